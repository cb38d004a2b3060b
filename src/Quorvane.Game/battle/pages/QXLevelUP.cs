using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The level-up popup: each opening raises the level by one and pays that level's gold and
/// diamonds, saved before the player sees it; next is offered after a short beat and acts once.
/// </summary>
public sealed class QXLevelUP : Component
{
    public const float NextDelay = 0.5f;

    public required GameObject mainObject;
    public required Transform mainView;
    public required Text curLevelText;
    public required Text nextLevelText;
    public required Text goldGiftText;
    public required Text diaGiftText;
    public required Button nextBtn;

    /// <summary>Where the gold and diamond flights start: the two reward icons.</summary>
    public GameObject? goldImage;
    public GameObject? diaImage;

    public bool bAction;
    DelegateVoidFunc? mCloseCallback;

    public bool isOpen => mainObject.activeSelf;

    public override void Awake()
    {
        nextBtn.onClick.AddListener(nextPage);
        mainObject.SetActive(false);
    }

    public void openPage(DelegateVoidFunc? callback)
    {
        var data = QXGameData.Instance;
        var tables = QXDataManager.Instance;
        var p = data?.playerData;
        mCloseCallback = callback;
        bAction = true;
        nextBtn.gameObject.SetActive(false);
        var row = p == null ? null : tables?.getPlayerLevelDic(p.level);
        if (data == null || p == null || row == null)
        {
            // Past the last row there is nothing to give: the road goes on.
            bAction = false;
            mCloseCallback = null;
            callback?.Invoke();
            return;
        }
        var gift = BattleText.get("STRWR0007");
        curLevelText.text = $"{p.level}";
        nextLevelText.text = $"{p.level + 1}";
        goldGiftText.text = gift.Replace("[n]", $"{row.reward_gold}");
        diaGiftText.text = gift.Replace("[n]", $"{row.reward_dia}");
        mainView.KillTweens();
        mainView.localScale = Vector3.Zero;
        mainObject.SetActive(true);
        data.PlayerLevelUp();
        p.gold += row.reward_gold;
        p.dia += row.reward_dia;
        data.savePlayerData();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0039);
        var level = p.level;
        // Real time throughout: the ability pick may stop the stage while this page stands open,
        // and the player must still be able to go on.
        PageMotion
            .ScaleIn(mainView)
            .SetUnscaled()
            .Then(() =>
            {
                flyRewards(row.reward_gold, row.reward_dia);
                StartRoutine(offerNext());
                sendLogs(level, row.reward_gold, row.reward_dia);
            });
    }

    /// <summary>
    /// The rewards fly from their icons to the lobby's counters. Both are in the record already,
    /// so the flights only show them arriving, and leaving mid-flight loses nothing.
    /// </summary>
    void flyRewards(int gold, int dia)
    {
        if (QXGameController.Instance?.gameV2Controller is not { } flow)
            return;
        if (goldImage != null)
            flow.viewGiftGold(false, gold, -1, screenPoint(goldImage));
        if (diaImage != null)
            flow.showDiaUI(screenPoint(diaImage), dia);
    }

    static Vector2 screenPoint(GameObject go) =>
        go.GetComponent<RectTransform>() is { } r ? r.screenBounds.center : Vector2.Zero;

    IEnumerator<Wait> offerNext()
    {
        yield return Wait.RealSeconds(NextDelay);
        bAction = false;
        nextBtn.gameObject.SetActive(true);
        nextBtn.transform.localScale = Vector3.Zero;
        nextBtn.transform.ScaleTo(1, 0.25f).Ease(Ease.OutBack).SetUnscaled();
    }

    static void sendLogs(int level, int gold, int dia)
    {
        var net = Network.Instance;
        net?.UserLevelUP(
            level,
            _ => net.GoodsLog(1, dia, "dia", "level_up", _ => net.GoodsLog(1, gold, "gold", "level_up", null))
        );
    }

    public void nextPage()
    {
        if (bAction || !isOpen)
            return;
        bAction = true;
        soundPlay.Instance?.clickSound();
        PageMotion
            .ScaleOut(mainView)
            .SetUnscaled()
            .Then(() =>
            {
                mainObject.SetActive(false);
                var then = mCloseCallback;
                mCloseCallback = null;
                then?.Invoke();
            });
    }

    /// <summary>Gone at once, without its callback: the stage is being left.</summary>
    public void hide()
    {
        StopAllRoutines();
        mainView.KillTweens();
        mCloseCallback = null;
        bAction = false;
        mainObject.SetActive(false);
    }
}
