/*
 * Puts an HttpListener on a loopback port and passes each request it receives to an in-process
 * LocalGameServer, so that a client using a real SocketsHttpHandler talks through actual sockets.
 * The constructor starts the listener before Serve goes to the thread pool; Serve then handles one
 * request at a time until Dispose closes the listener. The test steps the game by hand while the
 * reply travels on other threads, and reads the login record from the text its callback was given.
 */
using System.Net;
using System.Net.Sockets;
using Quorvane.LocalServer;
using Quorvane.Play;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.LocalServer;

/// <summary>Real sockets answer on the shared thread pool: these run with no other test beside them, so a busy suite can't starve the reply past the client's time limit.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class QuietSockets;

/// <summary>The client over real HTTP: a loopback listener in front of the local server stands in for a game server.</summary>
[Collection(typeof(QuietSockets))]
public sealed class LoopbackTests : IDisposable
{
    readonly HttpListener listener = new();
    readonly HttpMessageInvoker backend;
    readonly string folder = Directory.CreateTempSubdirectory("quorvane-loopback-").FullName;
    readonly string root;

    public LoopbackTests()
    {
        backend = new HttpMessageInvoker(new LocalGameServer(Path.Combine(folder, "server.json")));
        // Listener prefixes here need an explicit port, so binding to port 0 makes the system pick
        // a free one; the probe must stop before the listener can take over the same number.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        root = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(root);
        listener.Start();
        _ = Task.Run(Serve);
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                // Closing the listener makes the pending GetContextAsync throw, which is the
                // normal way out of this loop.
                return;
            }
            // RawUrl keeps the path and query as they were sent and brings its own leading slash,
            // so the one ending root is trimmed to avoid a double slash.
            using var request = new HttpRequestMessage(
                new HttpMethod(context.Request.HttpMethod),
                root.TrimEnd('/') + context.Request.RawUrl
            )
            {
                Content = new StreamContent(context.Request.InputStream),
            };
            request.Content.Headers.TryAddWithoutValidation("Content-Type", context.Request.ContentType);
            using var response = await backend.SendAsync(request, CancellationToken.None);
            context.Response.StatusCode = (int)response.StatusCode;
            var body = await response.Content.ReadAsByteArrayAsync();
            // The length has to be set before the first body byte is written, because that write
            // sends the headers.
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        listener.Close();
        backend.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheSameClientLogsInOverRealHttp()
    {
        using var world = new ServiceWorld(
            localServer: false,
            clock: new ManualClock(DateTimeOffset.UtcNow),
            transport: new SocketsHttpHandler(),
            settings: new ServerSettings { gameServerRoot = root, fileServerRoot = root + "csv/" }
        );
        string? reply = null;
        world.network.login("", text => reply = text);
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // Waits on net_co_id going null, for ten real seconds at most; the sleep gives the socket
        // work time between frames.
        while (world.network.net_co_id != null && DateTime.UtcNow < deadline)
        {
            world.game.Step(1 / 60f);
            Thread.Sleep(2);
        }
        var login = Wire.TryRead<resultLogin>(reply);
        Assert.NotNull(login);
        Assert.Equal((0, 1), (login.error, login.idUserData));
        Assert.StartsWith("QV", login.cs_code);
    }
}
