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
    const float ColliderRadius = 0.03f;
    const float ColliderLength = 0.3f;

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
        var body = new GameObject(game, "Body", spin.transform);
        var model = WeaponModel.Build(game, row?.model_number ?? 0, body.transform);
        model.transform.localEulerAngles = new Vector3(90, 0, 0);
        model.transform.localScale = new Vector3(Size);
        var arrow = go.AddComponent<CArrow>();
        arrow.rigibody = go.AddComponent<Mover>();
        // A trigger: it reports what it touches and pushes nothing.
        arrow.collider = go.AddComponent(
            new CapsuleCollider
            {
                radius = ColliderRadius,
                height = ColliderLength,
                direction = 2,
                isTrigger = true,
            }
        );
        arrow.colisionEffect = ArrowSpark.Build(game, go.transform);
        arrow.arrowBody = body.AddComponent(new CArrowType { arrowBody = [model] });
        arrow.arrowRotateBody = spin.transform;
        arrow.spinSpeed = SpinOf(row?.rotate_dir ?? 0);
        return arrow;
    }
}
