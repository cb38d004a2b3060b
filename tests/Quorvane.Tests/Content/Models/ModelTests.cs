/*
 * Checks the finished models: triangle budgets, normals, shared meshes, rim light and shadow,
 * animation states and clips, proportions, and contrast with the ground. Many tests run once per
 * name in ModelCatalog, find the entry through Entry and build it in a strict game of their own.
 * Meshes are expected to be made once and shared, even across games and threads, while transforms
 * belong to each copy. Tests of movement build a model, let game time run with RunSeconds, and
 * then compare poses or animator states.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tests.Content.Models;

public sealed class ModelTests
{
    public static TheoryData<string> Models => new(ModelCatalog.all.Select(m => m.name));

    /// <summary>
    /// Single throws when the name is unknown and also when two entries share it, so catalogue
    /// names must be unique.
    /// </summary>
    static ModelEntry Entry(string name) => ModelCatalog.all.Single(m => m.name == name);

    static List<MeshRenderer> Renderers(GameObject go) => go.GetComponentsInChildren<MeshRenderer>(true);

    [Theory]
    [MemberData(nameof(Models))]
    public void ModelsKeepTheirBudgetAndSoundNormals(string name)
    {
        using var game = new Game { strict = true };
        var entry = Entry(name);
        var model = entry.build(game);
        var triangles = Renderers(model).Sum(r => r.mesh!.triangleCount);
        Assert.InRange(triangles, entry.budget.min, entry.budget.max);
        foreach (var mesh in Renderers(model).Select(r => r.mesh!))
        {
            Assert.Equal(mesh.positions.Length, mesh.normals.Length);
            Assert.All(mesh.normals, n => Assert.Equal(1f, n.Length(), 1e-3f));
            // One test covers three coordinates: a NaN or an infinity in any of them keeps the sum
            // from being finite.
            Assert.All(mesh.positions, p => Assert.True(float.IsFinite(p.X + p.Y + p.Z)));
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void CopiesShareMeshesButNotTransforms(string name)
    {
        using var first = new Game { strict = true };
        var a = Entry(name).build(first);
        var b = Entry(name).build(first);
        // A second game shows that the meshes are not tied to the game that first asked for them.
        using var other = new Game { strict = true };
        var c = Entry(name).build(other);
        var meshes = Renderers(a).Select(r => r.mesh).ToList();
        Assert.Equal(meshes, Renderers(b).Select(r => r.mesh));
        Assert.Equal(meshes, Renderers(c).Select(r => r.mesh));
        Assert.Empty(Renderers(a).Select(r => r.transform).Intersect(Renderers(b).Select(r => r.transform)));
    }

    [Fact]
    public void APlanAskedForOnManyThreadsAtOnceMakesItsMeshesOnce()
    {
        // A fresh plan, so no other test has made its meshes yet; its body is slow to make, so
        // threads that race all find the meshes missing.
        var j = MonsterPlans.jelly;
        var bodies = 0;
        // Everything but the name and the body is taken from the jelly. The wrapped body counts
        // its calls, so the count tells how often the meshes were made.
        var plan = new BodyPlan(
            "racer",
            j.restY,
            b =>
            {
                // A plain increment could lose a count if several threads got here at once, which
                // is the very failure being looked for.
                Interlocked.Increment(ref bodies);
                Thread.Sleep(40);
                j.body(b);
            },
            j.face,
            j.eyeSpacing,
            j.eyeSize,
            j.limbJoint,
            j.limb,
            j.shadow
        );
        // The number must match the threads started below: with fewer threads than 8, they would
        // wait at the barrier forever.
        using var start = new Barrier(8);
        var threads = Enumerable
            .Range(0, 8)
            .Select(_ => new Thread(() =>
            {
                start.SignalAndWait();
                // Reading the count needs the meshes, so this is what sets the threads racing.
                _ = plan.triangleCount;
            }))
            .ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.Equal(1, bodies);

        using var game = new Game { strict = true };
        var a = Renderers(plan.Build(game)).Select(r => r.mesh).ToList();
        Assert.Equal(a, Renderers(plan.Build(game)).Select(r => r.mesh));
        // Two further builds have not run the body again.
        Assert.Equal(1, bodies);
    }

    [Theory]
    [InlineData("Avatar")]
    [InlineData("Crab")]
    [InlineData("Rabbit")]
    [InlineData("Fox")]
    [InlineData("Penguin")]
    [InlineData("Octopus")]
    [InlineData("Bat")]
    [InlineData("Elephant")]
    public void CharactersAreRimLitWithOneShadowAndNeverStill(string name)
    {
        using var game = new Game { strict = true };
        var model = Entry(name).build(game);
        Assert.All(Renderers(model), r => Assert.True(r.rim, $"{r.name} has no rim light"));
        Assert.Single(Renderers(model), r => r.blobShadowRadius > 0);

        var parts = model.GetComponent<Model>()!.parts;
        // ToList takes the poses now. Left lazy, they would be read after the game has run and
        // nothing would seem to have moved.
        var before = parts.Select(PartPose.Of).ToList();
        game.RunSeconds(0.5f);
        // The index pairs each part with its own earlier pose, so parts must keep its order. One
        // moved part is enough.
        var moved = parts.Where((p, i) => !Same(PartPose.Of(p), before[i]));
        Assert.NotEmpty(moved);
    }

    /// <summary>
    /// Exact comparison is intended: a part that no clip touches keeps its values bit for bit.
    /// </summary>
    static bool Same(PartPose a, PartPose b) =>
        a.position == b.position && a.rotation == b.rotation && a.scale == b.scale;

    // Parts an animal may lack; clips shared by all animals name them anyway.
    static readonly string[] optionalAnimalParts = ["earL", "earR", "legFL", "legFR", "wingL", "wingR"];

    [Theory]
    [MemberData(nameof(Models))]
    public void ClipsDriveOnlyPartsTheModelHas(string name)
    {
        using var game = new Game { strict = true };
        var model = Entry(name).build(game);
        // Models with no animator or no controller have no clips to check and pass here.
        if (model.GetComponent<Animator>() is not { controller: { } controller })
            return;
        var parts = model.GetComponent<Model>()!;
        var missing = controller
            .clips.SelectMany(c => c.tracks)
            .Select(t => t.part)
            .Distinct()
            .Where(p => parts.IndexOf(p) < 0);
        // Only animals may lack parts, and only those listed. For other models the list is empty,
        // so a single missing part fails.
        var allowed = Animals.all.Any(a => a.name == name) ? optionalAnimalParts : [];
        Assert.All(missing, p => Assert.Contains(p, allowed));
    }

    [Theory]
    [InlineData("Avatar", "Idle Move AttackCombo04 Hit Die DieRecover_SwordShield Eyes_Blink")]
    [InlineData("Crab", "Enter Idle Idle_B Move Attack FarAttack BreathAttack Hit Fear Die")]
    [InlineData("Rabbit", "Idle_A Jump Fear Cage_Sit Eyes_Sad Eyes_Blink Eyes_Happy Eyes_Trauma")]
    [InlineData("Penguin", "Idle_A Jump Fear Cage_Sit Eyes_Sad Eyes_Blink Eyes_Happy Eyes_Trauma")]
    public void ModelsHaveTheStatesTheGamePlays(string name, string states)
    {
        using var game = new Game { strict = true };
        var animator = Entry(name).build(game).GetComponent<Animator>()!;
        Assert.All(states.Split(' '), s => Assert.True(animator.HasState(s), $"{name} lacks {s}"));
    }

    [Fact]
    public void AnimalFacesPlayOverTheirActions()
    {
        using var game = new Game { strict = true };
        var animator = AnimalModel.Build(game, Animals.rabbit).GetComponent<Animator>()!;
        animator.Play("Jump");
        // The face goes to layer 1, so playing it must leave the jump on layer 0 running.
        animator.Play("Eyes_Sad");
        game.RunSeconds(0.3f);
        Assert.Equal("Jump", animator.CurrentState(0));
        Assert.Equal("Eyes_Sad", animator.CurrentState(1));
    }

    [Fact]
    public void TheArcherIsAChibiWithAHeadOfNearlyHalfItsHeight()
    {
        using var game = new Game { strict = true };
        // Built without the bow, which would otherwise count towards the measured height.
        var avatar = AvatarModel.Build(game, withBow: false);
        var (low, high) = Bounds(avatar);
        var head = avatar.transform.Find("hips/torso/head")!.gameObject;
        var (headLow, headHigh) = Bounds(head);
        var height = high.Y - low.Y;
        Assert.InRange(height, 0.63f, 0.77f);
        Assert.InRange((headHigh.Y - headLow.Y) / height, 0.4f, 0.5f);
    }

    /// <summary>
    /// World-space corners of the box around the object and its children, found by transforming
    /// each vertex. Starting from the extreme values lets the first vertex set both corners; with
    /// no vertices they would stay that way round, min above max.
    /// </summary>
    static (Vector3, Vector3) Bounds(GameObject go)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in Renderers(go))
        {
            var m = r.transform.localToWorldMatrix;
            foreach (var p in r.mesh!.positions)
            {
                var w = Vector3.Transform(p, m);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }
        return (min, max);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachAttackReleasesOneArrowAtItsAttackPoint(bool moving)
    {
        using var game = new Game { strict = true };
        var animator = AvatarModel.Build(game).GetComponent<Animator>()!;
        var shots = new List<float>();
        animator.onEvent = e =>
        {
            if (e == AvatarClips.AttackPoint)
                shots.Add(game.time.time);
        };
        animator.speed = 1.6f;
        animator.SetBool("move", moving);
        // Gives the animator time to settle into Idle or Move before the attack starts.
        game.RunSeconds(0.3f);
        var start = game.time.time;
        animator.SetTrigger("Attack");
        game.RunSeconds(1.5f);
        Assert.Single(shots);
        // The clip's event time is for normal speed, so at speed 1.6 it comes 1.6 times sooner.
        // The shot may be up to two and a half frames of 1/60 s late, about 0.042 s, but not
        // early.
        var expected = AvatarClips.attack.EventTime(AvatarClips.AttackPoint) / 1.6f;
        Assert.InRange(shots[0] - start, expected, expected + 2.5f / 60);
        // After the attack the animator must be back in the state the move flag asks for.
        Assert.Equal(moving ? "Move" : "Idle", animator.CurrentState());
    }

    [Theory]
    [InlineData("Avatar", nameof(Palette.sand))]
    [InlineData("Crab", nameof(Palette.grass))]
    [InlineData("Rabbit", nameof(Palette.grass))]
    [InlineData("Fox", nameof(Palette.grass))]
    [InlineData("Penguin", nameof(Palette.grass))]
    public void CharactersStandOutFromTheGroundTheyStandOn(string name, string ground)
    {
        using var game = new Game { strict = true };
        var model = Entry(name).build(game);
        // The colour covering most of the model's surface, taken back to its palette role.
        var area = new Dictionary<string, float>();
        foreach (var r in Renderers(model))
        {
            var mesh = r.mesh!;
            var m = r.transform.localToWorldMatrix;
            for (var i = 0; i < mesh.indices.Length; i += 3)
            {
                var a = Vector3.Transform(mesh.positions[mesh.indices[i]], m);
                var b = Vector3.Transform(mesh.positions[mesh.indices[i + 1]], m);
                var c = Vector3.Transform(mesh.positions[mesh.indices[i + 2]], m);
                // The first corner's colour stands for the whole triangle.
                var role = Nearest(mesh.colors[mesh.indices[i]]);
                // Half the length of the cross product is the triangle's area. It is taken in
                // world space, so scaled parts count at the size they are seen.
                area[role] = area.GetValueOrDefault(role) + Vector3.Cross(b - a, c - a).Length() / 2;
            }
        }
        var main = area.MaxBy(p => p.Value).Key;
        // The absolute value lets a model stand out by being either darker or lighter than the
        // ground.
        var difference = MathF.Abs(Palette.roles[main].lightness - Palette.roles[ground].lightness);
        Assert.True(difference >= 20, $"{name}'s {main} is only {difference:0.0} L* from {ground}");
    }

    /// <summary>
    /// Shading shifts vertex colours away from the exact palette values, so an equality lookup
    /// would miss. The role with the smallest summed difference over red, green and blue is taken.
    /// </summary>
    static string Nearest(Color c) =>
        Palette
            .roles.MinBy(p => MathF.Abs(p.Value.r - c.r) + MathF.Abs(p.Value.g - c.g) + MathF.Abs(p.Value.b - c.b))
            .Key;
}
