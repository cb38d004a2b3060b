using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>A kind of scenery: the ground's colours and the props scattered over it.</summary>
public sealed record LandKind(string name, Color top, Color topDark, Color shore, Color cliff, Prop prop, Color accent)
{
    public static readonly Color snow = Color.Hex("#EEF3FF");
    public static readonly Color snowShade = Color.Hex("#C6D2F2");
    public static readonly Color redRock = Color.Hex("#D9774A");
    public static readonly Color redRockDark = Color.Hex("#A9513A");
    public static readonly Color lavaRock = Color.Hex("#4B4466");
    public static readonly Color lava = Color.Hex("#FF7A2F");
    public static readonly Color autumn = Color.Hex("#F0963A");
    public static readonly Color autumnDark = Color.Hex("#C8642E");
    public static readonly Color candy = Color.Hex("#F7A8D8");

    /// <summary>The six kinds, by a land's model number modulo six.</summary>
    public static readonly LandKind[] all =
    [
        new("meadow", Palette.grass, Palette.grassDark, Palette.sand, Palette.cliff, Prop.RoundTree, Palette.flower),
        new("palm beach", Palette.sand, Palette.wetSand, Palette.sand, Palette.cliff, Prop.Palm, Palette.flowerWarm),
        new("snowfield", snow, snowShade, snowShade, Palette.rock, Prop.Pine, Palette.metal),
        new("canyon", redRock, redRockDark, Palette.sand, redRockDark, Prop.Cactus, Palette.flowerWarm),
        new("volcano", lavaRock, Palette.rockDark, Palette.rock, Palette.rockDark, Prop.Crystal, lava),
        new("autumn wood", autumn, autumnDark, Palette.sand, Palette.cliff, Prop.Mushroom, Palette.threat),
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
