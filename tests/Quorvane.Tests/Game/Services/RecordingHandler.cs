/*
 * Stands at the end of the game's HTTP chain in tests. SendAsync reads the form body, notes the
 * route and fields in the sent list, and only then looks for an answer, so a request that later
 * fails or is cancelled is still on record. Tests set the script, let the game run, and read or
 * clear the list between steps.
 */
using System.Web;

namespace Quorvane.Tests.Play.Services;

/// <summary>
/// Records every request that reaches the wire and answers it from a script, else from the inner
/// handler, else with 404.
/// </summary>
sealed class RecordingHandler(HttpMessageHandler? inner = null) : DelegatingHandler(inner ?? new NotFound())
{
    public sealed record Sent(string path, Dictionary<string, string> form, string[] order);

    public readonly List<Sent> sent = new();

    /// <summary>A scripted answer by path; none passes the request on.</summary>
    public Func<string, Dictionary<string, string>, Task<HttpResponseMessage>?>? script;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        var parsed = HttpUtility.ParseQueryString(body);
        // A repeated field comes back as one key with its values joined by commas, so it cannot
        // make ToDictionary throw. The key order is kept apart because a dictionary promises none.
        var keys = parsed.AllKeys.Select(k => k ?? "").ToArray();
        var form = keys.ToDictionary(k => k, k => parsed[k] ?? "");
        var path = request.RequestUri!.AbsolutePath;
        // Cuts through the seven characters of the version segment: "/x/0_0_4/CLogin/login"
        // becomes "CLogin/login". A path without it keeps its leading slash, as in "/csv/a.csv".
        var route = path.Contains("/0_0_4/") ? path[(path.IndexOf("/0_0_4/") + 7)..] : path;
        sent.Add(new Sent(route, form, keys));
        var scripted = script?.Invoke(route, form);
        if (scripted != null)
            return await scripted.WaitAsync(cancellationToken);
        return await base.SendAsync(request, cancellationToken);
    }

    public IEnumerable<string> Paths => sent.Select(s => s.path);

    public static Task<HttpResponseMessage> Reply(
        string text,
        System.Net.HttpStatusCode status = System.Net.HttpStatusCode.OK
    ) => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(text) });

    sealed class NotFound : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellationToken
        ) =>
            Task.FromResult(
                new HttpResponseMessage(System.Net.HttpStatusCode.NotFound) { Content = new StringContent("") }
            );
    }
}
