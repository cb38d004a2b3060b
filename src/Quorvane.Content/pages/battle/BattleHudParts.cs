/*
 * Builds the smaller pieces of the battle HUD as node trees under a root the caller passes in, and
 * hands back the components that later code has to write to or move. Each builder creates its
 * nodes, parents them and then places them by anchor, size and offset. Texts start empty, so a
 * piece shows no words until the returned Text is filled. No state is kept here, so calling a
 * builder twice leaves two copies under the root. Pill supplies the backing of both the banner and
 * the tip box.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The HUD's smaller pieces: the stage label with its boss mark, the row titles, the tip box and the joystick.</summary>
static class BattleHudParts
{
    /// <summary>
    /// The sliced image type lets the rounded ends keep their shape at any size. The colour
    /// multiplies the sprite, so white keeps the sprite's own colours and any other value tints
    /// them. With raycastTarget off, the backing does not take touches meant for something beneath
    /// it.
    /// </summary>
    static GameObject Pill(string name, Vector2 size, Color colour)
    {
        var go = Ui.Node(name, size.X, size.Y);
        var img = go.AddComponent<Image>();
        img.sprite = Frames.Pill();
        img.type = ImageType.Sliced;
        img.color = colour;
        img.raycastTarget = false;
        return go;
    }

    /// <summary>
    /// The mark is a child of the label, so moving or hiding the label carries the mark along. The
    /// caller gets the Text for the wording and the QXStageMark for the star.
    /// </summary>
    public static (Text label, QXStageMark mark) StageLabel(GameObject root)
    {
        var label = Ui.Label("", 30, Theme.TextOnDark);
        label.transform.SetParent(root.transform, false);
        // Beside the pause button, under the HP bar.
        label.Rect().Place(new Vector2(0, 1), new Vector2(220, 44), new Vector2(176, -148));
        var text = label.GetComponent<Text>()!;
        text.alignment = TextAnchor.MiddleLeft;
        BattleHudLayout.Outlined(text);
        // The mark: a dim star that lights gold on a boss row.
        var mark = Ui.Icon(Icon.Star, 40);
        mark.GetComponent<Image>()!.color = new Color(0.45f, 0.42f, 0.6f, 0.8f);
        mark.transform.SetParent(label.transform, false);
        // Anchored to the middle of the label's left edge; the offset of -46 moves the 40-wide
        // star out past that edge, clear of the left-aligned text.
        mark.Rect().Place(new Vector2(0, 0.5f), new Vector2(40, 40), new Vector2(-46, 0));
        // The lit star is a child of the dim one and slightly larger, 44 against 40, so it covers
        // the dim star while it is active. The mark component receives it as onImage.
        var lit = Ui.Icon(Icon.Star, 44);
        lit.transform.SetParent(mark.transform, false);
        lit.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(44, 44));
        return (text, mark.AddComponent(new QXStageMark { onImage = lit }));
    }

    /// <summary>The land title: a ribbon with the stage (or "Boss") over the land's or the boss's name.</summary>
    public static (RectTransform panel, Text level, Text name) LandTitle(GameObject root)
    {
        // The ribbon hangs from the panel's top and the name stands on its bottom. Their heights
        // and the name's offset add up to 96 + 90 + 6 = 192 of the panel's 200, so enlarging
        // either one makes them collide.
        var panel = Ui.Node("LandTitle", 600, 200);
        panel.transform.SetParent(root.transform, false);
        panel.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(600, 200), new Vector2(0, 260));
        var ribbon = Ui.Ribbon("", null, 420);
        ribbon.transform.SetParent(panel.transform, false);
        ribbon.Rect().Place(new Vector2(0.5f, 1), new Vector2(420, 96));
        var name = Ui.Label("", 56, Theme.Gold);
        name.transform.SetParent(panel.transform, false);
        name.Rect().Place(new Vector2(0.5f, 0), new Vector2(600, 90), new Vector2(0, 6));
        var nameText = name.GetComponent<Text>()!;
        BattleHudLayout.Outlined(nameText);
        // The level text belongs to the ribbon and is looked up in it, while the name is a label
        // of its own. Moving the returned panel moves both.
        return (panel.Rect(), Ui.LabelOf(ribbon)!, nameText);
    }

    /// <summary>The banner that slides across for the later rows.</summary>
    public static (RectTransform banner, Text text) Banner(GameObject root)
    {
        var banner = Pill("StageBanner", new Vector2(420, 84), Theme.Ribbon);
        banner.transform.SetParent(root.transform, false);
        // The banner starts 600 to the right of the centre. Being 420 wide, its left edge is at
        // 600 - 210 = 390, which is out of sight only while half the canvas is narrower than that.
        // It shares the height of 260 with the land title.
        banner.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(420, 84), new Vector2(600, 260));
        var text = Ui.FittedLabel(banner, "", 44, Theme.TextOnDark, Theme.Outline);
        text.rectTransform.Stretch(24, 10, 24, 6);
        return (banner.Rect(), text);
    }

    /// <summary>
    /// The box is returned beside its text because hiding the text alone would leave an empty pill
    /// on screen.
    /// </summary>
    public static (GameObject box, Text text) TipBox(GameObject root)
    {
        // The pill's own night blue rather than a shade of black, so the hint belongs to the night scene.
        var box = Pill("TipBox", new Vector2(600, 120), new Color(1f, 1f, 1f, 0.92f));
        box.transform.SetParent(root.transform, false);
        box.Rect().Place(new Vector2(0.5f, 0), new Vector2(600, 120), new Vector2(0, 120));
        var text = Ui.FittedLabel(box, "", 30, Theme.TextOnDark, Theme.Outline);
        text.rectTransform.Stretch(30, 12, 30, 12);
        return (box, text);
    }

    /// <summary>
    /// The component goes on the stretched area and not on the stick, because the stick is switched
    /// off below and a component on an inactive object would not be updated.
    /// </summary>
    public static QXJoystick Joystick(GameObject root, Canvas canvas, QXBattleField battle)
    {
        var area = Ui.Node("JoystickArea");
        area.transform.SetParent(root.transform, false);
        area.Rect().Stretch();
        var baseGo = Ui.Node("Joystick", 150, 150);
        var ring = baseGo.AddComponent<Image>();
        ring.sprite = Frames.Round(Theme.Quiet);
        ring.color = new Color(1, 1, 1, 0.28f);
        ring.raycastTarget = false;
        baseGo.transform.SetParent(area.transform, false);
        baseGo.Rect().Place(Vector2.Zero, new Vector2(150, 150));
        // With the anchor in the area's bottom-left corner and the pivot in the middle, the ring's
        // anchored position is its centre measured from that corner. Without the centred pivot the
        // ring would sit to one side of the point it is given.
        baseGo.Rect().pivot = new Vector2(0.5f, 0.5f);
        // Same size and centre as the ring, so turning this one node swings its arrow around the
        // rim without any position to work out.
        var light = Ui.Node("Light", 150, 150);
        light.transform.SetParent(baseGo.transform, false);
        light.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(150, 150));
        var arrow = Ui.Icon(Icon.Play, 34);
        arrow.GetComponent<Image>()!.color = new Color(1, 0.92f, 0.5f, 0.9f);
        arrow.transform.SetParent(light.transform, false);
        arrow.Rect().Place(new Vector2(0.5f, 1), new Vector2(34, 34), new Vector2(0, 18));
        // A turn of 90 degrees about z is counter-clockwise, so a glyph that faces right ends up
        // facing up, outwards from the ring's top edge where it is anchored.
        arrow.transform.localEulerAngles = new Vector3(0, 0, 90);
        var knob = Ui.Node("Knob", 76, 76);
        var knobImage = knob.AddComponent<Image>();
        knobImage.sprite = Frames.Round(Theme.Confirm);
        knobImage.color = new Color(1, 1, 1, 0.85f);
        knobImage.raycastTarget = false;
        knob.transform.SetParent(baseGo.transform, false);
        knob.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(76, 76));
        // Switching off the base hides the ring, light and knob together; the references handed to
        // QXJoystick below stay valid while they are inactive.
        baseGo.SetActive(false);
        return area.AddComponent(
            new QXJoystick
            {
                battle = battle,
                canvas = canvas,
                rectTransform = baseGo.Rect(),
                joystick = knob.Rect(),
                joystickLight = light.Rect(),
            }
        );
    }
}
