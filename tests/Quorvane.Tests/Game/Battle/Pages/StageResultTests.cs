/*
 * Walks the land-clear result through its pages: the animal, then a weapon if a new one was won,
 * then the summary. open() starts the stage, sets the shared close counter as the callback and
 * opens the page with a fixed animal and 77 gold. The tests move on by tapping or by waiting, and
 * check both the page shown and the record on disk.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Pages;

/// <summary>The land-clear result: forward only, the weapon won kept on disk at once, the level gate on equipping.</summary>
public sealed class StageResultTests : IDisposable
{
    readonly PagesFixture p = new();

    public void Dispose() => p.Dispose();

    QXStageResult result => p.result;

    int closes;

    void open(int stage)
    {
        Assert.True(p.f.Start(stage));
        result.onDone = () => closes++;
        result.openPage("ANM002", 77);
        p.Seconds(0.5f);
    }

    [Fact]
    public void ANewWeaponIsSavedWhenShownAndALowLevelCannotEquipIt()
    {
        open(2);
        Assert.True(result.animalPage.activeSelf);
        Assert.NotEmpty(result.animalNameText.text);
        p.Tap(result.animalNextBtn.gameObject);
        // The repeated tap must not carry over to the next page and skip the weapon.
        p.Tap(result.animalNextBtn.gameObject);
        Assert.True(result.weaponPage.activeSelf);
        Assert.Equal("ARROW001", result.wonWeapon!.idArrowDic);
        // Owned and on disk before the player does anything more.
        Assert.True(p.saved.isThereWeapon("ARROW001"));
        // Winning the weapon does not equip it: the old one stays in use until the equip button is
        // tapped.
        Assert.Equal("ARROW000", p.saved.idArrowDic);
        Assert.False(result.equipBtn.gameObject.activeSelf);
        Assert.True(result.noEquipBtn.activeSelf);
        Assert.Equal($"Lv.{result.wonWeapon.user_level}", result.equipLevelText.text);

        // The weapon page gets half a second to settle before its buttons are tapped.
        p.Seconds(0.5f);
        p.Tap(result.weaponCloseBtn.gameObject);
        p.Tap(result.weaponCloseBtn.gameObject);
        p.Seconds(1f);
        Assert.True(result.closeBtn.gameObject.activeSelf);
        Assert.Equal("77", result.goldText.text);
        Assert.EndsWith(" 2", result.stageText.text);
        p.Tap(result.closeBtn.gameObject);
        p.Tap(result.closeBtn.gameObject);
        p.Seconds(0.6f);
        Assert.False(result.isOpen);
        // Two taps on the close button still give a single callback.
        Assert.Equal(1, closes);
    }

    [Fact]
    public void AHighEnoughLevelEquipsTheWeaponAndTheSaveHoldsIt()
    {
        // Level 30 is enough for this weapon, so the equip button can be used.
        p.player.level = 30;
        open(2);
        // Nothing is tapped here; the animal page has to move on by its own timer.
        p.Seconds(QXStageResult.AnimalSeconds + 0.2f);
        Assert.True(result.weaponPage.activeSelf, "the animal page's timer did not move on");
        p.Seconds(0.5f);
        p.Tap(result.equipBtn.gameObject);
        p.Seconds(0.6f);
        Assert.Equal("ARROW001", p.saved.idArrowDic);
        Assert.True(result.lastPage.activeSelf);
        // The stopped timer and the spent button move nothing on a second time.
        p.Tap(result.animalNextBtn.gameObject);
        Assert.True(result.lastPage.activeSelf);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AStageWithoutANewWeaponGoesStraightToTheSummary(int stage, bool alreadyOwned)
    {
        // Stage 2 would give this weapon, so owning it beforehand is what removes the weapon page.
        // Stage 1 has no new weapon to show in the first place.
        if (alreadyOwned)
            p.player.addWeapon("ARROW001");
        open(stage);
        p.Tap(result.animalNextBtn.gameObject);
        Assert.False(result.weaponPage.activeSelf);
        Assert.True(result.lastPage.activeSelf);
        Assert.Null(result.wonWeapon);
    }
}
