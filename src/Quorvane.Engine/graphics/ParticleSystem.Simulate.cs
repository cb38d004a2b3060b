/*
 * Advances the live particles by one step and works out their look at a given age. Update calls
 * Simulate after emitting, so particles born there already move in the same frame. Survivors are
 * kept, while a hit removes the particle and notifies the object struck.
 */
using System.Numerics;

namespace Quorvane.Engine;

public sealed partial class ParticleSystem
{
    const float Gravity = 9.81f;

    void Simulate(float dt)
    {
        var gravity = new Vector3(0, -Gravity * gravityModifier, 0);
        if (!worldSpace)
            gravity = transform.InverseTransformDirection(gravity);
        // Drag 2 over 0.1 s keeps 0.8 of the velocity; the clamp stops a long step from reversing
        // it.
        var keep = Math.Clamp(1 - drag * dt, 0, 1);
        var w = 0;
        for (var i = 0; i < count; i++)
        {
            var p = live[i];
            p.age += dt;
            if (p.age >= p.lifetime)
                continue;
            var from = p.position;
            p.velocity = p.velocity * keep + gravity * dt;
            p.position += p.velocity * dt;
            if (Collides(from, p.position))
                continue;
            // Survivors close the gaps in order; w never passes i, so no unread particle is
            // overwritten.
            live[w++] = p;
        }
        count = w;
    }

    bool Collides(Vector3 from, Vector3 to)
    {
        if (collide == null && killBelowHeight == null)
            return false;
        if (!worldSpace)
        {
            from = transform.TransformPoint(from);
            to = transform.TransformPoint(to);
        }
        // With no height set the comparison is false, so nothing dies here.
        if (to.Y < killBelowHeight)
            return true;
        if (collide == null)
            return false;
        var hit = collide(from, to);
        if (hit == null || hit.isDestroyed)
            return false;
        Hit(hit);
        return true;
    }

    // Apart from the test above, whose every call would otherwise make this closure.
    void Hit(GameObject hit)
    {
        var source = gameObject;
        // Loops over a copy, since a handler may change the component list; one destroyed by an
        // earlier handler is skipped.
        foreach (var c in hit.components.ToArray())
            if (!c.isDestroyed)
                game.Guard(() => c.OnParticleHit(source));
    }

    /// <summary>Size and colour of a particle at its age, with the over-lifetime multipliers.</summary>
    public (float size, Color color) Look(in Particle p)
    {
        var t = p.life01;
        var size = p.size * MathX.Lerp(sizeOverLifetime.X, sizeOverLifetime.Y, t);
        // With the default birth and death colours, alpha is halved at half life.
        return (size, p.color * Color.Lerp(colorAtBirth, colorAtDeath, t));
    }
}
