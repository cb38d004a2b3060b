using System.Collections.Specialized;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Quorvane.LocalServer;

/// <summary>
/// The game server and file server of a player who has none: answers every game request in
/// process, behind the same client code, without opening a port. It starts with a welcome mail,
/// two notices and one coupon, invents no other players and keeps no event logs.
/// </summary>
public sealed partial class LocalGameServer : HttpMessageHandler
{
    /// <summary>The one coupon the local server accepts.</summary>
    public const string CouponCode = "HELLOWHALE";

    /// <summary>The name of the state file in the data folder.</summary>
    public const string StateFileName = "local_server.json";

    public const string AppVersion = "0.9.0";
    const int MaxSaveLength = 1 << 20;
    const string GamePrefix = "/qv_shooter/index.php/";

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    readonly StateFile file;
    readonly TimeProvider clock;
    readonly IReadOnlyDictionary<string, byte[]> pictures;
    readonly ServerState state;
    readonly object gate = new();

    /// <param name="stateFile">The file the server keeps its state in, in the data folder.</param>
    /// <param name="pictures">Notice pictures served under "notice/NAME".</param>
    public LocalGameServer(
        string stateFile,
        TimeProvider? clock = null,
        IReadOnlyDictionary<string, byte[]>? pictures = null
    )
    {
        file = new StateFile(stateFile);
        this.clock = clock ?? TimeProvider.System;
        this.pictures = pictures ?? new Dictionary<string, byte[]>();
        state = file.Load();
    }

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Answer(request, request.Content?.ReadAsStringAsync(cancellationToken).GetAwaiter().GetResult());

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    )
    {
        var body =
            request.Content == null
                ? null
                : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        return Answer(request, body);
    }

    HttpResponseMessage Answer(HttpRequestMessage request, string? body)
    {
        var path = request.RequestUri?.AbsolutePath ?? "";
        var at = path.IndexOf(GamePrefix, StringComparison.Ordinal);
        if (at < 0)
            return request.Method == HttpMethod.Get ? ServeFile(path) : Status(HttpStatusCode.NotFound);
        var rest = path[(at + GamePrefix.Length)..];
        var slash = rest.IndexOf('/');
        var route = slash < 0 ? "" : rest[(slash + 1)..];
        if (request.Method != HttpMethod.Post)
            return Status(HttpStatusCode.MethodNotAllowed);
        var form = HttpUtility.ParseQueryString(body ?? "");
        lock (gate)
        {
            var reply = Route(route, form, request.RequestUri!);
            return reply == null ? Status(HttpStatusCode.NotFound) : Text(reply, "application/json");
        }
    }

    string? Route(string route, NameValueCollection form, Uri address) =>
        route switch
        {
            "CVersion/version" => Reply(
                new
                {
                    error = 0,
                    lastVersion = AppVersion,
                    url = "",
                }
            ),
            "CLogin/login" => Login(form, address),
            "CLogin/simple_login" => SimpleLogin(form, address),
            "CUpdateFCM/run" => Known(form) == null ? Error(1) : Error(0),
            "CTableFile/run" => Reply(new { list = Array.Empty<object>() }),
            "score/CRecordScore/run" => RecordScore(form),
            "score/CRankList/run" => RankList(form),
            "score/CInputName/run" => InputName(form),
            "CDayEvent/complete" => DayEventComplete(form),
            "CNoticeList/run" => Reply(new { error = 0, list = Notices(form["lang"], address) }),
            "CMail/getList" => MailList(form),
            "CMail/complete" => MailComplete(form),
            "CGameSaveData/saveData" => SaveData(form),
            "CGameSaveData/loadData" => LoadData(form),
            "CFreePass/getFreePass" => FreePass(form, buy: false),
            "CFreePass/buyFreePass" => FreePass(form, buy: true),
            "CCoupon/run" => Coupon(form),
            "CLOG/run" => Error(0),
            "Debug/delete" => DeleteScores(form),
            _ => null,
        };

    HttpResponseMessage ServeFile(string path)
    {
        const string noticeFolder = "/notice/";
        var at = path.IndexOf(noticeFolder, StringComparison.Ordinal);
        if (at >= 0 && pictures.TryGetValue(path[(at + noticeFolder.Length)..], out var bytes))
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(bytes) };
        // No table is served: the built-in copies are the local server's tables.
        return Status(HttpStatusCode.NotFound);
    }

    static HttpResponseMessage Status(HttpStatusCode code) => new(code) { Content = new StringContent("") };

    static HttpResponseMessage Text(string text, string type) =>
        new(HttpStatusCode.OK) { Content = new StringContent(text, Encoding.UTF8, type) };

    static string Reply(object value) => JsonSerializer.Serialize(value, Json);

    static string Error(int code) => Reply(new { error = code });

    int Now => (int)clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The player's calendar day: daily rewards turn over at local midnight.</summary>
    int Today => (int)(clock.GetLocalNow().Date - DateTime.UnixEpoch.Date).TotalDays;

    void Persist() => file.Save(state);

    /// <summary>Waits until the state is on disk, as a restart of the server would find it.</summary>
    public void Flush() => file.Flush();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            file.Flush();
        base.Dispose(disposing);
    }

    UserState? Known(NameValueCollection form) =>
        int.TryParse(form["idUserData"], out var id) ? state.users.Find(u => u.idUserData == id) : null;

    /// <summary>The user of a ranking request: its id is the login id, or the device id before any sign-in.</summary>
    UserState? ByRankingId(string? id) =>
        string.IsNullOrEmpty(id)
            ? null
            : state.users.Find(u => u.login_id == id) ?? state.users.Find(u => u.uuid == id);
}
