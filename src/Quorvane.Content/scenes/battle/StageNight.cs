using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// A stage is seen from close above, with its land enlarged under two lamps and the moon's path
/// filling the top of the screen. While the fighting ground is shown, the lands are shaded down to
/// the ground's night tone and the glitter is softened, so the fight reads as one scene; the lobby
/// gets its own look back when the stage is left.
/// </summary>
public static class StageNight
{
    /// <summary>The lands' ground and cargo in a stage: darker and bluer, as the fighting ground is.</summary>
    public static readonly Color LandShade = new(0.94f, 0.86f, 0.78f);

    /// <summary>The moon's glitter in a stage, against the sea's own strength elsewhere.</summary>
    public const float MoonPath = 0.3f;

    public static void Attach(QXBattleField battle, QXLandManager lands, WaterSurface ocean)
    {
        var lobbyMoonPath = ocean.moonPath;
        var shown = false;
        void apply()
        {
            ocean.moonPath = shown ? MoonPath : lobbyMoonPath;
            foreach (var land in lands.item_list)
                Shade(land, shown ? LandShade : Color.white);
        }
        battle.myLandShown += s =>
        {
            shown = s;
            apply();
        };
        // A row may bring a land the stage had not shown yet.
        battle.rowStarted += (_, _) => apply();
    }

    /// <summary>Tints the land's lit meshes; its animals and its bulbs, which glow on their own, keep their colours.</summary>
    public static void Shade(QXLandObject2 land, Color tint)
    {
        foreach (var r in land.landBody.GetComponentsInChildren<MeshRenderer>(true))
            if (!r.unlit)
                r.tint = tint;
    }
}
