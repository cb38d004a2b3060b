/*
 * Checks what the game's log calls send to the server and which analytics events they raise. Each
 * test calls a log method on world.network, then uses logs() to run the game and read back the
 * CLOG/run posts, and analytics to read the event names. The two are checked apart because they
 * can differ: some logs raise no event, and an offline log raises its event without being sent.
 */
using System.Text.Json;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

public sealed class EventLogTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: false);

    /// <summary>
    /// Every request gets an empty JSON object at once, so one log does not hold up the next.
    /// </summary>
    public EventLogTests() => world.http.script = (_, _) => RecordingHandler.Reply("{}");

    public void Dispose() => world.Dispose();

    List<string> analytics => ((LocalAnalytics)world.Service<IAnalytics>()).events;

    List<(string table, JsonElement data)> logs()
    {
        // Posts leave the queue as the game runs, so a second is given before reading. The list
        // holds all log posts so far, not only those since the last call.
        world.game.RunSeconds(1);
        return world
            .http.sent.Where(s => s.path == "CLOG/run")
            .Select(s => (s.form["table"], JsonDocument.Parse(s.form["data"]).RootElement))
            .ToList();
    }

    [Fact]
    public void AnExchangeIsOneGoodsLogSpendFirstWithTwoEvents()
    {
        world.network.GoodsUseGetLog(10, "dia", 500, "gold", "shop");
        var (table, data) = Assert.Single(logs());
        Assert.Equal("Log_Goods2", table);
        var goods = data.GetProperty("goods")
            .EnumerateArray()
            .Select(g =>
                (
                    g.GetProperty("type").GetInt32(),
                    g.GetProperty("value").GetInt32(),
                    g.GetProperty("item_code").GetString(),
                    g.GetProperty("_from").GetString()
                )
            )
            .ToArray();
        // One call becomes two entries in a single post: type 0 for the 10 dia spent, then type 1
        // for the 500 gold received, each with the same _from.
        Assert.Equal([(0, 10, "dia", "shop"), (1, 500, "gold", "shop")], goods);
        Assert.Equal(["Log_Goods_0_dia", "Log_Goods_1_gold"], analytics);
    }

    /// <summary>
    /// Event names are compared letter for letter and end with the first two arguments, 3 and 1.
    /// Type 5 has no event but must still be posted.
    /// </summary>
    [Theory]
    [InlineData(0, "Stage_start_3_1")]
    [InlineData(3, "Stage_contunue_3_1")]
    [InlineData(4, "Stage_dead_3_1")]
    [InlineData(5, null)]
    public void StageLogsAlwaysReachTheServerAndKnownKindsAnalytics(int type, string? evt)
    {
        world.network.StageLog(3, 1, type, null);
        var (table, data) = Assert.Single(logs());
        Assert.Equal(("Log_Stage", type), (table, data.GetProperty("type").GetInt32()));
        Assert.Equal(evt == null ? [] : [evt], analytics);
    }

    [Fact]
    public void LogsCarryTheUserNumberOfTheMomentAndAPreparedGoodsLogSendsNoEvent()
    {
        world.network.tutorialLog("Tutorial_4_game", null);
        // Changed while the first log may still be queued. That log must keep the 0 it was made
        // with, while the second carries 8.
        world.player.idUserData = 8;
        world.network.GoodsLog(
            new LOG_Goods
            {
                goods =
                [
                    new LOG_Goods_Value
                    {
                        idUserData = 8,
                        value = 1,
                        item_code = "gold",
                        _from = "game_result",
                    },
                ],
            }
        );
        var sent = logs();
        Assert.Equal(0, sent[0].data.GetProperty("idUserData").GetInt32());
        Assert.Equal("8", world.http.sent[1].form["idUserData"]);
        // Only the tutorial log appears, so a ready-made LOG_Goods adds no event of its own.
        Assert.Equal(["Tutorial_4_game"], analytics);
    }

    [Fact]
    public void OfflineLogsAreLostButTheirEventsGoOut()
    {
        world.device.online = false;
        // Starting from "unset" tells a callback that received null from one that never ran.
        string? reply = "unset";
        world.network.WeaponLog("ARROW001", 2, 1, "Bow", text => reply = text);
        Assert.Null(reply);
        Assert.Empty(logs());
        Assert.Equal(["Weapon_Bow_upgrade_2"], analytics);
    }
}
