/*
 * Plain row data without logic; the controller matches idLandDic to the player's lastLandID, and
 * the row's list position plus one picks the stage to play.
 */
namespace Quorvane.Play;

/// <summary>A row of "land_dic", "land_rank_dic" or "halloween_land_dic".</summary>
public sealed class QXLandDic
{
    public string idLandDic = "";
    public string name = "";
    public string name_code = "";
    public int model_number;
    public int bgm;
    public float x,
        y,
        z;
    public int play_time;
    public int gameMode;
    public float main_scale;
    public float bonus_time;
    public string open_idLandDic = "";
    public int gold_per_target;
    public int gold_per_star;
}
