/*
 * Exercises one land at a time: its map light, settling on the water, turning by drag, the result
 * view, sinking and rising, its fireflies and the lightning shake. Land builds the object from a
 * dictionary row and steps one frame before a test touches it. A test then calls a method, lets
 * the game clock run and compares transforms, flags and call counts, often just before and just
 * after the moment a change is due.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class LandObjectTests
{
    static QXLandObject2 Land(Game game, string id = "LND005", int gameMode = 0)
    {
        var row = new QXLandDic { idLandDic = id, gameMode = gameMode };
        var land = LandModel.Build(game, row, n => AnimalModel.Build(game, Animals.ByModel(n)));
        land.mDic = row;
        // The order of the two matters: slot 0 is the effect goingDown shows, slot 1 the one
        // goingUp shows.
        land.submaineEffects = [new GameObject(game, "sink"), new GameObject(game, "rise")];
        land.checkSubmaineEnd();
        game.Step(1 / 60f);
        return land;
    }

    [Fact]
    public void OnTheMapAFarLandDimsWithItsDistanceAndTheCurrentOneStaysFull()
    {
        using var game = new Game(1) { strict = true };
        new GameObject(game, "camera").AddComponent<Camera>();
        var near = Land(game);
        var far = Land(game);
        var current = Land(game);
        near.transform.position = new Vector3(0, 0, 50);
        far.transform.position = new Vector3(0, 0, 120);
        near.setLightConterollAni(true);
        far.setLightConterollAni(true);
        current.setLightConterollAni(false);
        game.Step(1 / 60f);
        // The readings in this test fit 20 - distance / 5 with the camera at the origin: 50 gives
        // 10, 25 gives 15 and 75 gives 5. At 120 the formula would give -4, and the light stops at
        // 0 instead.
        Assert.Equal(10f, near.light_value, 1e-3f);
        Assert.Equal(0f, far.light_value);
        Assert.Equal(QXLandObject2.FullLight, current.light_value);

        // The light follows the land each frame while the map is open, and stops once it closes.
        near.transform.position = new Vector3(0, 0, 25);
        game.Step(1 / 60f);
        Assert.Equal(15f, near.light_value, 1e-3f);
        near.transform.position = new Vector3(0, 0, 75);
        // Takes a single reading at distance 75, which is 5, and ends the following that
        // setLightConterollAni began. Were the land still followed, the move to 10 would raise the
        // light to 18.
        near.setLightConteroll(true);
        near.transform.position = new Vector3(0, 0, 10);
        game.RunSeconds(0.5f);
        Assert.Equal(5f, near.light_value, 1e-3f);
        current.setLightConteroll(false);
        Assert.True(current.mainLight.gameObject.activeSelf);
    }

    [Fact]
    public void SettlingCallsBackAtOnceOrWhenTheLandArrivesButFloatingNever()
    {
        using var game = new Game(1) { strict = true };
        var land = Land(game);
        land.mDic!.x = 2;
        land.mDic.z = 4;
        var calls = 0;
        // The first flag makes the land float: buoyancy goes on and this callback is never run.
        // The final count of 2 comes from the two later calls alone.
        land.setWaveEffect(true, false, () => calls++);
        Assert.True(land.buoyant!.enabled);
        game.RunSeconds(0.5f);
        Assert.Equal(0, calls);

        land.transform.localPosition = new Vector3(5, 0, 5);
        // The second flag sends the land to the x and z of its row, here (2, 0, 4), with buoyancy
        // off. The trip is still under way at 0.2 s and over by 0.5 s, and the callback waits for
        // the arrival.
        land.setWaveEffect(false, true, () => calls++);
        Assert.False(land.buoyant.enabled);
        game.RunSeconds(0.2f);
        Assert.Equal(0, calls);
        game.RunSeconds(0.3f);
        Assert.Equal(1, calls);
        Assert.Equal(new Vector3(2, 0, 4), land.transform.localPosition);

        // With neither flag set there is no trip to wait for, so the callback runs inside the call
        // and the count rises with no frame stepped.
        land.setWaveEffect(false, false, () => calls++);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void TheDragGathersWhileUnfocusedAndShowsOnceFocusedAndTheAnimalTurnsToTheCamera()
    {
        using var game = new Game(1) { strict = true };
        var land = Land(game);
        land.setFocus(false, false);
        // A drag of 3 adds 30 degrees to tmp_angle, while the visible part stays unturned for as
        // long as the land has no focus.
        land.touchRotateX(3);
        game.RunSeconds(0.5f);
        Assert.Equal(30f, land.tmp_angle);
        Assert.Equal(Quaternion.Identity, land.mainTrans.localRotation);

        land.setFocus(true, false);
        Assert.All(land.animals, a => Assert.True(a.bRun));
        // The turn to the gathered angle is gradual, so the test allows a second and half a degree
        // of tolerance.
        game.RunSeconds(1f);
        Assert.Equal(30f, MathX.ToEuler(land.mainTrans.localRotation).Y, 0.5f);

        // Losing focus forgets the angle and turns back to the front.
        land.setFocus(false, false);
        Assert.Equal(0f, land.tmp_angle);
        Assert.Equal(Quaternion.Identity, land.mainTrans.localRotation);
        Assert.All(land.animals, a => Assert.False(a.bRun));

        land.getAnimal()!.transform.localPosition = new Vector3(1, 0, 1);
        land.toViewAnimal();
        // An animal at (1, 0, 1) stands 45 degrees round from +Z. Turning it by 135 more brings it
        // to 180, which is -Z, the camera's side. Its distance of 1.414 from the centre then lies
        // wholly along Z, hence the limit of -1.4 below.
        Assert.Equal(135f, land.tmp_angle, 1e-3f);
        land.setFocus(true, false);
        game.RunSeconds(2f);
        var front = Vector3.Transform(new Vector3(1, 0, 1), land.mainTrans.localRotation);
        Assert.True(front.Z < -1.4f, "the animal ends up on the camera's side");
    }

    /// <summary>
    /// Each row gives the scale at the start, the scale half a second later and the height of the
    /// turning part. Only the row with gameMode 1 is lowered, and the two with gameMode 0 grow over
    /// different ranges.
    /// </summary>
    [Theory]
    [InlineData("LND002", 0, 0.1f, 0.5f, 0f)]
    [InlineData("LND009", 0, 0.5f, 1f, 0f)]
    [InlineData("SND002", 1, 0.1f, 0.75f, -0.536f)]
    public void TheResultViewGrowsByTheKindOfLand(string id, int gameMode, float from, float to, float y)
    {
        using var game = new Game(1) { strict = true };
        var land = Land(game, id, gameMode);
        land.viewForResult();
        Assert.Equal(from, land.mainTrans.localScale.X, 1e-4f);
        Assert.Equal(y, land.mainTrans.localPosition.Y, 1e-4f);
        Assert.False(land.mainLight.gameObject.activeSelf);
        game.RunSeconds(0.5f);
        Assert.Equal(to, land.mainTrans.localScale.X, 1e-4f);

        // The light returns within the call, but the shrinking takes the 0.3 s passed in. The
        // height must go back to zero as well, which only the lowered row can really prove.
        land.closeResult(0.3f);
        Assert.True(land.mainLight.gameObject.activeSelf);
        game.RunSeconds(0.4f);
        Assert.Equal(0f, land.mainTrans.localScale.X, 1e-4f);
        Assert.Equal(Vector3.Zero, land.mainTrans.localPosition);
    }

    [Fact]
    public void SinkingAndRisingShowTheirBubblesOnCueAndTheWinBounceCallsBackAfterHalfASecond()
    {
        using var game = new Game(1) { strict = true };
        var land = Land(game);
        land.goingDown(1f);
        // The two waits bracket the cue: in a one-second dive the effect is still hidden at 0.25 s
        // and showing by 0.35 s.
        game.RunSeconds(0.25f);
        Assert.False(land.submaineEffects[0]!.activeSelf);
        game.RunSeconds(0.1f);
        Assert.True(land.submaineEffects[0]!.activeSelf);
        game.RunSeconds(1f);
        Assert.Equal(-0.6f, land.mainBody.localPosition.Y, 1e-4f);
        land.goingUp(1f);
        game.RunSeconds(0.7f);
        Assert.True(land.submaineEffects[1]!.activeSelf);
        game.RunSeconds(0.5f);
        Assert.Equal(0f, land.mainBody.localPosition.Y, 1e-4f);
        // Nothing is called here, so both effects have to switch themselves off after the rise.
        game.RunSeconds(2f);
        Assert.False(land.submaineEffects[0]!.activeSelf || land.submaineEffects[1]!.activeSelf);
        land.goingDown(1f);
        // Stops halfway through the dive so that readyLand has something to undo. No frame is
        // stepped after it: the height and both effects must be reset within the call.
        game.RunSeconds(0.5f);
        land.readyLand();
        Assert.Equal(0f, land.mainBody.localPosition.Y);
        Assert.False(land.submaineEffects[0]!.activeSelf || land.submaineEffects[1]!.activeSelf);

        var called = 0;
        land.getLandEffect(() => called++);
        // Brackets the half second: no callback at 0.45 s, exactly one at 0.55 s. The scale is
        // checked later still, since the bounce may outlast the callback.
        game.RunSeconds(0.45f);
        Assert.Equal(0, called);
        game.RunSeconds(0.1f);
        Assert.Equal(1, called);
        game.RunSeconds(0.5f);
        Assert.Equal(1f, land.mainTrans.localScale.X, 1e-4f);
    }

    [Fact]
    public void TheFirefliesGoAwayWhenTheLandIsReadiedAndOnceShownWanderNearHomeOutOfStep()
    {
        using var game = new Game(1) { strict = true };
        var land = Land(game);
        Assert.True(land.FireFlies.activeSelf);
        land.initData();
        Assert.False(land.FireFlies.activeSelf);

        land.FireFlies.SetActive(true);
        var flies = land.FireFlies.GetComponentsInChildren<QVFireFly>().ToArray();
        Assert.Equal(5, flies.Length);
        var start = flies.Select(f => f.transform.localPosition).ToArray();
        var alphas = flies.Select(_ => new List<float>()).ToArray();
        // Checks the bounds on every one of 300 frames, five seconds in all, because a fly that
        // strays briefly and returns would pass a check made only at the end.
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step(1 / 60f);
            for (var i = 0; i < flies.Length; i++)
            {
                var f = flies[i];
                var off = f.transform.localPosition - f.home;
                Assert.True(MathF.Abs(off.X) <= f.reach + 1e-4f && MathF.Abs(off.Z) <= f.reach + 1e-4f);
                Assert.True(off.Y > -f.reach && off.Y < f.reach);
                // The trail must carry the same alpha as the glow in each frame, or it would stay
                // bright behind a dimmed fly.
                Assert.Equal(f.glow.alpha, f.trail!.startColor.a, 1e-5f);
                alphas[i].Add(f.glow.alpha);
            }
        }
        for (var i = 0; i < flies.Length; i++)
        {
            Assert.True(Vector3.Distance(start[i], flies[i].transform.localPosition) > 0.02f, $"fly {i} stood still");
            Assert.True(alphas[i].Max() - alphas[i].Min() > 0.3f, $"fly {i} never blinked");
            Assert.True(alphas[i].Min() > 0f, $"fly {i} went out");
        }
        // Two flies glowing in step all along would read as one light.
        Assert.NotEqual(alphas[0], alphas[1]);
    }

    [Fact]
    public void ALightningShakeStopsTheTurningPartsTweensAndLeavesItCentred()
    {
        using var game = new Game(1) { strict = true };
        var land = Land(game);
        land.mainTrans.localScale = new Vector3(0.5f);
        // Starts the scale bounce that the shake is to interrupt; the scale was set to 0.5 first
        // so that an unfinished bounce can be told from a finished one.
        land.endGame();
        land.mainTrans.localPosition = new Vector3(0.2f, 0, 0);
        land.shakeLand();
        game.RunSeconds(0.2f);
        var mid = land.mainTrans.localPosition;
        Assert.NotEqual(new Vector3(0.2f, 0, 0), mid);
        // Each axis may stray by up to 0.1 from where the shake began, so the farthest point is
        // the corner of a cube, 0.1 times the root of 3, about 0.173. Once the shake ends the part
        // goes to zero, not back to its offset of 0.2.
        Assert.True(Vector3.Distance(mid, new Vector3(0.2f, 0, 0)) <= 0.1f * MathF.Sqrt(3) + 1e-4f);
        game.RunSeconds(0.3f);
        Assert.Equal(Vector3.Zero, land.mainTrans.localPosition);
        // The bounce it cut short stays where it was stopped.
        Assert.True(land.mainTrans.localScale.X < 0.9f);
    }
}
