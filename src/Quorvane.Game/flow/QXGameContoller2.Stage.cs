using Quorvane.Engine;

namespace Quorvane.Play;

// The road from the play button into a stage, and from its end back to the lobby.
public sealed partial class QXGameContoller2
{
    public QXBattleField? battleField;
    bool bStageStarting;

    static string msg(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    /// <summary>
    /// The lobby's play button: refuses a land past the last stage or one whose rows cannot be
    /// played, before anything is spent; spends the hearts once and saves them.
    /// </summary>
    public void toGamePage()
    {
        if (!lobbyGateOpen || bStageStarting || isInGame())
            return;
        var tables = QXDataManager.Instance;
        var p = player;
        if (tables == null || p == null || data == null)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        var landIndex = tables.getLandList().FindIndex(l => l.idLandDic == p.lastLandID);
        var rows = tables.getStage2List(Math.Max(0, landIndex) + 1);
        if (landIndex >= (int)tables.getSystemValue("max_stage") || !QXBattleField.isPlayable(rows))
        {
            MsgPopup.Instance?.openPage(msg("STRMS0069"), null, null);
            return;
        }
        var cost = (int)tables.getSystemValue("base_use_heart");
        if (!p.useHeart(cost))
        {
            if (needHeartPopup != null)
                needHeartPopup.openPage();
            else
                MsgPopup.Instance?.openPage(msg(BattleText.NoHearts), null, null);
            return;
        }
        data.savePlayerData();
        Network.Instance?.GoodsLog(0, cost, "enegy", "game_start", null);
        bStageStarting = true;
        // The curtain covers the change of page; the first row starts as it parts.
        screenBlind.openPage(() => toGame(true), startFirstRow);
    }

    bool bStageReady;

    /// <summary>The readied stage's first row begins: its panel, its title, then play.</summary>
    void startFirstRow()
    {
        if (!bStageReady || !isInGame() || bExiting || battleField == null)
            return;
        bStageReady = false;
        battleField.startGameFirst();
    }

    /// <summary>
    /// Readies the current land's first row once the land is in the stage pose, to be started by
    /// <see cref="startFirstRow"/>; nothing when it cannot be played.
    /// </summary>
    public bool readyStage()
    {
        bStageStarting = false;
        bStageReady = false;
        var tables = QXDataManager.Instance;
        var p = player;
        if (battleField == null || tables == null || p == null || data == null)
            return false;
        var landIndex = Math.Max(0, tables.getLandList().FindIndex(l => l.idLandDic == p.lastLandID));
        var rows = tables.getStage2List(landIndex + 1);
        if (!QXBattleField.isPlayable(rows))
            return false;
        data.readyGameForPlayer();
        mAdRestartCount = 0;
        var gear = new BattleLoadout(
            Math.Max(1, data.getPlayerHP()),
            Math.Max(1, data.getPlayerAttackMinValue()),
            Math.Max(1, data.getPlayerAttackMaxValue()),
            equippedArrow
        );
        battleField.landCleared -= onLandCleared;
        battleField.landCleared += onLandCleared;
        battleField.openLevelUp = openLevelUpIfDue;
        watchStageLand(battleField);
        Network.Instance?.StageLog(landIndex + 1, 0, 0, null);
        return bStageReady = battleField.readyGame(landIndex + 1, rows, gear, start: false);
    }
}
