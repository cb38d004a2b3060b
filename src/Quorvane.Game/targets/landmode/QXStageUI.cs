/*
 * Shows one of two banners on the same object and hides it after a fade. enter shows a land's name
 * through view and then starts fadeCo, while enterChellange shows the challenge picture and runs
 * chellangeCo. Calling view alone leaves the banner up with no timer. Both ways in stop earlier
 * routines first, so an old wait cannot start fading the new banner.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The stage banner: a land's name on its box, or the challenge banner, fading out.</summary>
public sealed class QXStageUI : Component
{
    public required Text nameText;
    public required Image boxImage;
    public required Image halloweenBoxImage;
    public required GameObject normalObject;
    public required Image chellange;
    public required Text chellangeText;
    public Color normalColor = Color.white;
    public Color halloweenColor = Color.Hex("#FF9A3C");

    /// <summary>
    /// The box picked by the last view call; fadeCo fades this one, so view must run before it.
    /// </summary>
    Image shownBox;

    public QXStageUI() => shownBox = null!;

    /// <summary>Shows the name and fades it out over <paramref name="speed"/> seconds after one second.</summary>
    public void enter(string name, bool bHalloween, float speed)
    {
        view(name, bHalloween);
        StartRoutine(fadeCo(speed));
    }

    IEnumerator<Wait> fadeCo(float speed)
    {
        yield return Wait.Seconds(1);
        PageMotion.Fade(nameText, 0, speed);
        // Hiding hangs on the box's fade, which takes as long as the name's.
        PageMotion.Fade(shownBox, 0, speed).Then(hide);
    }

    public void view(string name, bool bHalloween)
    {
        StopAllRoutines();
        chellange.gameObject.SetActive(false);
        normalObject.SetActive(true);
        nameText.text = name;
        nameText.color = bHalloween ? halloweenColor : normalColor;
        boxImage.gameObject.SetActive(!bHalloween);
        halloweenBoxImage.gameObject.SetActive(bHalloween);
        shownBox = bHalloween ? halloweenBoxImage : boxImage;
        // An earlier fade leaves these at alpha 0, so both are made opaque again, after the name's
        // colour has been set.
        PageMotion.SetAlpha(shownBox, 1);
        PageMotion.SetAlpha(nameText, 1);
        gameObject.SetActive(true);
    }

    public void enterChellange(float delay)
    {
        StopAllRoutines();
        chellange.gameObject.SetActive(true);
        normalObject.SetActive(false);
        PageMotion.SetAlpha(chellange, 1);
        PageMotion.SetAlpha(chellangeText, 1);
        gameObject.SetActive(true);
        StartRoutine(chellangeCo(delay));
    }

    IEnumerator<Wait> chellangeCo(float delay)
    {
        yield return Wait.Seconds(delay);
        PageMotion.Fade(chellangeText, 0, 0.25f);
        // The text is gone after a quarter of a second and the picture after one; hiding waits for
        // the longer fade.
        PageMotion.Fade(chellange, 0, 1).Then(hide);
    }

    public void hide() => gameObject.SetActive(false);
}
