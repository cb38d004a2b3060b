using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The thrown copy of a weapon: point first along the flight (+z), a little larger than in the
/// hand so it reads at stage distance; swords, axes and hammers turn end over end as they fly.
/// </summary>
public static class WeaponArrow
{
    public const float Size = 1.15f;

    /// <summary>Degrees a second by the weapon row's turn kind: none, a sword's turn, a heavy head's.</summary>
    public static float SpinOf(int rotateDir) =>
        rotateDir switch
        {
            1 => 720f,
            >= 2 => 1080f,
            _ => 0f,
        };

    public static CArrow Build(Game game, QVArrowDic? row)
    {
        var go = new GameObject(game, "Arrow");
        var spin = new GameObject(game, "Spin", go.transform);
        var model = WeaponModel.Build(game, row?.model_number ?? 0, spin.transform);
        model.transform.localEulerAngles = new Vector3(90, 0, 0);
        model.transform.localScale = new Vector3(Size);
        var arrow = go.AddComponent<CArrow>();
        arrow.arrowRotateBody = spin.transform;
        arrow.spinSpeed = SpinOf(row?.rotate_dir ?? 0);
        return arrow;
    }
}
