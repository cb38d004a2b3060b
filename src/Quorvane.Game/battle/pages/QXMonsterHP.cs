using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A small HP bar floating over a fighter: it follows the fighter on screen, eases to each new
/// HP in 0.2 s, and hides while the fighter is gone or down.
/// </summary>
public sealed class QXMonsterHP : Component
{
    public const float EaseTime = 0.2f;

    public required RectTransform rect;
    public required Image hpBar;
    public required Canvas canvas;

    /// <summary>Where the bar stands in the world and the fighter's HP now; none hides it.</summary>
    public Func<(Vector3 over, int hp, int max)?>? fighter;

    public int hp;
    public int hpMax;

    /// <summary>Full at once: a fighter readied with this much HP.</summary>
    public void viewHP(int value)
    {
        hpMax = hp = Math.Max(0, value);
        TweenRunner.Of(game).Kill(hpBar);
        hpBar.fillAmount = 1;
    }

    public void show(int value, int max)
    {
        if (max != hpMax)
        {
            viewHP(max);
            hp = value;
            hpBar.fillAmount = max <= 0 ? 0 : value / (float)max;
            return;
        }
        if (value == hp)
            return;
        hp = Math.Max(0, value);
        var to = hpMax <= 0 ? 0 : hp / (float)hpMax;
        TweenRunner.Of(game).Kill(hpBar);
        Tween.To(game, () => hpBar.fillAmount, v => hpBar.fillAmount = v, to, EaseTime).SetTarget(hpBar);
    }

    public override void LateUpdate()
    {
        var now = fighter?.Invoke();
        var cam = Camera.Main(game);
        var point = now is { } f && cam != null ? cam.WorldToScreenPoint(f.over) : Vector3.Zero;
        var visible = now is { hp: > 0 } && point.Z > 0;
        rect.gameObject.SetActive(visible);
        if (!visible)
            return;
        var (_, value, max) = now!.Value;
        show(value, max);
        rect.anchoredPosition = new Vector2(point.X, point.Y) / MathF.Max(1e-3f, canvas.scaleFactor);
    }
}
