using System.Numerics;
using Quorvane.Content;
using Quorvane.Desktop;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Content.Battle.Pages;

namespace Quorvane.Tests.Content.Battle;

/// <summary>A new player's road in the real scenes: title, consent, the first stage by pointer, the lobby.</summary>
public sealed class FirstStageRoadTests : IDisposable
{
    readonly StageRoad road = new();

    public void Dispose() => road.Dispose();

    Quorvane.Engine.Game game => road.game;
    QXGameController host => road.host;
    QXGameContoller2 flow => road.flow;
    QXBattleField battle => road.battle;
    int levelUps => road.levelUps;

    void Until(Func<bool> done, string what, float seconds = 40) => road.Until(done, what, seconds);

    void Tap(GameObject ui) => road.Tap(ui);

    void PlayUntil(Func<bool> done, float seconds) => road.PlayUntil(done, seconds);

    void ReachFirstStage() => road.ReachFirstStage();

    void DieInPlace() => road.DieInPlace();

    GameContunie offer => game.scene.FindObjectOfType<GameContunie>(includeHidden: true)!;

    [Fact]
    public void EachKindOfContinueIsTakenOnceAndClosingTheOfferEndsInTheLobby()
    {
        ReachFirstStage();
        var data = QXGameData.Instance!;
        var p = data.playerData;
        var device = game.Get<DeviceProfile>();
        (p.gold, p.dia) = (1000, 25);
        var prices = QXDataManager.Instance!;

        // The first continue of a run is an ad; a failed one turns the offer into the next price.
        device.online = false;
        DieInPlace();
        game.RunSeconds(0.5f);
        Assert.True(offer.adBtn.gameObject.activeSelf);
        Tap(offer.adBtn.gameObject);
        game.RunSeconds(0.6f);
        if (MsgPopup.Instance!.isView())
            MsgPopup.Instance.closePage();
        game.RunSeconds(1f);
        Assert.True(offer.isOpen);
        Assert.False(offer.adBtn.gameObject.activeSelf);
        Assert.True(offer.goldBtn.gameObject.activeSelf);
        Assert.Equal($"{prices.getConinueGold(2).gold}", offer.priceGoldText.text);

        // Gold, pressed twice, is paid once.
        Tap(offer.goldBtn.gameObject);
        Tap(offer.goldBtn.gameObject);
        Until(() => battle.bPlaying, "back in play");
        Assert.Equal(1000 - prices.getConinueGold(2).gold, p.gold);
        Assert.Equal(25, p.dia);

        // The next death starts one count further on: diamonds.
        DieInPlace();
        game.RunSeconds(0.5f);
        Assert.Equal(3, battle.continueGameCount);
        Tap(offer.diaBtn.gameObject);
        Until(() => battle.bPlaying, "back in play again");
        Assert.Equal(25 - prices.getConinueGold(3).dia, p.dia);

        // Too few diamonds: nothing is spent and the offer stays.
        p.dia = 1;
        DieInPlace();
        game.RunSeconds(0.5f);
        Tap(offer.diaBtn.gameObject);
        Assert.Equal(1, p.dia);
        Assert.True(MsgPopup.Instance!.isView());
        game.RunSeconds(0.6f);
        MsgPopup.Instance!.closePage();
        game.RunSeconds(1f);
        Assert.True(offer.isOpen);

        var goldBefore = p.gold;
        Tap(offer.closeBtn.gameObject);
        game.RunSeconds(0.7f);
        Assert.True(flow.isExitingStage);
        Until(() => flow.pageIndex == QXGameContoller2.LobbyPage, "lobby");
        Assert.False(battle.myLand.activeSelf);
        Assert.False(offer.isOpen);
        Assert.Equal(1f, game.time.timeScale);
        Assert.Equal(goldBefore, p.gold);
        var saved = (QXPlayerData)data.LoadDataFromFile(data.player_data_file)!;
        Assert.Equal((p.gold, p.dia), (saved.gold, saved.dia));
        Assert.Equal(0, saved.getLandData2(saved.lastLandID!)!.state);
    }

    [Fact]
    public void AWatchedAdBringsTheAvatarBackForFree()
    {
        ReachFirstStage();
        var p = QXGameData.Instance!.playerData;
        (p.gold, p.dia) = (1000, 25);
        game.Get<DeviceProfile>().online = true;
        DieInPlace();
        game.RunSeconds(0.5f);
        Tap(offer.adBtn.gameObject);
        Tap(offer.adBtn.gameObject);
        // With no ads network the game's own page plays the ad; it may be closed once its count is done.
        var ad = game.scene.FindObjectOfType<QXAdPage>(includeHidden: true)!;
        Until(() => ad.closeBtn.activeInHierarchy, "the ad page's close button", QXAdPage.time_limit + 10);
        Tap(ad.closeBtn);
        Until(() => battle.bPlaying, "back in play after the ad");
        Assert.Equal((1000, 25), (p.gold, p.dia));
        Assert.Equal(battle.mAvatar.getHPMax(), battle.mAvatar.getHP());
        Assert.Equal(1, battle.continueGameCount);
    }

    [Fact]
    public void ANewPlayerClearsTheFirstLandAndTheSaveHoldsTheGoldShownAndTheNextLand()
    {
        ReachFirstStage();
        var data = QXGameData.Instance!;
        var p = data.playerData;
        var goldBefore = p.gold;
        var firstLand = p.lastLandID!;
        var tables = QXDataManager.Instance!;
        var startLevel = p.level;
        var result = game.scene.FindObjectOfType<QXStageResult>(includeHidden: true)!;
        // The freed animal's picture, asked for as the stage began, is the one the result shows,
        // drawn by then: the page that opens does not draw it.
        var animal = BattlePictures.DrawAnimalSoon(game, flow.playedLandAnimal()!)!;
        PlayUntil(() => result.isOpen, 300);
        Assert.True(result.isOpen, "the land was not cleared");
        Assert.True(result.animalPage.activeSelf);
        Assert.Same(animal, result.animalImage.sprite!.texture);
        Assert.False(PortraitCache.IsPending(animal));
        Assert.NotEmpty(result.animalNameText.text);
        // The first land grants no weapon: next goes straight to the summary.
        Tap(result.animalNextBtn.gameObject);
        Until(() => result.closeBtn.gameObject.activeSelf, "summary");
        Assert.False(result.weaponPage.activeSelf);
        var shown = int.Parse(result.goldText.text);
        Assert.Equal(battle.mGold, shown);
        Assert.Equal(battle.inGameExp.ToString(), result.expText.text);
        var levelsGained = p.level - startLevel;
        var paidForLevels = 0;
        for (var level = startLevel; level < p.level; level++)
            paidForLevels += tables.getPlayerLevelDic(level)!.reward_gold;

        Tap(result.closeBtn.gameObject);
        Tap(result.closeBtn.gameObject);
        Until(() => flow.pageIndex == QXGameContoller2.LobbyPage, "lobby");
        Assert.False(battle.myLand.activeSelf);
        Assert.Equal(1f, game.time.timeScale);
        // The lobby stands before the land that just opened, and that land is on screen.
        var opened = flow.lands.getCurrentLand();
        Assert.True(opened is { gameObject.activeInHierarchy: true }, "the opened land is not shown in the lobby");

        // What is on disk, read back as a fresh load would.
        var saved = (QXPlayerData)data.LoadDataFromFile(data.player_data_file)!;
        Assert.Equal(goldBefore + shown + paidForLevels, saved.gold);
        Assert.Equal(levelsGained, levelUps);
        Assert.Equal(1, saved.getLandData2(firstLand)!.state);
        Assert.NotNull(saved.animal_list);
        Assert.Single(saved.animal_list!);
        Assert.Equal(2, saved.bestStage);
        Assert.Equal(2, saved.land_list2!.Count);
        Assert.Equal(saved.land_list2[1].idLandDic, saved.lastLandID);
    }
}
