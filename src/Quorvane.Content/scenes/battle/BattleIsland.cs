using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The avatar's fighting island and everything a stage puts on it. The avatar and the squad
/// stand under positioned parents, since a stage resets both to local zero; all a stage leaves
/// behind lives under <c>myLand</c>, which is hidden when the stage is left.
/// </summary>
public static class BattleIsland
{
    /// <summary>Where the avatar stands at a row's start, and where the squad's anchors are.</summary>
    public static readonly Vector3 AvatarHome = new(0, 0.3f, 5.1f);
    public static readonly Vector3 SquadHome = new(0, 0.44f, 8.1f);

    /// <summary>The avatar's own physics layer: rays and overlaps of other things pass it by.</summary>
    public const int AvatarLayer = 13;

    static readonly Vector3[][] layouts =
    [
        [new(0, 0, 0)],
        [new(-0.7f, 0, 0), new(0.7f, 0, 0.1f)],
        [new(0, 0, 0.35f), new(-0.95f, 0, -0.1f), new(0.95f, 0, -0.1f)],
    ];

    /// <summary>A layout's anchors under the squad, each monster turned to face the avatar.</summary>
    static Transform[] anchors(Game game, Transform squad, int layout) =>
        layouts[layout]
            .Select(
                (p, k) =>
                {
                    var t = new GameObject(game, $"monstarPos{layout + 1}_{k}", squad).transform;
                    t.localPosition = p;
                    t.localEulerAngles = new Vector3(0, 180, 0);
                    return t;
                }
            )
            .ToArray();

    /// <summary>
    /// The battle; <paramref name="withMonsterIsle"/> adds an islet for the squad where no stage
    /// land stands (tools and tests), and <paramref name="camera"/> is the camera that follows.
    /// </summary>
    public static QXBattleField Build(
        Game game,
        Transform? parent = null,
        bool withMonsterIsle = true,
        Transform? camera = null
    )
    {
        PoolTemplates.Install(game);
        var root = new GameObject(game, "Battle", parent);
        var myLand = new GameObject(game, "myLand", root.transform);
        IslandGround.Build(game, myLand.transform, withMonsterIsle);

        var lamp = new GameObject(game, "IslandLamp", myLand.transform).AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.color = Palette.lantern;
        lamp.intensity = 0.55f;
        lamp.range = 9f;
        lamp.transform.localPosition = new Vector3(0, 2.4f, 5.6f);

        var avatarPos = new GameObject(game, "AvatarPos", myLand.transform);
        avatarPos.transform.localPosition = AvatarHome;
        var avatar = BuildAvatar(game, avatarPos.transform);

        var hits = new MonsterHitEffects(game, myLand.transform);
        var squadPos = new GameObject(game, "MonsterContent", myLand.transform);
        squadPos.transform.localPosition = SquadHome;
        var squad = squadPos.AddComponent(
            new QXMonsterSquad
            {
                hitEffect = hits.Show,
                monstarPos1 = anchors(game, squadPos.transform, 0),
                monstarPos2 = anchors(game, squadPos.transform, 1),
                monstarPos3 = anchors(game, squadPos.transform, 2),
            }
        );

        var quiverGo = new GameObject(game, "Quiver", myLand.transform);
        var quiver = quiverGo.AddComponent(new QXArrowCase());

        var rewardGo = new GameObject(game, "Rewards", myLand.transform);
        rewardGo.transform.localPosition = AvatarHome;
        var rewards = rewardGo.AddComponent(
            new QXRewardManager
            {
                rewardTemplate = t => BattlePieces.Reward(game, t),
                jewelPositions = jewelPositions(),
                goldPoolSize = QXRewardManager.MaxGoldOnField - 1 + largestGoldBatch(),
                jewelPoolSize = mostJewelsInAStage(),
            }
        );

        var field = root.AddComponent(
            new QXBattleField
            {
                mAvatar = avatar,
                squad = squad,
                quiver = quiver,
                rewardManager = rewards,
                myLand = myLand,
                markTemplate = () => AttackEffects.Mark(game),
                missileTemplate = t => AttackEffects.Missile(game, t),
                explosionTemplate = t => AttackEffects.Explosion(game, t),
                followCamera = camera,
            }
        );
        var obstacles = new GameObject(game, "Obstacles", myLand.transform);
        obstacles.transform.localPosition = AvatarHome - new Vector3(0, 0.02f, 0);
        ObstacleLayouts.Build(game, obstacles.transform, field);
        field.fieldItems = FieldItemModels.Manager(game, myLand.transform);
        TargetRing.Attach(game, field);
        return field;
    }

    /// <summary>The most coins one gold drop of any stage throws (a default when no tables are loaded).</summary>
    static int largestGoldBatch()
    {
        var rows = QXDataManager.Instance?.Stage2List.Values.SelectMany(l => l).ToList();
        return rows is { Count: > 0 } ? rows.Max(r => r.goldInfo.max_enter_count) : 4;
    }

    /// <summary>The most jewels one stage's monsters drop, all rows together.</summary>
    static int mostJewelsInAStage()
    {
        var stages = QXDataManager.Instance?.Stage2List.Values.ToList();
        if (stages is not { Count: > 0 })
            return 40;
        return stages.Max(rows => rows.Sum(r => r.monsterInfo.Sum(m => m?.jewelCount ?? 0)));
    }

    /// <summary>
    /// A grid of spots from just behind the avatar's start to the far wall, kept where the avatar
    /// may stand, so that every drop lies on land and can be reached; the rows are close enough
    /// that a full field of coins still finds a spot each.
    /// </summary>
    static Vector3[] jewelPositions()
    {
        var spots = new List<Vector3>();
        for (var i = 0; i < 7; i++)
        for (var j = 0; j < 5; j++)
        {
            var spot = new Vector3(-1.8f + 0.6f * i, 0.06f, -0.4f + 0.45f * j);
            if (QXBattleField.keepOnIsland(spot) == spot)
                spots.Add(spot);
        }
        return [.. spots];
    }

    static QXAvatar BuildAvatar(Game game, Transform parent)
    {
        var go = new GameObject(game, "Avatar", parent);
        var model = AvatarModel.Build(game, go.transform);
        var avatar = go.AddComponent(
            new QXAvatar
            {
                mainBody = model.transform,
                shotPoint = model.transform.Find("weapon") ?? FindDeep(model.transform, "weapon"),
                mainAni = model.GetComponent<Animator>(),
            }
        );
        model.AddComponent(new QXAvatarAni { mParent = avatar });
        // The weapon to throw rides in the right hand, point forward and up.
        if (FindDeep(model.transform, "handR") is { } hand)
        {
            var content = new GameObject(game, "weaponContent", hand);
            content.transform.localPosition = new Vector3(0, -0.1f, 0.02f);
            content.transform.localEulerAngles = new Vector3(-35, 0, 0);
            content.transform.localScale = new Vector3(0.8f);
            avatar.weaponContent = content.transform;
            avatar.weaponTemplate = row => WeaponArrow.Build(game, row);
        }
        avatar.meshRand = new QXFlashMaterial(model.GetComponentsInChildren<MeshRenderer>(true));
        avatar.toenailAttack = AttackEffects.Claws(game, go.transform);
        AvatarEffects.Attach(game, avatar, parent);
        go.layer = AvatarLayer;
        var body = go.AddComponent<SphereCollider>();
        body.radius = QXBattleField.AvatarRadius;
        body.center = new Vector3(0, QXBattleField.AvatarRadius, 0);
        avatar.bodyCollider = body;
        go.AddComponent<QVUserArea>();
        return avatar;
    }

    internal static Transform? FindDeep(Transform t, string name)
    {
        foreach (var c in t.children)
        {
            if (c.gameObject.name == name)
                return c;
            if (FindDeep(c, name) is { } hit)
                return hit;
        }
        return null;
    }
}
