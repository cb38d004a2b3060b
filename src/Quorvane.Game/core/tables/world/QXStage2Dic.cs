using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A row of "stage2_dic": one step (sub-stage) of a land's monster-mode stage.</summary>
public sealed class QXStage2Dic
{
    public const int Normal = 0,
        Boss = 1,
        Letters = 2,
        MidBoss = 3,
        Fruits = 4,
        Ring = 5;

    public int stage;
    public int level;
    public int level_number;
    public int arrow_count;
    public int type;
    public int rotate_dir;
    public int hit_dir;
    public float min_rotate_time,
        max_rotate_time;
    public float min_slowdown_time,
        max_slowdown_time;
    public int preview_alphabat;
    public int same_alphabet;
    public int gold_1,
        gold_2,
        gold_3;
    public int exp;
    public List<string> alphabets = new();

    /// <summary>The three monster slots; an empty slot is null.</summary>
    public QXStageMonsterInfo?[] monsterInfo = new QXStageMonsterInfo?[3];
    public QXStageGold goldInfo = new();
    public QXFieldItemDic? itemField;
    public List<int> jewel_limit = new();
    public List<int> obstacle_group = new();

    public bool isWordStep => type is Letters or Fruits;

    /// <summary>A random obstacle group of the step; 0 when it has none.</summary>
    public int getObstacle() =>
        obstacle_group.Count == 0 ? 0 : obstacle_group[Rand.Rules.Range(0, obstacle_group.Count)];

    /// <summary>A random entry of the step's letters or words; empty when it has none.</summary>
    public string getAlphabet() => alphabets.Count == 0 ? "" : alphabets[Rand.Rules.Range(0, alphabets.Count)];
}
