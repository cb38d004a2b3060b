/*
 * Builds the boss panel as a stretched root under the HUD with four groups: centre, left, right
 * and attack time. Each group is placed at an "out" position taken from QXBossUI, and the QXBossUI
 * component added at the end receives the groups, fills and texts by reference.
 * BattleHudLayout.Bar makes the three gauges. Nothing here reads the fight's values; the battle is
 * only passed on to the panel.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The boss panel inside the HUD: the boss's name and gauge at the top, the player's HP and attack range at the sides.</summary>
public static class BossPanelLayout
{
    /// <summary>
    /// The hud serves only as the parent. Each call adds another complete panel to it, so it is
    /// meant to be called once for a HUD.
    /// </summary>
    public static QXBossUI Build(QXBattleField battle, QXGameUI hud)
    {
        var root = Ui.Node("QXBossUI");
        root.transform.SetParent(hud.transform, false);
        root.Rect().Stretch();

        var center = Ui.Node("Center", 520, 110);
        center.transform.SetParent(root.transform, false);
        // The position comes from QXBossUI, so the layout and the class that holds these groups
        // agree on one value. After changing the group's size here, check that the "out" position
        // there still suits it.
        center.Rect().Place(new Vector2(0.5f, 1), new Vector2(520, 110), QXBossUI.centerOut);
        var name = Ui.Label("", 34, Theme.Gold);
        name.transform.SetParent(center.transform, false);
        name.Rect().Place(new Vector2(0.5f, 1), new Vector2(520, 44));
        BattleHudLayout.Outlined(name.GetComponent<Text>()!);
        // The tuple gives the bar, its fill and its text. The bar is needed only to hang the icon
        // on; the fill and the text go to the panel.
        var (bossBar, bossFill, bossText) = BattleHudLayout.Bar(
            center,
            "BossGauge",
            new Vector2(0.5f, 0),
            new Vector2(500, 46),
            new Vector2(0, 8),
            Theme.Ribbon
        );
        // Parented to the bar, so it travels with the gauge, and added after the bar's own
        // children, so it draws over them. The negative offset lets it overhang the left end.
        var skull = Ui.Icon(Icon.Star, 60);
        skull.transform.SetParent(bossBar.transform, false);
        skull.Rect().Place(new Vector2(0, 0.5f), new Vector2(60, 60), new Vector2(-20, 0));

        var left = Ui.Node("Left", 330, 56);
        left.transform.SetParent(root.transform, false);
        left.Rect().Place(new Vector2(0, 1), new Vector2(330, 56), QXBossUI.leftOut);
        var (userBar, userFill, userText) = BattleHudLayout.Bar(
            left,
            "UserGauge",
            new Vector2(0, 0.5f),
            new Vector2(300, 44),
            new Vector2(14, 0),
            Theme.Heart
        );
        var heart = Ui.Icon(Icon.Heart, 56);
        heart.transform.SetParent(userBar.transform, false);
        heart.Rect().Place(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(-16, 0));

        var right = Ui.Node("Right", 208, 56);
        right.transform.SetParent(root.transform, false);
        right.Rect().Place(new Vector2(1, 1), new Vector2(208, 56), QXBossUI.rightOut);
        // The counter is 208 wide like the group around it. Change both widths together, since the
        // counter is stretched to fill the group.
        var range = Ui.Counter(Icon.Star, "0 - 0", null, 208);
        range.transform.SetParent(right.transform, false);
        range.Rect().Stretch();

        // The attack-time gauge: a warning star over a short bar that fills towards the boss's next blow.
        var time = Ui.Node("AttackTime", 240, 60);
        time.transform.SetParent(root.transform, false);
        time.Rect().Place(new Vector2(0, 1), new Vector2(240, 60), QXBossUI.timeOut);
        // The bar itself is discarded because the star is hung on the group instead. The offset of
        // 30 shifts the gauge right to make room for that star.
        var (_, timeFill, timeText) = BattleHudLayout.Bar(
            time,
            "TimeGauge",
            new Vector2(0, 0.5f),
            new Vector2(200, 30),
            new Vector2(30, 0),
            Theme.Gold
        );
        // This gauge shows only its fill, so the text that came with the bar is switched off.
        timeText.gameObject.SetActive(false);
        var clock = Ui.Icon(Icon.Star, 52);
        clock.GetComponent<Image>()!.color = new Color(1f, 0.45f, 0.35f, 1f);
        clock.transform.SetParent(time.transform, false);
        clock.Rect().Place(new Vector2(0, 0.5f), new Vector2(52, 52), new Vector2(-6, 0));

        // The initializer runs before the outer AddComponent, so both QXHpWarning components are
        // already on their fills when the panel is attached to the root.
        var panel = root.AddComponent(
            new QXBossUI
            {
                battle = battle,
                mainObject = root,
                centerTrans = center.Rect(),
                leftTrans = left.Rect(),
                rightTrans = right.Rect(),
                timeTrans = time.Rect(),
                attackTime = timeFill,
                bossNameText = name.GetComponent<Text>()!,
                userAttackPointText = Ui.LabelOf(range)!,
                bossHPText = bossText,
                userHPText = userText,
                bossHPGage = bossFill,
                userHPGage = userFill,
                bossHPAni = bossFill.gameObject.AddComponent(new QXHpWarning { gauge = bossFill }),
                userHPAni = userFill.gameObject.AddComponent(new QXHpWarning { gauge = userFill }),
            }
        );
        // The warnings start disabled, so neither gauge shows one until something enables its
        // component.
        panel.bossHPAni.enabled = panel.userHPAni.enabled = false;
        return panel;
    }
}
