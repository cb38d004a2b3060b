/*
 * Builds the forms for game-server calls and, apart from DeleteScore, hands them to sendPost,
 * which starts the request or puts it in the shared queue; the reply reaches the handler later.
 * Player data is read when the method is called, so a queued request carries the values of that
 * moment. Awake must have run first, since it sets the base address and the first m_login_id. The
 * two login calls can replace that id, and the score calls identify the player by it, while calls
 * such as the mail list send idUserData.
 */
namespace Quorvane.Play;

public sealed partial class Network
{
    /// <summary>
    /// Goes out as login_type as well as os, so a change here also changes how logins are labelled.
    /// </summary>
    const string Os = "android";

    static QXPlayerData? player => QXGameData.Instance?.playerData;

    /// <summary>
    /// Zero without game data or a player record. Only requestToken tests it before sending; the
    /// other calls that read it post the zero as it stands.
    /// </summary>
    static int userNumber => player?.idUserData ?? 0;

    static string language => QXGameData.Instance?.GameOption.langague ?? "none";

    /// <summary>
    /// Without a registered profile every read makes a new one, so a method that needs several
    /// fields reads this once into a local.
    /// </summary>
    DeviceProfile device => game.TryGet<DeviceProfile>() ?? new DeviceProfile();

    /// <summary>The version check: forced, so it is sent even when the platform reports no network.</summary>
    public bool checkVersion(Reponse? handler) =>
        sendPost(
            "CVersion/version",
            NetForm.Versioned().AddField("os", Os).AddField("version", QVUtitly.App_version),
            handler,
            bForce: true
        );

    public void login(string login_id, Reponse? handler)
    {
        // Stored before the request goes out, so the id stays in use even when the login gets no
        // reply.
        rememberLoginId(login_id);
        var d = device;
        var form = NetForm
            .Versioned()
            .AddField("uuid", d.uniqueId)
            .AddField("nat", QVUtitly.getCurrentCountryCode())
            .AddField("os", Os)
            .AddField("lang", language)
            .AddField("login_type", Os)
            .AddField("login_id", login_id)
            .AddField("device", d.model + ":" + d.deviceName)
            .AddField("os_version", d.deviceKind)
            .AddField("app_version", QVUtitly.App_version);
        sendPost("CLogin/login", form, handler);
    }

    public void loginSimple(string login_id, Reponse? handler)
    {
        rememberLoginId(login_id);
        var d = device;
        var form = NetForm
            .Versioned()
            .AddField("login_id", login_id)
            .AddField("login_type", Os)
            .AddField("uuid", d.uniqueId)
            .AddField("idUserData", userNumber)
            .AddField("os_version", d.deviceKind)
            .AddField("app_version", QVUtitly.App_version);
        sendPost("CLogin/simple_login", form, handler);
    }

    void rememberLoginId(string? login_id)
    {
        // An empty id keeps the earlier one: if Awake set the device id "A1", login("") leaves
        // "A1" and a later SendScore sends "A1". The login form itself still carries the empty
        // value.
        if (!string.IsNullOrEmpty(login_id))
            m_login_id = login_id;
    }

    /// <summary>Sends the push token; nothing, not even the callback, before the player has a user number.</summary>
    public void requestToken(string token, Reponse? handler)
    {
        if (userNumber <= 0)
            return;
        sendPost(
            "CUpdateFCM/run",
            NetForm.Versioned().AddField("idUserData", userNumber).AddField("token", token),
            handler
        );
    }

    public void tableFileList(Reponse? handler) => sendPost("CTableFile/run", NetForm.Versioned(), handler);

    public void SendScore(string idLandDic, int score, Reponse? handler)
    {
        var data = new CSendScoreData
        {
            id = m_login_id,
            nat = QVUtitly.getCurrentCountryCode(),
            score = score,
            idUserData = userNumber,
            idLandDic = idLandDic,
            name = player?.nickName,
        };
        // The record travels as JSON text in one form field, keyed by the member names of
        // CSendScoreData, so renaming a member changes what the server receives.
        sendPost("score/CRecordScore/run", NetForm.Versioned().AddField("data", Wire.Write(data)), handler);
    }

    /// <summary>
    /// Before any login the id sent here is the device id from Awake, or empty when no device
    /// profile was registered.
    /// </summary>
    public void RankList(string idLandDic, Reponse? handler) =>
        sendPost(
            "score/CRankList/run",
            NetForm.Versioned().AddField("id", m_login_id).AddField("idLandDic", idLandDic),
            handler
        );

    public void InputName(string name, Reponse? handler) =>
        sendPost(
            "score/CInputName/run",
            NetForm.Versioned().AddField("id", m_login_id).AddField("name", name),
            handler
        );

    public void DayEventComplete(Reponse? handler) =>
        sendPost("CDayEvent/complete", NetForm.Versioned().AddField("idUserData", userNumber), handler);

    public void requestNoticeList(Reponse? handler) =>
        sendPost("CNoticeList/run", NetForm.Versioned().AddField("os", Os).AddField("lang", language), handler);

    public void requestMailList(Reponse? handler) =>
        sendPost("CMail/getList", NetForm.Versioned().AddField("idUserData", userNumber), handler);

    /// <summary>
    /// The mail is named by idMailBox alone; no user number goes with it.
    /// </summary>
    public void completetMailList(int idMailBox, Reponse? handler) =>
        sendPost("CMail/complete", NetForm.Versioned().AddField("idMailBox", idMailBox), handler);

    /// <summary>The cloud save of the whole record; nothing, not even the callback, without a user number.</summary>
    public void saveData(Reponse? handler)
    {
        // Read once, so the record whose number is checked is also the one written out.
        var p = player;
        if (p == null || p.idUserData <= 0)
            return;
        sendPost(
            "CGameSaveData/saveData",
            NetForm.Versioned().AddField("idUserData", p.idUserData).AddField("data", Wire.Write(p)),
            handler
        );
    }

    /// <summary>The cloud copy of the record; read the reply with <see cref="CloudSave.TryRead"/>.</summary>
    public void loadData(Reponse? handler) =>
        sendPost("CGameSaveData/loadData", NetForm.Versioned().AddField("idUserData", userNumber), handler);

    public void getFreePass(Reponse? handler) =>
        sendPost("CFreePass/getFreePass", NetForm.Versioned().AddField("idUserData", userNumber), handler);

    public void buytFreePass(Reponse? handler) =>
        sendPost("CFreePass/buyFreePass", NetForm.Versioned().AddField("idUserData", userNumber), handler);

    public void inputCoupon(string coupon, Reponse? handler) =>
        sendPost(
            "CCoupon/run",
            NetForm.Versioned().AddField("idUserData", userNumber).AddField("coupon", coupon),
            handler
        );

    /// <summary>
    /// True means started or queued, not delivered; a failed exchange shows only as null in the
    /// handler.
    /// </summary>
    public bool sendLOG(string table, string data, Reponse? handler) =>
        sendPost(
            "CLOG/run",
            NetForm.Versioned().AddField("idUserData", userNumber).AddField("table", table).AddField("data", data),
            handler
        );

    /// <summary>Developer reset of the player's scores: goes out at once, outside the queue.</summary>
    public void DeleteScore(Reponse? handler)
    {
        // sendPost is bypassed, so its offline answer is repeated here: the handler gets null and
        // nothing is sent.
        if (!canNetwork())
        {
            guard(handler, null);
            return;
        }
        var form = NetForm.Versioned().AddField("id", m_login_id).AddField("idUserData", userNumber);
        // requestCo takes a full address, so the base that sendPost would add is put in front
        // here.
        StartRoutine(requestCo(g_bas_url + "Debug/delete", form, handler));
    }
}
