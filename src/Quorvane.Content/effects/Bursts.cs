/*
 * Builds tuned particle systems, each on a new child object of the given parent, and returns the
 * system so that callers can still change its settings. Burst sets one timed batch and no steady
 * rate, while Stream loops at a steady rate. In both, speed, size and life are upper ends: the
 * lower ends are set to half the speed and 0.6 of the size and life. Both end on the birth colour
 * at zero alpha, so particles fade out instead of vanishing.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>Particle recipes the effects share: a one-shot burst, and a steady stream while shown.</summary>
public static class Bursts
{
    /// <summary>One burst each time the object is shown: <paramref name="count"/> soft sparks flying out.</summary>
    public static ParticleSystem Burst(
        Game game,
        string name,
        Transform parent,
        int count,
        Color birth,
        Color? birth2 = null,
        float speed = 2f,
        float size = 0.12f,
        float life = 0.5f,
        float gravity = 0f
    )
    {
        var go = new GameObject(game, name, parent);
        var ps = go.AddComponent<ParticleSystem>();
        ps.looping = false;
        ps.duration = 0.2f;
        // With no steady rate the single batch at time 0 is the whole effect, so the number of
        // sparks is exactly the count asked for.
        ps.rateOverTime = 0;
        ps.bursts.Add(new ParticleBurst(0, count));
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 0.05f;
        ps.startSpeed = new Vector2(speed * 0.5f, speed);
        ps.startLifetime = new Vector2(life * 0.6f, life);
        ps.startSize = new Vector2(size * 0.6f, size);
        ps.startColor2 = birth2;
        ps.gravityModifier = gravity;
        ps.drag = 2f;
        ps.sizeOverLifetime = new Vector2(1f, 0.2f);
        ps.colorAtBirth = birth;
        ps.colorAtDeath = birth.WithAlpha(0);
        // The limit follows the count with eight to spare, so the batch is not cut short: 18
        // sparks get room for 26.
        ps.maxParticles = count + 8;
        return ps;
    }

    /// <summary>A steady stream while shown, from a sphere (or a disc facing up with <paramref name="upward"/>).</summary>
    public static ParticleSystem Stream(
        Game game,
        string name,
        Transform parent,
        float rate,
        Color birth,
        float radius,
        float speed = 0.6f,
        float size = 0.1f,
        float life = 1f,
        bool upward = false
    )
    {
        var go = new GameObject(game, name, parent);
        var ps = go.AddComponent<ParticleSystem>();
        ps.looping = true;
        ps.rateOverTime = rate;
        ps.shape = upward ? ParticleShape.Cone : ParticleShape.Sphere;
        ps.shapeAngle = 15;
        ps.shapeRadius = radius;
        ps.startSpeed = new Vector2(speed * 0.5f, speed);
        ps.startLifetime = new Vector2(life * 0.6f, life);
        ps.startSize = new Vector2(size * 0.6f, size);
        ps.sizeOverLifetime = new Vector2(1f, 0.3f);
        ps.colorAtBirth = birth;
        ps.colorAtDeath = birth.WithAlpha(0);
        // Rate times the longest life is about the most that can be alive at once, and 16 more are
        // spare. A rate of 40 with a life of 1 gives 56.
        ps.maxParticles = (int)(rate * life) + 16;
        // The cone is tipped a quarter turn round X to aim it up; a sphere throws all round and
        // needs no turn.
        if (upward)
            go.transform.localEulerAngles = new Vector3(-90, 0, 0);
        return ps;
    }
}
