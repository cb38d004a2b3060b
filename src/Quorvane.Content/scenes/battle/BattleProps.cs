/*
 * Pairs a name with a builder for each battle prop, so a contact sheet can go through the list and
 * make whichever it wants. Creating the list builds no model; that happens when a delegate is
 * called with a Game, and each call returns the root object of one prop. Props that would come out
 * hidden or without a visible state are adjusted by the small helpers.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The battle's props for contact sheets: every obstacle template, every field item, the marks and missiles.</summary>
public static class BattleProps
{
    /// <summary>
    /// Obstacle entries depend on TemplateCount having a slot at the integer value of each
    /// OBSTACLE_TYPE; a count of zero simply adds no entry.
    /// </summary>
    public static IReadOnlyList<(string name, Func<Game, GameObject> build)> all { get; } =
    [
        .. Enum.GetValues<OBSTACLE_TYPE>()
            .SelectMany(t =>
                Enumerable
                    .Range(0, ObstacleModels.TemplateCount[(int)t])
                    .Select(i =>
                        ($"Obstacle{t}{i}", (Func<Game, GameObject>)(g => ObstacleModels.Build(g, t, i).gameObject))
                    )
            ),
        .. FieldItemModels.Kinds.Select(k =>
            ($"Item{k}", (Func<Game, GameObject>)(g => shown(FieldItemModels.Build(g, null, k).gameObject)))
        ),
        ("MarkNear", g => mark(g, 0)),
        ("MarkFar", g => mark(g, 1)),
        ("Missiles", missiles),
    ];

    /// <summary>
    /// FieldItemModels.Build returns its root switched off, so without this the item would not
    /// show.
    /// </summary>
    static GameObject shown(GameObject go)
    {
        go.SetActive(true);
        return go;
    }

    static GameObject mark(Game game, int kind)
    {
        var m = AttackEffects.Mark(game);
        m.viewMark(kind);
        // The fill is set to 0.6 across x and z, so the sheet shows a mark partly filled. The
        // index must match the kind just passed to viewMark.
        m.fill[kind].localScale = new Vector3(0.6f, 1, 0.6f);
        return m.gameObject;
    }

    static GameObject missiles(Game game)
    {
        var root = new GameObject(game, "Missiles");
        for (var t = 1; t <= 3; t++)
        {
            var m = AttackEffects.Missile(game, t);
            m.transform.SetParent(root.transform, false);
            // Centres the row on the middle missile: t of 1, 2 and 3 gives x of -0.6, 0 and 0.6.
            m.transform.localPosition = new Vector3((t - 2) * 0.6f, 0.3f, 0);
        }
        return root;
    }
}
