using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Damage numbers that pop over the monster hit and float up: a small ring of labels.</summary>
public sealed class HitNumbers
{
    const int Count = 12;
    readonly Game game;
    readonly Canvas canvas;
    readonly List<QXHpText> labels = new();
    int hp_index;

    public HitNumbers(Game game, Transform parent, Canvas canvas)
    {
        this.game = game;
        this.canvas = canvas;
        for (var i = 0; i < Count; i++)
        {
            var go = Ui.Label("", 44, Theme.TextOnDark);
            go.transform.SetParent(parent, false);
            go.Rect().Place(Vector2.Zero, new Vector2(160, 60));
            var t = go.GetComponent<Text>()!;
            BattleHudLayout.Outlined(t);
            labels.Add(go.AddComponent(new QXHpText { hpTextTrans = go.Rect(), damageText = t }));
            go.SetActive(false);
        }
    }

    public bool Show(Vector3 world, int damage)
    {
        if (Camera.Main(game) is not { } cam)
            return false;
        var p = cam.WorldToScreenPoint(world);
        if (p.Z < 0)
            return false;
        var number = labels[hp_index];
        hp_index = (hp_index + 1) % labels.Count;
        // Screen pixels to the canvas's units: they differ whenever the window is not the canvas's size.
        var at = new Vector2(p.X, p.Y) / MathF.Max(1e-3f, canvas.scaleFactor);
        number.damage(damage, at + new Vector2(Rand.Cosmetic.Range(-24f, 24f), 0), Theme.TextOnDark, Theme.Gold);
        return true;
    }
}
