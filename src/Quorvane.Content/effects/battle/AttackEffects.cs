/*
 * Builds the objects a monster attack shows, from meshes made in code. Each mesh sits in a Lazy
 * field that runs its recipe through build on first use; later objects share it, so it must not be
 * changed for one object alone. The public methods wrap the meshes with part, which sets up the
 * renderer, and add a QVPopEffect where the look is to grow or shrink. Claws, Breath, Slam and
 * Alarm come back hidden, while Mark, Missile and Explosion come back shown, with only the mark's
 * crack hidden.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// What a monster attack shows: the ground warnings that fill as the blow comes, the missiles of
/// the three size classes, their explosions and cracks, the claw strike, the breath, the slam and
/// the alarm over a monster about to strike.
/// </summary>
public static class AttackEffects
{
    /// <summary>
    /// Runs a recipe on a fresh builder, so nothing is carried over from one mesh to the next. The
    /// Lazy fields call it, which keeps it to one run for each mesh.
    /// </summary>
    static Mesh build(string name, Action<MeshBuilder> recipe)
    {
        var b = new MeshBuilder();
        recipe(b);
        return b.Build(name);
    }

    /// <summary>Arrowheads round a ring, pointing in: the eye reads "here" before the colour.</summary>
    static void chevrons(MeshBuilder b, float r, int count, Color c)
    {
        for (var i = 0; i < count; i++)
        {
            // The half step added at the end puts the arrowheads between the axes: four of them
            // stand at 45, 135, 225 and 315 degrees.
            var a = MathF.Tau * i / count + MathF.PI / count;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var side = new Vector3(-dir.Z, 0, dir.X);
            // The tip lies nearer the centre than the base, which makes the arrowhead point in:
            // for r = 0.33 it runs from 0.35 in to 0.23. The lift of 0.004 keeps it above the ring
            // layers at 0 and 0.002, as surfaces at one height would flicker.
            var tip = dir * (r - 0.1f) + new Vector3(0, 0.004f, 0);
            var back = dir * (r + 0.02f) + new Vector3(0, 0.004f, 0);
            b.Triangle(back + side * 0.07f, tip, back - side * 0.07f, c);
        }
    }

    static readonly Lazy<Mesh> nearRing = new(() =>
        build(
            "markNear",
            b =>
            {
                b.Ring(0.4f, 0.5f, 0, 32, Palette.threat);
                b.Ring(0.33f, 0.36f, 0.002f, 32, Palette.threatBelly);
                chevrons(b, 0.33f, 4, Palette.threat);
            }
        )
    );

    static readonly Lazy<Mesh> farRing = new(() =>
        build(
            "markFar",
            b =>
            {
                b.Ring(0.4f, 0.5f, 0, 32, Palette.lava);
                b.Ring(0.2f, 0.24f, 0.002f, 24, Palette.flowerWarm);
                // Four bars on the axes bridge the inner ring, which ends at 0.24, and the outer
                // one, which starts at 0.4. Each bar runs from 0.26 to 0.44 and is 0.05 wide, so
                // its outer end overlaps the rim and leaves no gap there.
                foreach (var a in new[] { 0f, 90f, 180f, 270f })
                {
                    var r = a * MathF.PI / 180;
                    var d = new Vector3(MathF.Cos(r), 0, MathF.Sin(r));
                    var s = new Vector3(-d.Z, 0, d.X) * 0.025f;
                    var y = new Vector3(0, 0.004f, 0);
                    b.Quad(
                        d * 0.26f - s + y,
                        d * 0.26f + s + y,
                        d * 0.44f + s + y,
                        d * 0.44f - s + y,
                        Vector3.UnitY,
                        Palette.flowerWarm
                    );
                }
            }
        )
    );

    /// <summary>
    /// An inner radius of 0 makes a full disc. Its edge at 0.4 is the inner edge of the outer band
    /// in both rings, so at full scale the fill just meets the rim; change these radii together.
    /// </summary>
    static readonly Lazy<Mesh> disc = new(() => build("markFill", b => b.Ring(0, 0.4f, 0, 32, Palette.threatBelly)));

    static readonly Lazy<Mesh> crack = new(() =>
        build(
            "crack",
            b =>
            {
                // The fixed seed gives the same crack in each run. The numbers are drawn in the
                // order angle, length, bend, so an added or moved draw reshapes the arms that
                // follow.
                var rng = new Random(7);
                for (var i = 0; i < 7; i++)
                {
                    // Arms are about 0.9 radians apart and the random turn stays under 0.5, so
                    // neighbours cannot swap places or fall on each other.
                    var a = MathF.Tau * i / 7 + (float)rng.NextDouble() * 0.5f;
                    var len = 0.3f + (float)rng.NextDouble() * 0.25f;
                    var d = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
                    var s = new Vector3(-d.Z, 0, d.X);
                    var mid = d * len * 0.5f + s * ((float)rng.NextDouble() - 0.5f) * 0.08f;
                    // An arm is two tapering pieces, root to middle and middle to tip. The middle
                    // is pushed sideways by up to 0.04 either way, which bends the arm so that it
                    // does not look like a straight spoke.
                    b.Triangle(s * 0.05f, mid, -s * 0.05f, Palette.lavaRock);
                    b.Triangle(mid + s * 0.025f, d * len, mid - s * 0.025f, Palette.lavaRock);
                }
                // A small disc covers the place where the roots of the seven arms meet.
                b.Ring(0, 0.1f, 0, 10, Palette.lavaRock);
            }
        )
    );

    /// <summary>
    /// Makes one object with a mesh renderer. The rim light goes with lit parts only, as it is set
    /// to the opposite of unlit. The object is left shown, so a caller that wants it to wait must
    /// hide it.
    /// </summary>
    static GameObject part(
        Game game,
        string name,
        Transform? parent,
        Mesh mesh,
        bool unlit = true,
        float alpha = 1,
        bool additive = false
    )
    {
        var go = new GameObject(game, name, parent);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.unlit = unlit;
        r.rim = !unlit;
        r.alpha = alpha;
        r.additive = additive;
        return go;
    }

    /// <summary>The ground warning with its two looks and its crack.</summary>
    public static QVAttackMark Mark(Game game)
    {
        var root = new GameObject(game, "AttackMark");
        var looks = new GameObject[2];
        var fills = new Transform[2];
        var meshes = new[] { nearRing.Value, farRing.Value };
        // Index 0 is the near look and 1 the far one, in the meshes, looks and fills alike. The
        // component gets the last two as parallel arrays, so their order must stay the same.
        for (var i = 0; i < 2; i++)
        {
            looks[i] = part(game, i == 0 ? "near" : "far", root.transform, meshes[i], alpha: 0.95f);
            var f = part(game, "fill", looks[i].transform, disc.Value, alpha: 0.45f, additive: true);
            // The fill lies 0.002 under its ring, so the rim and the inner markings stay on top of
            // it.
            f.transform.localPosition = new Vector3(0, -0.002f, 0);
            fills[i] = f.transform;
        }
        var c = part(game, "crack", root.transform, crack.Value, unlit: false, alpha: 0.9f);
        c.SetActive(false);
        // The component is filled in before it is handed over, so its references are already set
        // when it joins the object.
        return root.AddComponent(
            new QVAttackMark
            {
                mark = looks,
                fill = fills,
                groundCrack = c,
            }
        );
    }

    /// <summary>
    /// Ordered by size class, so class n is at index n - 1. Each entry has its own Lazy, and a
    /// class that is not used is not built.
    /// </summary>
    static readonly Lazy<Mesh>[] missiles =
    [
        new(() =>
            build(
                "missile1",
                b =>
                    b.Blob(Vector3.Zero, new Vector3(0.13f), Palette.jellyPink, 5, 8)
                        .Blob(new Vector3(0, 0.03f, 0.02f), new Vector3(0.06f), Palette.jellyLight, 4, 6)
            )
        ),
        new(() =>
            build(
                "missile2",
                b =>
                    b.Blob(Vector3.Zero, new Vector3(0.17f), Palette.lava, 6, 10, 0.15f, 3)
                        .Blob(new Vector3(0, 0.05f, 0.03f), new Vector3(0.06f), Palette.flowerWarm, 4, 6)
            )
        ),
        new(() =>
            build(
                "missile3",
                b =>
                {
                    b.Blob(Vector3.Zero, new Vector3(0.22f), Palette.lavaRock, 6, 10, 0.25f, 5);
                    // Spikes stand 60 degrees apart and tilt up and down in turn, so the boulder
                    // looks spiked from the side as well as from above. They start inside the ball
                    // of radius 0.22, which hides their open roots, and narrow to a point.
                    for (var i = 0; i < 6; i++)
                    {
                        var a = MathF.Tau * i / 6;
                        var d = new Vector3(MathF.Cos(a), (i % 2 == 0 ? 0.5f : -0.4f), MathF.Sin(a));
                        b.Tube(d * 0.15f, d * 0.32f, 0.06f, 0, 5, Palette.lava);
                    }
                }
            )
        ),
    ];

    /// <summary>A missile of size class 1 (a glowing drop), 2 (a fireball) or 3 (a spiked boulder).</summary>
    public static GameObject Missile(Game game, int type)
    {
        // The clamp keeps the index in range: a type below 1 gets the first mesh and one above 3
        // the last. The missile has no parent, so placing it is left to the caller.
        var go = part(game, "Missile" + type, null, missiles[Math.Clamp(type, 1, 3) - 1].Value, unlit: false);
        var r = go.GetComponent<MeshRenderer>()!;
        // The boulder glows far less, with a red of 0.25 against 0.6, so its dark rock still reads
        // as rock.
        r.emission = type == 3 ? new Color(0.25f, 0.08f, 0.02f, 0) : new Color(0.6f, 0.25f, 0.1f, 0);
        return go;
    }

    static readonly Lazy<Mesh> burst = new(() =>
        build(
            "burst",
            b =>
            {
                b.Blob(new Vector3(0, 0.12f, 0), new Vector3(0.32f, 0.22f, 0.32f), Palette.lava, 5, 10, 0.3f, 11);
                b.Blob(new Vector3(0, 0.2f, 0), new Vector3(0.18f, 0.16f, 0.18f), Palette.flowerWarm, 4, 8, 0.2f, 12);
                b.Ring(0.42f, 0.55f, 0.02f, 24, Palette.threatBelly);
            }
        )
    );

    /// <summary>The explosion of a missile; bigger for bigger monsters, and it plays each time it is shown.</summary>
    public static GameObject Explosion(Game game, int type)
    {
        var root = new GameObject(game, "Explosion" + type);
        var go = part(game, "burst", root.transform, burst.Value);
        // Scales both ends of the pop: class 3 grows from 0.54 to 1.98 and class 1 from 0.3 to
        // 1.1. A type other than 2 or 3 counts as the smallest.
        var size = type switch
        {
            2 => 1.3f,
            3 => 1.8f,
            _ => 1f,
        };
        // The pop sits on the child, which leaves the transform of the returned root free for the
        // caller to place.
        go.AddComponent(
            new QVPopEffect
            {
                startScale = 0.3f * size,
                endScale = 1.1f * size,
                duration = 0.5f,
            }
        );
        return root;
    }

    static readonly Lazy<Mesh> claw = new(() =>
        build(
            "claw",
            b =>
            {
                // Three slanted strips, 0.12 apart, run from upper left to lower right and face
                // -z.
                for (var i = -1; i <= 1; i++)
                {
                    var x = i * 0.12f;
                    b.Quad(
                        new(x - 0.18f, 0.55f, 0),
                        new(x - 0.15f, 0.6f, 0),
                        new(x + 0.18f, 0.08f, 0),
                        new(x + 0.13f, 0.05f, 0),
                        -Vector3.UnitZ,
                        Palette.threatBelly
                    );
                }
            }
        )
    );

    /// <summary>Three slashes across the avatar, one size for each monster size class.</summary>
    public static GameObject[] Claws(Game game, Transform avatar)
    {
        var list = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            var root = new GameObject(game, "Claw" + (i + 1), avatar);
            root.transform.localPosition = new Vector3(0, 0.05f, -0.25f);
            var go = part(game, "slash", root.transform, claw.Value, additive: true);
            // The three sizes share one mesh and differ only in scale: the first grows from 0.6 to
            // 1.1, the third from 1.0 to 1.6.
            go.AddComponent(
                new QVPopEffect
                {
                    startScale = 0.6f + i * 0.2f,
                    endScale = 1.1f + i * 0.25f,
                    duration = 0.45f,
                }
            );
            // Only the root is hidden. The slash under it stays active, so showing the root is
            // enough to show it.
            root.SetActive(false);
            list[i] = root;
        }
        return list;
    }

    static readonly Lazy<Mesh> breath = new(() =>
        build(
            "breath",
            b =>
            {
                // Two nested cones open along -z, the outer from 0.08 to 0.42 wide in radius over
                // a length of 1.6. They have no caps, so no flat disc closes either end.
                b.Tube(Vector3.Zero, new Vector3(0, 0, -1.6f), 0.08f, 0.42f, 10, Palette.ghost, capped: false);
                b.Tube(
                    new Vector3(0, 0, -0.1f),
                    new Vector3(0, 0, -1.3f),
                    0.04f,
                    0.24f,
                    8,
                    Palette.whaleBelly,
                    capped: false
                );
            }
        )
    );

    /// <summary>The breath, blown from the mouth towards the avatar's row (-z of the monster's parent).</summary>
    public static GameObject Breath(Game game, Transform parent, float mouthY)
    {
        var go = part(game, "breath", parent, breath.Value, alpha: 0.8f, additive: true);
        go.transform.localPosition = new Vector3(0, mouthY, 0.25f);
        // The mesh runs along its own -z, so this half turn sends the breath along +z of the given
        // parent, starting 0.25 in front of its origin.
        go.transform.localEulerAngles = new Vector3(0, 180, 0);
        go.AddComponent(
            new QVPopEffect
            {
                startScale = 0.2f,
                endScale = 1f,
                duration = 1.3f,
                fromAlpha = 1f,
            }
        );
        // The spray is a child of the breath, so it takes on its place and turn and is shown and
        // hidden with it.
        breathSpray(game, go.transform);
        go.SetActive(false);
        return go;
    }

    /// <summary>
    /// Droplets blown along the breath. The first that reaches the avatar's area tells it (one
    /// blow's sound a breath); the others fly on and fade.
    /// </summary>
    static void breathSpray(Game game, Transform breath)
    {
        var ps = Bursts.Stream(
            game,
            "breathSpray",
            breath,
            40,
            Palette.whaleBelly.WithAlpha(0.8f),
            0.06f,
            2.4f,
            0.07f,
            0.7f
        );
        // The breath's mesh runs along its local -z, and this second half turn aims the spray the
        // same way, down the cone.
        ps.transform.localEulerAngles = new Vector3(0, 180, 0);
        // Stream has set up an endless sphere, so the shape, angle and looping are replaced here.
        // What is left is one spray of 1.2 seconds, just within the 1.3 of the breath's pop.
        ps.shape = ParticleShape.Cone;
        ps.shapeAngle = 14;
        ps.duration = 1.2f;
        ps.looping = false;
        // A breath lasts about a second: one report within that time is one blow.
        var last = float.NegativeInfinity;
        // Gets a droplet's step as two points and returns the object it hit, or null to let it fly
        // on. The droplets of one breath share the captured time of the last report: after a hit
        // at 5.0 another at 5.9 is passed over, and one at 6.1 counts. The start value of minus
        // infinity lets the first hit through.
        ps.collide = (from, to) =>
        {
            var now = game.time.time;
            // The time test comes first, so the line test is skipped while a report is recent. The
            // shift turns the layer number into a mask with that one bit set.
            if (now - last < 1f || !Physics.Linecast(from, to, 1 << BattleIsland.AvatarLayer, out var hit))
                return null;
            if (hit.collider.GetComponent<QVUserArea>() == null)
                return null;
            // The time is stored only after the avatar's area has been found, so touching
            // something else on that layer does not silence the real hit.
            last = now;
            return hit.collider.gameObject;
        };
    }

    static readonly Lazy<Mesh> dust = new(() =>
        build(
            "dust",
            b =>
            {
                var spots = MeshBuilder.Cluster(Vector3.Zero, 5, 0.35f, 4);
                b.Scatter(
                    spots,
                    9,
                    0.7f,
                    1.2f,
                    (m, _) => m.Blob(new Vector3(0, 0.06f, 0), new Vector3(0.12f, 0.08f, 0.12f), Palette.sand, 4, 7)
                );
                b.Ring(0.3f, 0.42f, 0.01f, 20, Palette.foam);
            }
        )
    );

    /// <summary>The dust of a slam at the monster's feet.</summary>
    public static GameObject Slam(Game game, Transform parent)
    {
        var go = part(game, "slam", parent, dust.Value, unlit: false);
        go.AddComponent(
            new QVPopEffect
            {
                startScale = 0.5f,
                endScale = 1.4f,
                duration = 0.6f,
            }
        );
        go.SetActive(false);
        return go;
    }

    static readonly Lazy<Mesh> alarm = new(() =>
        build(
            "alarm",
            b =>
            {
                // The stroke widens from 0.025 at the bottom to 0.05 at the top. The dot below it
                // reaches up to 0.07 and the stroke starts at 0.1, which leaves the gap that makes
                // it read as "!".
                b.Tube(new Vector3(0, 0.1f, 0), new Vector3(0, 0.36f, 0), 0.025f, 0.05f, 8, Palette.threat);
                b.Blob(new Vector3(0, 0.03f, 0), new Vector3(0.04f), Palette.threat, 4, 8);
            }
        )
    );

    /// <summary>A red "!" over a monster about to strike; it bobs so that it catches the eye.</summary>
    public static GameObject Alarm(Game game, Transform parent, float height)
    {
        var go = part(game, "alarm", parent, alarm.Value);
        go.transform.localPosition = new Vector3(0, height, 0);
        // This pop runs the other way from the rest, shrinking from 1.8 to 1 in a quarter of a
        // second, and has its fade turned off so that the mark stays solid.
        go.AddComponent(
            new QVPopEffect
            {
                startScale = 1.8f,
                endScale = 1f,
                duration = 0.25f,
                fade = false,
            }
        );
        go.SetActive(false);
        return go;
    }
}
