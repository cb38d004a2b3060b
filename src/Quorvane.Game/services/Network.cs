using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The one client of the game server and the file server. Game-server requests go one at a time
/// through a first-in first-out queue; each reply reaches its callback on the game thread on a
/// later frame, as text, or as none when offline, on any error or after the time-out.
/// </summary>
public sealed partial class Network : Component
{
    const float GapAfterReply = 0.1f;

    public static Network? Instance => Game.CurrentOrNull?.Single<Network>();

    public string g_bas_url = "";
    public string g_bas_file_url = "";
    public string m_login_id = "";
    public readonly List<NetQueue> netSendQueue = new();

    /// <summary>The request in flight; none when idle.</summary>
    public Routine? net_co_id;

    HttpClient? http;
    ServerSettings settings = new();
    string? dataFolder;

    public override void Awake()
    {
        if (!game.ClaimSingle(this))
            return;
        settings = game.TryGet<ServerSettings>() ?? new ServerSettings();
        var gameRoot = QVUtitly.bDev ? settings.devGameServerRoot : settings.gameServerRoot;
        g_bas_url = withSlash(gameRoot) + "qv_shooter/index.php/" + QVUtitly.g_server_version + "/";
        g_bas_file_url = withSlash(QVUtitly.bDev ? settings.devFileServerRoot : settings.fileServerRoot);
        m_login_id = game.TryGet<DeviceProfile>()?.uniqueId ?? "";
        dataFolder = game.TryGet<DataFolder>()?.path;
        var handler = game.TryGet<HttpMessageHandler>();
        if (handler != null)
            http = new HttpClient(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
        else
            QVUtitly.Warn("no HTTP handler was provided: every request fails");
    }

    public override void OnDestroy() => http?.Dispose();

    static string withSlash(string root) => root.EndsWith('/') ? root : root + "/";

    /// <summary>Whether the platform reports the internet reachable.</summary>
    public bool canNetwork() => game.TryGet<DeviceProfile>()?.online ?? true;

    public bool isCanSend(Reponse? handler)
    {
        var can = canNetwork();
        if (!can)
            handler?.Invoke(null);
        return can;
    }

    /// <summary>
    /// Starts or queues a POST of the form to the game server. False only when refused for want of
    /// network, in which case the handler has already run with nothing. A forced request is sent
    /// even then.
    /// </summary>
    public bool sendPost(string url, NetForm netForm, Reponse? handler, bool bForce = false)
    {
        var full = g_bas_url + url;
        if (!canNetwork() && !bForce)
        {
            guard(handler, null);
            return false;
        }
        if (net_co_id == null)
            net_co_id = StartRoutine(requestCo(full, netForm, handler));
        else
            netSendQueue.Add(new NetQueue(full, netForm, handler));
        return true;
    }

    public void reSendLast()
    {
        if (net_co_id != null || netSendQueue.Count == 0)
            return;
        var next = netSendQueue[0];
        netSendQueue.RemoveAt(0);
        net_co_id = StartRoutine(requestCo(next.url, next.netForm, next.handler));
    }

    IEnumerator<Wait> requestCo(string url, NetForm form, Reponse? handler)
    {
        var reply = new Reply();
        foreach (
            var wait in fetch(
                () => new HttpRequestMessage(HttpMethod.Post, url) { Content = new FormUrlEncodedContent(form.fields) },
                reply
            )
        )
            yield return wait;
        net_co_id = null;
        guard(handler, reply.text);
        yield return Wait.Seconds(GapAfterReply);
        reSendLast();
    }

    void guard(Reponse? handler, string? text)
    {
        if (handler != null)
            game.Guard(() => handler(text));
    }

    sealed class Reply
    {
        public string? text;
        public byte[]? bytes;
    }

    /// <summary>
    /// Runs one HTTP exchange, waiting frame by frame: at least one frame, at most the time-out of
    /// real time by the game's clock. Leaves the body in <paramref name="reply"/>, or nothing on any failure.
    /// </summary>
    IEnumerable<Wait> fetch(Func<HttpRequestMessage> request, Reply reply)
    {
        if (http == null)
        {
            yield return Wait.NextFrame;
            yield break;
        }
        using var cancel = new CancellationTokenSource();
        var task = send(http, request(), cancel.Token);
        var started = game.clock.GetTimestamp();
        do yield return Wait.NextFrame;
        while (!task.IsCompleted && game.clock.GetElapsedTime(started).TotalSeconds < settings.requestTimeoutSeconds);
        if (!task.IsCompleted)
        {
            cancel.Cancel();
            QVUtitly.LOG("Network::fetch() no reply in time");
            yield break;
        }
        if (task.IsCompletedSuccessfully && task.Result != null)
        {
            reply.bytes = task.Result;
            reply.text = System.Text.Encoding.UTF8.GetString(task.Result);
        }
    }

    /// <summary>The whole body of a successful answer; none on an error status, a failure or a cut-off body.</summary>
    static async Task<byte[]?> send(HttpClient http, HttpRequestMessage request, CancellationToken cancel)
    {
        try
        {
            using var _ = request;
            using var response = await http.SendAsync(request, cancel).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return null;
            var body = await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
            var declared = response.Content.Headers.ContentLength;
            return declared is { } length && length != body.Length ? null : body;
        }
        catch (Exception e)
            when (e is HttpRequestException or IOException or OperationCanceledException or InvalidOperationException)
        {
            return null;
        }
    }
}
