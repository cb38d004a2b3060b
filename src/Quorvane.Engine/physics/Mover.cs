using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Makes an object's colliders moving ones, whose contacts are reported. Kinematic (the default),
/// it is moved by code or tweens; otherwise it flies by its velocity, under gravity when asked,
/// bounces on a floor and falls asleep once it lies still.
/// </summary>
public sealed class Mover : Component
{
    /// <summary>A one-off force acts over one physics step of this length, with mass 1 by default.</summary>
    public const float ForceStep = 0.02f;
    const float SleepSpeed = 0.25f;
    const float SleepDelay = 0.5f;

    Vector3 v;
    float stillFor;

    public bool isKinematic = true;
    public bool useGravity;
    public float mass = 1f;

    /// <summary>Slows the velocity by this fraction each second.</summary>
    public float drag;

    /// <summary>Degrees a second about each world axis.</summary>
    public Vector3 angularVelocity;

    /// <summary>World height the object's origin rests on; below it the body bounces. NaN: no floor.</summary>
    public float floorY = float.NaN;

    /// <summary>Share of the downward speed kept by a bounce.</summary>
    public float bounciness = 0.3f;

    /// <summary>Share of the sideways speed lost at each bounce.</summary>
    public float friction = 0.4f;

    public bool isSleeping { get; private set; }

    public Vector3 velocity
    {
        get => v;
        set
        {
            v = value;
            WakeUp();
        }
    }

    /// <summary>A one-off push: the velocity changes by force × 0.02 / mass.</summary>
    public void AddForce(Vector3 force)
    {
        v += force * (ForceStep / MathF.Max(1e-4f, mass));
        WakeUp();
    }

    public void WakeUp()
    {
        isSleeping = false;
        stillFor = 0f;
    }

    public void Sleep()
    {
        isSleeping = true;
        v = Vector3.Zero;
        angularVelocity = Vector3.Zero;
    }

    /// <summary>Call after placing the body somewhere new, so it does not sweep through what lies between.</summary>
    public void ResetSweep() => PhysicsWorld.Of(game).ResetSweep(this);

    /// <summary>Holds the body still: no speed, no gravity, moved only by its transform.</summary>
    public void Hold()
    {
        useGravity = false;
        isKinematic = true;
        velocity = Vector3.Zero;
        angularVelocity = Vector3.Zero;
    }

    /// <summary>Lets the body fall and be pushed from where it stands now.</summary>
    public void Release()
    {
        useGravity = true;
        isKinematic = false;
        WakeUp();
        ResetSweep();
    }

    public override void OnEnable() => PhysicsWorld.Of(game).Register(this);

    public override void OnDisable() => PhysicsWorld.Of(game).Unregister(this);

    public override void OnDestroy() => PhysicsWorld.Of(game).Unregister(this);

    /// <summary>One step of flight; kinematic and sleeping bodies stay put.</summary>
    internal void Integrate(float dt, Vector3 gravity)
    {
        if (isKinematic || isSleeping || dt <= 0f)
            return;
        if (useGravity)
            v += gravity * dt;
        if (drag > 0f)
            v *= 1f / (1f + drag * dt);
        var pos = transform.position + v * dt;
        if (angularVelocity != Vector3.Zero)
            transform.rotation = transform.rotation * MathX.Euler(angularVelocity * dt);
        if (!float.IsNaN(floorY) && pos.Y < floorY)
        {
            pos.Y = floorY;
            if (v.Y < 0f)
                v.Y = -v.Y * bounciness;
            v.X *= 1f - friction;
            v.Z *= 1f - friction;
            angularVelocity *= 1f - friction;
            stillFor = v.Length() < SleepSpeed ? stillFor + dt : 0f;
            if (stillFor >= SleepDelay)
                Sleep();
        }
        transform.position = pos;
    }
}
