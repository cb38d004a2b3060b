/*
 * Picks one of two invokers by the request's host, for synchronous and asynchronous sends alike,
 * and owns both handlers, so disposing the router disposes them.
 */
namespace Quorvane.Desktop;

/// <summary>
/// Sends each request to whoever answers its host: the in-process server for the local roots, the
/// network for everything else.
/// </summary>
public sealed class ServerRouter(
    Func<HttpMessageHandler> local,
    IReadOnlySet<string> localHosts,
    HttpMessageHandler network
) : HttpMessageHandler
{
    /// <summary>
    /// Built on the first local request, so a run that only reaches the network never calls
    /// local().
    /// </summary>
    readonly Lazy<HttpMessageInvoker> localInvoker = new(() => new HttpMessageInvoker(local(), disposeHandler: true));
    readonly HttpMessageInvoker networkInvoker = new(network, disposeHandler: true);

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    ) =>
        IsLocal(request.RequestUri)
            ? localInvoker.Value.SendAsync(request, cancellationToken)
            : networkInvoker.SendAsync(request, cancellationToken);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        IsLocal(request.RequestUri)
            ? localInvoker.Value.Send(request, cancellationToken)
            : networkInvoker.Send(request, cancellationToken);

    /// <summary>
    /// Only the host counts, not port or scheme; a request without an address goes to the network.
    /// </summary>
    bool IsLocal(Uri? address) => address != null && localHosts.Contains(address.Host);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Reading Value unasked would create the local handler just to dispose it.
            if (localInvoker.IsValueCreated)
                localInvoker.Value.Dispose();
            networkInvoker.Dispose();
        }
        base.Dispose(disposing);
    }
}
