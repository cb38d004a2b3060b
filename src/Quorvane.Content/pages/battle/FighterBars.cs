/*
 * Builds a fixed set of HP bars behind the HUD's other children, a few for monsters and one for
 * the avatar. Bar makes the nodes and their QXMonsterHP keeper, and Build then gives each keeper a
 * fighter function. That function returns the world position, HP and maximum HP to show, or null
 * when there is nothing to show.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The HP bars over the squad's monsters (the boss has its panel instead) and over the avatar.</summary>
public static class FighterBars
{
    /// <summary>
    /// Monsters are matched by their index in the squad, so one at index 3 or above gets no bar.
    /// </summary>
    const int Slots = 3;

    /// <summary>
    /// The keeper is returned without its fighter function; the caller has to set it.
    /// </summary>
    static QXMonsterHP Bar(GameObject root, Canvas canvas, string name, Color colour, float width)
    {
        // The bar hides itself, so its keeper stands on a holder that stays active.
        var holder = Ui.Node(name);
        holder.transform.SetParent(root.transform, false);
        holder.Rect().Stretch();
        var go = Ui.Node("Bar", width, 16);
        go.transform.SetParent(holder.transform, false);
        go.Rect().Place(Vector2.Zero, new Vector2(width, 16));
        // The pivot at the bottom centre makes the bar stand on the point it is given, centred
        // across it.
        go.Rect().pivot = new Vector2(0.5f, 0);
        var back = go.AddComponent<Image>();
        back.sprite = Frames.Pill();
        back.type = ImageType.Sliced;
        back.color = new Color(0.1f, 0.08f, 0.22f, 0.85f);
        back.raycastTarget = false;
        var fillGo = Ui.Node("Fill");
        var fill = fillGo.AddComponent<Image>();
        fill.color = colour;
        // A filled image is cropped by its fill amount, so the bar shortens without resizing the
        // node or squashing its picture.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.raycastTarget = false;
        fillGo.transform.SetParent(go.transform, false);
        fillGo.Rect().Stretch(3, 3, 3, 3);
        go.SetActive(false);
        return holder.AddComponent(
            new QXMonsterHP
            {
                rect = go.Rect(),
                hpBar = fill,
                canvas = canvas,
            }
        );
    }

    public static void Build(QXBattleField battle, QXGameUI hud, Canvas canvas)
    {
        var root = Ui.Node("FighterBars");
        root.transform.SetParent(hud.transform, false);
        root.Rect().Stretch();
        // Behind the HUD's own panels and numbers.
        root.transform.SetAsFirstSibling();
        for (var i = 0; i < Slots; i++)
        {
            // The lambda runs later and would otherwise share the loop variable, which is 3 once
            // the loop ends, so each bar would look up index 3.
            var slot = i;
            // Null comes back for an empty slot, a dead monster, a boss, one with bViewHP off, or
            // when the battle is not playing. The lookup is by index on each call, so a bar
            // follows whoever holds the slot now.
            Bar(root, canvas, $"MonsterHP{i}", Theme.Heart, 96).fighter = () =>
                battle.squad.monstars.ElementAtOrDefault(slot) is { bDie: false, isBoss: false, bViewHP: true } m
                && battle.bPlaying
                    ? (m.body.position + new Vector3(0, 0.55f, 0), m.hp, m.hpMax)
                    : null;
        }
        // Only death hides this bar; unlike the monsters' bars, it does not check bPlaying.
        Bar(root, canvas, "AvatarHP", Palette.leafLight, 84).fighter = () =>
            battle.mAvatar.bDead
                ? null
                : (
                    battle.mAvatar.transform.position + new Vector3(0, 0.95f, 0),
                    battle.mAvatar.getHP(),
                    battle.mAvatar.getHPMax()
                );
    }
}
