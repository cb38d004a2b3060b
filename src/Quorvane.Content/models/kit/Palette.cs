/*
 * Holds the base colours that models are built from and the check that keeps other colours out.
 * When the type is initialised, its public Color fields are set in the order they are written,
 * then reflection gathers them into roles, and the values of roles fill the set behind Contains.
 * MeshBuilder.Triangle asks Contains the first time a builder meets a colour and throws if the
 * answer is no. Shading comes later, in MeshBuilder.Build, so the darkened and jittered results
 * need not be listed here. A new colour field must therefore stand above roles, or its colour will
 * be refused.
 */
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Every colour a model may use, by role. Base colours only: the scene's moonlight, lamps and the
/// builder's shading make them night colours. The strongest hues are kept for threats and pickups.
/// </summary>
public static class Palette
{
    // Shore and land, from the land outwards.
    public static readonly Color grass = Color.Hex("#78CE55");
    public static readonly Color grassDark = Color.Hex("#4E9E3F");
    public static readonly Color sand = Color.Hex("#F3DCA6");
    /// <summary>
    /// Seen in two places: LandModel.Recipe paints band 2 of every island with it whatever the
    /// kind, and the palm beach also takes it as topDark, which is band 5.
    /// </summary>
    public static readonly Color wetSand = Color.Hex("#C7A678");
    /// <summary>
    /// The foam ring is part of the island mesh, which reaches down to -0.45 and is built with
    /// standard shading. At height 0.006 the ring is therefore pulled towards shadow and does not
    /// show as this exact value.
    /// </summary>
    public static readonly Color foam = Color.Hex("#F4FBFF");
    /// <summary>
    /// Built with Shading.flat, where both factors are 0: the pull towards shadow is 0 and the
    /// jitter is 1, so the mesh keeps this exact value. The see-through look comes from the
    /// renderer's alpha of 0.42.
    /// </summary>
    public static readonly Color shallows = Color.Hex("#3ED8C9");
    public static readonly Color deepSea = Color.Hex("#1B5C8E");
    /// <summary>
    /// Shore rocks take this on every land, not the kind's own cliff colour. It is also the
    /// snowfield's cliff and the volcano's shore, so a change reaches all three.
    /// </summary>
    public static readonly Color rock = Color.Hex("#9097B5");
    public static readonly Color rockDark = Color.Hex("#666C8E");
    public static readonly Color cliff = Color.Hex("#B08A66");

    // The lands' sand and snow under the moon and their own lamp, which would burn the beach and
    // snow colours white.
    public static readonly Color shoreSand = Color.Hex("#D6AE78");
    public static readonly Color beachSand = Color.Hex("#CFA873");
    public static readonly Color landSnow = Color.Hex("#BCC8EC");
    /// <summary>
    /// The snowfield uses this for both topDark and shore, so bands 3, 4 and 5 of its island share
    /// one colour and only the slope and shading tell them apart.
    /// </summary>
    public static readonly Color landSnowShade = Color.Hex("#94A5D8");

    // The fighting ground, seen close and filling most of the screen: deeper and bluer than the
    // same land seen from afar, so that a stage reads as night under the island lamp.
    public static readonly Color fieldLawn = Color.Hex("#3C8755");
    public static readonly Color fieldLawnMid = Color.Hex("#46955A");
    public static readonly Color fieldLawnLight = Color.Hex("#55A660");
    public static readonly Color fieldSand = Color.Hex("#BE9A66");

    // Props.
    public static readonly Color wood = Color.Hex("#B0763F");
    public static readonly Color woodDark = Color.Hex("#74492A");
    public static readonly Color leaf = Color.Hex("#3FAE66");
    public static readonly Color leafLight = Color.Hex("#7FD27A");
    public static readonly Color flower = Color.Hex("#FF86B4");
    /// <summary>
    /// Accent of both the palm beach and the canyon, where it colours the five small blobs
    /// scattered near the front.
    /// </summary>
    public static readonly Color flowerWarm = Color.Hex("#FFD45C");
    /// <summary>
    /// Bonus bulbs are built in this with flat shading and drawn unlit with an emission added, so
    /// their look on screen depends on that emission as well as on this value.
    /// </summary>
    public static readonly Color lantern = Color.Hex("#FFC857");
    public static readonly Color lanternFrame = Color.Hex("#4A3A5C");
    public static readonly Color firefly = Color.Hex("#DDF55A");
    /// <summary>
    /// Colours the trail that follows a firefly through Bursts.Stream; the body mesh takes firefly
    /// instead, so the two are tuned separately.
    /// </summary>
    public static readonly Color fireflyGlow = Color.Hex("#86B51C");
    public static readonly Color metal = Color.Hex("#C9CEDC");
    public static readonly Color gold = Color.Hex("#F2B636");
    public static readonly Color goldRim = Color.Hex("#D9911E");
    public static readonly Color goldEdge = Color.Hex("#A9651A");

    // Faces.
    public static readonly Color skin = Color.Hex("#FFD8B8");
    public static readonly Color eyeWhite = Color.Hex("#FFFFFF");
    public static readonly Color pupil = Color.Hex("#2B2245");
    public static readonly Color mouth = Color.Hex("#8A3346");
    public static readonly Color cheek = Color.Hex("#FF9FB2");
    public static readonly Color nose = Color.Hex("#3A2E3E");

    // The archer.
    public static readonly Color hair = Color.Hex("#6B3F2A");
    public static readonly Color tunic = Color.Hex("#3D8FE0");
    public static readonly Color hood = Color.Hex("#2FB58A");
    public static readonly Color trim = Color.Hex("#F6E7C6");
    public static readonly Color leather = Color.Hex("#8E5A32");
    public static readonly Color bowString = Color.Hex("#F4F0E6");

    // Threats: the strongest colours on screen.
    public static readonly Color threat = Color.Hex("#EE4436");
    public static readonly Color threatDark = Color.Hex("#A82A3A");
    public static readonly Color threatBelly = Color.Hex("#FFB27A");

    // Monster families beside the crab.
    public static readonly Color jellyPink = Color.Hex("#F57BD3");
    public static readonly Color jellyLight = Color.Hex("#FFC2EE");
    public static readonly Color impGreen = Color.Hex("#58C46B");
    public static readonly Color impDark = Color.Hex("#2F7F4A");
    public static readonly Color eelYellow = Color.Hex("#F6D23C");
    public static readonly Color eelBlue = Color.Hex("#3A5BD9");
    public static readonly Color rayViolet = Color.Hex("#6B4FD8");
    public static readonly Color rayBelly = Color.Hex("#C9B8FF");
    public static readonly Color bone = Color.Hex("#F2EBDD");
    public static readonly Color boneShade = Color.Hex("#B9AE9C");
    public static readonly Color bandana = Color.Hex("#E2403A");
    public static readonly Color capRed = Color.Hex("#E4483F");
    public static readonly Color spot = Color.Hex("#FFF3E6");
    public static readonly Color stem = Color.Hex("#F4DDB8");
    public static readonly Color ghost = Color.Hex("#CFEAFF");
    public static readonly Color ghostDeep = Color.Hex("#8DB9F0");
    public static readonly Color moss = Color.Hex("#6FAF4B");
    public static readonly Color stone = Color.Hex("#8E8FB0");
    public static readonly Color stoneDark = Color.Hex("#5E5F82");
    public static readonly Color sharkBlue = Color.Hex("#4D86C9");
    public static readonly Color sharkBelly = Color.Hex("#EAF3FA");

    // Animals.
    public static readonly Color furWhite = Color.Hex("#F7F1EA");
    public static readonly Color furPink = Color.Hex("#FFB9CB");
    public static readonly Color furOrange = Color.Hex("#D4601C");
    public static readonly Color furDark = Color.Hex("#3A3556");
    public static readonly Color beak = Color.Hex("#FFB21F");
    public static readonly Color furCream = Color.Hex("#FFF3D6");
    public static readonly Color furBrown = Color.Hex("#9C5E34");
    public static readonly Color furBrownLight = Color.Hex("#E0B07E");
    public static readonly Color furTan = Color.Hex("#E2B56E");
    public static readonly Color furGrey = Color.Hex("#A3A9C4");
    public static readonly Color furGreyDark = Color.Hex("#626886");
    public static readonly Color furGold = Color.Hex("#F2B845");
    public static readonly Color furRust = Color.Hex("#CF5428");
    public static readonly Color mane = Color.Hex("#B8562A");
    public static readonly Color hoof = Color.Hex("#4B3B45");
    public static readonly Color horn = Color.Hex("#EADFC4");
    public static readonly Color antler = Color.Hex("#C99A68");
    public static readonly Color noseRed = Color.Hex("#FF3B4E");
    public static readonly Color shell = Color.Hex("#6F9A3E");
    public static readonly Color shellDark = Color.Hex("#3F6A36");
    public static readonly Color turtleSkin = Color.Hex("#A6D870");
    public static readonly Color sealGrey = Color.Hex("#8EA6CC");
    public static readonly Color frogGreen = Color.Hex("#62CC48");
    public static readonly Color frogBelly = Color.Hex("#E2F5A6");
    public static readonly Color octopus = Color.Hex("#C46BD8");
    public static readonly Color octopusLight = Color.Hex("#F0BDF6");
    public static readonly Color batFur = Color.Hex("#6E548F");
    public static readonly Color batWing = Color.Hex("#9C7BC2");
    public static readonly Color puffinBeak = Color.Hex("#FF6A2E");
    public static readonly Color parrotRed = Color.Hex("#F0413E");
    public static readonly Color parrotBlue = Color.Hex("#3C7EF0");
    public static readonly Color duckYellow = Color.Hex("#FFD84A");
    public static readonly Color elephant = Color.Hex("#98A6D0");
    public static readonly Color spine = Color.Hex("#6E4B3A");
    public static readonly Color eyeGold = Color.Hex("#F5A623");

    // The cage an animal waits in.
    public static readonly Color cageBar = Color.Hex("#E0A844");
    public static readonly Color cageBase = Color.Hex("#6E4A35");

    /// <summary>Tint that shade pulls towards: blue, never grey.</summary>
    public static readonly Color shadow = Color.Hex("#5A64B8");

    /// <summary>Every role by name, for checks and contact sheets.</summary>
    // Lands of the other kinds: snowfield, canyon, volcano, autumn wood.
    public static readonly Color snow = Color.Hex("#EEF3FF");
    public static readonly Color snowShade = Color.Hex("#C6D2F2");
    public static readonly Color redRock = Color.Hex("#D9774A");
    /// <summary>
    /// Serves the canyon as both topDark and cliff, so it paints bands 0, 1 and 5 of that island.
    /// </summary>
    public static readonly Color redRockDark = Color.Hex("#A9513A");
    public static readonly Color lavaRock = Color.Hex("#4B4466");
    /// <summary>
    /// In the volcano's cone, bands numbered 3 and up take this and the lower ones take lavaRock,
    /// which makes the crater glow against dark sides. It is the volcano's accent too.
    /// </summary>
    public static readonly Color lava = Color.Hex("#FF7A2F");
    public static readonly Color autumn = Color.Hex("#F0963A");
    public static readonly Color autumnDark = Color.Hex("#C8642E");

    // The sea's creatures and weather.
    public static readonly Color whaleBack = Color.Hex("#4767D6");
    public static readonly Color whaleBelly = Color.Hex("#D4E4FF");
    public static readonly Color nightSea = Color.Hex("#1B7390");
    public static readonly Color nightSeaDeep = Color.Hex("#165886");
    public static readonly Color nightSeaMid = Color.Hex("#18668A");
    public static readonly Color moonGlint = Color.Hex("#8FD6E8");
    public static readonly Color dolphin = Color.Hex("#6F8FC9");
    public static readonly Color dolphinBelly = Color.Hex("#DCE6F7");
    public static readonly Color wind = Color.Hex("#8C88B8");
    public static readonly Color windLight = Color.Hex("#A9A6CF");
    public static readonly Color windDark = Color.Hex("#77739F");

    /// <summary>
    /// Built once, by reading the fields through reflection; GetValue takes null because static
    /// fields have no instance. Static initialisers run in textual order, so a colour declared
    /// below this property would still hold its default value here and be recorded wrongly. Only
    /// public static fields of type Color are picked up: a private field or a property is passed
    /// over, and known is left out on both counts, being private and of another type. The keys are
    /// the field names, so renaming a field changes its key.
    /// </summary>
    public static IReadOnlyDictionary<string, Color> roles { get; } =
        typeof(Palette)
            .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Where(f => f.FieldType == typeof(Color))
            .ToDictionary(f => f.Name, f => (Color)f.GetValue(null)!);

    /// <summary>
    /// Must stay below roles, which would still be null if this ran first. Two roles with the same
    /// colour become one entry here, while roles keeps both names. Nothing changes the set after it
    /// is filled, which is what lets LandModel.PrepareMeshes build islands on several threads that
    /// all look colours up in it.
    /// </summary>
    static readonly HashSet<Color> known = [.. roles.Values];

    /// <summary>
    /// Looks for an equal colour, not a near one, so a blend or tint of two roles is refused unless
    /// it happens to equal a listed colour. Recipes should pass the fields as they are and leave
    /// tinting to Shading. The shadow tint is a public Color field above roles, so it counts as a
    /// palette colour too.
    /// </summary>
    public static bool Contains(Color c) => known.Contains(c);
}
