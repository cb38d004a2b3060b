using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The continue offer after a death: exactly one way back in, priced by the run's continue
/// count (a rewarded ad, gold or diamonds), or close and leave the stage. A failed ad turns the
/// offer into the next count's. Taps are refused while it opens and once it is closing.
/// </summary>
public sealed class GameContunie : Component
{
    public const float MoveTime = 0.4f;
    const int TipShows = 3;

    public required QXBattleField battle;
    public required GameObject mainObject;
    public required Image backImage;
    public required Transform mainView;
    public required Button adBtn;
    public required Button goldBtn;
    public required Button diaBtn;
    public required Button closeBtn;
    public required Text priceGoldText;
    public required Text priceDiaText;
    public required Text goldText;
    public required GameObject tipObject;

    /// <summary>Leaves the stage for the lobby; without it the battle ends its run itself.</summary>
    public Action? onClose;

    public bool bAction;
    public int mPrice = 50;
    public QXContinueGoldDic? mDic;

    public bool isOpen => mainObject.activeSelf;

    public override void Awake()
    {
        battle.continueOffered += openPage;
        adBtn.onClick.AddListener(continueGameAD);
        goldBtn.onClick.AddListener(continueGameGold);
        diaBtn.onClick.AddListener(continueGameDia);
        closeBtn.onClick.AddListener(closePage);
        battle.myLandShown += shown =>
        {
            if (!shown)
                mainObject.SetActive(false);
        };
        mainObject.SetActive(false);
    }

    public void openPage(int continue_count)
    {
        if (isOpen)
            return;
        chooseWay(continue_count);
        goldText.text = $"{battle.CurrentGold}";
        PageMotion.SetAlpha(backImage, 0);
        mainView.localScale = Vector3.Zero;
        tipObject.SetActive(false);
        mainObject.SetActive(true);
        PageMotion.Fade(backImage, PageMotion.BackAlpha, MoveTime);
        bAction = true;
        mainView.KillTweens();
        mainView.ScaleTo(1, MoveTime).Ease(Ease.OutBack).Then(opened);
    }

    void opened()
    {
        bAction = false;
        var data = QXGameData.Instance;
        var tutorial = data?.playerData.isTutorialValue;
        if (data == null || tutorial == null || tutorial.Length <= 5 || tutorial[5] >= TipShows)
            return;
        tutorial[5]++;
        data.savePlayerData();
        tipObject.transform.localScale = Vector3.Zero;
        tipObject.SetActive(true);
        tipObject.transform.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    /// <summary>Shows the one way the row offers: diamonds before gold, an ad when it names neither.</summary>
    void chooseWay(int count)
    {
        adBtn.gameObject.SetActive(false);
        goldBtn.gameObject.SetActive(false);
        diaBtn.gameObject.SetActive(false);
        mDic = QXDataManager.Instance?.getConinueGold(count);
        if (mDic == null)
            return;
        if (mDic.dia == -1)
        {
            if (mDic.gold == -1)
            {
                mPrice = -1;
                adBtn.gameObject.SetActive(true);
            }
            else if (mDic.gold > 0)
            {
                mPrice = mDic.gold;
                goldBtn.gameObject.SetActive(true);
                priceGoldText.text = $"{mPrice}";
            }
        }
        else if (mDic.dia > 0)
        {
            mPrice = mDic.dia;
            diaBtn.gameObject.SetActive(true);
            priceDiaText.text = $"{mPrice}";
        }
    }

    public void continueGameAD()
    {
        if (bAction || !isOpen)
            return;
        var ads = Admob.Instance;
        if (ads == null)
        {
            _continueGame();
            return;
        }
        ads.viewRewardAD(AD_TYPE.COUNTINUE_GAME, _continueGame, nextAd);
    }

    /// <summary>The ad was not watched: the offer moves on to the next count, which the run keeps.</summary>
    public void nextAd()
    {
        if (!isOpen)
            return;
        chooseWay(battle.nextContinueGame());
    }

    public void continueGameGold() => pay(gold: true);

    public void continueGameDia() => pay(gold: false);

    void pay(bool gold)
    {
        var data = QXGameData.Instance;
        if (bAction || !isOpen || data == null || mPrice <= 0)
            return;
        var p = data.playerData;
        if ((gold ? p.gold : p.dia) < mPrice)
        {
            // The question offers the shop; the offer stays open under it.
            if (gold)
                MsgPopup.Instance?.needGold();
            else
                MsgPopup.Instance?.needDia();
            return;
        }
        if (gold)
            p.gold -= mPrice;
        else
            p.dia -= mPrice;
        data.savePlayerData();
        var price = mPrice;
        _continueGame();
        Network.Instance?.StageLog(
            battle.CurrentStage,
            battle.SubStage,
            3,
            _ => Network.Instance?.GoodsLog(0, price, gold ? "gold" : "dia", "game_contunie", null)
        );
    }

    public void _continueGame()
    {
        if (bAction || !isOpen)
            return;
        close(battle.gameContinue);
    }

    public void closePage()
    {
        if (bAction || !isOpen)
            return;
        close(() =>
        {
            Network.Instance?.StageLog(battle.CurrentStage, battle.SubStage, 2, null);
            if (onClose != null)
                onClose();
            else
                battle.giveUp();
        });
    }

    void close(Action then)
    {
        bAction = true;
        PageMotion.Fade(backImage, 0, MoveTime);
        mainView.KillTweens();
        mainView.ScaleTo(0, MoveTime).Ease(Ease.InBack).Then(() => StartRoutine(hideThen(then)));
    }

    IEnumerator<Wait> hideThen(Action then)
    {
        yield return Wait.Seconds(0.1f);
        mainObject.SetActive(false);
        then();
    }
}
