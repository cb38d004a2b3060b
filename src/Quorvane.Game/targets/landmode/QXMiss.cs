using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A miss mark shown for a second where a shot went wide; a second miss meanwhile is ignored.</summary>
public sealed class QXMiss : Component
{
    public const float ShowTime = 1f;

    public required RectTransform[] missAni;
    public required GameObject skul;
    public bool bView;
    public RectTransform? trans;

    public void initMiss()
    {
        bView = false;
        StopAllRoutines();
        skul.SetActive(false);
        foreach (var m in missAni)
            m.gameObject.SetActive(false);
    }

    /// <summary>Shows the mark at a screen point; a plain miss sits 100 pixels lower than the skull.</summary>
    public void missScore(Vector2 position, bool bSkul)
    {
        if (bView)
            return;
        bView = true;
        trans ??= gameObject.GetComponent<RectTransform>();
        if (trans != null)
        {
            var at = position;
            if (trans.parentRect is { } parent && parent.ScreenToLocal(position, out var local))
                at = local - parent.rect.center;
            trans.anchoredPosition = bSkul ? at : at - new Vector2(0, 100);
        }
        if (bSkul)
            skul.SetActive(true);
        else
            missAni[Rand.Cosmetic.Range(0, missAni.Length)].gameObject.SetActive(true);
        gameObject.SetActive(true);
        StartRoutine(hideCo());
    }

    IEnumerator<Wait> hideCo()
    {
        yield return Wait.Seconds(ShowTime);
        bView = false;
        foreach (var m in missAni)
            m.gameObject.SetActive(false);
        skul.SetActive(false);
    }
}
