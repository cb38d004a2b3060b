/*
 * Measures the lobby page in a running game, using the boxes its objects cover on a screen 720
 * units wide. One test checks where the side buttons sit and then follows the tutorial hands frame
 * by frame; the other writes each language's names into the same labels and measures the text.
 * Both start from WorldGame.InLobby and find objects by name and child order, so renaming or
 * reordering the lobby's objects breaks them.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Tests.Content.Theme;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Content.Pages;

public sealed class LobbyLayoutTests
{
    [Fact]
    public void SideButtonsHangBetweenTheCountersAndTheStageRibbonWithTheirHintsLevel()
    {
        using var w = WorldGame.InLobby(lands: 4);
        var root = w.flow.lobbyUI.gameObject;
        Assert.Empty(PageChecks.Problems(root, Quorvane.Content.Theme.Card));

        // Inactive objects are included here, unlike in the side list below, and First throws if
        // the name is missing.
        GameObject node(string name) =>
            root.GetComponentsInChildren<RectTransform>(includeInactive: true)
                .First(r => r.gameObject.name == name)
                .gameObject;
        var side = root.GetComponentsInChildren<RectTransform>()
            .Where(r => r.gameObject.name.StartsWith("Side") || r.gameObject.name == "OptionsButton")
            .Select(r => (r.gameObject.name, box: r.screenBounds))
            .ToList();
        // Eight objects whose names start with Side, as the language test also counts, plus
        // OptionsButton. The exact count keeps a missing button from slipping through the loops
        // below.
        Assert.Equal(9, side.Count);
        // Screen y grows upwards, so the free band runs from the ribbon's yMax up to the counters'
        // yMin.
        var countersBottom = node("LevelBadge").Rect().screenBounds.yMin;
        var ribbonTop = node("StagePill").Rect().screenBounds.yMax;
        foreach (var (name, box) in side)
        {
            Assert.True(box.xMin >= 0 && box.xMax <= 720, $"{name} leaves the screen: {box}");
            Assert.True(box.yMax <= countersBottom && box.yMin >= ribbonTop, $"{name} is not between the bars: {box}");
        }
        // Two boxes overlap only when their ranges cross on both axes. The comparisons are strict,
        // so boxes spanning 0 to 80 and 80 to 160 may touch.
        for (var i = 0; i < side.Count; i++)
        for (var j = i + 1; j < side.Count; j++)
            Assert.False(
                side[i].box.xMin < side[j].box.xMax
                    && side[j].box.xMin < side[i].box.xMax
                    && side[i].box.yMin < side[j].box.yMax
                    && side[j].box.yMin < side[i].box.yMax,
                $"{side[i].name} and {side[j].name} overlap"
            );

        // The tutorial's two hands sit just right of the weapon and skill buttons, level with them,
        // and bob towards them until they touch, so the lobby plainly says where to go first.
        string[] pointed = ["Side" + ShopKeys.Weapons, "Side" + ShopKeys.Skills];
        // The two arrays are matched by index: touchAni[0] must point at the weapons button and
        // touchAni[1] at the skills button.
        for (var i = 0; i < pointed.Length; i++)
        {
            var finger = w.flow.touchAni[i];
            finger.SetActive(true);
            w.game.Run(1);
            // Child 0 is the round button and child 1 its name label, so the gap is measured from
            // the circle and not from the wider column.
            var round = node(pointed[i]).transform.children[0].gameObject.Rect().screenBounds;
            var at = finger.Rect().screenBounds;
            Assert.InRange(at.center.Y - round.center.Y, -1f, 1f);
            Assert.InRange(at.xMin - round.xMax, 0f, 40f);
            // The finger object was checked for its place; the image inside it is what bobs, so
            // that is followed from here on.
            var hand = finger.GetComponentsInChildren<Image>().Single().rectTransform;
            var gaps = new List<float>();
            for (var frame = 0; frame < 60; frame++)
            {
                w.game.Run(1);
                gaps.Add(hand.screenBounds.xMin - round.xMax);
                Assert.InRange(hand.screenBounds.center.Y - round.center.Y, -1f, 1f);
            }
            // A gap of 0 means the hand touches the button and a negative one means it overlaps.
            // Gaps swinging from 0 to 12 pass, while a hand resting at 1 passes this check but
            // fails the next.
            Assert.InRange(gaps.Min(), -1f, 2f);
            Assert.True(gaps.Max() - gaps.Min() > 8, $"the hand stands still: {gaps.Min()}..{gaps.Max()}");
            finger.SetActive(false);
        }
    }

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void EverySideButtonNameFitsItsColumnInEachLanguage(string language)
    {
        using var w = WorldGame.InLobby(lands: 2);
        var strings = Quorvane.Play.StringManager.Instance!;
        // Each name beneath a round button is named by its string key.
        var labels = w
            .flow.lobbyUI.gameObject.GetComponentsInChildren<RectTransform>()
            .Where(r => r.gameObject.name.StartsWith("Side"))
            .Select(r => (column: r, label: r.gameObject.transform.children[1].gameObject.GetComponent<Text>()!))
            .ToList();
        Assert.Equal(8, labels.Count);
        foreach (var (_, label) in labels)
            label.text = strings.GetLanageDic(label.gameObject.name)!.str[language];
        // The font is swapped before the game runs on, because the measurements below depend on
        // its glyphs and must come from a layout made with both the new text and the new font.
        Ui.SetFont(w.flow.lobbyUI.gameObject, Quorvane.Content.Theme.FontFor(language));
        w.game.Run(2);
        foreach (var (column, label) in labels)
        {
            var box = label.rectTransform.screenBounds;
            // Two separate demands: the text must fit its label, and the label must stay within
            // its column.
            Assert.True(label.layout.fits, $"'{label.text}' does not fit its label at {label.layout.fontSize}");
            Assert.True(
                box.xMin >= column.screenBounds.xMin && box.xMax <= column.screenBounds.xMax,
                $"'{label.text}'"
            );
            // The outlined letters keep a margin from the screen's edge rather than run up to it.
            var inkLeft = box.xMin + label.layout.bounds.x;
            // Layout bounds are relative to the label's box. A box at x = 4 with bounds starting
            // at 10 and 60 wide puts the letters at 14 to 74, within the 8 unit margins of a 720
            // wide screen.
            var inkRight = inkLeft + label.layout.bounds.width;
            Assert.True(
                inkLeft >= 8 && inkRight <= 712,
                $"'{label.text}' runs to the screen edge: {inkLeft}..{inkRight}"
            );
        }
    }
}
