/*
 * Checks which server addresses the game is given and whether a request is answered in the process
 * or sent to the network. ServerConnection.Settings turns the configured addresses into root URLs,
 * and LocalHosts names the hosts that ServerRouter keeps in the process. One test posts to the
 * real in-process handler over a temporary folder; another puts a Recorder on each side of the
 * router and reads the order of calls from the list they share.
 */
using System.Net;
using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tests.Desktop;

public sealed class ServerConnectionTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quorvane-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Answers 204 to whatever it is sent and notes its own name with the host, so one list shows
    /// both the route taken and the order.
    /// </summary>
    sealed class Recorder(string name, List<string> calls) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            calls.Add($"{name} {request.RequestUri!.Host}");
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.NoContent));
        }
    }

    [Fact]
    public async Task WithNoAddressTheGameIsAnsweredInProcess()
    {
        var settings = ServerConnection.Settings(new ServerAddresses());
        using var client = new HttpClient(ServerConnection.Handler(folder, TimeProvider.System));
        var reply = await client.PostAsync(
            settings.gameServerRoot.TrimEnd('/') + "/qv_shooter/index.php/1/CVersion/version",
            new FormUrlEncodedContent([]),
            TestContext.Current.CancellationToken
        );
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Contains("lastVersion", await reply.Content.ReadAsStringAsync(TestContext.Current.CancellationToken));
    }

    [Fact]
    public async Task OnlyTheLocalRootsStayInProcess()
    {
        var calls = new List<string>();
        var localMade = 0;
        // The local side is passed as a factory, so it can be built on the first local request:
        // the count is still 0 after the network call and stays at 1 after two local ones.
        using var router = new ServerRouter(
            () =>
            {
                localMade++;
                return new Recorder("local", calls);
            },
            ServerConnection.LocalHosts(),
            new Recorder("network", calls)
        );
        using var client = new HttpClient(router);
        var local = new Uri(ServerConnection.Settings(new ServerAddresses()).fileServerRoot);
        var cancel = TestContext.Current.CancellationToken;
        await client.GetAsync("https://game.example.org/x", cancel);
        Assert.Equal(0, localMade);
        await client.GetAsync(new Uri(local, "a.csv"), cancel);
        await client.GetAsync(new Uri(local, "b.csv"), cancel);
        Assert.Equal(1, localMade);
        Assert.Equal(["network game.example.org", $"local {local.Host}", $"local {local.Host}"], calls);
    }

    [Fact]
    public void SetAddressesAreUsedAsTheyStandAndNoneAreLocal()
    {
        var s = ServerConnection.Settings(
            new ServerAddresses
            {
                gameServer = "https://game.example.org/",
                fileServer = "https://files.example.org/csv/",
                policyHost = "https://policy.example.org",
            }
        );
        // The policy host was given without a closing slash and gains one; the two addresses that
        // had one are unchanged.
        Assert.Equal(
            ("https://game.example.org/", "https://files.example.org/csv/", "https://policy.example.org/"),
            (s.gameServerRoot, s.fileServerRoot, s.policyRoot)
        );
        Assert.Equal((s.gameServerRoot, s.fileServerRoot), (s.devGameServerRoot, s.devFileServerRoot));
        // A host outside LocalHosts is what makes the router send these requests to the network.
        Assert.DoesNotContain(new Uri(s.gameServerRoot).Host, ServerConnection.LocalHosts());
    }
}
