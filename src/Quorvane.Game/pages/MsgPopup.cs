/*
 * Opens the shared box and keeps the state its answers rely on. Each kind of opening first passes
 * holdWhileFrozen(), then sets buttons and callbacks, and show() resets and animates the box.
 * yesFunc() leads to yes_func and closePage() to no_func, both after the box has closed.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The shared modal message box: a one-button message, a yes/no question, or the pause question.
/// A message that arrives while time stands still waits until time runs again.
/// </summary>
public sealed partial class MsgPopup : Component
{
    public static MsgPopup? Instance => Game.CurrentOrNull?.Single<MsgPopup>();

    public required GameObject mainObject;
    public required Button backBtn;
    public required GameObject yes_no_btns;
    public required GameObject ok_btn;
    public required Image backImage;
    public required RectTransform mainView;
    public required Text noteText;
    public required Text titleText;
    public required Text yesText;
    public required Text noText;
    public required Text okText;

    /// <summary>
    /// Run by closePage(). It also carries the callback of a one-button message, and GamePause()
    /// puts its yes here.
    /// </summary>
    public DelegateVoidFunc? no_func;
    public DelegateVoidFunc? yes_func;
    public bool bClicked;
    public bool bView;
    /// <summary>
    /// True from show() until the box has opened, and again while closePage() closes it. Except for
    /// the pause question, closePage() does nothing while it is set.
    /// </summary>
    public bool bAction;
    public bool bOpenGamePause;

    readonly Queue<Action> held = new();
    /// <summary>
    /// Lets the pause question be answered while it opens. show() clears it, so GamePause() must
    /// set it after that call.
    /// </summary>
    bool pauseShown;

    public override void Awake()
    {
        if (!game.ClaimSingle(this))
            GameObject.Destroy(gameObject);
    }

    public override void Start()
    {
        mainObject.transform.localScale = Vector3.One;
        // A box opened before Start() ran must stay visible.
        if (!bView && !bAction)
            mainObject.SetActive(false);
    }

    public bool isView() => mainObject.activeSelf;

    public bool isOpenPopup() => mainObject.activeSelf;

    public bool isAction() => bAction;

    // Opening animates on scaled time, so with time stopped a message would never become usable.
    bool holdWhileFrozen(Action open)
    {
        // True means the call was queued and the caller must return at once; the queued action
        // later repeats the whole call.
        if (game.time.timeScale > 0)
            return false;
        held.Enqueue(open);
        return true;
    }

    public override void Update()
    {
        // One held call is replayed per frame, oldest first.
        if (game.time.timeScale > 0 && held.Count > 0)
            held.Dequeue()();
    }

    public void openPage(string message, string? title, DelegateVoidFunc? callback)
    {
        // The hold is asked first, so with time stopped a message is queued even if another is
        // open; with time running it is dropped then.
        if (holdWhileFrozen(() => openPage(message, title, callback)) || bView)
            return;
        yes_no_btns.SetActive(false);
        ok_btn.SetActive(true);
        no_func = callback;
        yes_func = null;
        bClicked = false;
        backBtn.interactable = true;
        show(message, title);
        bView = true;
        StartRoutine(readyCo());
    }

    public void openYesNoPage(string message, DelegateVoidFunc? yes, DelegateVoidFunc? no, string? title = null)
    {
        if (holdWhileFrozen(() => openYesNoPage(message, yes, no, title)))
            return;
        yesText.text = "Yes";
        noText.text = "No";
        _openYesNoPage(message, yes, no, title);
    }

    public void openYesNoPageWithTitle(
        string message,
        DelegateVoidFunc? yes,
        DelegateVoidFunc? no,
        string yesLabel,
        string noLabel,
        string? title
    )
    {
        if (holdWhileFrozen(() => openYesNoPageWithTitle(message, yes, no, yesLabel, noLabel, title)))
            return;
        yesText.text = yesLabel;
        noText.text = noLabel;
        _openYesNoPage(message, yes, no, title);
    }

    public void _openYesNoPage(string message, DelegateVoidFunc? yes, DelegateVoidFunc? no, string? title)
    {
        // A routine left from an earlier box could otherwise hide this one or clear bAction too
        // early.
        StopAllRoutines();
        bClicked = false;
        no_func = no;
        yes_func = yes;
        yes_no_btns.SetActive(true);
        ok_btn.SetActive(false);
        // A question needs one of its two buttons; closePageBack() ignores it too.
        backBtn.interactable = false;
        show(message, title);
        StartRoutine(readyCo());
    }

    void show(string message, string? title)
    {
        backImage.transform.KillTweens();
        // Old tweens must end before the reset, or they would go on changing the scale and alpha
        // set here.
        mainView.transform.KillTweens();
        PageMotion.SetAlpha(backImage, 0);
        mainView.transform.localScale = Vector3.Zero;
        pauseShown = false;
        noteText.text = message;
        titleText.text = title ?? "";
        titleText.transform.parent!.gameObject.SetActive(!string.IsNullOrEmpty(title));
        mainObject.SetActive(true);
        bAction = true;
        PageMotion.ScaleIn(mainView.transform);
        PageMotion.Fade(backImage, PageMotion.BackAlpha, PageMotion.Time);
    }

    IEnumerator<Wait> readyCo()
    {
        // Scaled time, like the opening animation it waits for.
        yield return Wait.Seconds(PageMotion.Time);
        bAction = false;
    }
}
