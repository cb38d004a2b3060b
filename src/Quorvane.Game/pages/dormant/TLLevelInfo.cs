/*
 * Prints the tuning of the rotating target beside its live state. Update fetches the target from
 * the game controller on each frame, copies its stage, level and stage-level rows into the fields,
 * and rewrites every line from them. If one of the three rows is missing, all texts are blanked
 * together. Ranges read as minimum - maximum, followed by => and the live value where there is
 * one.
 */
using System.Globalization;
using System.Text;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The level overlay: every frame, the tuning rows of the current rotating target and the live
/// values they give. Rows the target lacks leave their lines empty.
/// </summary>
public sealed class TLLevelInfo : Component
{
    public required Text targetRefreshTimeText;
    public required Text targetRemindTimeText;
    public required Text currentLevel;
    public required Text currentScore;
    public required Text targetScore;
    public required Text goalScore;
    public required Text skulInfo;
    public required Text itemInfo;
    public required Text itemRato;
    public required Text rot_speed;
    public required Text rot_dir;
    public required Text rot_time;
    public required Text rot_time2;
    public required Text timeRotText;
    public required Text timeEndText;
    public TLItemImage[] itemRatoList = [];

    /// <summary>Ring faces by target kind.</summary>
    public Sprite[] targetImages = [];
    public QXStageDic? mStageDic;
    public QXLevelDic? mLevelDic;
    public QXStageLevelDic? mStageLevelDic;
    public string msg_score = "";
    public string msg_goal = "";

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign on every device: 1.5 prints as 1.50.
    /// </summary>
    static string f2(float v) => v.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Used to blank the overlay; a text left out of this list would keep its old value when the
    /// rows go missing.
    /// </summary>
    IEnumerable<Text> all =>
        [
            targetRefreshTimeText,
            targetRemindTimeText,
            currentLevel,
            currentScore,
            targetScore,
            goalScore,
            skulInfo,
            itemInfo,
            itemRato,
            rot_speed,
            rot_dir,
            rot_time,
            rot_time2,
            timeRotText,
            timeEndText,
        ];

    public override void Update()
    {
        // With no controller or no target the texts keep their last content; they are blanked only
        // when a target is there but lacks a row.
        if (QXGameController.Instance is not { } host || host.getCurrentTarget() is not { } target)
            return;
        mStageDic = target.mStageDic;
        mLevelDic = target.mLevelDic;
        // The current row is asked for only when the stage has rows at all.
        mStageLevelDic = mStageDic is { level_datas.Count: > 0 } ? target.getCurrentStageLevelDic() : null;
        if (mLevelDic is not { } level || mStageDic is not { } stage || mStageLevelDic is not { } row)
        {
            foreach (var t in all)
                t.text = "";
            return;
        }
        targetRefreshTimeText.text = level.min_refresh_time + " - " + level.max_refresh_time;
        targetRemindTimeText.text = level.fDestoryTime.ToString(CultureInfo.InvariantCulture);
        currentLevel.text = level.idLevelDic + " - " + host.getCurrentLand()?.mDic?.idLandDic;
        currentScore.text = host.mScore.ToString();
        var scores = new StringBuilder();
        var goals = new StringBuilder();
        foreach (var r in stage.level_datas)
        {
            // Both numbers of a row turn green by its goal_point, not by target_point. With goals
            // 100 and 250 and a score of 120, the first pair is green and the second plain.
            var reached = r.goal_point <= host.mScore;
            string mark(int v) => reached ? "<color=#00FF00>" + v + "</color>" : v.ToString();
            // Both builders grow together, so the length of one decides the separator for both.
            if (scores.Length > 0)
            {
                scores.Append(" - ");
                goals.Append(" - ");
            }
            scores.Append(mark(r.target_point));
            goals.Append(mark(r.goal_point));
        }
        targetScore.text = msg_score = scores.ToString();
        goalScore.text = msg_goal = goals.ToString();
        var ring = target.targetContent;
        skulInfo.text = (ring?.getSkulCount() ?? 0) + "/" + level.max_skul;
        itemInfo.text = (ring?.getItemCount() ?? 0) + "/" + level.max_item;
        // The value counts in tenths: 3 prints as 30%.
        itemRato.text = "아이템 확률 : " + level.item_rato_value * 10 + "%";
        // The shorter of the two lists sets the limit, so neither is read past its end.
        for (var i = 0; i < Math.Min(level.item_type.Length, itemRatoList.Length); i++)
        {
            // Pictures sit one place after their kind, so kind -1 takes picture 0. An index out of
            // range passes null, which setImage ignores, leaving the cell's earlier picture.
            var kind = level.item_type[i] + 1;
            itemRatoList[i].setImage(kind >= 0 && kind < targetImages.Length ? targetImages[kind] : null);
            itemRatoList[i].onBack(false);
        }
        // Comes after the loop, which has just switched the backs off; run earlier, this mark
        // would be wiped again.
        if (level.item_type_index >= 0 && level.item_type_index < itemRatoList.Length)
            itemRatoList[level.item_type_index].onBack(true);
        rot_speed.text = level.min_speed + " - " + level.max_speed + " => " + target.rot_speed_value;
        // Direction 2 reads as random left or right, 1 as right and anything else as left. The
        // suffix says that a hit reverses the turn.
        rot_dir.text =
            (
                row.rotate_dir switch
                {
                    2 => "좌 우 랜덤",
                    1 => "우",
                    _ => "좌",
                }
            ) + (row.hit_dir == 1 ? " - 타격시 방향 바꿈" : "");
        rot_time.text = row.min_rotate_time + " - " + row.max_rotate_time + " => " + f2(target.rotTimeEnd);
        rot_time2.text = row.min_slowdown_time + " - " + row.max_slowdown_time + " => " + f2(target.changeRotTime);
        // One timer feeds two lines: rotTime goes to timeRotText in step 2 and to timeEndText in
        // any other step, and the idle line is emptied.
        var slowing = target.rot_step == 2;
        timeRotText.text = slowing ? f2(target.rotTime) : "";
        timeEndText.text = slowing ? "" : f2(target.rotTime);
    }
}
