using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// A kind of scenery: the ground's colours and the props scattered over it, and the shade its
/// land takes in a stage, where it stands beside the night-lit fighting ground.
/// </summary>
public sealed record LandKind(
    string name,
    Color top,
    Color topDark,
    Color shore,
    Color cliff,
    Prop prop,
    Color accent,
    Color stageShade
)
{
    static readonly Color warm = new(0.94f, 0.86f, 0.78f);
    static readonly Color cool = new(0.8f, 0.84f, 0.92f);

    /// <summary>The six kinds, by a land's model number modulo six.</summary>
    public static readonly LandKind[] all =
    [
        new(
            "meadow",
            Palette.grass,
            Palette.grassDark,
            Palette.shoreSand,
            Palette.cliff,
            Prop.RoundTree,
            Palette.flower,
            new(0.72f, 0.76f, 0.82f)
        ),
        new(
            "palm beach",
            Palette.beachSand,
            Palette.wetSand,
            Palette.shoreSand,
            Palette.cliff,
            Prop.Palm,
            Palette.flowerWarm,
            warm
        ),
        new(
            "snowfield",
            Palette.landSnow,
            Palette.landSnowShade,
            Palette.landSnowShade,
            Palette.rock,
            Prop.Pine,
            Palette.metal,
            cool
        ),
        new(
            "canyon",
            Palette.redRock,
            Palette.redRockDark,
            Palette.shoreSand,
            Palette.redRockDark,
            Prop.Cactus,
            Palette.flowerWarm,
            warm
        ),
        new(
            "volcano",
            Palette.lavaRock,
            Palette.rockDark,
            Palette.rock,
            Palette.rockDark,
            Prop.Crystal,
            Palette.lava,
            cool
        ),
        new(
            "autumn wood",
            Palette.autumn,
            Palette.autumnDark,
            Palette.shoreSand,
            Palette.cliff,
            Prop.Mushroom,
            Palette.threat,
            warm
        ),
    ];

    public static LandKind For(int modelNumber) => all[((modelNumber % all.Length) + all.Length) % all.Length];
}

/// <summary>The props a kind of scenery scatters.</summary>
public enum Prop
{
    RoundTree,
    Palm,
    Pine,
    Cactus,
    Crystal,
    Mushroom,
}
