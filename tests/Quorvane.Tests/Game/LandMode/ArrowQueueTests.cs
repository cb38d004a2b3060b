/*
 * Checks the land mode's arrow queue on a LandHud, without playing a game. Pictures move between
 * two lists of the box, the visible column in arrows and the spares in arrow_pool, and nextArrow
 * shifts the column while it draws a newcomer from the spares. The tests compare positions after
 * the movement has settled and count the pictures across both lists.
 */
using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class ArrowQueueTests
{
    /// <summary>
    /// Positions in queue order: index 0 is the arrow at the bottom, which the next shot takes.
    /// </summary>
    static Vector2[] Column(QXArrowBox box) => box.arrows.Select(a => a.rect.anchoredPosition).ToArray();

    [Fact]
    public void A_shot_moves_the_column_down_and_brings_one_in_at_the_top()
    {
        using var hud = new LandHud();
        var box = hud.host.arrowBox!;
        box.gameObject.SetActive(true);
        box.setMax(3);
        for (var i = 0; i < 3; i++)
            box.AddArrow(ARROW_TYPE.NORMAL);
        Assert.Equal([new(0, 0), new(0, 40), new(0, 80)], Column(box));
        var second = box.arrows[1];
        box.nextArrow(ARROW_TYPE.DOUBLE);
        var fresh = box.arrows[^1];
        // The newcomer starts 100 to the left and one step above the top slot, 3 * 40 = 120, then
        // ends at 80 as the others drop by 40.
        Assert.Equal(new Vector2(-100, 120), fresh.rect.anchoredPosition);
        Assert.Equal(fresh.images[(int)ARROW_TYPE.DOUBLE], fresh.arrow.sprite);
        hud.Seconds(0.5f);
        Assert.Equal(second, box.arrows[0]);
        Assert.Equal([new(0, 0), new(0, 40), new(0, 80)], Column(box));
        Assert.Equal(box.arrowBox.Length - 3, box.arrow_pool.Count);
    }

    [Fact]
    public void Quick_shots_keep_every_picture_in_exactly_one_place()
    {
        using var hud = new LandHud();
        var box = hud.host.arrowBox!;
        box.gameObject.SetActive(true);
        box.setMax(3);
        for (var i = 0; i < 3; i++)
            box.AddArrow(ARROW_TYPE.NORMAL);
        for (var shot = 0; shot < 6; shot++)
        {
            box.nextArrow(ARROW_TYPE.NORMAL);
            hud.Seconds(0.1f);
            // Column and pool together must hold as many pictures as the box owns, without
            // repeats, even when a shot interrupts the last movement.
            var placed = box.arrows.Concat(box.arrow_pool).ToArray();
            Assert.Equal(box.arrowBox.Length, placed.Length);
            Assert.Equal(placed.Length, placed.Distinct().Count());
        }
        hud.Seconds(0.5f);
        Assert.Equal([new(0, 0), new(0, 40), new(0, 80)], Column(box));
    }

    [Fact]
    public void Count_shows_the_last_pictures_left()
    {
        using var hud = new LandHud();
        var box = hud.host.arrowBox!;
        box.setMax(4);
        box.viewArrow(0);
        Assert.Equal("0/4", box.countText.text);
        Assert.DoesNotContain(box.arrowBox.Take(4), a => a.gameObject.activeSelf);
        box.viewArrow(3);
        // With three of four left, index 0 goes dark and 1 to 3 stay lit.
        Assert.Equal([false, true, true, true], box.arrowBox.Take(4).Select(a => a.gameObject.activeSelf));
    }
}
