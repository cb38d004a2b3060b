/*
 * Shows a short label once per enter call: the text and colours are set first, then popCo lifts
 * the label, fades it and calls hide. A subclass changes the words by overriding label and keeps
 * the colours and motion.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A coloured number that pops up and fades: "+n" for a gain, "-n" for a loss, "Miss" for none.</summary>
public class QVPointText : Component
{
    public required Text pointText;
    public CircleOutline? outline;
    public Color PlusColor = Color.white;
    public Color PlusOutlineColor = Color.white;
    public Color MinusColor = Color.white;
    public Color MinusOutlineColor = Color.white;

    protected virtual string label(int value) =>
        value > 0 ? "+" + value
        : value < 0 ? value.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : "Miss";

    public void enter(int value, float delay)
    {
        pointText.text = label(value);
        // Zero shares the minus colours with losses.
        pointText.color = value > 0 ? PlusColor : MinusColor;
        if (outline != null)
            outline.effectColor = value > 0 ? PlusOutlineColor : MinusOutlineColor;
        gameObject.SetActive(true);
        // Stops an earlier pop, whose hide would otherwise cut the new one short.
        StopAllRoutines();
        StartRoutine(popCo(delay));
    }

    IEnumerator<Wait> popCo(float delay)
    {
        if (delay > 0)
        {
            pointText.gameObject.SetActive(false);
            yield return Wait.Seconds(delay);
        }
        pointText.gameObject.SetActive(true);
        // The previous run left the text transparent and 60 units up, so alpha and position are
        // both reset.
        PageMotion.SetAlpha(pointText, 1);
        pointText.transform.localPosition = default;
        pointText.transform.LocalMoveY(60, 0.8f).Ease(Ease.OutQuad);
        // The fade starts halfway through the 0.8 s rise, so both finish together just as the
        // object is hidden.
        yield return Wait.Seconds(0.4f);
        PageMotion.Fade(pointText, 0, 0.4f);
        yield return Wait.Seconds(0.4f);
        hide();
    }

    public void hide() => gameObject.SetActive(false);
}
