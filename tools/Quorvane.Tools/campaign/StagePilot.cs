using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// The campaign's hands in a stage: it looks at what is on the island (marks, coins, jewels,
/// field items, the ring's letters, popups, the skill bar) and answers with the pointer only,
/// acting on nothing it has seen for less than its reaction time.
/// </summary>
public sealed class StagePilot(WorldSession s, bool idle)
{
    public const float Reaction = 0.3f;

    /// <summary>Where the thumb rests on the glass to steer: low on the screen, clear of the HUD.</summary>
    static readonly Vector2 Thumb = new(360, 330);

    /// <summary>How far from a mark's centre the avatar feels safe, per unit of mark scale.</summary>
    const float SafeReach = 1.05f;
    const float Arrived = 0.12f;

    static readonly string?[] Preference =
    [
        QXBattleItemQueue.AttackSkill,
        QXBattleItemQueue.SpeedSkill,
        QXBattleItemQueue.ShieldSkill,
        QXBattleItemQueue.GoldSkill,
    ];

    readonly Dictionary<GameObject, float> seen = new();
    Vector3? coverGoal;
    float coverPlanAt = -10;
    readonly List<GameObject> stale = new();
    float now;
    bool holding;
    float lastTap = -10;

    Game game => s.game;
    QXBattleField field => s.flow.battleField!;

    /// <summary>One look and one answer; called every frame of a stage.</summary>
    public void Frame(float dt)
    {
        now += dt;
        if (ClosePopups())
        {
            Release();
            return;
        }
        if (!field.isPlaying || field.mAvatar.bDead)
        {
            Release();
            return;
        }
        if (field.current_stage is { isWordStep: true })
        {
            Release();
            ShootWord();
            return;
        }
        UseSkills();
        if (idle)
            return;
        Steer();
    }

    /// <summary>True when a popup had the screen (and got its answer once visible long enough).</summary>
    bool ClosePopups()
    {
        // The level-up stands above the ability pick when both are up: it is answered first.
        if (s.flow.levelUpPage is { isOpen: true } levelUp)
        {
            if (!levelUp.bAction)
                TapWhenSeen(levelUp.nextBtn);
            return true;
        }
        var pop = s.game.scene.FindObjectOfType<QXAbilityPop>(includeHidden: true);
        if (pop is { isOpen: true })
        {
            if (Visible(pop.mainObject) && !pop.bAction)
            {
                // Attack first, then speed, then the shield; gold last.
                var cards = pop.items.Where(c => c.gameObject.activeInHierarchy && !c.bAction).ToList();
                var card = cards
                    .OrderBy(c => Array.IndexOf(Preference, c.mDic?.idSkillDic) is var i && i < 0 ? 9 : i)
                    .FirstOrDefault();
                if (card != null)
                    TapOnce(card.button.gameObject);
                else if (pop.closeButton.gameObject.activeInHierarchy)
                    TapOnce(pop.closeButton.gameObject);
            }
            return true;
        }
        var cont = s.game.scene.FindObjectOfType<GameContunie>(includeHidden: true);
        if (cont is { isOpen: true })
        {
            // The campaign tries again from the lobby rather than buying its way back in.
            if (Visible(cont.mainObject) && !cont.bAction && cont.closeBtn.gameObject.activeInHierarchy)
                TapOnce(cont.closeBtn.gameObject);
            return true;
        }
        if (s.game.scene.FindObjectOfType<QXReviewPopup>(includeHidden: true) is { isOpen: true } review)
        {
            // Asked for a review: not now (this popup is ready when bAction is set).
            if (review.bAction)
                TapWhenSeen(review.closeBtn);
            return true;
        }
        var result = s.flow.stageResultPage;
        if (result is { isOpen: true })
        {
            // The freed animal, a weapon won (worn when it may be), then the gold.
            if (result.animalPage.activeInHierarchy)
                TapWhenSeen(result.animalNextBtn);
            else if (result.weaponPage.activeInHierarchy)
                TapWhenSeen(result.equipBtn.gameObject.activeInHierarchy ? result.equipBtn : result.weaponCloseBtn);
            else if (result.lastPage.activeInHierarchy)
                TapWhenSeen(result.closeBtn);
            return true;
        }
        return false;
    }

    void TapWhenSeen(Button button)
    {
        if (button.gameObject.activeInHierarchy && button.interactable && Visible(button.gameObject))
            TapOnce(button.gameObject);
    }

    /// <summary>True once the object has been in view for the reaction time.</summary>
    bool Visible(GameObject go)
    {
        if (!go.activeInHierarchy)
        {
            seen.Remove(go);
            return false;
        }
        if (!seen.TryGetValue(go, out var since))
            seen[go] = since = now;
        return now - since >= Reaction;
    }

    void Forget()
    {
        stale.Clear();
        foreach (var go in seen.Keys)
            if (!go.activeInHierarchy)
                stale.Add(go);
        foreach (var go in stale)
            seen.Remove(go);
    }

    void TapOnce(GameObject ui)
    {
        if (now - lastTap < 0.5f)
            return;
        lastTap = now;
        Release();
        var at = ui.Rect().screenBounds.center;
        game.input.PointerDown(at);
        game.input.PointerUp(at);
    }

    void UseSkills()
    {
        foreach (var slot in s.game.scene.FindObjectsOfType<QXBattleItem>())
            if (
                slot.onImage.gameObject.activeInHierarchy
                && Visible(slot.onImage.gameObject)
                && slot.GetComponent<Button>() != null
            )
            {
                TapOnce(slot.gameObject);
                return;
            }
    }

    /// <summary>Taps when a wanted letter will face the bow as the arrow arrives.</summary>
    void ShootWord()
    {
        var words = field.myLand.GetComponentInChildren<QXWordStage>(true);
        if (words == null || words.arrowsInFlight > 0 || words.lettersPending > 0 || now - lastTap < Reaction)
            return;
        var ring = words.ring;
        if (ring.item_list.Count == 0 || words.land.bEndGame)
            return;
        var angle = words.land.mAngle3.Y + words.land.UpdateTime(words.flightTime + 1 / 60f);
        QXTarget2? front = null;
        var error = 999f;
        foreach (var box in ring.item_list)
        {
            var d = MathF.Abs(MathX.DeltaAngle(0, angle + box.transform.localEulerAngles.Y));
            if (d < error)
                (error, front) = (d, box.tagerObject);
        }
        if (front == null || error > 2.5f || front.bTargetHit || !words.words.checkAlphabetValue(front.ownAlphabet))
            return;
        lastTap = now;
        game.input.PointerDown(Thumb);
        game.input.PointerUp(Thumb);
    }

    void Steer()
    {
        Forget();
        var avatar = field.mAvatar.transform;
        var here = avatar.localPosition;
        var toLocal = avatar.parent!;
        var marks = field
            .myLand.GetComponentsInChildren<QVAttackMark>()
            .Where(m => m.isWarning && Visible(m.gameObject))
            .Select(m => (at: Local(toLocal, m.transform.position), reach: SafeReach * m.transform.localScale.X))
            .ToList();
        Vector3? goal = null;
        if (marks.Any(m => Flat(here - m.at) < m.reach))
            goal = BestSpot(here, p => Clearance(p, marks) >= 0.15f);
        else if (Pickup(toLocal, here) is { } p && marks.All(m => Flat(p - m.at) >= m.reach) && PathClear(here, p))
            goal = p;
        else if (!ShotClear(here))
        {
            // A wall stands between the bow and the monster: step to where the shot goes through,
            // planned again only now and then, and sideways when no such place can be walked to.
            if (now - coverPlanAt > Reaction || coverGoal == null)
            {
                coverPlanAt = now;
                coverGoal =
                    BestSpot(here, p => ShotClear(p) && Clearance(p, marks) >= 0.15f)
                    ?? BestSpot(here, p => MathF.Abs(p.X - here.X) > 1f && Clearance(p, marks) >= 0.15f);
            }
            goal = coverGoal;
        }
        if (goal is not { } g || Flat(g - here) < Arrived)
        {
            Release();
            return;
        }
        var d = new Vector2(g.X - here.X, g.Z - here.Z);
        var dir = Vector2.Normalize(d);
        // The press lands on a frame of its own, so that the lever starts from the thumb.
        if (!holding)
        {
            game.input.PointerDown(Thumb);
            holding = true;
            return;
        }
        game.input.PointerMove(Thumb + dir * QXBattleField.LeverRange);
    }

    /// <summary>How far a point stands outside the nearest mark; breath blows reach along the whole depth, so across counts most.</summary>
    static float Clearance(Vector3 p, List<(Vector3 at, float reach)> marks) =>
        marks.Count == 0
            ? 99
            : marks.Min(m =>
                MathF.Min(Flat(p - m.at), 0.5f * Flat(p - m.at) + 0.5f * MathF.Abs(p.X - m.at.X)) - m.reach
            );

    /// <summary>The nearest point of a coarse grid on the island that passes the test and can be walked to straight.</summary>
    Vector3? BestSpot(Vector3 here, Func<Vector3, bool> good)
    {
        Vector3? best = null;
        var bestCost = float.MaxValue;
        for (var x = -QXBattleField.WallX + 0.2f; x <= QXBattleField.WallX - 0.2f; x += 0.25f)
        for (var z = QXBattleField.WallNear + 0.2f; z <= QXBattleField.WallFar - 0.2f; z += 0.25f)
        {
            var p = new Vector3(x, here.Y, z);
            var cost = Flat(p - here);
            if (cost >= bestCost || QXBattleField.keepOnIsland(p) != p || !good(p) || !PathClear(here, p))
                continue;
            (bestCost, best) = (cost, p);
        }
        return best;
    }

    PhysicsWorld physics => PhysicsWorld.Of(game);
    readonly List<Collider> overlaps = new();

    /// <summary>True when the avatar's body would touch no obstacle at this island point.</summary>
    bool Free(Vector3 local)
    {
        var world =
            field.mAvatar.transform.parent!.TransformPoint(local) + new Vector3(0, QXBattleField.AvatarRadius, 0);
        overlaps.Clear();
        physics.OverlapSphere(world, QXBattleField.AvatarRadius + 0.08f, overlaps, QXObstacle.LayerMask);
        return overlaps.Count == 0;
    }

    /// <summary>
    /// True when the body touches nothing along the straight walk. Resting against a block, the
    /// first steps are allowed to graze it, so that the avatar can always walk away from it.
    /// </summary>
    bool PathClear(Vector3 from, Vector3 to)
    {
        var length = Flat(to - from);
        var steps = Math.Max(1, (int)(length / 0.15f));
        var grazing = !Free(from);
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector3.Lerp(from, to, i / (float)steps);
            if (Free(at))
                grazing = false;
            else if (!grazing || length * i / steps > EscapeReach)
                return false;
        }
        return true;
    }

    /// <summary>How far a walk that starts against a block may graze it before it must be clear.</summary>
    const float EscapeReach = 0.35f;

    /// <summary>True when nothing solid stands between a bow at this point and the monster it would shoot.</summary>
    bool ShotClear(Vector3 local)
    {
        var monster = field.squad.getDamegePoint(field.mAvatar.transform.position);
        if (monster == null)
            return true;
        var avatar = field.mAvatar;
        var lift = avatar.shotPosition - avatar.transform.position;
        var from = avatar.transform.parent!.TransformPoint(local) + lift;
        return !physics.Linecast(from, monster.transform.position, QXObstacle.LayerMask, out var hit)
            || hit.tag != "Obstacle";
    }

    void Release()
    {
        if (!holding)
            return;
        holding = false;
        game.input.PointerUp(Thumb);
    }

    static Vector3 Local(Transform parent, Vector3 world) => parent.InverseTransformPoint(world);

    static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    /// <summary>The nearest coin, jewel or field item lying on the island that has been seen long enough.</summary>
    Vector3? Pickup(Transform parent, Vector3 here)
    {
        Vector3? best = null;
        var bestD = float.MaxValue;
        // Coins and jewels are taken by lining up across; field items by coming near.
        void Consider(GameObject go, bool acrossOnly)
        {
            if (!Visible(go))
                return;
            var p = Local(parent, go.transform.position);
            if (acrossOnly)
                p.Z = here.Z;
            p = QXBattleField.keepOnIsland(p);
            var d = Flat(p - here);
            if (d < bestD)
                (bestD, best) = (d, p with { Y = here.Y });
        }
        foreach (var r in field.rewardManager.golds)
            if (r.isAction && r.gameObject.activeInHierarchy)
                Consider(r.gameObject, true);
        foreach (var r in field.rewardManager.jewels)
            if (r.isAction && r.gameObject.activeInHierarchy)
                Consider(r.gameObject, true);
        foreach (var item in field.myLand.GetComponentsInChildren<QXFieldItem>())
            if (item.iState == 1)
                Consider(item.gameObject, false);
        return best;
    }
}
