using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

public sealed class MainRoadTests
{
    [Fact]
    public void NewPlayerSeesWhaleTitleAndConsentBeforeTheFirstStage()
    {
        using var w = new WorldGame();
        var whale = w.host.fishObject.whale;
        // The whale's second splash starts the title; the title's own timer then leaves it.
        w.Until(() => whale.effect[1].activeSelf, "second splash");
        Assert.True(w.host.bWhales);
        w.Until(() => w.host.titleUI.isView(), "title");
        Assert.False(w.host.bInGame);
        w.Tap(w.host.titleUI.btnObj);
        Assert.True(w.host.bInGame);
        Assert.Equal(1, w.host.mGameMode);
        var rule = w.host.rulePage;
        w.Until(() => rule.gameObject.activeSelf, "consent page");
        w.game.RunSeconds(0.5f);

        var start = rule.mainView.gameObject.GetComponentsInChildren<Quorvane.Engine.Button>().Last().gameObject;
        w.Tap(start);
        w.game.RunSeconds(1);
        Assert.True(rule.gameObject.activeSelf);
        Assert.False(w.player.agree_rule);

        w.Tap(rule.checkBox.gameObject);
        w.Tap(start);
        w.Tap(start);
        w.Until(() => w.flow.isInGame(), "first stage");
        Assert.False(rule.gameObject.activeSelf);
        Assert.True(w.player.agree_rule);
    }
}
