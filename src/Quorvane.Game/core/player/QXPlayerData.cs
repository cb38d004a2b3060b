/*
 * Defines the state that the heart, item and land methods read and change, with the values a new
 * player starts from. The collections start filled in but are declared nullable, so the item and
 * land methods check for null or create them when needed. Times such as endHeartTime and
 * nextSkulTime are absolute stamps, compared with or built from QVUtitly.getTimeStamp().
 */
namespace Quorvane.Play;

/// <summary>
/// The whole of the player's progress, saved whole to "player_data_v5.bin". Member order is the
/// file's order. The record's operations change only the record; callers save afterwards.
/// </summary>
[Serializable]
public sealed partial class QXPlayerData
{
    public int idUserData;
    public int gold;
    public int dia;
    /// <summary>
    /// Can exceed heartMax through a forced addHeart; no heart is charged while it is at or above
    /// the ceiling.
    /// </summary>
    public int heart = 2;
    public int heartMax = 2;
    public int hp;
    public int hpMax;
    /// <summary>
    /// Stamp at which the next heart is due. One already past makes startHeartCharge begin a fresh
    /// interval, so the initial 0 means no clock is running.
    /// </summary>
    public int endHeartTime;
    public List<QXLandData>? land_list = new();
    public List<QXInteriorData>? interior_list = new();
    public Dictionary<string, QXLandData>? land_dic = new();
    /// <summary>
    /// A position in land_list, not an id, so removing or reordering lands would change which one
    /// is current.
    /// </summary>
    public int last_land_index;
    public string? nickName = "";
    public bool bFirstFail;
    public bool isTutorial = true;
    public int[]? isTutorialValue = new int[20];
    public int[]? isTargetTutorialValue = new int[20];
    public int[]? isTargetItemTutorialValue = new int[8];
    public int last_halloween_land_index;
    public List<QXLandData>? halloween_land_list = new();
    public Dictionary<string, QXLandData>? halloween_land_dic = new();
    public int last_rank_land_index;
    public List<QXLandData>? rank_land_list = new();
    public Dictionary<string, QXLandData>? rank_land_dic = new();
    public bool bEventHalloween;
    public bool bRankLand;
    public string? idArrowDic = "ARROW000";
    public float add_score = 1f;
    public List<string>? myArrows = new();
    public int day_event;
    public int day_event_count;
    public int notice;
    public int mail_count;
    public string? cs_code;
    public bool bBigLandTutorial;
    public int nextSkulTime;
    /// <summary>
    /// Keyed by the same code as the entry's idTargetItemDic; an entry may be enabled with a count
    /// of 0.
    /// </summary>
    public Dictionary<string, QXTargetItemData>? target_item_count = new();
    public Dictionary<string, QXViewAdCount>? adViewCount = new();
    public bool bFirstPackage;
    public bool bDontLookFirstPackage;
    public int iDontLookFirstPackageTime;
    public bool bFreePassEvent;
    public bool bDontLookFreePassEvent;
    public int iDontLookFreePassEventTime;
    public bool agree_rule;
    public QVFreePassData? FreePassData;
    /// <summary>
    /// Keys are review indexes written as text; 1 means set, and a missing key or another value
    /// means unset.
    /// </summary>
    public Dictionary<string, int>? reviewFlag = new();
    public int goldKey;
    public int goldKeyMax = 5;
    /// <summary>
    /// Its length is the monster-mode progress that getMaxOpenLand reports.
    /// </summary>
    public List<QXLandData>? land_list2 = new();
    public int bestStage = 1;
    public int bestScore;
    public int bestRank;
    public bool bBoss;
    public int bossGold;
    public string? lastLandID;
    public int level;
    public int exp;
    public int nextExp;
    public int totalExp;
    public int attack;
    public int skill_point;
    public int skill_up_count = 1;
    public int addHP;
    public int addAttack;
    public int playCount;
    public bool bViewReview;
    public Dictionary<string, QXAnimalData>? animal_list = new();
    public Dictionary<string, QXMonstaerData>? monster_list = new();
    public Dictionary<string, QXWeaponData>? weapon_list = new();
    public Dictionary<string, QXSkillData>? SkillData = new();
}
