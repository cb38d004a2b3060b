/*
 * Steps land, shield and lightning effects through a headless strict game in which time moves only
 * when a test advances it. Each test builds an effect on a fresh object, starts it, steps to just
 * before and just after a boundary, and reads the alive flag, what is shown and a counter raised
 * by the end callback. The constructor enters the game and Dispose releases it, and xUnit makes a
 * new instance for each test, so no effect carries over into the next one.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The timed effects on the ring: run times, end callbacks, what stays shown and the flashes.</summary>
public sealed class RingEffectTests : IDisposable
{
    /// <summary>
    /// One frame at 60 a second; the lightning test steps by it so that a run can be measured to
    /// within a frame.
    /// </summary>
    const float Dt = 1 / 60f;
    readonly Quorvane.Engine.Game game = new(7) { strict = true };

    public RingEffectTests() => game.Enter();

    public void Dispose() => game.Dispose();

    GameObject body(string name)
    {
        var b = new GameObject(game, name);
        // Starts hidden, so a body found active later was shown by the effect itself.
        b.SetActive(false);
        return b;
    }

    QXLandEffect landEffect(bool autoHide, ParticleSystem? particles = null)
    {
        var e = new GameObject(game, "effect").AddComponent<QXLandEffect>();
        // With particles, their own object serves as the body, so hiding the effect and hiding the
        // particles are one and the same.
        e.body = particles?.gameObject ?? body("body");
        e.p_system = particles;
        e.AutoHide = autoHide;
        return e;
    }

    [Fact]
    public void ALandEffectRunsItsFirstTimeAndCallsBackOnce()
    {
        var e = landEffect(autoHide: false);
        var ends = 0;
        e.startEffect(1f, () => ends++, bAni: false);
        // A second start during the run must change neither the time nor the callback. The weight
        // of 100 tells the two callbacks apart: ends would read 100 or 101 if the second one were
        // taken up.
        e.startEffect(5f, () => ends += 100, bAni: false);
        Assert.Equal(1f, e.fRunEffectTime);
        Assert.Equal(new Vector3(e.size), e.body!.transform.localScale);
        game.RunSeconds(0.9f);
        Assert.True(e.isEffectAlive);
        game.RunSeconds(0.2f);
        Assert.False(e.isEffectAlive);
        Assert.Equal(1, ends);
        // Ending and hiding are separate moments: at 1.1 s the callback has come and the body
        // still shows, and by 1.6 s it is gone.
        Assert.True(e.body.activeSelf);
        game.RunSeconds(0.5f);
        Assert.False(e.body.activeSelf);
        // Forcing an end on an effect that is already over must not call back again.
        e.endEffect(true);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void AnEffectThatEndsByItselfStaysShownOnTimeButAForcedEndHidesIt()
    {
        var e = landEffect(autoHide: true);
        var ends = 0;
        e.startEffect(0.5f, () => ends++, bAni: true);
        game.RunSeconds(1.5f);
        Assert.Equal(1, ends);
        // With AutoHide on, the body is still shown a full second after its 0.5 s run ended.
        Assert.True(e.body!.activeSelf);

        e.startEffect(5f, null, bAni: false);
        // No step lies between this forced end and the checks, so the body has to vanish within
        // the call. The null callback must be accepted too.
        e.endEffect(true);
        Assert.False(e.body.activeSelf);
        Assert.False(e.isEffectAlive);
    }

    [Fact]
    public void AParticleEffectStopsItsParticlesOnTimeAndHidesThreeSecondsLater()
    {
        var ps = new GameObject(game, "particles").AddComponent<ParticleSystem>();
        ps.gameObject.SetActive(false);
        var e = landEffect(autoHide: true, ps);
        // A time of 2 s gives the particle system a duration of 3 s, one more than its lifetime.
        // The start below still runs for its own 1 s.
        e.changeTime(2f);
        Assert.Equal(3f, ps.duration);
        Assert.Equal(new Vector2(2f, 2f), ps.startLifetime);
        e.startEffect(1f, null, bAni: false);
        game.RunSeconds(0.5f);
        Assert.True(ps.isEmitting);
        game.RunSeconds(0.6f);
        Assert.False(e.isEffectAlive);
        Assert.False(ps.isEmitting);
        // The clock stands at 1.1 s here. It reaches 3.8 s with the object still shown and 4.2 s
        // with it hidden, on either side of 1 s of running plus 3 s.
        game.RunSeconds(2.7f);
        Assert.True(ps.gameObject.activeSelf);
        game.RunSeconds(0.4f);
        Assert.False(ps.gameObject.activeSelf);
    }

    [Fact]
    public void ABrokenEffectShrinksAwayEvenWhenItWouldEndByItself()
    {
        var e = landEffect(autoHide: true);
        var ends = 0;
        e.startEffect(10f, () => ends++, bAni: false);
        // Breaking calls back within the call, long before the 10 s are up, and the body must be
        // gone half a second later although AutoHide is on.
        e.brokenEffect();
        Assert.Equal(1, ends);
        game.RunSeconds(0.5f);
        Assert.False(e.body!.activeSelf);
    }

    QXShieldEffect shield()
    {
        var s = new GameObject(game, "shield").AddComponent<QXShieldEffect>();
        s.body = body("dome");
        s.hitEffect = body("glint");
        s.AutoHide = false;
        return s;
    }

    [Fact]
    public void AShieldRestartedWhileItStandsCountsFromItsFirstStart()
    {
        var s = shield();
        var ends = 0;
        s.startEffect(3f, null, bAni: true);
        game.RunSeconds(2f);
        // The new 5 s count from the first start, so the end falls at 5 s and not at 7 s: alive at
        // 4.9 s, over at 5.1 s. The callback given here is the one that fires, though the first
        // start had none.
        s.startEffect(5f, () => ends++, bAni: false);
        game.RunSeconds(2.9f);
        Assert.True(s.isEffectAlive);
        Assert.True(s.hitEffect!.activeSelf);
        game.RunSeconds(0.2f);
        Assert.False(s.isEffectAlive);
        Assert.Equal(1, ends);
        Assert.False(s.hitEffect.activeSelf);
        game.RunSeconds(0.5f);
        Assert.False(s.body!.activeSelf);
    }

    [Fact]
    public void ABrokenShieldNeverReportsItsEndAndAnIdleForcedEndClearsWhatShows()
    {
        var s = shield();
        var ends = 0;
        s.startEffect(3f, () => ends++, bAni: false);
        // Unlike the land effect, a broken shield drops its callback. The alive flag and the hit
        // effect go at once, while the dome is given a second to disappear.
        s.brokenEffect();
        Assert.False(s.isEffectAlive);
        Assert.False(s.hitEffect!.activeSelf);
        game.RunSeconds(1f);
        Assert.False(s.body!.activeSelf);
        Assert.Equal(0, ends);

        // Both objects are shown by hand while no effect runs, so the forced end has to clear them
        // without relying on the alive flag.
        s.body.SetActive(true);
        s.hitEffect.SetActive(true);
        s.endEffect(true);
        Assert.False(s.body.activeSelf);
        Assert.False(s.hitEffect.activeSelf);
    }

    [Theory]
    [InlineData(2f, 11, 2.0f, 2.2f)]
    [InlineData(0.1f, 1, 0.1f, 0.22f)]
    public void LightningFlashesOnceForEveryFifthOfASecondAndOnceMore(float time, int flashes, float min, float max)
    {
        var l = new GameObject(game, "lightning").AddComponent<QXLightning>();
        for (var i = 0; i < 3; i++)
            l.lightnings.Add(body("bolt" + i));
        var shakes = 0;
        var ends = 0;
        l.flashed = () => shakes++;
        l.startLightning(0, time, () => ends++);
        game.Step(Dt);
        Assert.True(l.lightnings[0].activeSelf);
        // One step has already been taken above. The limit of 5 s ends the loop if the lightning
        // never stops, and the checks below then fail instead of hanging.
        var elapsed = Dt;
        while (l.isRunning && elapsed < 5)
        {
            game.Step(Dt);
            elapsed += Dt;
        }
        Assert.Equal(flashes, shakes);
        Assert.InRange(elapsed, min, max + Dt);
        Assert.All(l.lightnings, b => Assert.False(b.activeSelf));
        Assert.Equal(1, ends);
        // Stopping lightning that has run out must not raise the callback a second time.
        l.stopLightning();
        Assert.Equal(1, ends);
    }

    [Fact]
    public void AStoppedLightningDarkensEveryBoltAtOnce()
    {
        var l = new GameObject(game, "lightning").AddComponent<QXLightning>();
        for (var i = 0; i < 2; i++)
            l.lightnings.Add(body("bolt" + i));
        l.startLightning(0, 3f, null);
        game.RunSeconds(0.5f);
        // All bolts are lit 0.5 s into a 3 s run, so the darkness checked below can come only from
        // the stop.
        Assert.True(l.lightnings.All(b => b.activeSelf));
        l.stopLightning();
        Assert.False(l.isRunning);
        Assert.All(l.lightnings, b => Assert.False(b.activeSelf));
    }
}
