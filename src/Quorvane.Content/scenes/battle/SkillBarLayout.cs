/*
 * Builds the skill bar and ties it to the battle, which must already have its avatar. Build makes
 * the slots, files them in the queue's attack and passive lists, gives the avatar both lists
 * joined, and leaves the bar hidden until the battle's myLandShown event shows it.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The skill bar over the fight, clear of the island: two attack slots up the right edge, four passive slots up the left.</summary>
public static class SkillBarLayout
{
    /// <summary>
    /// Falls between the land mode's HUD canvas at 10 and its pages at 20.
    /// </summary>
    public const int Order = 11;
    public const int AttackSlots = 2;
    public const int PassiveSlots = 4;
    const float Size = 76;

    public static QXBattleItemQueue Build(Game game, QXBattleField battle)
    {
        var canvas = Ui.Canvas("SkillBarCanvas", Order);
        var root = Ui.Node("SkillBar");
        root.transform.SetParent(canvas.transform, false);
        root.Rect().Stretch();
        var bar = root.AddComponent(new QXBattleItemQueue { battle = battle });
        // Slots rise from the bottom corner in steps of 76 + 28 = 104, so the attack slots sit at
        // 420 and 524, and the passive ones end at 732.
        for (var i = 0; i < AttackSlots; i++)
            bar.attack_items.Add(slot(root, new Vector2(1, 0), new Vector2(-58, 420 + i * (Size + 28)), true));
        for (var i = 0; i < PassiveSlots; i++)
            bar.passive_items.Add(slot(root, new Vector2(0, 0), new Vector2(58, 420 + i * (Size + 28)), false));
        battle.battleItemQueue = bar;
        // Attack slots come first, at 0 and 1, with passives at 2 to 5. This is a separate
        // collection, so a slot added to the bar later would not appear in it.
        battle.mAvatar.battleItems = [.. bar.attack_items, .. bar.passive_items];
        battle.myLandShown += shown => root.SetActive(shown);
        // Runs once the slots are listed and the battle and avatar are linked, and before the bar
        // is hidden.
        bar.initData();
        root.SetActive(false);
        return bar;
    }

    /// <summary>
    /// Only a tappable slot gets a Button, which calls the item's own doBattle; a passive slot is
    /// display only.
    /// </summary>
    static QXBattleItem slot(GameObject parent, Vector2 anchor, Vector2 at, bool tappable)
    {
        var go = Ui.Node(tappable ? "AttackSlot" : "PassiveSlot", Size, Size);
        go.transform.SetParent(parent.transform, false);
        go.Rect().Place(anchor, new Vector2(Size), at);
        var off = image(go, "Off", Size);
        var on = image(go, "On", Size);
        var box = Ui.Node("GaugeBox", Size, Size);
        box.transform.SetParent(go.transform, false);
        box.Rect().Stretch();
        var gauge = image(box, "Gauge", Size);
        gauge.color = new Color(1, 1, 1, 0.45f);
        gauge.type = ImageType.Filled;
        gauge.fillMethod = FillMethod.Radial360;
        gauge.sprite = SkillIcons.Get(SKILL_ITEM.NONE, true);
        var grade = image(go, "Grade", 48);
        var gr = grade.rectTransform;
        // Replaces the stretched anchors set by image with a single point at the bottom middle, so
        // that 54 by 18 is the badge's actual size.
        gr.anchorMin = gr.anchorMax = new Vector2(0.5f, 0);
        gr.sizeDelta = new Vector2(54, 18);
        gr.anchoredPosition = new Vector2(0, -4);
        var item = go.AddComponent(
            new QXBattleItem
            {
                offImage = off,
                onImage = on,
                gradeImage = grade,
                TimeGage = gauge,
                TimeGageBox = box,
                icons = SkillIcons.Get,
                gradeImages = SkillIcons.Grade,
            }
        );
        if (tappable)
            go.AddComponent<Button>().onClick.AddListener(item.doBattle);
        return item;
    }

    /// <summary>
    /// The picture is stretched to fill its parent, and is kept out of raycasts.
    /// </summary>
    static Image image(GameObject parent, string name, float size)
    {
        var go = Ui.Node(name, size, size);
        go.transform.SetParent(parent.transform, false);
        go.Rect().Stretch();
        var img = go.AddComponent<Image>();
        img.raycastTarget = false;
        return img;
    }
}
