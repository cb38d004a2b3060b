using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One stage of the monster battle on the avatar's island: the rows in order, the automatic
/// shots, the squad's marked attacks, pickups, death and continue, and the land clear. Pages
/// and the HUD listen through the events; the stage's sequences all end when it is left.
/// </summary>
public sealed partial class QXBattleField : Component
{
    public required QXAvatar mAvatar;
    public required QXMonsterSquad squad;
    public required QXArrowCase quiver;
    public required QXRewardManager rewardManager;

    /// <summary>Shown while a stage runs; everything of the stage lives under it.</summary>
    public required GameObject myLand;
    public Transform? followCamera;

    public int stage_number;
    public List<QXStage2Dic> stage_list = new();
    public QXStage2Dic? current_stage;
    public int stage_indx;
    public bool bPlaying;
    public bool bPause;
    public bool bStageResult;
    public bool bGameResult;
    public bool bMonsterTurn;
    public bool bAbilityOpen;
    public int mGold;
    public int mStageGold;
    public int continueGameCount;
    public int arrow_count;
    public int mGoldValue;
    public float mAddAttackSpeed;
    public QXMonsterTarget? monsterTarget;
    public List<int> battleItemMax = new();
    public int battleItemGageMax;
    public int jewelCount;
    public BattleLoadout loadout = new(10, 1, 1, null);

    /// <summary>HUD and pages: the run's gold changed, HP changed, the avatar fell, the land was cleared (with the gold credited), a jewel gauge filled.</summary>
    public event Action<int>? goldChanged;
    public event Action<int, int>? hpChanged;
    public event Action<int>? continueOffered;
    public event Action<int>? landCleared;
    public event Action? jewelGaugeFull;
    public event Action? jewelChanged;
    public event Action<bool>? myLandShown;

    /// <summary>A row begins (word rows set their word and quiver here), and a continue has put the avatar back on its feet.</summary>
    public event Action<QXStage2Dic, bool>? rowStarted;
    public event Action? continued;

    /// <summary>A continue is paid for: the avatar begins to get up, before play goes on.</summary>
    public event Action? continuePaid;

    readonly List<Routine> sequences = new();
    float goldTimeValue;

    public int CurrentGold => mGold + mStageGold;

    /// <summary>The run's score, raised by <see cref="refreshScore"/>.</summary>
    public int mScore;
    public int CurrentScore => mScore;

    public void refreshScore(int count)
    {
        mScore += count;
        gameUI?.refreshData();
    }

    /// <summary>Ads seen for the current row; cleared at the stage start, a row restart and the next row.</summary>
    public int mAdCount;
    public int AdCount
    {
        get => mAdCount;
        set => mAdCount = value;
    }

    public int CurrentStageType => current_stage?.type ?? 0;

    public bool isPlaying => bPlaying && !bPause;

    public int jewelGoal =>
        battleItemMax.Count == 0 ? 0 : battleItemMax[Math.Min(battleItemGageMax, battleItemMax.Count - 1)];

    /// <summary>A stage can be played when it has rows and its last row is the boss that clears the land.</summary>
    public static bool isPlayable(List<QXStage2Dic>? rows) =>
        rows is { Count: > 0 } && rows[^1].type == QXStage2Dic.Boss;

    public override void Awake()
    {
        buildAttackPieces();
        myLand.SetActive(false);
    }

    /// <summary>
    /// Readies the first row with its monsters in place, and starts it unless <paramref name="start"/>
    /// is clear (the caller then calls <see cref="startGameFirst"/> once the stage is in view);
    /// false when the stage has nothing to play.
    /// </summary>
    public bool readyGame(int stage, List<QXStage2Dic>? rows, BattleLoadout gear, bool start = true)
    {
        if (!isPlayable(rows))
            return false;
        leaveStage();
        initObstacle();
        loadout = gear;
        stage_number = stage;
        stage_list = rows!;
        stage_indx = 0;
        mGold = mStageGold = continueGameCount = arrow_count = jewelCount = inGameExp = 0;
        mScore = mAdCount = 0;
        bGameResult = bStageResult = bPlaying = bPause = bMonsterTurn = bAbilityOpen = false;
        mAddAttackSpeed = 0;
        mGoldValue = 0;
        readyFieldSkills(stage_list);
        myLand.SetActive(true);
        myLandShown?.Invoke(true);
        mAvatar.transform.localPosition = Vector3.Zero;
        mAvatar.setWeapon(gear.weapon);
        mAvatar.readyAction();
        mAvatar.initHP(gear.hp);
        quiver.createArrow(gear.weapon);
        quiver.initArraw(-1);
        battleItemGageMax = 1;
        current_stage = stage_list[0];
        if (current_stage.jewel_limit.Count > 0)
            battleItemMax = current_stage.jewel_limit;
        else
            battleItemMax = new();
        readyRow(first: true);
        if (start)
            startGameFirst();
        return true;
    }

    /// <summary>The set-up every row shares: its gold record, its drop spots, its monsters, the aim and the HUD.</summary>
    void readyRow(bool first)
    {
        var row = current_stage!;
        row.goldInfo.setData();
        bStageResult = false;
        rewardManager.clearCheckBox();
        readyMonster(first);
        startRowField(row);
        monsterTarget = squad.getDamegePoint(mAvatar.transform.position);
        initAvatarTarget();
        hpChanged?.Invoke(mAvatar.getHP(), mAvatar.getHPMax());
        goldChanged?.Invoke(CurrentGold);
        rowStarted?.Invoke(row, first);
        bgmPlay.Instance?.playBGM(rowMusic(row.type), false);
    }

    /// <summary>The row's monsters made and put in their places; hidden until they enter on a later row.</summary>
    public void readyMonster(bool first)
    {
        squad.initMonster(current_stage!, first, this);
        squad.readyMonster(first);
    }

    /// <summary>Word and fruit rows play the puzzle music, a boss the pirate music, the rest the battle music.</summary>
    static BGM_TYPE rowMusic(int type) =>
        type switch
        {
            QXStage2Dic.Letters or QXStage2Dic.Fruits => BGM_TYPE.GAME_2,
            QXStage2Dic.Boss => BGM_TYPE.GAME_PIRATE,
            _ => BGM_TYPE.GAME_1,
        };

    /// <summary>Runs a stage sequence that leaving the stage will end.</summary>
    Routine run(IEnumerator<Wait> routine)
    {
        sequences.RemoveAll(r => !r.isRunning);
        var r = StartRoutine(routine);
        sequences.Add(r);
        return r;
    }

    public Vector3 getAvatarPosition() => mAvatar.transform.position;
}
