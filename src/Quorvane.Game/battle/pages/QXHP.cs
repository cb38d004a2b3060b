using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// An HP bar drawn by its width: the bar is as wide as <see cref="hpMaxObject"/> at full HP and
/// narrows to the share of HP left in 0.2 s, keeping its height.
/// </summary>
public sealed class QXHP : Component
{
    public const float EaseTime = 0.2f;

    /// <summary>The full bar: its size is the bar's at full HP.</summary>
    public required RectTransform hpMaxObject;
    public required RectTransform hpBar;
    public int hpMax;
    public int hp;

    /// <summary>Full at once for a fighter with this much HP, and shown.</summary>
    public void viewHP(int _hp)
    {
        hpMax = hp = Math.Max(0, _hp);
        TweenRunner.Of(game).Kill(hpBar);
        hpBar.sizeDelta = hpMaxObject.sizeDelta;
        gameObject.SetActive(true);
    }

    public void viewHP() => gameObject.SetActive(true);

    public void hidden() => gameObject.SetActive(false);

    public int getHP() => hp;

    /// <summary>Takes the blow off the HP (never below 0) and narrows the bar; true while HP remains.</summary>
    public bool demege(int _demete)
    {
        hp = Math.Max(0, hp - _demete);
        var width = hpMax <= 0 ? 0 : hp / (float)hpMax * hpMaxObject.sizeDelta.X;
        TweenRunner.Of(game).Kill(hpBar);
        Tween
            .To(
                game,
                () => hpBar.sizeDelta.X,
                w => hpBar.sizeDelta = new Vector2(w, hpBar.sizeDelta.Y),
                width,
                EaseTime
            )
            .SetTarget(hpBar);
        return hp > 0;
    }
}
