using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Hands out one-second bursts from a fixed ring of effects placed in the scene: at a world point,
/// or over a page element, one unit in front of the camera. Past the ring's end the oldest is reused.
/// </summary>
public sealed class QVEffectBox : Component
{
    public const float ShowTime = 1f;

    /// <summary>The size of a burst over a page element: it stands one unit from the camera.</summary>
    public const float UiScale = 0.2f;

    public static QVEffectBox? Instance => Game.CurrentOrNull?.Single<QVEffectBox>();

    public List<QVNormalEffect> effect_pool = new();
    public int mIndex;

    /// <summary>The camera whose screen the page elements are on; the main camera when none is set.</summary>
    public Camera? screenCamera;

    // The first one made stays for the whole run; a later one removes itself.
    public override void Awake() => game.ClaimSingle(this);

    public override void Start()
    {
        foreach (var e in effect_pool)
            e.gameObject.SetActive(false);
    }

    /// <summary>A burst over a page element at screen pixel <paramref name="ui_pos"/>.</summary>
    public void viewUIEffect(Vector3 ui_pos)
    {
        var camera = screenCamera ?? Camera.main;
        if (camera == null || next() is not { } e)
            return;
        var at = camera.ScreenToWorldPoint(new Vector3(ui_pos.X, ui_pos.Y, 1));
        e.transform.localScale = new Vector3(UiScale);
        e.viewWithTime(at, ShowTime);
    }

    /// <summary>A full-size burst at a world position.</summary>
    public void viewEffect(Vector3 pos)
    {
        if (next() is not { } e)
            return;
        e.transform.localScale = Vector3.One;
        e.viewWithTime(pos, ShowTime);
    }

    QVNormalEffect? next()
    {
        if (effect_pool.Count == 0)
            return null;
        if (mIndex >= effect_pool.Count)
            mIndex = 0;
        var e = effect_pool[mIndex];
        mIndex = (mIndex + 1) % effect_pool.Count;
        return e;
    }
}
