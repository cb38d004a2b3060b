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
        QXStageResult result
    );

    public static Parts Build(Game game, QXGameContoller2? flow, Transform? camera)
    {
        var battle = BattleIsland.Build(game, camera: camera);
        var hud = BattleHudLayout.Build(game, battle);
        SkillBarLayout.Build(game, battle);
        CoinFlightLayout.Build(game, battle, hud);
        var pages = Ui.Canvas("BattlePages", BattlePagesLayout.PageOrder).transform;
        var offer = BattlePagesLayout.Continue(pages, battle);
        var pick = BattlePagesLayout.Ability(pages, battle);
        var result = BattlePagesLayout.Result(pages, battle);
        if (flow != null)
        {
            flow.battleField = battle;
            result.onDone = flow.leaveStageToLobby;
        }
        return new Parts(battle, hud, offer, pick, result);
    }
}
