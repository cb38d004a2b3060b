/*
 * Checks object lifetime, routines, transforms, scene changes and mouse state by stepping a game
 * and reading what happened. Probe logs each callback it gets, so a test can compare the whole
 * sequence and notice a call that is missing, repeated or out of order. Objects are set up between
 * steps, and each step then delivers the start, update and routine work due in that frame. The
 * transform and Euler tests need no steps, because their results can be read at once.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine;

public sealed class SceneTests
{
    sealed class Probe : Component
    {
        public readonly List<string> calls = new();

        public override void Awake() => calls.Add("awake");

        public override void Start() => calls.Add("start");

        public override void Update() => calls.Add("update");

        public override void OnDisable() => calls.Add("disable");

        /// <summary>
        /// The routine has no end of its own, so ticks stop only when something outside ends it.
        /// </summary>
        public IEnumerator<Wait> Ticker()
        {
            while (true)
            {
                calls.Add("tick");
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void StartRunsAtFirstShowingAndHidingEndsRoutines()
    {
        using var game = new Game { strict = true };
        var go = new GameObject(game, "probe");
        // Hidden before the component is added: Awake still runs, but Start and Update wait until
        // the object is shown.
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        game.Run(3);
        Assert.Equal(["awake"], p.calls);

        go.SetActive(true);
        game.Step(1 / 60f);
        Assert.Equal(["awake", "start", "update"], p.calls);

        p.StartRoutine(p.Ticker());
        // Ticks fall at about 0, 0.5 and 1.0 seconds; the extra 0.05 gives the third one room.
        game.RunSeconds(1.05f);
        Assert.Equal(3, p.calls.Count(c => c == "tick"));

        // Hiding ends the routine even though no frame runs before the object is shown again. A
        // surviving routine would tick about four more times in the next two seconds.
        go.SetActive(false);
        go.SetActive(true);
        game.RunSeconds(2f);
        Assert.Equal(3, p.calls.Count(c => c == "tick"));
        Assert.Single(p.calls, c => c == "start");
    }

    [Fact]
    public void TimeScaleZeroFreezesScaledWaitsOnly()
    {
        using var game = new Game { strict = true };
        var p = new GameObject(game, "p").AddComponent<Probe>();
        var scaled = 0;
        var real = 0;
        IEnumerator<Wait> S()
        {
            yield return Wait.Seconds(0.2f);
            scaled++;
        }
        IEnumerator<Wait> R()
        {
            yield return Wait.RealSeconds(0.2f);
            real++;
        }
        // Set before the routines start, so the scaled wait makes no progress at all while the
        // real one runs out.
        game.time.timeScale = 0;
        p.StartRoutine(S());
        p.StartRoutine(R());
        game.RunSeconds(1);
        Assert.Equal((0, 1), (scaled, real));
        game.time.timeScale = 1;
        // The frozen wait was not lost: it finishes once scaled time moves again.
        game.RunSeconds(0.3f);
        Assert.Equal(1, scaled);
    }

    [Fact]
    public void ReparentKeepsWorldPoseAndZeroScaleGivesNoNaN()
    {
        using var game = new Game { strict = true };
        var a = new GameObject(game, "a");
        a.transform.position = new Vector3(1, 2, 3);
        a.transform.eulerAngles = new Vector3(0, 90, 0);
        a.transform.localScale = new Vector3(2, 2, 2);
        var b = new GameObject(game, "b");
        b.transform.position = new Vector3(5, 0, 0);
        // Keeping the world pose under a parent of scale 2 means the child's local scale becomes
        // 0.5, so its world scale stays 1.
        b.transform.SetParent(a.transform, keepWorldPose: true);
        AssertNear(new Vector3(5, 0, 0), b.transform.position);
        AssertNear(Vector3.One, b.transform.lossyScale);

        b.transform.SetParent(null, keepWorldPose: false);
        b.transform.SetParent(a.transform, keepWorldPose: false);
        // Yaw 90 turns +z towards +x, so local (1,0,0) at scale 2 lands at -z.
        b.transform.localPosition = new Vector3(1, 0, 0);
        // The offset of 2 along -z is added to the parent's position: (1, 2, 3) + (0, 0, -2).
        AssertNear(new Vector3(1, 2, 1), b.transform.position);

        // A zero scale has no inverse, so converting a point to local space must handle it without
        // dividing zero by zero.
        a.transform.localScale = Vector3.Zero;
        var p = b.transform.InverseTransformPoint(new Vector3(3, 3, 3));
        Assert.False(float.IsNaN(p.X) || float.IsNaN(p.Y) || float.IsNaN(p.Z));
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-30, 45, 170)]
    [InlineData(0, 359, 0)]
    public void EulerRoundTrips(float x, float y, float z)
    {
        var q = MathX.Euler(x, y, z);
        var back = MathX.Euler(MathX.ToEuler(q));
        // Rotations are compared, not angles, since 359 degrees may come back as -1. A quaternion
        // and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f);
    }

    [Fact]
    public void SecondSingleDestroysItselfAndInstanceSurvivesSceneChange()
    {
        using var game = new Game { strict = true };
        var first = new GameObject(game, "one").AddComponent<Probe>();
        Assert.True(game.ClaimSingle(first));
        var second = new GameObject(game, "two").AddComponent<Probe>();
        // The refused claim destroys the second object at once, with no frame in between.
        Assert.False(game.ClaimSingle(second));
        Assert.True(second.gameObject.isDestroyed);
        game.LoadScene("next", g => new GameObject(g, "fresh"));
        // Claiming also carries the first object through the scene change, so it is still the one
        // found.
        Assert.Same(first, game.Single<Probe>());
        Assert.False(first.gameObject.isDestroyed);
    }

    [Fact]
    public void SceneLoadedInTheBackgroundIsStartedInTheFrameItActivates()
    {
        // Its first picture is drawn after that frame: it must show the scene as started, and
        // the scene's first-frame calls must not land on the next frame, which the player sees.
        using var game = new Game { strict = true };
        Probe? probe = null;
        var load = game.LoadSceneAsync("next", g => probe = new GameObject(g, "fresh").AddComponent<Probe>());
        // While activation is held back the builder is not called, so probe stays null however
        // many frames pass.
        load.allowSceneActivation = false;
        game.Run(2);
        Assert.Null(probe);

        load.allowSceneActivation = true;
        game.Step(1 / 60f);
        Assert.True(load.isDone);
        // The activation frame runs Start but not Update, unlike showing a hidden object, which
        // gets both in one step.
        Assert.Equal(["awake", "start"], probe!.calls);

        game.Step(1 / 60f);
        Assert.Equal(["awake", "start", "update"], probe.calls);
    }

    [Fact]
    public void PressAndReleaseInOneFrameIsSeenAsBoth()
    {
        using var game = new Game { strict = true };
        game.input.PointerDown(new Vector2(10, 10));
        game.input.PointerUp(new Vector2(10, 10));
        game.input.PointerDown(new Vector2(20, 20));
        // The three events were queued before this frame. It takes the first press and its
        // release; the second press waits for the next frame, so the two are not merged.
        game.Step(1 / 60f);
        Assert.True(game.input.GetMouseButtonDown() && game.input.GetMouseButtonUp());
        game.Step(1 / 60f);
        Assert.True(game.input.GetMouseButtonDown() && game.input.GetMouseButton());
    }

    /// <summary>
    /// Allows for the rounding that rotation and scale add to exact expected values.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void DestroyingMostOfASceneKeepsTheRestFoundInOrderUpdatedAndUnstartedOnesNeverStart()
    {
        using var game = new Game { strict = true };
        var probes = Enumerable.Range(0, 200).Select(i => new GameObject(game, $"p{i}").AddComponent<Probe>()).ToList();
        // Destroyed before their first frame, in three waves, so the list is packed between waves
        // and the survivors' places must follow it.
        foreach (var wave in new[] { 3, 5, 7 })
        foreach (var p in probes.Where((_, i) => i % wave == 0 && !_.isDestroyed).ToList())
            GameObject.Destroy(p.gameObject);
        // Indexes divisible by 3, 5 or 7 are gone, which leaves 92 of the 200. The first survivors
        // are p1 and p2, and p199 is still last.
        var alive = probes.Where(p => !p.isDestroyed).ToList();
        Assert.InRange(alive.Count, 60, 140);
        // Survivors must be found in the order they were created, even after the waves have
        // removed their neighbours.
        Assert.Equal(alive, game.scene.FindObjectsOfType<Probe>(includeHidden: true));

        game.Run(1);
        // An object destroyed before its first frame gets its disable call but never a start, even
        // though it was waiting for one.
        Assert.All(
            probes,
            p => Assert.Equal(p.isDestroyed ? ["awake", "disable"] : ["awake", "start", "update"], p.calls)
        );
        // Now one that has already started is destroyed. The search must move on to the next
        // survivor at once, and the last must get exactly one more update, neither skipped nor
        // doubled.
        GameObject.Destroy(alive[0].gameObject);
        Assert.Same(alive[1], game.scene.FindObjectOfType<Probe>());
        game.Run(1);
        Assert.Equal(["awake", "start", "update", "disable"], alive[0].calls);
        Assert.Equal(["awake", "start", "update", "update"], alive[^1].calls);
    }
}
