using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// A stage is seen from close above, with its land enlarged under two lamps and the moon's path
/// filling the top of the screen. While the fighting ground is shown, the lands are shaded down to
/// the ground's night tone and the glitter is softened, so the fight reads as one scene; the map,
/// which looks down on open sea, softens the glitter too. The lobby keeps its own look.
/// </summary>
public sealed class StageNight : Component
{
    /// <summary>The moon's glitter in a stage and on the map, against the sea's own strength elsewhere.</summary>
    public const float MoonPath = 0.3f;
    public const float MapMoonPath = 0.5f;

    public required QXLandManager lands;
    public required WaterSurface ocean;
    public Func<bool> isMap = () => false;

    float lobbyMoonPath;
    bool inStage;

    public static StageNight Attach(QXBattleField battle, QXLandManager lands, WaterSurface ocean, Func<bool> isMap)
    {
        // On the lands' manager, which stays up while the battle's own object is hidden with the stage.
        var night = lands.gameObject.AddComponent(
            new StageNight
            {
                lands = lands,
                ocean = ocean,
                isMap = isMap,
            }
        );
        night.lobbyMoonPath = ocean.moonPath;
        battle.myLandShown += shown =>
        {
            night.inStage = shown;
            night.shadeLands();
        };
        // A row may bring a land the stage had not shown yet.
        battle.rowStarted += (_, _) => night.shadeLands();
        return night;
    }

    /// <summary>Follows the map's opening and closing, whichever way the player takes.</summary>
    public override void LateUpdate() => applySea();

    void shadeLands()
    {
        foreach (var land in lands.item_list)
            Shade(land, inStage ? ShadeOf(land) : Color.white);
        applySea();
    }

    void applySea() =>
        ocean.moonPath =
            inStage ? MoonPath
            : isMap() ? MapMoonPath
            : lobbyMoonPath;

    /// <summary>The shade of the land's kind of scenery, as its stage shows it.</summary>
    public static Color ShadeOf(QXLandObject2 land) => LandKind.For(land.mDic?.model_number ?? 0).stageShade;

    /// <summary>Tints the land's lit meshes; its animals and its bulbs, which glow on their own, keep their colours.</summary>
    public static void Shade(QXLandObject2 land, Color tint)
    {
        foreach (var r in land.landBody.GetComponentsInChildren<MeshRenderer>(true))
            if (!r.unlit)
                r.tint = tint;
    }
}
