/*
 * Makes a one-shot particle burst and returns its root object; the whale, the dolphin and the fish
 * school receive it as a factory in the scene build.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>A splash where something breaks the surface: a burst of foam and spray that hides itself.</summary>
public static class Splash
{
    public static GameObject Build(Game game)
    {
        var go = new GameObject(game, "splash");
        var ps = go.AddComponent<ParticleSystem>();
        ps.looping = false;
        ps.duration = 0.3f;
        ps.rateOverTime = 0;
        // With a rate of zero and no looping, these 60 particles at time 0 are the whole splash.
        ps.bursts.Add(new ParticleBurst(0, 60));
        ps.shape = ParticleShape.Cone;
        ps.shapeAngle = 30;
        ps.shapeRadius = 0.4f;
        ps.startSpeed = new Vector2(2.5f, 5f);
        ps.startLifetime = new Vector2(0.8f, 1.3f);
        ps.startSize = new Vector2(0.12f, 0.3f);
        ps.gravityModifier = 1f;
        ps.additive = false;
        ps.colorAtBirth = Palette.foam;
        ps.colorAtDeath = Palette.foam.WithAlpha(0);
        go.transform.localEulerAngles = new Vector3(-90, 0, 0);
        // The longest-lived particle fades after 1.3 s, so hiding at 2 s cuts nothing off.
        go.AddComponent<QVAutoHide>().seconds = 2f;
        return go;
    }
}
