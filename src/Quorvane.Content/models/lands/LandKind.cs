using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>A kind of scenery: the ground's colours and the props scattered over it.</summary>
public sealed record LandKind(string name, Color top, Color topDark, Color shore, Color cliff, Prop prop, Color accent)
{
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
            Palette.flower
        ),
        new(
            "palm beach",
            Palette.beachSand,
            Palette.wetSand,
            Palette.shoreSand,
            Palette.cliff,
            Prop.Palm,
            Palette.flowerWarm
        ),
        new(
            "snowfield",
            Palette.landSnow,
            Palette.landSnowShade,
            Palette.landSnowShade,
            Palette.rock,
            Prop.Pine,
            Palette.metal
        ),
        new(
            "canyon",
            Palette.redRock,
            Palette.redRockDark,
            Palette.shoreSand,
            Palette.redRockDark,
            Prop.Cactus,
            Palette.flowerWarm
        ),
        new("volcano", Palette.lavaRock, Palette.rockDark, Palette.rock, Palette.rockDark, Prop.Crystal, Palette.lava),
        new(
            "autumn wood",
            Palette.autumn,
            Palette.autumnDark,
            Palette.shoreSand,
            Palette.cliff,
            Prop.Mushroom,
            Palette.threat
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
