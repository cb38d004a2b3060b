/*
 * Holds the player at a consent box until it is ticked and confirmed. openPage clears the tick and
 * grows the box from nothing; changeCheckBox flips checkObj, whose active state is what closePage
 * reads as consent. With the tick set, closePage shrinks the box, and when that ends it hides the
 * page, saves agree_rule and starts the game.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The consent page between the title and the first game: it starts the game only with the box ticked.</summary>
public sealed class RulePage : Component
{
    public required RectTransform mainView;
    public required GameObject checkObj;
    public required RectTransform checkBox;
    bool closing;

    public void openPage()
    {
        closing = false;
        checkObj.SetActive(false);
        mainView.transform.localScale = Vector3.Zero;
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform);
    }

    public void changeCheckBox()
    {
        soundPlay.Instance?.clickSound();
        checkObj.SetActive(!checkObj.activeSelf);
    }

    public void viewRule()
    {
        soundPlay.Instance?.clickSound();
        QVUtitly.viewRule();
    }

    public void viewPRule()
    {
        soundPlay.Instance?.clickSound();
        QVUtitly.viewPrivacyPolicy();
    }

    /// <summary>The start button; without the tick the box pulses instead.</summary>
    public void closePage()
    {
        soundPlay.Instance?.clickSound();
        if (closing)
            return;
        if (!checkObj.activeSelf)
        {
            var box = checkBox.transform;
            // Stops a pulse still running, so quick presses don't leave two scale motions on the
            // box.
            box.KillTweens();
            box.ScaleTo(1.3f, 0.2f).Then(() => box.ScaleTo(1, 0.2f));
            return;
        }
        // Set before the shrink so that further presses during its 0.4 s cannot start the game
        // twice; openPage clears it.
        closing = true;
        PageMotion
            .ScaleOut(mainView.transform)
            .Then(() =>
            {
                gameObject.SetActive(false);
                if (QXGameData.Instance is { } data)
                {
                    data.playerData.agree_rule = true;
                    data.savePlayerData();
                }
                QXGameController.Instance?.startQuorvane();
            });
    }
}
