/*
 * Exercises the scene host's public calls from a running lobby: panel fades, flights of goods, a
 * restart, and the sky and weather switches. Each test first puts the objects into a state that
 * differs from the expected one, calls the host, and lets game time run where the result comes
 * late. Callbacks are counted, so a call that comes twice, too early or not at all shows up. The
 * last test only reads what start-up has already prepared.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

/// <summary>The scene host's colour panels, goods flights, lobby marks and developer switches.</summary>
public sealed class HostPanelsTests
{
    [Fact]
    public void TheWhitePanelGivesWayToTheTintedOneAndTheCallbackFollowsTheFade()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var host = w.host;
        // The scene's panels are the collar round the foot of the land game's ring.
        Assert.Same(host.landRingCollar, host.colorPan!.transform.parent);
        Assert.Equal(0f, host.colorTransPan!.alpha);
        // Tint and alpha are both spoilt first, so the white panel has to reset the two of them.
        host.colorPan.tint = new Color(0.2f, 0.4f, 0.6f, 1);
        host.colorPan.alpha = 0.3f;

        host.setWhiteColorPan();
        Assert.Equal((Color.white, 1f), (host.colorPan.tint, host.colorPan.alpha));
        host.setTransColorPan(0.25f);
        Assert.Equal((Color.white, 0.25f), (host.colorPan.tint, host.colorPan.alpha));
        // The tinted panel is made visible so that readying the fade has something to hide.
        host.colorTransPan.alpha = 0.9f;
        host.readyTransColorPan();
        Assert.Equal(1f, host.colorPan.alpha);
        Assert.Equal(0f, host.colorTransPan.alpha);

        var calls = 0;
        host.toTransColorPan(0.5f, () => calls++);
        // At 0.3 s of a 0.5 s fade the panel must be partly clear and the callback still due. At
        // 0.7 s both have finished.
        w.game.RunSeconds(0.3f);
        Assert.Equal(0, calls);
        Assert.InRange(host.colorPan.alpha, 0.05f, 0.95f);
        w.game.RunSeconds(0.4f);
        Assert.Equal(1, calls);
        Assert.Equal(0f, host.colorPan.alpha, 3);
        Assert.Equal(QXGameController.TransPanAlpha, host.colorTransPan.alpha, 3);

        // A new white panel in the middle of a fade stays white.
        host.readyTransColorPan();
        host.toTransColorPan(0.5f, () => calls++);
        // The white panel comes 0.2 s into the fade. Had the fade gone on, it would have ended
        // within the next 0.5 s, so an alpha of 1 and an unchanged count show that it and its
        // callback were dropped.
        w.game.RunSeconds(0.2f);
        host.setWhiteColorPan();
        w.game.RunSeconds(0.5f);
        Assert.Equal(1f, host.colorPan.alpha);
        Assert.Equal(1, calls);

        // The running-panel pair does nothing; without panels the fade's callback still comes.
        host.readyTranscolorPanRunning();
        host.toTranscolorPanRunning(0.1f, () => calls++);
        host.colorPan = null;
        host.toTransColorPan(0.1f, () => calls++);
        // The count goes from 1 to 2 with no frame run: the missing panel makes the callback come
        // at once, and the running-panel call adds nothing.
        Assert.Equal(2, calls);
    }

    [Fact]
    public void KeyAndDiamondFlightsCreditOnArrivalWhileTheShopsHeartsShowNoFlight()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var host = w.host;
        var keys = host.goldKeyField!;
        var before = w.player.goldKey;
        host.getGoldKey(host.getCurrentLand()!.transform.position, 2, true);
        // An amount of 2 still flies as one coin, so the amount credited does not depend on the
        // number of coins shown.
        Assert.Single(keys.coins, c => c.gameObject.activeSelf);
        w.game.RunSeconds(1.5f);
        Assert.Equal(before + 2, w.player.goldKey);
        Assert.DoesNotContain(keys.coins, c => c.gameObject.activeSelf);

        // The host hands a world flight to the ring of its own goods.
        var (gold, dia) = (w.player.gold, w.player.dia);
        host.getDia(host.getCurrentLand()!.transform.position, 3, true);
        Assert.Single(w.flow.DiaCoinField.coins, c => c.gameObject.activeSelf);
        w.game.RunSeconds(1.5f);
        Assert.Equal((gold, dia + 3), (w.player.gold, w.player.dia));

        var hearts = w.player.heart;
        var called = 0;
        host.getHeartCoinShop(new Vector2(360, 640), 5, () => called++);
        // The callback comes within the call, with no flight to wait for.
        Assert.Equal(1, called);
        Assert.DoesNotContain(w.flow.heartCoinField.coins, c => c.gameObject.activeSelf);
        w.game.RunSeconds(1);
        // A second later the hearts are still unchanged, so this call only reports back and
        // credits nothing itself.
        Assert.Equal(hearts, w.player.heart);
    }

    [Fact]
    public void ACloudRestartHidesTheLobbyMarksAndBringsTheCaptureOverlaysBack()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var host = w.host;
        var marks = new[] { host.dayEventMark!, host.noteMark!, host.mailMark! };
        // The marks are lit first, otherwise finding them hidden after the restart would prove
        // nothing.
        foreach (var m in marks)
            m.SetActive(true);
        Assert.Equal(3, host.mainUIObject.Length);
        // The first overlay is on and the third off, the reverse of what the restart must leave:
        // first hidden, the other two shown.
        host.mainUIObject[0].SetActive(true);
        host.mainUIObject[2].SetActive(false);
        host.bMainUI = false;

        // Outside a development build the capture switch changes nothing.
        host.toggleMainUIForVedio();
        Assert.False(host.bMainUI);

        host.restartGameStart();
        Assert.All(marks, m => Assert.False(m.activeSelf));
        Assert.True(host.bMainUI);
        Assert.False(host.mainUIObject[0].activeSelf);
        Assert.True(host.mainUIObject[1].activeSelf && host.mainUIObject[2].activeSelf);
        // Refreshing the day mark must not bring back what the restart has hidden.
        host.refreshDayEventMark();
        Assert.All(marks, m => Assert.False(m.activeSelf));
    }

    [Fact]
    public void TheSkySwitchStepsTheSkyAndComesBackOnItsFirstFace()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var host = w.host;
        Assert.Equal(2, host.day_night_btn.Length);
        // The button starts on its second face, so the test sees the switch put the first one
        // back.
        host.day_night_btn[0].SetActive(false);
        host.day_night_btn[1].SetActive(true);
        var sky = host.dayNight.wather_index;
        host.changeDayNight();
        Assert.NotEqual(sky, host.dayNight.wather_index);
        Assert.True(host.day_night_btn[0].activeSelf);
        Assert.False(host.day_night_btn[1].activeSelf);
    }

    [Fact]
    public void TheWeatherItemBringsSnowOrRainToACalmSkyAndClearsHeavyWeather()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var host = w.host;
        var sky = host.dayNight;
        var heavy = new[] { SKYSTATE.SNOW3, SKYSTATE.RAIN };
        foreach (var from in new[] { SKYSTATE.NIGHT_CLEAR, SKYSTATE.SNOW1, SKYSTATE.DAYLIGHT_CLOUD })
        {
            // The sky and its index are set separately, so that both agree on the starting weather
            // before the item is used.
            sky._changeSkyState(from, false);
            sky.wather_index = from;
            host.setChangeWatherInGame();
            // Either heavy state is accepted, as the test does not fix which of the two the item
            // brings.
            Assert.Contains(sky.wather_index, heavy);
            // The change is left to finish, with a tenth of a second to spare, so the next round
            // does not start in the middle of it.
            w.game.RunSeconds(sky.change_speed + 0.1f);
        }
        foreach (var from in heavy)
        {
            sky._changeSkyState(from, false);
            sky.wather_index = from;
            host.setChangeWatherInGame();
            // The new sky must come from the sky's own list and must not be heavy, so swapping
            // snow for rain would fail.
            Assert.Contains(sky.wather_index, sky.skyStates);
            Assert.DoesNotContain(sky.wather_index, heavy);
            w.game.RunSeconds(sky.change_speed + 0.1f);
        }
    }

    [Fact]
    public void TheLandManagerHoldsTheWordStagesRingReadyAfterStartUp()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var ring = w.host.lands.target_content;
        Assert.NotNull(ring);
        // Hidden children are searched too, so the word stage is found even while it is inactive.
        Assert.Same(w.flow.battleField!.myLand.GetComponentInChildren<QXWordStage>(true)!.ring, ring);
        // The ring must already be filled to its maximum, before any stage has been opened.
        Assert.Equal(ring.maxCount, ring.item_list.Count);
    }
}
