/*
 * Pins down what the network component puts on the wire: field names, their order and the JSON
 * payloads. No local server is used; the script answers each request with an empty object, and
 * tests look only at what was sent. The last theories test the reader of cloud saves directly,
 * feeding it text without any request.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

public sealed class RequestFormTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: false);

    public RequestFormTests() => world.http.script = (_, _) => RecordingHandler.Reply("{}");

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Requests leave while frames run, so the game is stepped before looking. Single throws unless
    /// exactly one request went to the path, which makes a missing or doubled request fail here; a
    /// test can therefore ask for a path only while it has been called once.
    /// </summary>
    RecordingHandler.Sent sentTo(string path)
    {
        world.game.RunSeconds(0.5f);
        return world.http.sent.Single(s => s.path == path);
    }

    /// <summary>
    /// The order is compared as well as the names, so adding or moving a form field in either login
    /// means changing these lists. The user number 9 is set before both calls, which shows that the
    /// full form leaves it out even when one is known.
    /// </summary>
    [Fact]
    public void TheFullLoginNeverCarriesTheUserNumberAndTheShortOneAlwaysDoes()
    {
        world.player.idUserData = 9;
        world.network.login("", null);
        var full = sentTo("CLogin/login");
        Assert.Equal(
            [
                "server_ver",
                "uuid",
                "nat",
                "os",
                "lang",
                "login_type",
                "login_id",
                "device",
                "os_version",
                "app_version",
            ],
            full.order
        );
        Assert.Equal(
            ("0_0_4", "device-1", "KR", "", "Desktop:Desktop"),
            (full.form["server_ver"], full.form["uuid"], full.form["nat"], full.form["login_id"], full.form["device"])
        );

        world.network.loginSimple("cloud-7", null);
        var simple = sentTo("CLogin/simple_login");
        Assert.Equal(
            ["server_ver", "login_id", "login_type", "uuid", "idUserData", "os_version", "app_version"],
            simple.order
        );
        Assert.Equal("9", simple.form["idUserData"]);
    }

    /// <summary>
    /// The second login sends an empty id but must not overwrite "cloud-7", which the ranking
    /// request then uses as its id.
    /// </summary>
    [Fact]
    public void AnEmptyLoginIdLeavesTheStoredOneForRankingRequests()
    {
        world.network.login("cloud-7", null);
        world.network.login("", null);
        world.network.RankList("LND001", null);
        Assert.Equal("cloud-7", sentTo("score/CRankList/run").form["id"]);
    }

    /// <summary>
    /// The callback is dropped, not called with a failure, so a caller must not wait for it while
    /// the player has no user number.
    /// </summary>
    [Fact]
    public void WithoutAUserNumberTheTokenAndCloudSaveSendNothingAndNeverCallBack()
    {
        var called = false;
        world.network.requestToken("t", _ => called = true);
        world.network.saveData(_ => called = true);
        world.game.RunSeconds(1);
        Assert.Empty(world.http.sent);
        Assert.False(called);
    }

    /// <summary>
    /// The string is compared whole, so reordering or renaming a public field of the payload breaks
    /// it. No login has run here, and the id is the device's own "device-1".
    /// </summary>
    [Fact]
    public void PayloadsAreJsonOfPublicFieldsInOrder()
    {
        world.player.idUserData = 3;
        world.player.nickName = "Kim";
        world.network.SendScore("LND002", 55, null);
        Assert.Equal(
            "{\"id\":\"device-1\",\"os\":\"android\",\"nat\":\"KR\",\"score\":55,\"idUserData\":3,\"idLandDic\":\"LND002\",\"name\":\"Kim\"}",
            sentTo("score/CRecordScore/run").form["data"]
        );
        world.network.saveData(null);
        var saved = CloudSave.TryRead(sentTo("CGameSaveData/saveData").form["data"]);
        Assert.Equal((3, "Kim"), (saved!.idUserData, saved.nickName));
    }

    /// <summary>
    /// Each row is a refusal; the accepted case is the written player checked in the theory itself.
    /// </summary>
    public static TheoryData<string, bool> CloudReplies =>
        new()
        {
            { "{}", false },
            { "{\"error\":1}", false },
            { "not json", false },
            { "[]", false },
            { "{\"level\":2}", false },
        };

    [Theory]
    [MemberData(nameof(CloudReplies))]
    public void OnlyAPlayableRecordIsTakenFromACloudLoad(string reply, bool taken)
    {
        Assert.Equal(taken, CloudSave.TryRead(reply) != null);
        Assert.NotNull(CloudSave.TryRead(Wire.Write(world.player)));
    }

    // Each would be written to the save file and then fail to read back, losing the restored record.
    [Theory]
    [InlineData("myArrows", "[null]")]
    [InlineData("land_list2", "[{\"idLandDic\":\"LND001\"},null]")]
    [InlineData("SkillData", "{\"SKIL001\":{\"idSkillDic\":\"SKIL001\",\"item\":99,\"level\":1}}")]
    public void ACloudRecordTheSaveFileCannotHoldIsNotTaken(string member, string json)
    {
        // The untouched record must read back first, so that the refusal below can only come from
        // the one member that is swapped.
        Assert.NotNull(CloudSave.TryRead(Wire.Write(world.player)));
        var record = System.Text.Json.Nodes.JsonNode.Parse(Wire.Write(world.player))!.AsObject();
        record[member] = System.Text.Json.Nodes.JsonNode.Parse(json);
        Assert.Null(CloudSave.TryRead(record.ToJsonString()));
    }
}
