/*
 * Checks the gold counter and the coin flight to the lucky-land counter, both against the shared
 * player record in PagesWorld. The counter copies the record to its text once started; the flight
 * calls back on landing and changes the record only afterwards, so the tests step time between the
 * two.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages;

public sealed class CoinValueTests : IDisposable
{
    readonly PagesWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheCounterFollowsThePlayersGoldWithinAFrameOnlyOnceStarted()
    {
        var go = Ui.Node("counter");
        go.transform.SetParent(Ui.Canvas("Hud", 10).transform, false);
        var text = go.AddComponent<Text>();
        text.text = "scene";
        var value = go.AddComponent(new QXCoinValue { coinText = text });
        // Until initData is called a frame must leave the scene's text alone, even though the gold
        // has changed.
        world.player.gold = 40;
        world.game.Step(1 / 60f);
        Assert.Equal("scene", text.text);

        value.initData();
        Assert.Equal("40", text.text);
        world.player.gold = 1234;
        world.game.Step(1 / 60f);
        Assert.Equal("1234", text.text);
    }

    [Fact]
    public void ALuckyLandFlightGoesToItsCounterRunsTheCallbackAndThenCreditsTheRecord()
    {
        var canvas = Ui.Canvas("Goods", 40).transform;
        var home = Ui.Node("home", 80, 80);
        home.transform.SetParent(canvas, false);
        // The two counters sit in opposite corners, so a flight to the ordinary one would miss the
        // lucky-land one by far more than the 2 px allowed below.
        home.Rect().Place(new System.Numerics.Vector2(0, 1), new System.Numerics.Vector2(80, 80), new(60, -60));
        var lucky = Ui.Node("lucky", 80, 80);
        lucky.transform.SetParent(canvas, false);
        lucky.Rect().Place(new System.Numerics.Vector2(1, 0), new System.Numerics.Vector2(80, 80), new(-60, 60));
        var field = GoodsLayout.Field(canvas, "gold", Icon.Gold, 1, home.Rect(), () => { });
        field.shopLandUI = lucky.Rect();
        world.game.Step(1 / 60f);
        world.player.gold = 10;
        // The value -1 marks a callback that has not run; 10 shows that it ran before the 25 was
        // added, and the record reads 35 a little later.
        var goldAtCallback = -1;
        field.viewCoinShopLandUI(25, new System.Numerics.Vector2(360, 640), () => goldAtCallback = world.player.gold);
        world.Seconds(0.52f);
        Assert.Equal(10, goldAtCallback);
        var miss = System.Numerics.Vector2.Distance(
            lucky.Rect().screenBounds.center,
            field.coins[0].rect.screenBounds.center
        );
        Assert.True(miss < 2, $"the icon landed {miss} px from the lucky-land counter");
        world.Seconds(0.2f);
        Assert.Equal(35, world.player.gold);
    }
}
