using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The word rows of a stage: the ring carries the letters (or fruits), each tap shoots an arrow
/// at the ring's front, a wanted letter is uncovered, a complete word pays a bonus for arrows
/// left and ends the row, and an empty quiver without the word loses it. The row is judged only
/// when no arrow is in the air and no letter is still being checked.
/// </summary>
public sealed partial class QXWordStage : Component
{
    /// <summary>Wait between a found letter and the word's verdict.</summary>
    public const float LetterCheck = 0.5f;

    public required QXBattleField field;
    public required QXTargetLand2 land;
    public required QXTargetContent2 ring;
    public QXAlphabetField3D? alphabetField;
    public QXAlphabetField3D? fruitField;

    /// <summary>The word again as flat tiles over the game, for letter rows.</summary>
    public QXAlphabetField? flatWord;

    public readonly QXWordState words = new();
    public QXStage2Dic? row;
    public int arrowsInFlight;
    public int lettersPending;
    public bool bWordDone;
    public bool bJudged;
    Vector2 pressAt;
    bool pressed;
    readonly BattlePointer pointer = new();

    public bool isWordRow => row is { isWordStep: true };

    public int stageType => row?.type ?? 0;

    /// <summary>How long an arrow takes from the hand to the ring's front.</summary>
    public float flightTime => this.field.quiver.shootSpeed;

    /// <summary>Fired when a wanted letter is found (the letter effect plays).</summary>
    public event Action<char>? letterFound;

    public override void Awake()
    {
        field.rowStarted += onRowStarted;
        field.continuePaid += refillForContinue;
        field.continued += onContinued;
        ring.alphabetHit += (_, a) => checkAlpabet(a);
        ring.getCurrentGameType = () => isWordRow ? stageType : 0;
        land.avatarPosition = () => field.mAvatar.transform.position;
    }

    void onRowStarted(QXStage2Dic stageRow, bool first)
    {
        // The same row again without its word won is a restart, which keeps the word.
        var restart = row == stageRow && !bWordDone && words.mAlphabet.Length > 0;
        StopAllRoutines();
        row = stageRow;
        arrowsInFlight = lettersPending = 0;
        bWordDone = bJudged = false;
        hiddenAlphaget();
        if (!stageRow.isWordStep)
        {
            field.quiver.initArraw(-1);
            land.endGame();
            land.targetContentBox.gameObject.SetActive(false);
            return;
        }
        walkHome();
        if (restart)
            _restartGame();
        else if (first)
            startGameFirst();
        else
            nextGame1();
        land.viewTargetContent2(true, true);
        // The last word row stopped the ring to break it; this one turns it again.
        land.pauseRotate(false, false);
        land.startGame(null);
    }

    public const float WalkHomeTime = 0.5f;

    // The word and the ring are framed from the middle of the island: an avatar the fight left
    // aside walks back there, facing the ring.
    void walkHome()
    {
        var avatar = field.mAvatar;
        avatar.transform.KillTweens();
        avatar.transform.LocalMoveTo(Vector3.Zero, WalkHomeTime).Ease(Ease.OutQuad);
        avatar.mainBody.localEulerAngles = Vector3.Zero;
    }

    /// <summary>The stage opens on a word row: a word drawn from the row.</summary>
    void startGameFirst() => setWord(row!.getAlphabet());

    /// <summary>A later word row: a new word, and the ring starts from its home angle.</summary>
    void nextGame1()
    {
        setWord(row!.getAlphabet());
        land.initRotate();
    }

    /// <summary>The row played again: the same word with its preview drawn afresh.</summary>
    void _restartGame() => setWord(words.mAlphabet);

    // The word first: the quiver is sized by the letters it leaves open.
    void setWord(string word)
    {
        var r = row!;
        words.setAlphabet(word, r.preview_alphabat);
        land.Stage2Dic = r;
        land.LevelDic = QXDataManager.Instance?.getLevel2Dic(r.level_number);
        land.targetContentBox.gameObject.SetActive(true);
        land.initTargetAlphabet(r.same_alphabet, words.mAlphabet, r.type);
        land.resetAlphabet(words.mAlphabet, words.mAlphabetResult, r.type);
        field.quiver.initArraw(words.getTargetAlphaabet() * Math.Max(1, r.arrow_count));
        showWord();
    }

    void showWord()
    {
        var f = currentField;
        if (f == null)
            return;
        f.gameObject.SetActive(true);
        f.setAlphabet(words.mAlphabet, words.mAlphabetResult);
        showQuiver();
        if (stageType != QXStage2Dic.Letters || flatWord == null)
            return;
        flatWord.gameObject.SetActive(true);
        flatWord.setAlphabet(words.mAlphabet, words.mAlphabetResult);
    }

    void showQuiver() => field.quiver.viewUI(true);

    QXAlphabetField3D? currentField => stageType == QXStage2Dic.Fruits ? fruitField : alphabetField;

    /// <summary>Hides the word's fields and the quiver's counter.</summary>
    public void hiddenAlphaget()
    {
        alphabetField?.gameObject.SetActive(false);
        fruitField?.gameObject.SetActive(false);
        flatWord?.gameObject.SetActive(false);
        field.quiver.viewUI(false);
    }

    public override void Update()
    {
        // The mouse or the first finger down; a tap on a button (pause, a page) is the button's, never a shot.
        var step = pointer.Read(game);
        if (step.began)
        {
            pressed = true;
            pressAt = step.position;
        }
        if (pressed && step.ended)
        {
            pressed = false;
            if (!step.lost && Vector2.Distance(step.position, pressAt) <= QXBattleField.TapLimit)
                shoot();
        }
    }

    /// <summary>A tap: one arrow flies at the ring's front while the row is in play and arrows are left.</summary>
    public bool shoot()
    {
        if (!isWordRow || !field.isPlaying || field.bAbilityOpen || bWordDone || bJudged)
            return false;
        var quiver = field.quiver;
        if (!quiver.hasArrow || field.mAvatar.bDead)
            return false;
        var aim = ring.targetPoint?.position ?? ring.transform.position;
        var flying = quiver.arrow_pool.Where(a => a.bFlying).ToHashSet();
        quiver.shootMonster(field.mAvatar.shotPosition, aim, null);
        var arrow = quiver.arrow_pool.FirstOrDefault(a => a.bFlying && !flying.Contains(a));
        if (arrow == null)
            return false;
        arrowsInFlight++;
        field.arrow_count++;
        showQuiver();
        StartRoutine(arrive(arrow, aim));
        return true;
    }

    // The flight ends at the ring, or early at a wall, which spends the arrow like any other; either way the row is judged.
    IEnumerator<Wait> arrive(CArrow arrow, Vector3 aim)
    {
        while (arrow.bFlying)
            yield return Wait.NextFrame;
        arrowsInFlight--;
        if (!arrow.bBlocked)
            hitArrow2(arrow, aim);
        judge();
    }
}
