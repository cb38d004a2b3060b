using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// What a player met in a stage, gathered from what showed on the island frame by frame: the
/// monsters that stood there, the kinds of attack they made, the kinds of obstacle that rose, the
/// field skills that lay to be taken, and the word and fruit rows with their words.
/// </summary>
public sealed class StageWatch
{
    public readonly HashSet<string> monsters = new();
    public readonly HashSet<int> attackKinds = new();
    public readonly HashSet<OBSTACLE_TYPE> obstacleKinds = new();
    public readonly HashSet<SKILL_ITEM> fieldSkills = new();

    /// <summary>Each word or fruit row met, as "letters SHELL" or "fruit FIG", in order and once.</summary>
    public readonly List<string> wordRows = new();

    public void Look(QXBattleField field)
    {
        foreach (var m in field.squad.monstars)
        {
            if (m.bDie || !m.gameObject.activeInHierarchy || m.mDic == null)
                continue;
            monsters.Add(m.mDic.idMonsterDic);
            if (m.bAttck && m.current_attack_type != null)
                attackKinds.Add(m.current_attack_type.attack_type);
        }
        if (field.shownObstacle is { } block && block.gameObject.activeInHierarchy && field.canCollision)
            foreach (var o in block.obstacles)
                if (o.gameObject.activeInHierarchy)
                    obstacleKinds.Add(o.type);
        foreach (var item in field.myLand.GetComponentsInChildren<QXFieldItem>())
            if (item.iState >= 1)
                fieldSkills.Add(item.item);
        if (field.current_stage is { isWordStep: true } row)
        {
            var word = field.myLand.GetComponentInChildren<QXWordStage>(true)?.words.upper ?? "";
            var entry = $"{(row.type == QXStage2Dic.Fruits ? "fruit" : "letters")} {word}";
            if (word.Length > 0 && (wordRows.Count == 0 || wordRows[^1] != entry))
                wordRows.Add(entry);
        }
    }

    /// <summary>Adds another try's findings to this one.</summary>
    public void Add(StageWatch other)
    {
        monsters.UnionWith(other.monsters);
        attackKinds.UnionWith(other.attackKinds);
        obstacleKinds.UnionWith(other.obstacleKinds);
        fieldSkills.UnionWith(other.fieldSkills);
        foreach (var w in other.wordRows)
            if (!wordRows.Contains(w))
                wordRows.Add(w);
    }
}
