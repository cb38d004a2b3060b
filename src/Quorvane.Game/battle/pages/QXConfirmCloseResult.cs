using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The keep-gold question on the way out of a failed stage: a rewarded ad pays the banked run
/// gold into the record, the close button leaves without it. A failed ad frees the question.
/// </summary>
public sealed class QXConfirmCloseResult : Component
{
    public required GameObject mainObject;
    public required Transform mainView;
    public required Text goldText;
    public required Button adBtn;
    public required Button closeBtn;

    /// <summary>Where the gold flight of a paid ad starts.</summary>
    public GameObject? startGold;

    public bool bAction;
    public int mGold;
    DelegateVoidFunc? mCallback;
    bool bPaid;

    public bool isOpen => mainObject.activeSelf;

    public override void Awake()
    {
        adBtn.onClick.AddListener(viewAD);
        closeBtn.onClick.AddListener(closePage);
        mainObject.SetActive(false);
    }

    public void openPage(int gold, DelegateVoidFunc? callback)
    {
        bAction = true;
        bPaid = false;
        mCallback = callback;
        mGold = gold;
        goldText.text = $"{gold}";
        mainView.KillTweens();
        mainView.localScale = Vector3.Zero;
        mainObject.SetActive(true);
        PageMotion.ScaleIn(mainView).Then(() => bAction = false);
    }

    public void viewAD()
    {
        if (bAction || !isOpen)
            return;
        bAction = true;
        var ads = Admob.Instance;
        if (ads == null)
            paid();
        else
            ads.viewRewardAD(AD_TYPE.GAME_END, paid, () => bAction = false);
    }

    void paid()
    {
        var data = QXGameData.Instance;
        if (bPaid || data == null)
            return;
        bPaid = true;
        // Paid and saved at once, so that leaving before the icon lands loses nothing; the icon
        // only shows the gold reaching the counter.
        data.playerData.gold += mGold;
        data.savePlayerData();
        if (startGold?.GetComponent<RectTransform>() is { } from)
            QXGameController.Instance?.gameV2Controller.showCoinUI(from.screenBounds.center, mGold, true);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0039);
        StartRoutine(closeSoon());
    }

    IEnumerator<Wait> closeSoon()
    {
        yield return Wait.Seconds(1f);
        close();
    }

    public void closePage()
    {
        if (bAction || !isOpen)
            return;
        bAction = true;
        close();
    }

    void close() =>
        PageMotion
            .ScaleOut(mainView)
            .Then(() =>
            {
                mainObject.SetActive(false);
                var then = mCallback;
                mCallback = null;
                then?.Invoke();
            });
}
