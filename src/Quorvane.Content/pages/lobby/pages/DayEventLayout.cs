/*
 * Builds the daily reward popup once, hidden, and returns it for LobbyPagesLayout to wire to the
 * lobby. Build lays out the page, grid and card, and calls Cell once per day; Cell stacks the
 * faces, texts and marks of one day and gives them to a DayEventItem, which receives the cell's
 * presses. Nothing here decides which day is open or taken: the layout only hands the parts for
 * each state to DayEventItem and DayEventPopup. The order in which children are added matters,
 * because it sets what lies over what.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The daily reward popup: a card of 28 day cells in rows of four. Each cell shows its day, the
/// reward's icon and amount; today's is lit, the taken ones are stamped.
/// </summary>
public static class DayEventLayout
{
    /// <summary>
    /// Keep this a multiple of Columns: the grid height uses whole-number division, so 30 cells
    /// would be measured as 7 rows while needing 8.
    /// </summary>
    public const int Cells = 28;
    const int Columns = 4;
    /// <summary>
    /// Four cells and three gaps take 4 * 128 + 3 * 8 = 536 units, which fits the 560-wide grid; a
    /// wider cell or a fifth column would not.
    /// </summary>
    static readonly Vector2 CellSize = new(128, 104);
    const float Gap = 8;
    static readonly Color TakenFace = Color.Hex("#D9CCF5");

    /// <summary>
    /// Takes the reward rows in day order, since cell i reads rows[i]. The list may be empty, as it
    /// is when LobbyPagesLayout finds no data manager, and rows past the 28th are not read.
    /// </summary>
    public static DayEventPopup Build(Transform canvas, IReadOnlyList<CDayEventDic> rows)
    {
        var (root, dim) = Ui.Page(canvas, "DayEventPopup");
        // Each row counts its cell and a gap, less the gap after the last one: 7 * (104 + 8) - 8 =
        // 776.
        var gridHeight = (Cells / Columns) * (CellSize.Y + Gap) - Gap;
        var grid = Ui.Node("Days", 560, gridHeight);
        var layout = grid.AddComponent<GridLayout>();
        layout.cellSize = CellSize;
        layout.cellSpacing = new Vector2(Gap, Gap);
        layout.childAlignment = TextAnchor.UpperCenter;
        layout.columns = Columns;
        grid.AddComponent<LayoutElement>().preferredHeight = gridHeight;
        var items = new List<DayEventItem>();
        for (var i = 0; i < Cells; i++)
        {
            // A day without a row falls back to type 1, the gold icon, so the grid still has 28
            // cells when the list is short.
            var type = i < rows.Count ? rows[i].reward_type : 1;
            var cell = Cell(type);
            grid.With(cell.gameObject);
            items.Add(cell);
        }
        var hint = Ui.Label("", 26, Theme.TextSoft);
        PageText.Register(hint, PageKeys.DailyHint);
        var none = Ui.Label("", 26, Theme.HeartDark);
        PageText.Register(none, PageKeys.AllDaysTaken);
        // Starts hidden while the hint is shown; the popup receives both notes, as noDayNote and
        // claimHint.
        none.SetActive(false);
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, PageKeys.DailyTitle);
        // Declared before the close button because the lambda captures the variable, not its
        // present value: it is null now, and a press finds the popup assigned further down.
        DayEventPopup? popup = null;
        var close = Ui.CloseButton(() => popup?.pressClose());
        var card = Ui.Framed(Ui.Card(640, hint, grid, none), ribbon, close);
        card.Rect().anchoredPosition = new Vector2(0, -24);
        root.With(card);
        popup = root.AddComponent(
            new DayEventPopup
            {
                backImage = dim.GetComponent<Image>()!,
                mainView = card.Rect(),
                items = items,
                noDayNote = none,
                claimHint = hint,
            }
        );
        root.SetActive(false);
        return popup;
    }

    /// <summary>Type 1 gold, 2 diamonds: the icon is fixed by the row the cell shows.</summary>
    static DayEventItem Cell(int rewardType)
    {
        // The three faces fill the same area and are added first, so the texts, icon and marks
        // that follow are drawn over whichever face shows.
        var cell = Ui.Node("DayEventItem", CellSize.X, CellSize.Y);
        var face = Face(cell, "state0", Theme.Inset);
        var lit = Face(cell, "state1", Theme.Gold);
        // The claimed face sits under the texts, so a taken day still reads.
        var takenImage = Face(cell, "state2", TakenFace).GetComponent<Image>()!;
        var day = Label(cell, 24, Theme.TextSoft, new Vector2(0, 1), new Vector2(8, -4), new Vector2(112, 30));
        var icon = Ui.Icon(rewardType == 2 ? Icon.Diamond : Icon.Gold, 44);
        icon.transform.SetParent(cell.transform, false);
        icon.Rect().anchoredPosition = new Vector2(0, 2);
        var count = Label(cell, 26, Theme.Text, new Vector2(0, 0), new Vector2(0, 4), new Vector2(128, 32));
        var mark = Ui.Icon(Icon.Check, 40);
        mark.transform.SetParent(cell.transform, false);
        mark.Rect().Place(new Vector2(1, 1), new Vector2(40, 40), new Vector2(-6, -6));
        var stamp = Ui.Icon(Icon.Star, 60);
        stamp.transform.SetParent(cell.transform, false);
        stamp.Rect().anchoredPosition = new Vector2(0, 8);
        var sparkle = Sparkle(cell);
        var button = cell.AddComponent<Button>();
        // The faces are closed to raycasts, so this transparent image gives the button a surface
        // as large as the cell.
        cell.AddComponent<Image>().color = Color.clear;
        var item = cell.AddComponent(
            new DayEventItem
            {
                dayText = day,
                countText = count,
                iconImage = icon.GetComponent<Image>()!,
                state0Image = face,
                state1Image = lit,
                state2Image = takenImage,
                state2MarkImage = mark.GetComponent<Image>()!,
                complateMark = stamp.Rect(),
                effect = sparkle,
            }
        );
        // Connected last because the handler is a method of the item, which exists only once its
        // parts are built.
        button.onClick.AddListener(item.complateDay);
        return item;
    }

    /// <summary>
    /// Stretched over the whole cell, with raycasts off so that it does not take the press meant
    /// for the cell's button.
    /// </summary>
    static GameObject Face(GameObject cell, string name, Color fill)
    {
        var go = Ui.Node(name);
        go.transform.SetParent(cell.transform, false);
        go.Rect().Stretch();
        var img = go.AddComponent<Image>();
        img.sprite = Frames.Inset();
        img.type = ImageType.Sliced;
        img.color = fill;
        img.raycastTarget = false;
        return go;
    }

    static Text Label(GameObject cell, float size, Color color, Vector2 anchor, Vector2 pos, Vector2 box)
    {
        var go = Ui.Node("Label", box.X, box.Y);
        go.transform.SetParent(cell.transform, false);
        go.Rect().Place(anchor, box, pos);
        // With the pivot on the anchor, pos is measured between matching corners: the day's (0, 1)
        // and (8, -4) put the box's top left corner 8 right of and 4 below the cell's.
        go.Rect().pivot = anchor;
        var t = go.AddComponent<Text>();
        t.font = Fonts.title;
        t.fontSize = size;
        t.color = color;
        t.wrap = false;
        // Only a label anchored at the top left, the day number, is set to that corner; the
        // amount's box is as wide as the cell, so centring its text centres it in the cell.
        t.alignment = anchor.X == 0 && anchor.Y == 1 ? TextAnchor.UpperLeft : TextAnchor.MiddleCenter;
        return t;
    }

    /// <summary>
    /// Three stars given as x, y and size around the cell's centre, under one parent that starts
    /// hidden, so a single switch shows them all.
    /// </summary>
    static GameObject Sparkle(GameObject cell)
    {
        var go = Ui.Node("effect");
        go.transform.SetParent(cell.transform, false);
        go.Rect().Stretch();
        foreach (var (x, y, s) in new[] { (-40f, 30f, 28f), (44f, 20f, 22f), (30f, -34f, 26f) })
        {
            var star = Ui.Icon(Icon.Star, s);
            star.transform.SetParent(go.transform, false);
            star.Rect().anchoredPosition = new Vector2(x, y);
        }
        go.SetActive(false);
        return go;
    }
}
