using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>A monster of the table: its body plan's model, its size class, damage points and aim ring.</summary>
public static class MonsterBodies
{
    /// <summary>How far behind its mark a breathing monster lands.</summary>
    const float BreathStandOff = 0.45f;

    /// <summary>Local scale by size class: small, medium, boss.</summary>
    public static float ScaleOf(int type) =>
        type switch
        {
            2 => 1.05f,
            3 => 1.6f,
            _ => 0.8f,
        };

    /// <summary>
    /// The family is the two digits after "MOS"; the crab's family and unknown ids are crabs. The
    /// middle size class wears horns and a boss a crown, in their portraits too.
    /// </summary>
    public static GameObject Model(Game game, string id, Transform? parent = null)
    {
        var family = id.Length >= 5 && int.TryParse(id.AsSpan(3, 2), out var f) ? f : 1;
        var model = MonsterPlans.ForFamily(family) is { } plan
            ? plan.Build(game, parent)
            : CrabModel.Build(game, parent);
        switch (QXDataManager.Instance?.getMonsterDic(id)?.type)
        {
            case 2:
                VeteranHorns.Attach(game, model.transform);
                break;
            case 3:
                BossCrown.Attach(game, model.transform);
                break;
        }
        return model;
    }

    /// <summary>A puff of sparks, played each time it is shown, a little above the feet.</summary>
    static GameObject puff(
        Game game,
        Transform parent,
        string name,
        int count,
        Color a,
        Color b,
        float speed,
        float size = 0.14f
    )
    {
        var ps = Bursts.Burst(game, name, parent, count, a, b, speed: speed, size: size, life: 0.55f);
        ps.transform.localPosition = new Vector3(0, 0.3f, 0);
        ps.gameObject.SetActive(false);
        return ps.gameObject;
    }

    public static QXMonster Build(Game game, QXMonsterDic dic)
    {
        var root = new GameObject(game, dic.idMonsterDic);
        var bodyGo = Model(game, dic.idMonsterDic, root.transform);
        bodyGo.transform.localScale = Vector3.One;
        var size = new GameObject(game, "size", root.transform);
        bodyGo.transform.SetParent(size.transform, false);
        size.transform.localScale = new Vector3(ScaleOf(dic.type));
        var sound = root.AddComponent<QXMonsterSound>();
        sound.setFamily(dic.type);
        var monster = root.AddComponent(
            new QXMonster
            {
                body = bodyGo.transform,
                mainAni = bodyGo.GetComponent<Animator>(),
                sound = sound,
                meshRand = new QXFlashMaterial(bodyGo.GetComponentsInChildren<MeshRenderer>(true)),
                // A breather stands off behind the mark, so that it shows past the avatar and its
                // breath runs over the mark; a slam lands on it.
                breath_battle_pos = new Vector3(0, 0, BreathStandOff),
            }
        );
        monster.startAttackPoint = BattleIsland.FindDeep(bodyGo.transform, "attackPoint");
        monster.attackAlarm = AttackEffects.Alarm(game, size.transform, 0.95f);
        monster.breathEffect = AttackEffects.Breath(game, size.transform, 0.3f);
        monster.groundCrash = AttackEffects.Slam(game, size.transform);
        monster.enterEffect = puff(game, size.transform, "enterEffect", 14, Palette.foam, Palette.moonGlint, 1.6f);
        monster.dieEffect = puff(
            game,
            root.transform,
            "dieEffect",
            dic.type == 3 ? 40 : 22,
            Palette.foam,
            Palette.gold,
            dic.type == 3 ? 3.4f : 2.4f
        );
        monster.baseHitEffect = puff(game, root.transform, "baseHitEffect", 8, Palette.foam, Palette.flowerWarm, 1.8f);
        var point = new GameObject(game, "DamagePoint", size.transform);
        point.transform.localPosition = new Vector3(0, 0.25f, -0.1f);
        var target = point.AddComponent(new QXMonsterTarget { mParent = monster, damegeRato = 1f });
        target.marker = BattlePieces.AimRing(game, point.transform);
        monster.demagePoint.Add(target);
        return monster;
    }
}
