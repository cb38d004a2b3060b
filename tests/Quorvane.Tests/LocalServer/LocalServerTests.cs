/*
 * Talks to LocalGameServer the way the game does, with form posts and JSON replies, but hands it
 * to HttpClient as the message handler, so it gets the requests directly. State lives in
 * server.json in a temporary folder of each test. A restart is played by disposing the client,
 * which ends the server and its writing, and calling Start again on the same folder. Time comes
 * from a ManualClock that moves only when a test advances it, so days pass without waiting.
 */
using System.Net;
using System.Text.Json;
using Quorvane.LocalServer;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.LocalServer;

public sealed class LocalServerTests : IDisposable
{
    const string Root = "http://quorvane.local/qv_shooter/index.php/0_0_4/";
    readonly string folder = Directory.CreateTempSubdirectory("quorvane-server-").FullName;
    readonly ManualClock clock = new(new DateTimeOffset(2026, 5, 1, 9, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// Not readonly, because tests dispose it and put a new one in its place to restart the server.
    /// </summary>
    HttpClient client;

    public LocalServerTests() => client = Start();

    /// <summary>
    /// Folder and clock are shared by successive servers, so a new one finds the state and the time
    /// its predecessor left.
    /// </summary>
    HttpClient Start() => new(new LocalGameServer(Path.Combine(folder, "server.json"), clock));

    public void Dispose()
    {
        // The client goes first: ending it waits for the server's writer, which would otherwise
        // still be using the folder when it is deleted.
        client.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    (HttpStatusCode status, string body) Send(string path, params (string, string)[] fields)
    {
        // The version field goes with each request, ahead of the caller's own fields. The status
        // is handed back rather than checked, so a test can also look at a 404.
        var form = new FormUrlEncodedContent([
            new("server_ver", "0_0_4"),
            .. fields.Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2)),
        ]);
        using var response = client.PostAsync(Root + path, form).Result;
        return (response.StatusCode, response.Content.ReadAsStringAsync().Result);
    }

    /// <summary>
    /// Only the body is looked at here, so a reply that is not JSON makes the parse throw and fails
    /// the test.
    /// </summary>
    JsonElement Post(string path, params (string, string)[] fields) =>
        JsonDocument.Parse(Send(path, fields).body).RootElement;

    /// <summary>
    /// A reply without an error member counts as 0, which is how a plain success such as loaded
    /// save data passes.
    /// </summary>
    static int Error(JsonElement reply) => reply.TryGetProperty("error", out var e) ? e.GetInt32() : 0;

    /// <summary>
    /// Returns the player's number, which the other calls send back as idUserData.
    /// </summary>
    int Login(string uuid = "dev-1", string loginId = "") =>
        Post("CLogin/login", ("uuid", uuid), ("login_id", loginId), ("lang", "en"))
            .GetProperty("idUserData")
            .GetInt32();

    /// <summary>
    /// Each path comes with the members its reply must have. An empty list means that only the
    /// error code is checked.
    /// </summary>
    public static TheoryData<string, string[]> Paths =>
        new()
        {
            { "CVersion/version", ["lastVersion"] },
            { "CLogin/login", ["idUserData", "cs_code", "FreePassData", "last_notice"] },
            { "CLogin/simple_login", ["day_event", "mail_count"] },
            { "CUpdateFCM/run", [] },
            { "CTableFile/run", ["list"] },
            { "score/CRecordScore/run", ["new_score", "new_rank"] },
            { "score/CRankList/run", ["myData", "list"] },
            { "score/CInputName/run", [] },
            { "CDayEvent/complete", [] },
            { "CNoticeList/run", ["list"] },
            { "CMail/getList", ["list"] },
            { "CMail/complete", [] },
            { "CGameSaveData/saveData", [] },
            { "CGameSaveData/loadData", ["level"] },
            { "CFreePass/getFreePass", ["data"] },
            { "CFreePass/buyFreePass", ["data"] },
            { "CCoupon/run", ["mail_count"] },
            { "CLOG/run", [] },
            { "Debug/delete", [] },
        };

    [Theory]
    [MemberData(nameof(Paths))]
    public void EveryPathAnswersAPlayerWithSuccess(string path, string[] members)
    {
        // A player and a cloud save have to exist first; without the save, loadData would answer
        // 404.
        var user = Login().ToString();
        Post("CGameSaveData/saveData", ("idUserData", user), ("data", "{\"level\":3}"));
        var data = $"{{\"id\":\"dev-1\",\"score\":40,\"idUserData\":{user},\"idLandDic\":\"LND001\"}}";
        // One form carries the fields of all the paths, and each path picks out its own. Only data
        // differs: saveData gets a save, the others a score record.
        var reply = Post(
            path,
            ("uuid", "dev-1"),
            ("login_id", ""),
            ("idUserData", user),
            ("id", "dev-1"),
            ("idLandDic", "LND001"),
            ("name", "Whale"),
            ("idMailBox", "1"),
            ("coupon", LocalGameServer.CouponCode),
            ("data", path == "CGameSaveData/saveData" ? "{\"level\":3}" : data),
            ("table", "Log_AD"),
            ("token", "t")
        );
        Assert.Equal(0, Error(reply));
        Assert.All(members, m => Assert.True(reply.TryGetProperty(m, out _), m));
    }

    [Fact]
    public void AnEmptyLoginIdFindsTheSamePlayerByDevice()
    {
        var first = Login();
        Assert.Equal(first, Login());
        Assert.NotEqual(first, Login(uuid: "dev-2"));
        // This login ties cloud-1 to the player of dev-1. The next one comes from a device not
        // seen before and still finds that player, so a known login id goes before the device.
        Assert.Equal(first, Login(loginId: "cloud-1"));
        Assert.Equal(first, Login(uuid: "other-device", loginId: "cloud-1"));
    }

    [Fact]
    public void AMailADayAndACouponEachPayOnce()
    {
        var user = Login().ToString();
        var mails = Post("CMail/getList", ("idUserData", user)).GetProperty("list");
        var welcome = Assert.Single(mails.EnumerateArray());
        var id = welcome.GetProperty("idMailBox").GetInt32().ToString();
        // The tuple's calls run from left to right: the first completion succeeds with 0 and the
        // second, for the same mail, is refused with 1.
        Assert.Equal(
            (0, 1),
            (Error(Post("CMail/complete", ("idMailBox", id))), Error(Post("CMail/complete", ("idMailBox", id))))
        );
        Assert.Empty(Post("CMail/getList", ("idUserData", user)).GetProperty("list").EnumerateArray());

        // The day's event is still open at 1. Completing it works once, and a login on the same
        // day then reports 0.
        Assert.Equal(1, Post("CLogin/login", ("uuid", "dev-1")).GetProperty("day_event").GetInt32());
        Assert.Equal(
            (0, 1),
            (
                Error(Post("CDayEvent/complete", ("idUserData", user))),
                Error(Post("CDayEvent/complete", ("idUserData", user)))
            )
        );
        Assert.Equal(0, Post("CLogin/login", ("uuid", "dev-1")).GetProperty("day_event").GetInt32());
        // 86400 seconds are one day, so the event opens again and the count shows the one already
        // completed.
        clock.Advance(86400);
        var nextDay = Post("CLogin/login", ("uuid", "dev-1"));
        Assert.Equal(
            (1, 1),
            (nextDay.GetProperty("day_event").GetInt32(), nextDay.GetProperty("day_event_count").GetInt32())
        );

        // Spaces around the code and lower case are accepted. The mail count is 1 because the
        // welcome mail has already been taken, which leaves the coupon's own mail.
        var coupon = Post("CCoupon/run", ("idUserData", user), ("coupon", " hellowhale "));
        Assert.Equal((0, 1), (Error(coupon), coupon.GetProperty("mail_count").GetInt32()));
        // Error 2 means that this player has used the coupon before, error 1 that there is no such
        // coupon.
        Assert.Equal(2, Error(Post("CCoupon/run", ("idUserData", user), ("coupon", LocalGameServer.CouponCode))));
        Assert.Equal(1, Error(Post("CCoupon/run", ("idUserData", user), ("coupon", "NOSUCHCODE"))));
    }

    [Fact]
    public void NoticesAreDatedFromTheFirstTimeTheyAreAskedForAndKeepThatDate()
    {
        static IEnumerable<int> Starts(JsonElement reply) =>
            reply.GetProperty("list").EnumerateArray().Select(n => n.GetProperty("start_time").GetInt32());
        Login();
        // The stamp is taken at the moment of the login. Three days and a restart later the
        // notices must still start then, so the date has to be stored and not worked out anew.
        var posted = clock.Stamp;
        clock.Advance(3 * 86400);
        client.Dispose();
        client = Start();

        Assert.All(Starts(Post("CNoticeList/run", ("lang", "en"))), t => Assert.Equal(posted, t));
    }

    [Fact]
    public void TheCloudSaveIsAnErrorUntilSavedAndSurvivesARestart()
    {
        var user = Login().ToString();
        // A missing save answers with a status of 404, whereas a save that is not valid JSON is
        // refused with error 1 in the body.
        Assert.Equal(HttpStatusCode.NotFound, Send("CGameSaveData/loadData", ("idUserData", user)).status);
        Assert.Equal(1, Error(Post("CGameSaveData/saveData", ("idUserData", user), ("data", "not json"))));
        Post("CGameSaveData/saveData", ("idUserData", user), ("data", "{\"gold\":5}"));
        Post(
            "score/CRecordScore/run",
            ("data", $"{{\"id\":\"dev-1\",\"score\":70,\"idUserData\":{user},\"idLandDic\":\"LND001\"}}")
        );

        client.Dispose();
        client = Start();

        // Compares the text itself, so the save must come back character for character after the
        // restart.
        Assert.Equal("{\"gold\":5}", Send("CGameSaveData/loadData", ("idUserData", user)).body);
        // No temporary file may be left beside the state file once the server has ended.
        Assert.False(File.Exists(Path.Combine(folder, "server.json.tmp")));
        var ranks = Post("score/CRankList/run", ("id", "dev-1"), ("idLandDic", "LND001"));
        // The only score on this land ranks first, and it has outlived the restart along with the
        // save.
        Assert.Equal(
            (70, 1),
            (
                ranks.GetProperty("myData").GetProperty("score").GetInt32(),
                ranks.GetProperty("myData").GetProperty("rank").GetInt32()
            )
        );
        Assert.Single(ranks.GetProperty("list").EnumerateArray());
    }

    [Fact]
    public void ABurstOfChangesIsOnDiskNewestLastOnceTheServerIsDisposed()
    {
        var user = Login().ToString();
        // Thirty saves in quick succession, each replacing the one before. After the restart only
        // the last, with gold 30, may be found.
        for (var gold = 1; gold <= 30; gold++)
            Post("CGameSaveData/saveData", ("idUserData", user), ("data", $"{{\"gold\":{gold}}}"));

        client.Dispose(); // with the writer still at work: the end waits for it
        Assert.False(File.Exists(Path.Combine(folder, "server.json.tmp")));
        client = Start();
        Assert.Equal("{\"gold\":30}", Send("CGameSaveData/loadData", ("idUserData", user)).body);
    }

    [Fact]
    public void AScoreKeepsTheBestAndAnEmptyRankingHasNoOtherPlayers()
    {
        var user = Login().ToString();
        // Nobody has a score on this land yet, so the player's rank is 0 and the list is empty.
        var empty = Post("score/CRankList/run", ("id", "dev-1"), ("idLandDic", "LND002"));
        Assert.Equal(0, empty.GetProperty("myData").GetProperty("rank").GetInt32());
        Assert.Empty(empty.GetProperty("list").EnumerateArray());
        string score(int s) => $"{{\"id\":\"dev-1\",\"score\":{s},\"idUserData\":{user},\"idLandDic\":\"LND002\"}}";
        Post("score/CRecordScore/run", ("data", score(50)));
        // The lower score of 20 is answered with 50 as both old and new score, so the best one
        // stands.
        var lower = Post("score/CRecordScore/run", ("data", score(20)));
        Assert.Equal((50, 50), (lower.GetProperty("old_score").GetInt32(), lower.GetProperty("new_score").GetInt32()));
    }

    /// <summary>
    /// Uri resolves the dots before the request is sent, so the second path arrives as one outside
    /// the versioned root.
    /// </summary>
    [Theory]
    [InlineData("CNoSuch/run", HttpStatusCode.NotFound)]
    [InlineData("../../csv/level_dic.csv", HttpStatusCode.NotFound)]
    public void AnUnknownPathIsNotFound(string path, HttpStatusCode status) => Assert.Equal(status, Send(path).status);

    [Fact]
    public void AnUnreadableStateFileIsSetAsideAndTheServerStartsFresh()
    {
        // The running server has to end first, so that it cannot write over the broken file
        // planted here.
        client.Dispose();
        File.WriteAllText(Path.Combine(folder, "server.json"), "{ not json");
        client = Start();
        // Player number 1 shows that counting began anew, and the broken file is kept under
        // another name instead of being lost.
        Assert.Equal(1, Login());
        Assert.True(File.Exists(Path.Combine(folder, "server.json.unreadable")));
    }
}
