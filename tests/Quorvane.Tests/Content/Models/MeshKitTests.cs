/*
 * Checks MeshBuilder by measuring the meshes it makes. Make builds a sample for each named shape,
 * OpenEdges looks for holes and flipped faces, and SignedVolume gives the enclosed volume, whose
 * sign tells whether the faces point outwards. The remaining tests cover the palette rule, the
 * shading applied by Build, and the placing of clusters.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tests.Content.Models;

public sealed class MeshKitTests
{
    /// <summary>
    /// Counter-clockwise, with an inward corner at (1, 1). Its area is 2 * 1 + 1 * 2 = 4, so an
    /// extrusion of 0.5 encloses 2.
    /// </summary>
    static readonly Vector2[] lShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>Each shape, and the solid volume it should enclose (null: only closed and positive).</summary>
    public static TheoryData<string, float?> Shapes =>
        new()
        {
            { "box", 1 * 2 * 3 - 0.05f },
            { "mirrored box", 2 * (1 * 2 * 3 - 0.05f) },
            { "lathe", null },
            { "tube", null },
            { "blob", null },
            { "lumpy blob", null },
            { "concave outline", 4f * 0.5f },
            { "outline given clockwise", 4f * 0.5f },
            { "scaled by -1 in x", 1 * 2 * 3 - 0.05f },
        };

    /// <summary>
    /// Names must be spelled as in Shapes, because the last arm takes whatever the others don't and
    /// builds the box scaled by -1 in x. That scaling mirrors the box, which would turn its faces
    /// inward if the winding were left alone.
    /// </summary>
    static MeshBuilder Make(string shape)
    {
        var b = new MeshBuilder();
        var c = Palette.rock;
        return shape switch
        {
            "box" => b.BevelBox(new Vector3(0.5f, 0, 0), new Vector3(1, 2, 3), 0.1f, c),
            "mirrored box" => b.Mirror(m => m.BevelBox(new Vector3(2, 0, 0), new Vector3(1, 2, 3), 0.1f, c)),
            "lathe" => b.Lathe(
                [new(0, 0), new(1, 0), new(0.6f, 1), new(0.8f, 1.5f), new(0, 2)],
                9,
                c,
                wobble: a => 1 + 0.1f * MathF.Sin(3 * a)
            ),
            "tube" => b.Tube(new Vector3(0, 0, 0), new Vector3(1, 2, -1), 0.3f, 0.1f, 6, c),
            "blob" => b.Blob(Vector3.One, new Vector3(1, 0.5f, 2), c),
            "lumpy blob" => b.Blob(Vector3.Zero, Vector3.One, c, 7, 9, lump: 0.3f, seed: 4),
            "concave outline" => b.Extrude(lShape, 0.5f, c),
            "outline given clockwise" => b.Extrude([.. lShape.Reverse()], 0.5f, c),
            _ => b.At(
                Vector3.Zero,
                Vector3.Zero,
                new Vector3(-1, 1, 1),
                m => m.BevelBox(new Vector3(0.5f, 0, 0), new Vector3(1, 2, 3), 0.1f, c)
            ),
        };
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapesAreClosedAndFaceOutwards(string shape, float? volume)
    {
        var mesh = Make(shape).Build(shape, Shading.flat);
        // This comes before the volume because the signed sum only means a volume when the surface
        // is closed.
        Assert.Empty(OpenEdges(mesh));
        var enclosed = SignedVolume(mesh);
        Assert.True(enclosed > 0, $"{shape} is inside out ({enclosed})");
        // The tolerance is 2% of the expected volume: an expected 2 accepts 1.96 to 2.04.
        if (volume is { } v)
            Assert.Equal(v, enclosed, v * 0.02f);
    }

    [Fact]
    public void BlobVolumeApproachesTheEllipsoid()
    {
        var mesh = new MeshBuilder().Blob(Vector3.Zero, new Vector3(1, 2, 3), Palette.rock, 12, 24).Build("blob");
        // The ellipsoid's volume is 4/3 * pi * 1 * 2 * 3, about 25.1. Flat facets between points
        // on a convex surface cut inside it, so the ratio comes near 1 from below.
        Assert.InRange(SignedVolume(mesh) / (4f / 3 * MathF.PI * 6), 0.93f, 1.0f);
    }

    /// <summary>Directed edges with no partner running the other way: holes or flipped faces.</summary>
    internal static List<(Vector3, Vector3)> OpenEdges(Mesh mesh)
    {
        // Corners are matched by position rounded to 1/10000, not by index, because faces may keep
        // their own copies of a corner they share.
        static (int, int, int) Key(Vector3 p) =>
            ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f));
        var edges = new Dictionary<((int, int, int), (int, int, int)), int>();
        var open = new List<(Vector3, Vector3)>();
        for (var i = 0; i < mesh.indices.Length; i += 3)
        for (var k = 0; k < 3; k++)
        {
            var a = Key(mesh.positions[mesh.indices[i + k]]);
            // The remainder closes the triangle: its edges run 0 to 1, 1 to 2 and 2 to 0.
            var b = Key(mesh.positions[mesh.indices[i + (k + 1) % 3]]);
            edges[(a, b)] = edges.GetValueOrDefault((a, b)) + 1;
        }
        // In a closed surface each edge is run equally often both ways. Comparing counts, not mere
        // presence, lets two closed parts touch along an edge (2 against 2), while a missing
        // triangle leaves 1 against 0. An edge whose ends round to the same point is its own
        // partner and is not reported.
        foreach (var ((a, b), n) in edges)
            if (edges.GetValueOrDefault((b, a)) != n)
                open.Add(
                    (new Vector3(a.Item1, a.Item2, a.Item3) / 1e4f, new Vector3(b.Item1, b.Item2, b.Item3) / 1e4f)
                );
        return open;
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle. Faces wound
    /// counter-clockwise seen from outside give a positive total, wherever the origin lies. The
    /// triangle (1,0,0), (0,1,0), (0,0,1) adds 1/6.
    /// </summary>
    internal static float SignedVolume(Mesh mesh)
    {
        var v = 0f;
        for (var i = 0; i < mesh.indices.Length; i += 3)
        {
            var a = mesh.positions[mesh.indices[i]];
            var b = mesh.positions[mesh.indices[i + 1]];
            var c = mesh.positions[mesh.indices[i + 2]];
            v += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }
        return v;
    }

    [Fact]
    public void ColoursOutsideThePaletteAreRefused()
    {
        var b = new MeshBuilder();
        Assert.Throws<ArgumentException>(() =>
            b.BevelBox(Vector3.Zero, Vector3.One, 0.1f, new Color(0.5f, 0.5f, 0.5f))
        );
        // The same builder is used after the refusal, so the check below also shows that the
        // refused colour was not recorded.
        b.BevelBox(Vector3.Zero, Vector3.One, 0.1f, Palette.sand);
        Assert.Equal([Palette.sand], b.colorsUsed);
    }

    [Fact]
    public void ShadingVariesFacesSlightlyAndDarkensTowardsBlueAtTheBase()
    {
        // The base shade is 0 here, so differences in lightness come from the variation between
        // faces; 40 sides give enough faces for a spread to show.
        var jittered = new MeshBuilder()
            .Lathe([new(1, 0), new(1, 1)], 40, Palette.sand)
            .Build("flat", new Shading(0.03f, 0));
        var l0 = Palette.sand.lightness;
        var lightness = jittered.colors.Select(c => c.lightness).ToList();
        Assert.All(lightness, l => Assert.InRange(l, l0 * 0.95f, l0 * 1.05f));
        Assert.True(lightness.Max() - lightness.Min() > l0 * 0.015f, "faces should not all be alike");

        // The reverse case: no variation between faces, so what differs comes from height alone.
        var tall = new MeshBuilder()
            .Tube(Vector3.Zero, new Vector3(0, 4, 0), 1, 1, 8, Palette.sand, capped: false)
            .Build("tall", new Shading(0, 0.25f));
        var low = tall.colors.MinBy(c => c.lightness);
        var high = tall.colors.MaxBy(c => c.lightness);
        Assert.True(high.lightness - low.lightness > 5);
        // Blue is compared as a share of the whole colour, because darkening lowers all three
        // channels and would hide the lean.
        Assert.True(low.b / (low.r + low.g + low.b) > high.b / (high.r + high.g + high.b), "shade should lean blue");
    }

    [Fact]
    public void ClustersComeInTheAskedCountAroundTheirCentre()
    {
        var centre = new Vector3(1, 0.3f, -2);
        foreach (var n in new[] { 3, 5 })
        {
            var spots = MeshBuilder.Cluster(centre, n, 0.2f, seed: n);
            Assert.Equal(n, spots.Length);
            // The extra 0.0001 allows for rounding in a spot at the full radius.
            Assert.All(spots, s => Assert.InRange(Vector3.Distance(s, centre), 0, 0.2001f));
            Assert.Equal(n, spots.Distinct().Count());
        }
    }
}
