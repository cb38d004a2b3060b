/*
 * Runs battles in a BattleFixture and checks the avatar's attack timing, weapon and steering, the
 * ground it can walk on, the squad's aim, the hit flashes and the reuse of pooled monsters and
 * arrows. Some tests start a stage and wait for bPlaying; others drive the avatar or the quiver
 * directly and have to make them ready by hand. Time passes when the game is stepped, so callbacks
 * and effects are checked after running it. shotsIn and groundHeight do the measuring for the
 * attack rate and the walkable ground.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle;

/// <summary>The avatar's attack cycle and steering, the squad's pace and aim, pooled pieces reused.</summary>
public sealed class AvatarAndSquadTests
{
    /// <summary>
    /// The rows follow 1 + 0.25 for each monster lost while one still stands: 3 down to 1 gives
    /// 1.5. With nobody alive the factor goes back to 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1f)]
    [InlineData(3, 2, 1.25f)]
    [InlineData(3, 1, 1.5f)]
    [InlineData(3, 0, 1f)]
    [InlineData(2, 2, 1f)]
    [InlineData(2, 1, 1.25f)]
    [InlineData(1, 1, 1f)]
    [InlineData(1, 0, 1f)]
    public void TheLastOnesStandingAttackFaster(int size, int alive, float factor) =>
        Assert.Equal(factor, QXMonsterSquad.paceFactor(size, alive));

    /// <summary>
    /// Counts the shots loosed in a span by attacking again in the first frame that allows it, so
    /// the count measures the length of the cycle. A shot counts when its callback runs, not when
    /// the attack begins.
    /// </summary>
    static int shotsIn(float bonus, float seconds)
    {
        using var f = new BattleFixture();
        var shots = 0;
        // No stage is started here, so the land is switched on and the avatar readied by hand.
        f.battle.myLand.SetActive(true);
        f.avatar.readyAction();
        var end = f.game.time.frameCount + (int)(seconds * 60);
        while (f.game.time.frameCount < end)
        {
            if (f.avatar.canAttack())
                f.avatar.attack(bonus, false, () => shots++);
            f.game.Step(1 / 60f);
        }
        return shots;
    }

    [Fact]
    public void TheAttackSpeedBonusSpeedsTheWholeCycle()
    {
        // One cycle: the clip up to its attack point, then the avatar's own recovery.
        var cycle =
            AvatarClips.attack.EventTime(AvatarClips.AttackPoint) / QXAvatar.AnimationSpeed
            + QXAvatar.WeaponHidden
            + QXAvatar.Recovery;
        var plain = shotsIn(0, 8);
        var doubled = shotsIn(1, 8);
        // Expects the span divided by the cycle; the lower bound allows 15% for waits that end on
        // whole frames, the upper one shot more.
        Assert.InRange(plain, (int)(8 / cycle * 0.85f), (int)(8 / cycle) + 1);
        // A bonus of 1 means double speed: 10 plain shots allow 17 to 21. Were a large part of the
        // cycle left at normal speed, the count would fall short.
        Assert.InRange(doubled, 2 * plain - 3, 2 * plain + 1);
    }

    [Fact]
    public void TheClipsAttackPointLoosesTheArrowOnceEvenWhenASteerCancelsTheWindUp()
    {
        using var f = new BattleFixture();
        f.battle.myLand.SetActive(true);
        f.avatar.readyAction();
        var shots = new List<float>();
        var start = f.game.time.time;
        f.avatar.attack(0, false, () => shots.Add(f.game.time.time - start));
        f.game.Step(1 / 60f);
        // One frame into the wind-up the steer ends the attack state, yet the shot must still
        // come, once, and not before the clip's attack point.
        f.avatar.startMove();
        Assert.False(f.avatar.bAttack);
        f.game.RunSeconds(1.5f);
        Assert.Single(shots);
        Assert.InRange(shots[0], AvatarClips.attack.EventTime(AvatarClips.AttackPoint) / QXAvatar.AnimationSpeed, 0.5f);
        Assert.Equal("Move", f.avatar.mainAni!.CurrentState());

        // From a hit the clip starts over; the hit's end cancels nothing that has already fired.
        f.avatar.endMove();
        f.avatar.initHP(100);
        Assert.False(f.avatar.hit(10));
        f.game.RunSeconds(0.4f);
        f.avatar.attack(0, false, () => shots.Add(0));
        f.game.RunSeconds(1f);
        Assert.Equal(2, shots.Count);
        Assert.True(f.avatar.canAttack());
    }

    [Fact]
    public void TheEquippedWeaponIsInTheHandLeavesItForAMomentAtEachThrowAndAnotherReplacesIt()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, minAttack: 1, maxAttack: 1));
        var held = f.avatar.heldWeapon!;
        Assert.True(held.activeInHierarchy);
        Assert.Equal("ARROW000", held.GetComponent<CArrow>()!.mDic!.idArrowDic);
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        // A rise in the arrow count marks the moment of the throw, when the hand must be empty.
        var before = f.battle.arrow_count;
        Assert.True(f.RunUntil(() => f.battle.arrow_count > before, 3));
        Assert.False(held.activeSelf);
        f.game.RunSeconds(QXAvatar.WeaponHidden + 0.05f);
        Assert.True(held.activeSelf);

        f.avatar.setWeapon(f.tables.getArrowDic("ARROW001"));
        Assert.NotSame(held, f.avatar.heldWeapon);
        Assert.Equal("ARROW001", f.avatar.heldWeapon!.GetComponent<CArrow>()!.mDic!.idArrowDic);
        // Checked without running a frame: the old weapon must already be out of the hand.
        Assert.Single(f.avatar.weaponContent!.children);
    }

    // By the mouse (0) and by a finger (1) alike.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATapDoesNotMoveTheAvatarADragDoesAndTheWallsHold(int pointer)
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, minAttack: 1, maxAttack: 1));
        var home = f.avatar.transform.localPosition;
        f.Press(BattleFixture.Centre, pointer);
        // A drift of about 7.2 units (6 across, 4 up) still has to count as a tap.
        f.MoveTo(BattleFixture.Centre + new Vector2(6, 4), 30, pointer);
        f.Release(BattleFixture.Centre + new Vector2(6, 4), pointer);
        Assert.Equal(home, f.avatar.transform.localPosition);
        f.Steer(new Vector2(1, 0), 600, pointer); // held across the moment play starts
        Assert.Equal(QXBattleField.WallX, f.avatar.transform.localPosition.X, 3);
        f.Steer(new Vector2(0, 1), 600, pointer); // from the side wall, sliding along the shore
        Assert.Equal(QXBattleField.WallFar, f.avatar.transform.localPosition.Z, 2);
        Assert.False(f.avatar.bMobe);
    }

    /// <summary>
    /// The first finger down steers: a second finger neither turns nor stops it, a mouse left
    /// resting over a button does not block it, and a cancelled finger leaves nothing walking.
    /// </summary>
    [Fact]
    public void TheFirstFingerSteersAloneAndAButtonUnderTheMouseDoesNotBlockIt()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, minAttack: 1, maxAttack: 1));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        var canvas = Ui.Canvas("hud", 10);
        var button = Ui.Button(Theme.Quiet, "II", () => { });
        button.transform.SetParent(canvas.transform, false);
        button.Rect().Place(Vector2.Zero, new Vector2(120, 120), new Vector2(60, 60));
        f.game.input.PointerMove(new Vector2(60, 60));
        f.game.Step(1 / 60f);
        // Confirms the setup: the resting mouse really is over the button.
        Assert.True(UiSystem.For(f.game).IsPointerOverUI(0));

        var first = BattleFixture.Centre;
        var second = BattleFixture.Centre + new Vector2(0, -300);
        float x() => f.avatar.transform.localPosition.X;
        var home = x();
        f.Press(first, 1);
        f.Press(second, 2);
        for (var i = 0; i < 20; i++)
        {
            // The second finger pulls left while the first pulls right, so movement to the right
            // shows which one steers.
            f.game.input.PointerMove(second - new Vector2(80, 0), 2);
            f.MoveTo(first + new Vector2(80, 0), 1, 1);
        }
        var rightward = x();
        Assert.True(rightward > home + 0.5f, $"the first finger did not steer: {home} to {rightward}");
        f.Release(second - new Vector2(80, 0), 2);
        f.MoveTo(first + new Vector2(80, 0), 10, 1);
        Assert.True(x() > rightward + 0.2f, "lifting the second finger stopped the first");
        f.Release(first + new Vector2(80, 0), 1);
        // With the first finger lifted the avatar must stand still: its x may not change over the
        // next 0.3 s.
        var stopped = x();
        f.game.RunSeconds(0.3f);
        Assert.Equal(stopped, x(), 4);

        // The window losing focus lets every finger go: the walk ends with it.
        f.Press(first, 1);
        f.MoveTo(first - new Vector2(80, 0), 10, 1);
        // No Release is sent for finger 1, so this call alone has to end the walk.
        f.game.input.ReleaseAll();
        f.game.Step(1 / 60f);
        var dropped = x();
        f.game.RunSeconds(0.3f);
        Assert.Equal(dropped, x(), 4);
    }

    // Into each corner straight, then along the near or far wall, then along the side wall.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, -1)]
    public void DrivenIntoACornerTheAvatarStaysOnLand(int sx, int sz)
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, minAttack: 1, maxAttack: 1));
        var ground = f.battle.myLand.GetComponentsInChildren<MeshRenderer>(true).Single(r => r.name == "IslandGround");
        // Starts huge, so the upper limit of 1 below also fails if nothing was sampled.
        var lowest = float.MaxValue;
        // For corner (1, 1) the directions are (1, 1), (0.3, 1) and (1, 0.3); normalising keeps
        // the pull at 80 units for all three.
        foreach (var dir in new Vector2[] { new(sx, sz), new(sx * 0.3f, sz), new(sx, sz * 0.3f) })
        {
            f.Press(BattleFixture.Centre);
            for (var i = 0; i < 240; i++)
            {
                f.MoveTo(BattleFixture.Centre + Vector2.Normalize(dir) * 80);
                var feet = f.avatar.transform.position;
                // Samples eight points, 45° apart, on the avatar's rim, since its edge can hang
                // over the shore while its centre is on land. A point off the mesh reads −100 and
                // fails the range below.
                for (var k = 0; k < 8; k++)
                {
                    var a = k * MathF.Tau / 8;
                    var rim = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * QXBattleField.AvatarRadius;
                    lowest = MathF.Min(lowest, groundHeight(ground, feet + rim));
                }
            }
            f.Release(BattleFixture.Centre);
        }
        // The lawn and the dry sand lie at the island's top; the wet sand dips towards the sea.
        Assert.InRange(lowest, IslandGround.Centre.Y - 0.005f, 1);
        // Without this the test could pass with an avatar that hardly moved.
        var corner = f.avatar.transform.localPosition;
        Assert.True(MathF.Abs(corner.X) > 1.5f && MathF.Abs(corner.Z) > 0.5f, $"not in the corner: {corner}");
    }

    /// <summary>The highest face of a mesh above a point, or the deep below when it has none there.</summary>
    static float groundHeight(MeshRenderer r, Vector3 world)
    {
        var m = r.mesh!;
        var to = r.transform.localToWorldMatrix;
        var best = -100f;
        for (var t = 0; t < m.indices.Length; t += 3)
        {
            var a = Vector3.Transform(m.positions[m.indices[t]], to);
            var b = Vector3.Transform(m.positions[m.indices[t + 1]], to);
            var c = Vector3.Transform(m.positions[m.indices[t + 2]], to);
            // Works in the XZ plane and ignores the point's own height. d is twice the signed area
            // of the flattened triangle; near zero the triangle is upright or degenerate, and
            // dividing by d would give no usable weights.
            var d = (b.Z - c.Z) * (a.X - c.X) + (c.X - b.X) * (a.Z - c.Z);
            if (MathF.Abs(d) < 1e-9f)
                continue;
            // u, v and 1 − u − v are the weights of a, b and c. With a at (0, 0), b at (1, 0), c
            // at (0, 1) and the point at (0.25, 0.25), d is 1, u is 0.5, v is 0.25 and c gets
            // 0.25. A negative weight or a sum above 1 means the point lies outside; edges count
            // as inside.
            var u = ((b.Z - c.Z) * (world.X - c.X) + (c.X - b.X) * (world.Z - c.Z)) / d;
            var v = ((c.Z - a.Z) * (world.X - c.X) + (a.X - c.X) * (world.Z - c.Z)) / d;
            if (u < 0 || v < 0 || u + v > 1)
                continue;
            // Blends the corners' heights by their weights; where several faces overlap, the
            // highest wins.
            best = MathF.Max(best, u * a.Y + v * b.Y + (1 - u - v) * c.Y);
        }
        return best;
    }

    [Fact]
    public void APooledMonsterBringsNoAttackOrDeathIntoTheNextStage()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, minAttack: 1, maxAttack: 1));
        Assert.True(f.RunUntil(() => f.battle.squad.monstars.Any(m => m.bReadyAttack), 60));
        Assert.Equal(0, f.battle.stage_indx);
        var m = f.battle.squad.monstars.First(x => x.bReadyAttack);
        // Set by hand so that both attack flags are raised when the stage is left.
        m.bHaveToAttack = true;
        f.battle.leaveStage();
        Assert.True(f.Start(1));
        var again = f.battle.squad.monstars[0];
        // Proves that the pool gave back the same monster; a new one would show nothing about the
        // reset.
        Assert.Same(m, again);
        Assert.False(again.bReadyAttack || again.bHaveToAttack || again.bDie);
        Assert.Equal(again.hpMax, again.hp);
    }

    [Fact]
    public void WithNoPointToAimAtTheAvatarShootsAtTheSquadsSpotAndHurtsNobody()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, minAttack: 1, maxAttack: 1));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        f.battle.bMonsterTurn = false;
        var m = f.battle.squad.monstars[0];
        m.bAttackingNear = true; // away on a blow: no damage point to aim at
        f.battle.monsterTarget = null;
        var hp = m.hp;
        var shots = f.battle.arrow_count;
        var far = f.battle.squad.emptyMonsterTarget(1);
        Assert.NotEqual(far, f.battle.squad.emptyMonsterTarget(0));
        f.game.RunSeconds(3);
        // Three to eight shots in three seconds: the lack of a target must not stop the avatar
        // from shooting.
        Assert.InRange(f.battle.arrow_count - shots, 3, 8);
        Assert.Equal(hp, m.hp);
        Assert.Null(f.battle.monsterTarget);
    }

    [Fact]
    public void AHitFlashesRedAndFadesAFallenMonsterGreysAndComesBackFromThePoolClean()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1, minAttack: 1, maxAttack: 1));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        var m = f.battle.squad.monstars[0];
        // Collected once, hidden ones too, and read again after the restart, which works because
        // the same monster comes back.
        var meshes = m.body.gameObject.GetComponentsInChildren<MeshRenderer>(true);
        m.hit_count_max = 1000;
        m.hit(1);
        // At 0.9 of FlashTime the flash is still strong; 2.4 times FlashTime after the hit it has
        // to be gone.
        f.game.RunSeconds(QXMonster.FlashTime * 0.9f);
        Assert.All(meshes, r => Assert.Equal(m.flashColor, r.flashColor));
        Assert.All(meshes, r => Assert.True(r.flash > 0.5f));
        f.game.RunSeconds(QXMonster.FlashTime * 1.5f);
        Assert.All(meshes, r => Assert.Equal(0, r.flash, 3));

        Assert.True(m.hit(m.hp));
        f.game.RunSeconds(0.4f);
        Assert.All(meshes, r => Assert.Equal(QXMonster.DeadFlashAmount, r.flash));
        Assert.All(meshes, r => Assert.Equal(QXMonster.DeadFlash, r.flashColor));
        f.battle.leaveStage();
        Assert.True(f.Start(1));
        Assert.Same(m, f.battle.squad.monstars[0]);
        Assert.All(meshes, r => Assert.Equal(0, r.flash));
    }

    [Fact]
    public void AStruckAvatarFlashesRedHoldsStillForAMomentAndAnObstacleOnlyFlashes()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1));
        // The body flashes; the weapon in its hand does not.
        var weapon = f.avatar.weaponObject!.gameObject.GetComponentsInChildren<MeshRenderer>(true);
        var meshes = f.avatar.mainBody.gameObject.GetComponentsInChildren<MeshRenderer>(true).Except(weapon).ToList();
        Assert.False(f.avatar.hit(5));
        Assert.True(f.avatar.isDontMove);
        f.game.RunSeconds(QXMonster.FlashTime * 0.9f);
        Assert.All(meshes, r => Assert.Equal(QXAvatar.FlashColor, r.flashColor));
        Assert.All(meshes, r => Assert.True(r.flash > 0.3f));
        // Together with the wait above this runs past HitHold, after which the avatar may move
        // again.
        f.game.RunSeconds(QXAvatar.HitHold);
        Assert.False(f.avatar.isDontMove);
        Assert.All(meshes, r => Assert.Equal(0, r.flash, 3));

        Assert.False(f.avatar.hitObstacle(5));
        Assert.False(f.avatar.isDontMove);
        f.game.RunSeconds(QXMonster.FlashTime * 0.9f);
        Assert.All(meshes, r => Assert.True(r.flash > 0.3f));
        Assert.True(f.avatar.hitObstacle(f.avatar.getHP()));
        Assert.True(f.avatar.isDead);
        // Readying the avatar clears the flash at once, without a frame in between.
        f.avatar.readyAction();
        Assert.All(meshes, r => Assert.Equal(0, r.flash));
    }

    [Fact]
    public void TheEmissionPulseGlowsRedFadesInTenStepsAndGivesTheBodyItsOwnGlowBack()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1));
        var m = f.battle.squad.monstars[0];
        var meshes = m.body.gameObject.GetComponentsInChildren<MeshRenderer>(true);
        var own = meshes.Select(r => r.emission).ToList();
        m.pulseColor();
        // A step of 1 ms shows the pulse at its starting red of 1.2, before the fade sets in.
        f.game.Step(0.001f);
        Assert.All(meshes, r => Assert.Equal(1.2f, r.emission.r, 3));
        Assert.All(meshes, r => Assert.True(r.emission.g >= 0 && r.emission.b >= 0));
        f.game.RunSeconds(0.1f);
        Assert.All(meshes, r => Assert.InRange(r.emission.r, 0.01f, 1.1f));
        f.game.RunSeconds(0.5f);
        Assert.Equal(own, meshes.Select(r => r.emission).ToList());
    }

    [Fact]
    public void AnArrowHiddenInFlightIsShownWhenItIsShotAgain()
    {
        using var f = new BattleFixture();
        var quiver = f.battle.quiver;
        quiver.createArrow(null);
        quiver.initArraw(-1);
        var arrived = 0;
        // Shoots as many arrows as the pool holds, so the shot after them has to reuse one.
        for (var i = 0; i < QXArrowCase.maxArrow; i++)
            quiver.shootMonster(Vector3.Zero, new Vector3(0, 0, 10), () => arrived++);
        // Hidden in flight, these must not report an arrival, which leaves the last shot as the
        // one counted.
        foreach (var a in quiver.arrow_pool)
            a.hideArrow();
        quiver.shootMonster(Vector3.Zero, new Vector3(0, 0, 10), () => arrived++);
        Assert.True(quiver.arrow_pool[0].gameObject.activeSelf);
        f.game.RunSeconds(2);
        Assert.Equal(1, arrived);
    }

    /// <summary>
    /// Type 5 goes to the wooden target if there is one and otherwise to the ring; type 2 goes to
    /// the ring even with a wooden target present.
    /// </summary>
    [Theory]
    [InlineData(5, true, "wood")]
    [InlineData(2, true, "ring")]
    [InlineData(5, false, "ring")]
    public void ShotsAtTheTargetPointGoToTheWoodenTargetOnlyInTargetRows(int type, bool hasWood, string expected)
    {
        using var f = new BattleFixture();
        var quiver = f.battle.quiver;
        quiver.createArrow(null);
        quiver.initArraw(-1);
        var ring = new GameObject(f.game, "ring").transform;
        ring.position = new Vector3(0, 1, 6);
        var wood = new GameObject(f.game, "wood").transform;
        wood.position = new Vector3(2, 0.5f, 4);
        quiver.targetPoint = ring;
        quiver.woodTarget = hasWood ? wood : null;
        // ringHit reports the landing place for both targets; if nothing lands, this stays null
        // and the check fails.
        Vector3? landed = null;
        quiver.ringHit = (_, at) => landed = at;
        quiver.shootArrow(type, Vector3.Zero);
        f.game.RunSeconds(2);
        Assert.Equal((expected == "wood" ? wood : ring).position, landed);
    }

    [Fact]
    public void AimGoesToTheNearestPointByTenTimesTheAvatarsXAndTheEarlierMonsterWinsATie()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(2));
        f.RunUntil(() => f.battle.squad.monstars.Count >= 2 && f.battle.bPlaying, 60);
        var squad = f.battle.squad;
        // The second monster may come later; the wait ends if the stage is cleared first.
        while (squad.monstars.Count < 2 && f.cleared.Count == 0)
            f.game.RunSeconds(1);
        var left = squad.monstars.MinBy(m => m.transform.position.X)!;
        var right = squad.monstars.MaxBy(m => m.transform.position.X)!;
        // The squad compares its points with ten times the x it is given, so passing x / 10 aims
        // exactly at this one: a point at 2 needs 0.2.
        var x = right.demagePoint[0].transform.position.X;
        Assert.Same(right, squad.getDamegePoint(new Vector3(x / 10, 0, 0))!.mParent);
        Assert.Same(
            left,
            squad.getDamegePoint(new Vector3(left.demagePoint[0].transform.position.X / 10, 0, 0))!.mParent
        );
        // With the right monster dead, the same position must pick the left one: the fallen are
        // passed over.
        right.hit(right.hp);
        Assert.Same(left, squad.getDamegePoint(new Vector3(x / 10, 0, 0))!.mParent);
    }
}
