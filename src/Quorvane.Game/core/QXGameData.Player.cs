namespace Quorvane.Play;

public sealed partial class QXGameData
{
    const int StartingInteriors = 11;

    public void initData() => loadPlayerData();

    /// <summary>Reads the player record, or starts a new player; an unreadable file is first set aside.</summary>
    public void loadPlayerData()
    {
        var (outcome, value) = load(player_data_file, typeof(QXPlayerData));
        var fresh = value is not QXPlayerData;
        if (value is QXPlayerData loaded)
            playerData = loaded;
        else
        {
            if (outcome == SaveFile.Outcome.Unreadable)
                SaveFile.SetAside(player_data_file);
            initPlayerData(false);
        }
        var p = playerData;
        p.bEventHalloween = false;
        p.bRankLand = false;
        p.halloween_land_list ??= new();
        p.halloween_land_dic ??= new();
        p.rank_land_list ??= new();
        p.rank_land_dic ??= new();
        p.adViewCount ??= new();
        p.reviewFlag ??= new();
        p.isTargetTutorialValue ??= new int[20];
        p.isTargetItemTutorialValue ??= new int[8];
        var halloween = tables.HalloweenLandIds;
        if (
            p.halloween_land_list.Count == 0
            && p.last_halloween_land_index >= 0
            && p.last_halloween_land_index < halloween.Count
        )
        {
            p.createHalloweenLand(halloween[p.last_halloween_land_index]);
            savePlayerData();
        }
        else if (fresh)
            savePlayerData(); // a new player is on disk from the first start, whatever the tables hold
        p.land_list2 ??= new();
    }

    /// <summary>A new player's record becomes the current one; written at once when asked.</summary>
    public void initPlayerData(bool bSave)
    {
        var p = new QXPlayerData();
        for (var i = 0; i < StartingInteriors; i++)
        {
            var id = $"INTM{i + 1:000}";
            p.addInterior(id);
            p.setInteriorPos(i, id);
        }
        p.createRankLand();
        p.heart = (int)tables.getSystemValue("base_heart");
        p.gold = (int)tables.getSystemValue("base_gold");
        p.dia = (int)tables.getSystemValue("base_dia");
        if (tables.LandIds.Count > 0)
        {
            p.lastLandID = tables.LandIds[0];
            p.addLand2(p.lastLandID);
        }
        p.level = 1;
        var row = tables.getPlayerLevelDic(1);
        if (row != null)
        {
            p.hpMax = row.health;
            p.attack = row.attack;
            p.nextExp = row.exp;
        }
        p.exp = 0;
        p.addWeapon("ARROW000");
        p.idArrowDic = "ARROW000";
        playerData = p;
        if (bSave)
            savePlayerData();
    }

    public void savePlayerData() => saveDataToFile(player_data_file, playerData);

    public void saveAllData() => savePlayerData();

    /// <summary>A restored record becomes the current one and is written at once.</summary>
    public void setPlayerData(QXPlayerData data)
    {
        playerData = data;
        savePlayerData();
    }

    public void deleteSaveFile()
    {
        deleteFile(player_data_file);
        initPlayerData(false);
        savePlayerData();
    }

    // Player values from the record and the tables

    public void readyGameForPlayer()
    {
        playerData.addAttack = 0;
        playerData.addHP = 0;
    }

    WeaponLevelRow? equippedWeapon()
    {
        var id = playerData.idArrowDic ?? "ARROW000";
        return tables.getArrowLevel(id, playerData.getWeaponData(id)?.level ?? 0);
    }

    public int getPlayerHP() => playerData.hpMax + playerData.addHP + (equippedWeapon()?.hp ?? 0);

    public int getPlayerAttackMinValue() =>
        playerData.attack + playerData.addAttack + (equippedWeapon()?.min_attack ?? 0);

    public int getPlayerAttackMaxValue() =>
        playerData.attack + playerData.addAttack + (equippedWeapon()?.max_attack ?? 0);

    /// <summary>A roll from the weapon's minimum up to but excluding its maximum.</summary>
    public int getPlayerAttackValue()
    {
        var w = equippedWeapon();
        var roll = w == null ? 0 : game.rules.Range(w.min_attack, w.max_attack);
        return playerData.attack + playerData.addAttack + roll;
    }

    public bool addExp(int exp)
    {
        playerData.exp += exp;
        playerData.totalExp += exp;
        return isPlayerLevelUp();
    }

    /// <summary>Enough experience and a next level in the table: past the last row no level-up is due.</summary>
    public bool isPlayerLevelUp() =>
        playerData.exp >= playerData.nextExp && tables.getPlayerLevelDic(playerData.level + 1) != null;

    /// <summary>One level up, the surplus carried over. Not saved here; nothing happens past the last row.</summary>
    public void PlayerLevelUp()
    {
        var row = tables.getPlayerLevelDic(playerData.level + 1);
        if (row == null)
            return;
        var p = playerData;
        p.level++;
        p.hpMax = row.health;
        p.attack = row.attack;
        p.exp -= p.nextExp;
        p.nextExp = row.exp;
    }
}
