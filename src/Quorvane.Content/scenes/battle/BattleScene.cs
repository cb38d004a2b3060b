using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The battle's part of the main scene: the island, the HUD and the pages, wired to the flow.</summary>
public static class BattleScene
{
    public sealed record Parts(
        QXBattleField battle,
        QXGameUI hud,
        GameContunie offer,
        QXAbilityPop pick,
        QXStageResult result,
        QXLevelUP levelUp,
        GameResultStage2 fail,
        QXReviewPopup review
    );

    public static Parts Build(Game game, QXGameContoller2? flow, Transform? camera)
    {
        // In the main scene the stage land stands where the squad fights; alone, an islet does.
        var battle = BattleIsland.Build(game, withMonsterIsle: flow == null, camera: camera);
        var hud = BattleHudLayout.Build(game, battle);
        BossPanelLayout.Build(battle, hud);
        SkillBarLayout.Build(game, battle);
        CoinFlightLayout.Build(game, battle, hud, flow?.goldCoinField.target);
        var pages = Ui.Canvas("BattlePages", BattlePagesLayout.PageOrder).transform;
        var offer = ContinueLayout.Build(pages, battle);
        var pick = AbilityLayout.Build(pages, battle);
        var result = StageResultLayout.Build(pages, battle);
        var levelUp = LevelUpLayout.Build(pages);
        var fail = FailResultLayout.Build(pages, battle);
        var review = ReviewLayout.Build(pages);
        result.hud = hud.gameObject;
        result.animalPicture = id => BattlePictures.Animal(game, id);
        result.weaponPicture = id => BattlePictures.Weapon(game, id);
        if (flow != null)
        {
            flow.battleField = battle;
            flow.lands.target_content = battle.myLand.GetComponentInChildren<QXWordStage>(true)?.ring;
            flow.stageResultPage = result;
            flow.levelUpPage = levelUp;
            flow.resultPoppu = fail;
            flow.reviewPopup = review;
            flow.abilityPop = pick;
            flow.continueGamePopup = offer;
            result.onDone = flow.exitGamePage;
            battle.rowStarted += (_, first) =>
            {
                if (first && flow.playedLandAnimal() is { } animal)
                    battle.StartRoutine(drawAnimalLater(animal));
            };
            offer.onClose = flow.exitGamePage;
            hud.pauseButton?.onClick.AddListener(flow.pauseGamePage);
            flow.pauseOnBtn = hud.pauseOnBtn;
        }
        return new Parts(battle, hud, offer, pick, result, levelUp, fail, review);

        // Its model is built on the main thread: not in the stage's first frame, already its heaviest.
        IEnumerator<Wait> drawAnimalLater(string animal)
        {
            yield return Wait.Seconds(AnimalPictureDelay);
            BattlePictures.DrawAnimalSoon(game, animal);
        }
    }

    /// <summary>Seconds into a stage at which the picture of the animal it frees starts being drawn.</summary>
    const float AnimalPictureDelay = 2f;
}
