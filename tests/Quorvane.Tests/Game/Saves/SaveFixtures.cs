using Quorvane.Play;

namespace Quorvane.Tests.Play.Saves;

/// <summary>Records with every kind of member set: nested lists and maps, empty and missing collections, the skill enum.</summary>
static class SaveFixtures
{
    public static QXPlayerData FilledPlayer()
    {
        var p = new QXPlayerData
        {
            idUserData = 42,
            gold = 1234,
            dia = -5,
            heart = 7,
            nickName = "붉은 고래",
            cs_code = "CS-77",
            add_score = 1.25f,
            lastLandID = "LND002",
            FreePassData = new QVFreePassData
            {
                inFreePass = true,
                start_time = 100,
                end_time = 200,
            },
            bBoss = true,
            level = 3,
            monster_list = null,
        };
        p.isTutorialValue![3] = 1;
        var land = p.createLand("LND001");
        land.result_star = 2;
        land.addAnimal("ANM001")!.idLandDic = "LND001";
        p.createRankLand();
        p.createHalloweenLand("HLD001");
        p.addLand2("LND001");
        p.addLand2("LND002");
        p.addInterior("INTM001");
        p.setInteriorPos(4, "INTM001");
        p.addWeapon("ARROW000");
        p.levelUpWeapon("ARROW000");
        p.addArrow("ARROW003");
        p.skillUp("SKIL001", SKILL_ITEM.ICE);
        p.skillUp("SKIL012", SKILL_ITEM.CRITICAL);
        p.addAnimal("ANM001", "LND001");
        p.addTargetItem("CTID0001", 3, true);
        p.adViewCount!["shopGold"] = new QXViewAdCount
        {
            count = 2,
            maxCount = 3,
            next_time_value = 600,
        };
        p.setReviewFlag(4);
        // An empty map beside full maps of the same type: the two are laid out differently.
        p.halloween_land_dic = new();
        return p;
    }
}
