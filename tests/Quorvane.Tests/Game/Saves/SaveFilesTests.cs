/*
 * Tests saving and loading with real files in the world's folder, and the progress rules that the
 * data object applies to the player. The world has already started once when a test begins; Boot
 * stands for the next run and reads the files again. A test that reads a save file itself calls
 * flushSaves first, whose result tells whether the writes succeeded. The later tests work in
 * memory on lands, levels, fighting values and target items.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.Play.Saves;

public sealed class SaveFilesTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: false);

    public void Dispose() => world.Dispose();

    string playerFile => world.FilePath("player_data_v5.bin");

    [Fact]
    public void AFirstStartHasFreshOptionsAndWritesANewPlayer()
    {
        // With no options file the language is "none", which checkCurrentLanguage later replaces.
        Assert.Equal(
            ("none", 1f, 1, -1),
            (
                world.data.GameOption.langague,
                world.data.GameOption.bgm_volume,
                world.data.GameOption.vibrate,
                world.data.GameOption.quality_level
            )
        );
        Assert.Null(world.data.notice_record);

        Assert.True(world.data.flushSaves());
        var saved = SaveCodec.TryDecode<QXPlayerData>(File.ReadAllBytes(playerFile))!;
        Assert.Equal(
            (5, 100, 10, 1, 100, 10, 100),
            (saved.heart, saved.gold, saved.dia, saved.level, saved.hpMax, saved.attack, saved.nextExp)
        );
        Assert.Equal("LND001", saved.lastLandID);
        Assert.Equal(["LND001"], saved.land_list2!.Select(l => l.idLandDic));
        // Eleven interiors come already placed, in slots 0 to 10 and in that order.
        Assert.Equal(Enumerable.Range(0, 11), saved.interior_list!.Select(i => i.pos_number));
        Assert.Equal(["SND001", "SND002"], saved.rank_land_list!.Select(l => l.idLandDic));
        Assert.Equal(["HLD001"], saved.halloween_land_list!.Select(l => l.idLandDic));
        Assert.Equal(("ARROW000", 1), (saved.idArrowDic, saved.weapon_list!["ARROW000"].level));
        // A new player holds 5 hearts over a ceiling of 2, so heart may lawfully exceed heartMax.
        Assert.Equal(2, saved.heartMax);

        Assert.True(world.data.checkCurrentLanguage());
        Assert.Equal("ko", world.data.GameOption.langague);
        // True means the language was just set; once it is "ko" there is nothing left to change.
        Assert.False(world.data.checkCurrentLanguage());
    }

    [Fact]
    public void ChangesSurviveTheNextRunAndLoadClearsTheFamilyFlags()
    {
        world.player.gold = 777;
        world.player.bRankLand = true;
        world.data.savePlayerData();
        world.data.setNoticeFile(12);
        world.data.GameOption.effect_sound_valume = 0.5f;
        world.data.saveOption();

        world.Boot();

        // The gold was saved and comes back, but bRankLand was saved as true and is false after
        // loading.
        Assert.Equal((777, false), (world.player.gold, world.player.bRankLand));
        Assert.True(world.data.checkNoticeFile(12));
        Assert.False(world.data.checkNoticeFile(13));
        Assert.Equal(0.5f, world.data.GameOption.effect_sound_valume);
    }

    [Fact]
    public void AnUnreadablePlayerFileIsSetAsideBeforeANewPlayerIsWritten()
    {
        world.data.flushSaves(); // nothing of the first start lands over the damaged file
        File.WriteAllBytes(playerFile, [0, 1, 0, 0, 0, 0xFF, 7]);
        world.Boot();
        Assert.True(world.data.flushSaves());

        // The middle of the name varies, so the file is found by pattern; exactly one copy may be
        // set aside.
        var aside = Directory.GetFiles(world.folder, "player_data_v5.bin.*.unreadable");
        Assert.Single(aside);
        // The set-aside copy must keep the damaged bytes exactly, since a new player now takes the
        // old file name.
        Assert.Equal([0, 1, 0, 0, 0, 0xFF, 7], File.ReadAllBytes(aside[0]));
        Assert.NotNull(SaveCodec.TryDecode<QXPlayerData>(File.ReadAllBytes(playerFile)));
    }

    [Fact]
    public void AnOptionsFileOfAnotherTypeGivesFreshOptions()
    {
        // This file is well formed but holds a map instead of options, so the type has to be
        // checked too; its "ja" must not come through.
        SaveFile.Save(world.FilePath("qx_option.btn"), new Dictionary<string, string> { ["langague"] = "ja" });
        world.Boot();
        Assert.Equal("none", world.data.GameOption.langague);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFile()
    {
        world.player.gold = 1;
        world.data.savePlayerData();
        Assert.True(world.data.flushSaves());
        var before = File.ReadAllBytes(playerFile);
        // A directory in the place of the temporary file makes the next write fail before it can
        // touch the real file.
        Directory.CreateDirectory(playerFile + ".tmp");

        world.player.gold = 2;
        world.data.saveDataToFile(playerFile, world.player);
        // The failure shows up here, as the result of the flush, and not as an exception.
        Assert.False(world.data.flushSaves());

        Assert.Equal(before, File.ReadAllBytes(playerFile));
        Assert.Equal(1, SaveCodec.TryDecode<QXPlayerData>(File.ReadAllBytes(playerFile))!.gold);
    }

    [Fact]
    public void AlwaysIsNeverStoredOrMatched()
    {
        var d = world.data;
        d.setFileVersion("a.csv", "always");
        // Nothing was stored, so the map was not even created.
        Assert.Null(d.file_version);
        d.setFileVersion("b.csv", "3");
        d.saveFileVersion();
        world.Boot();
        // Boot alone is not relied on for the versions; they are loaded here before they are
        // checked.
        world.data.loadFileVersion();
        Assert.True(world.data.checkFileVersion("b.csv", "3"));
        Assert.False(world.data.checkFileVersion("b.csv", "4"));
        Assert.False(world.data.checkFileVersion("b.csv", "always"));
    }

    [Fact]
    public void LandNavigationStopsAtTheEndsAndAtUnopenedLands()
    {
        var d = world.data;
        world.player.createLand("LND001");
        Assert.False(d.nextStage());
        // Opening a land does not move the player there; nextStage has to follow.
        Assert.Equal("LND002", d.openNextStage()!.idLandDic);
        Assert.True(d.nextStage());
        Assert.Equal("LND002", d.getCurrentLandId());
        // Index 2 is the last land of the tables, so there is none to open and none to move to.
        world.player.last_land_index = 2;
        Assert.Null(d.openNextStage());
        Assert.False(d.nextStage());
        Assert.True(d.prevStage());
        Assert.Equal(1, world.player.last_land_index);
    }

    [Fact]
    public void LevelsCarryTheSurplusAndNoneIsDuePastTheLastRow()
    {
        var d = world.data;
        var p = world.player;
        (p.exp, p.nextExp) = (20, 100);
        // True says that a level is due; the level itself rises only in PlayerLevelUp.
        Assert.True(d.addExp(150));
        d.PlayerLevelUp();
        // 20 + 150 = 170, the level costs 100 and the other 70 carry over; the next level costs
        // 200.
        Assert.Equal((2, 70, 200, 120, 12), (p.level, p.exp, p.nextExp, p.hpMax, p.attack));

        // Level 3 is the last row, so even 10,000 points make no level due and a forced call
        // changes nothing.
        p.level = 3;
        p.exp = 10_000;
        Assert.False(d.isPlayerLevelUp());
        Assert.False(d.addExp(1));
        d.PlayerLevelUp();
        Assert.Equal(3, p.level);
    }

    [Fact]
    public void PlayerValuesAddTheEquippedWeaponsLevelRow()
    {
        var d = world.data;
        var p = world.player;
        p.addHP = 5;
        p.addAttack = 1;
        // Base 100, bonus 5, and 10 from the weapon's row for level 1.
        Assert.Equal(100 + 5 + 10, d.getPlayerHP());
        p.levelUpWeapon("ARROW000");
        Assert.Equal((10 + 1 + 5, 10 + 1 + 9), (d.getPlayerAttackMinValue(), d.getPlayerAttackMaxValue()));
        var rolls = Enumerable.Range(0, 400).Select(_ => d.getPlayerAttackValue()).ToHashSet();
        // The maximum of 20 is exclusive, so rolls run from 16 to 19; 400 rolls make it very
        // unlikely that one of the four is missed.
        Assert.Equal([16, 17, 18, 19], rolls.Order());
        d.readyGameForPlayer();
        // The added health and attack last for one game and are cleared when the next is made
        // ready.
        Assert.Equal((0, 0), (p.addHP, p.addAttack));
    }

    [Fact]
    public void TargetItemsAllowOneUsePerGameAndNoneOnTheFirstLand()
    {
        var d = world.data;
        world.player.addTargetItem("CTID0001", 2, bUse: true);
        world.player.addTargetItem("CTID0002", 0, bUse: true);
        d.initTargetItem();
        // The player is on land index 0, where the item is refused although it is enabled and two
        // are in stock.
        Assert.False(d.useTargetItem("CTID0001", false));

        world.player.last_land_index = 1;
        Assert.True(d.canUseTargetItem("CTID0001", false));
        Assert.True(d.useTargetItem("CTID0001", false));
        // One is still in stock, but this item has already been used in this game.
        Assert.False(d.useTargetItem("CTID0001", false));
        Assert.Equal(1, world.player.getTargetItemData("CTID0001")!.count);

        Assert.False(d.canUseTargetItem("CTID0002", false));
        Assert.True(d.useTargetItem("CTID0002", bFreePass: true));
        // A free pass works with an empty stock and takes nothing from it, so the count stays 0
        // instead of going to -1.
        Assert.Equal(0, world.player.getTargetItemData("CTID0002")!.count);
    }
}
