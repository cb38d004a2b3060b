using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The store review prompt; it takes taps once it has opened, and each button acts once.</summary>
public sealed class QXReviewPopup : Component
{
    /// <summary>The stages after which leaving for the lobby asks, each at most once.</summary>
    public static readonly int[] ReviewStages = [2, 4, 6];

    public required GameObject mainObject;
    public required Transform mainView;
    public required Button reviewBtn;
    public required Button closeBtn;

    public bool bAction;
    bool bClosing;

    public bool isOpen => mainObject.activeSelf;

    public override void Awake()
    {
        reviewBtn.onClick.AddListener(viewReview);
        closeBtn.onClick.AddListener(closePage);
        mainObject.SetActive(false);
    }

    /// <summary>Asks when the stage is one of the review stages not yet asked, until the player reviewed once.</summary>
    public static bool isDue(QXPlayerData p, int stage) =>
        !p.bViewReview && ReviewStages.Contains(stage) && !p.checkReviewFlag(stage);

    public void openPage()
    {
        bAction = false;
        bClosing = false;
        mainView.KillTweens();
        mainView.localScale = Vector3.Zero;
        mainObject.SetActive(true);
        PageMotion.ScaleIn(mainView).Then(() => bAction = true);
    }

    public void viewReview()
    {
        if (!bAction || bClosing)
            return;
        var data = QXGameData.Instance;
        if (data != null)
        {
            data.playerData.bViewReview = true;
            data.savePlayerData();
        }
        hide(() => QVUtitly.openUrl(game.TryGet<ServerAddresses>()?.storePage ?? ""));
    }

    public void closePage()
    {
        if (!bAction || bClosing)
            return;
        hide(null);
    }

    void hide(Action? then)
    {
        bClosing = true;
        soundPlay.Instance?.clickSound();
        mainView
            .ScaleTo(0, PageMotion.Time)
            .Then(() =>
            {
                mainObject.SetActive(false);
                then?.Invoke();
            });
    }
}
