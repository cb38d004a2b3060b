/*
 * Builds the game's log records and sends each to the server through sendLOG, mostly with a
 * matching analytics event. A typical method fills a LOG_ record with the current user number,
 * passes it to log under the record's own table name, then names the event from the same values.
 * The two go out independently: the event does not wait for the server's reply, and a handler
 * concerns the server log only. Event names are assembled from codes, levels and stages, so
 * changing a prefix or the order of parts changes the name under which events are collected.
 */
namespace Quorvane.Play;

public sealed partial class Network
{
    /// <summary>
    /// The event is dropped silently when there is no FAFirebase instance.
    /// </summary>
    static void analytics(string name) => FAFirebase.Instance?.logEvent(name);

    /// <summary>
    /// Writes the record as text with Wire and hands on sendLOG's result, which the methods here
    /// ignore.
    /// </summary>
    bool log<T>(string table, T record, Reponse? handler) => sendLOG(table, Wire.Write(record), handler);

    public void tutorialLog(string step_name, Reponse? handle)
    {
        log(LOG_Tutorial.Table, new LOG_Tutorial { idUserData = userNumber, step_name = step_name }, handle);
        analytics(step_name);
    }

    public void GoodsLog(int type, int value, string code, string from, Reponse? handle)
    {
        var record = new LOG_Goods { goods = [goods(type, value, code, from)] };
        log(LOG_Goods.Table, record, handle);
        // Type 0 is a spend and 1 a gain, as in GoodsUseGetLog; spending an item coded "abc" gives
        // "Log_Goods_0_abc".
        analytics($"Log_Goods_{type}_{code}");
    }

    /// <summary>A spend and a gain in one log, spend first.</summary>
    public void GoodsUseGetLog(int use_value, string use_code, int get_value, string get_code, string from)
    {
        // One record holds both entries, but analytics gets two events, one for each side.
        var record = new LOG_Goods
        {
            goods = [goods(0, use_value, use_code, from), goods(1, get_value, get_code, from)],
        };
        log(LOG_Goods.Table, record, null);
        analytics("Log_Goods_0_" + use_code);
        analytics("Log_Goods_1_" + get_code);
    }

    /// <summary>Sends a prepared goods log unchanged; no analytics event.</summary>
    public void GoodsLog(LOG_Goods data) => log(LOG_Goods.Table, data, null);

    static LOG_Goods_Value goods(int type, int value, string code, string from) =>
        new()
        {
            idUserData = userNumber,
            type = type,
            value = value,
            item_code = code,
            _from = from,
        };

    /// <summary>A land-mode game result on the current land of the current family.</summary>
    public void GameLog(int score, int result)
    {
        // Without a player an empty record stands in, so the log is still sent with that record's
        // default values.
        var p = player ?? new QXPlayerData();
        // Rank land is tested before Halloween, so with both flags set the rank index is used and
        // the Halloween mark is 0. The mark is 1 only for the Halloween family.
        var (halloween, index) =
            p.bRankLand ? (0, p.last_rank_land_index)
            : p.bEventHalloween ? (1, p.last_halloween_land_index)
            : (0, p.last_land_index);
        var code = currentLandCode(p);
        var record = new LOG_Game
        {
            idUserData = p.idUserData,
            isHaloween = halloween,
            land_index = index,
            land_code = code,
            result = result,
            score = score,
        };
        log(LOG_Game.Table, record, null);
        analytics("Log_Game_" + code);
    }

    static string? currentLandCode(QXPlayerData p)
    {
        // A land index outside the list becomes a null code. The game log is then still sent, and
        // its event name ends right after "Log_Game_".
        try
        {
            return p.getCurrentLand().idLandDic;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// Goes to the server only; no analytics event is raised.
    /// </summary>
    public void ADLog(int type, int statue) =>
        log(
            LOG_AD.Table,
            new LOG_AD
            {
                idUserData = userNumber,
                type = type,
                status = statue,
            },
            null
        );

    public void AnimalLog(string idAnimalDic)
    {
        log(LOG_Animal.Table, new LOG_Animal { idUserData = userNumber, idAnimalDic = idAnimalDic }, null);
        analytics("Log_Animal_" + idAnimalDic);
    }

    public void InteriorLog(string idInteriorDic)
    {
        log(LOG_Interior.Table, new LOG_Interior { idUserData = userNumber, idInteriorDic = idInteriorDic }, null);
        analytics("Log_Interior_" + idInteriorDic);
    }

    /// <summary>
    /// Indexed by StageLog's type, so the order is fixed: 0 is start and 4 is dead. The spellings
    /// are part of the event names sent.
    /// </summary>
    static readonly string[] StageEvents =
    [
        "Stage_start_",
        "Stage_complete_",
        "Stage_exit_",
        "Stage_contunue_",
        "Stage_dead_",
    ];

    public void StageLog(int stage, int sub_stage, int type, Reponse? handler)
    {
        var record = new LOG_Stage
        {
            idUserData = userNumber,
            stage = stage,
            sub_stage = sub_stage,
            type = type,
        };
        log(LOG_Stage.Table, record, handler);
        // A type outside the table, such as 5 or -1, is still logged to the server but raises no
        // event. Type 1 at stage 3, sub-stage 2 gives "Stage_complete_3_2".
        if (type >= 0 && type < StageEvents.Length)
            analytics($"{StageEvents[type]}{stage}_{sub_stage}");
    }

    public void WeaponLog(string idWeaponDic, int level, int type, string name, Reponse? handler)
    {
        var record = new LOG_Weapon
        {
            idUserData = userNumber,
            idWeaponDic = idWeaponDic,
            name = name,
            type = type,
            level = level,
        };
        log(LOG_Weapon.Table, record, handler);
        // Only an upgrade puts the level in the event name: type 1 at level 4 ends in
        // "_upgrade_4". Types beyond 0 to 2 go to the server log alone.
        var evt = type switch
        {
            0 => $"Weapon_{name}_get",
            1 => $"Weapon_{name}_upgrade_{level}",
            2 => $"Weapon_{name}_use",
            _ => null,
        };
        if (evt != null)
            analytics(evt);
    }

    public void SkillLog(string idSkillDic, int level, string name, Reponse? handler)
    {
        // The type is fixed at 1, the number WeaponLog uses for an upgrade, and the event is
        // likewise named as an upgrade.
        var record = new LOG_Skill
        {
            idUserData = userNumber,
            idSkillDic = idSkillDic,
            name = name,
            type = 1,
            level = level,
        };
        log(LOG_Skill.Table, record, handler);
        analytics($"Skill_{name}_upgrade_{level}");
    }

    public void UserLevelUP(int level, Reponse? handler)
    {
        log(Log_user_level.Table, new Log_user_level { idUserData = userNumber, level = level }, handler);
        analytics("user_level_up_" + level);
    }

    /// <summary>An analytics event only.</summary>
    public void fiewbaseLog(string log) => analytics(log);
}
