using Quorvane.Play;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.Play.Pages.Options;

public sealed class CloudSaveTests : IDisposable
{
    const string Save = "CGameSaveData/saveData";
    const string Load = "CGameSaveData/loadData";
    readonly OptionsWorld world = new();

    public void Dispose() => world.Dispose();

    OptionPage page => world.options;

    [Theory]
    [InlineData("""{"error":0}""", "STRMS0044")]
    [InlineData("""{"error":1}""", "STRMS0031")]
    [InlineData("""{}""", "STRMS0031")]
    [InlineData("not json", "STRMS0031")]
    [InlineData(null, "STRMS0031")]
    public void OnlyAnErrorFreeReplyIsReportedAsSaved(string? reply, string shown)
    {
        world.signIn();
        if (reply != null)
            world.pages.Hold(Save);
        page.saveGameData();
        Assert.Equal("STRMS0038", world.message);
        world.Yes();
        if (reply != null)
            world.pages.Answer(Save, reply);
        world.pages.RunUntil(() => world.message != null);
        Assert.Equal(shown, world.message);
        Assert.Equal(1, world.pages.Sent(Save));
    }

    [Fact]
    public void WithoutSignInNeitherWaySendsAnything()
    {
        page.saveGameData();
        Assert.Equal("STRMS0040", world.message);
        world.Ok();
        page.loadGameData();
        Assert.Equal("STRMS0040", world.message);
        world.Ok();
        Assert.Equal(0, world.pages.Sent(Save) + world.pages.Sent(Load));
    }

    /// <summary>A playable record as a server keeps it, with what the load repairs: a run flag left on and a missing list.</summary>
    string cloudRecord(int gold)
    {
        var p = new QXPlayerData
        {
            level = 3,
            gold = gold,
            lastLandID = "LAND002",
            idArrowDic = "ARROW000",
        };
        p.addWeapon("ARROW000");
        p.addLand2("LAND001");
        p.addLand2("LAND002");
        p.createLand("LAND001");
        p.createLand("LAND002");
        p.bEventHalloween = true;
        p.adViewCount = null;
        return Wire.Write(p);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"error":1}""")]
    [InlineData("""{"error":0,"gold":5}""")]
    [InlineData("[1,2]")]
    [InlineData(null)]
    public void AReplyWithoutAPlayableRecordKeepsTheSave(string? reply)
    {
        world.signIn();
        world.player.gold = 321;
        world.data.savePlayerData();
        if (reply != null)
            world.pages.Hold(Load);
        page.loadGameData();
        world.Yes();
        if (reply != null)
            world.pages.Answer(Load, reply);
        world.pages.RunUntil(() => world.message != null);

        Assert.Equal("STRMS0401", world.message);
        Assert.Equal(321, world.player.gold);
        world.pages.services.data.flushSaves(); // the next run reads what is on disk
        using var next = new ServiceWorld(localServer: false, folder: world.pages.services.folder);
        Assert.Equal(321, next.player.gold);
    }

    [Fact]
    public void APlayableRecordReplacesTheSaveWithItsLandsLinkedAndRepaired()
    {
        world.signIn();
        world.pages.Hold(Load);
        page.loadGameData();
        world.Yes();
        world.pages.Answer(Load, cloudRecord(gold: 4321));
        world.pages.RunUntil(() => world.message != null);

        Assert.Equal("STRMS0045", world.message);
        var p = world.player;
        Assert.Equal(4321, p.gold);
        // The map and the list hold the same land, so a change through one shows in the other.
        Assert.Same(p.land_list!.Find(l => l.idLandDic == "LAND002"), p.getLandData("LAND002"));
        Assert.NotNull(p.adViewCount);
        Assert.False(p.bEventHalloween);
        world.pages.services.data.flushSaves(); // the next run reads what is on disk
        using var next = new ServiceWorld(localServer: false, folder: world.pages.services.folder);
        Assert.Equal(4321, next.player.gold);
    }

    [Fact]
    public void RelinkingLeavesOneLandPerIdPointingIntoTheList()
    {
        var p = Wire.TryRead<QXPlayerData>(cloudRecord(gold: 1))!;
        Assert.NotSame(p.land_list![0], p.land_dic!["LAND001"]);
        OptionPage.relinkLands(p);
        Assert.Same(p.land_list[0], p.land_dic!["LAND001"]);
        Assert.Equal(2, p.land_dic.Count);
    }
}
