/*
 * Turns a model in the scene into a small icon texture with a software rasteriser. Take reads the
 * meshes and keeps lit world-space triangles in a Sketch. Render then projects them without
 * perspective into colour, cover and depth buffers at twice the size, and Compose averages those
 * down and adds the outline. The camera axes are worked out from the options in both steps, so the
 * Sketch carries the options along with the faces. FrameOf yields a centre and extent that fit the
 * options' frame, which lets several poses share one scale.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Draws a model into a picture on the CPU: flat-shaded faces lit like the game, a transparent
/// background and a dark outline, so icons match their models without a GPU.
/// </summary>
public static class PortraitRenderer
{
    /// <summary>
    /// Samples per pixel along one axis: a 128-pixel picture is drawn at 256 by 256, and its four
    /// samples per pixel give coverage in steps of a quarter.
    /// </summary>
    const int Supersample = 2;

    /// <summary>
    /// Corners are world positions in a sketch; after projection the same fields hold pixel X,
    /// pixel Y and, in Z, depth along the view.
    /// </summary>
    internal readonly record struct Face(Vector3 a, Vector3 b, Vector3 c, Color color);

    /// <summary>
    /// A model's lit faces as seen by the portrait camera. Taking one needs the scene; drawing it
    /// does not, so <see cref="Render(Sketch)"/> may run on any thread.
    /// </summary>
    public sealed class Sketch
    {
        internal readonly PortraitOptions options;
        internal readonly List<Face> faces;

        internal Sketch(PortraitOptions options, List<Face> faces)
        {
            this.options = options;
            this.faces = faces;
        }
    }

    /// <summary>The frame that fits the model as it stands now, grown a little, for a strip of poses.</summary>
    public static (Vector3 center, float extent) FrameOf(GameObject model, PortraitOptions options, float grow = 1.3f)
    {
        Basis(options, out var toCamera, out var right, out var up);
        var faces = Collect(model, options, toCamera);
        // Fit would find no bounds in an empty list, so a model without visible faces gets a unit
        // frame.
        if (faces.Count == 0)
            return (Vector3.Zero, 1);
        // With margin 0, scale is 1 / extent, so grow / scale is the extent times grow: a model 2
        // units across gives 2.6 at the default 1.3.
        Fit(faces, right, up, 0, out var center, out var scale);
        return (center, grow / scale);
    }

    public static Texture2D Render(GameObject model, PortraitOptions? options = null) => Render(Take(model, options));

    /// <summary>Collects the model's faces now, while it stands in the scene.</summary>
    public static Sketch Take(GameObject model, PortraitOptions? options = null)
    {
        var o = options ?? new PortraitOptions();
        Basis(o, out var toCamera, out _, out _);
        return new Sketch(o, Collect(model, o, toCamera));
    }

    /// <summary>
    /// Draws a sketch; touches no scene object. On all cores by default; a background drawing
    /// passes <paramref name="cores"/> 1 so the game's own frame keeps the rest of the machine.
    /// </summary>
    public static Texture2D Render(Sketch sketch, int cores = -1)
    {
        // A limit of -1 means no limit to ParallelOptions; 0 would throw.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = cores };
        var o = sketch.options;
        Basis(o, out var toCamera, out var right, out var up);
        var forward = -toCamera;
        var faces = sketch.faces;
        var big = o.size * Supersample;
        var color = new Vector3[big * big];
        var cover = new bool[big * big];
        var depth = new float[big * big];
        // Starting at the farthest value lets the first face to reach a sample pass the depth
        // test.
        Array.Fill(depth, float.MaxValue);
        if (faces.Count > 0)
        {
            Fit(faces, right, up, o.margin, out var center, out var scale);
            // A fixed frame replaces the fit, so the model may move or change size within it. With
            // margin 0.1 and extent 2.6 the scale is 0.8 / 2.6, about 0.31 picture widths per
            // unit.
            if (o.frame is { } frame)
            {
                center = frame.center;
                scale = (1 - 2 * o.margin) / frame.extent;
            }
            // Scale counts picture widths per unit, so multiplying by big gives samples. Y is
            // subtracted because rows run downwards, and Z stays in world units, smaller being
            // nearer.
            Vector3 S(Vector3 p) =>
                new(
                    big / 2f + Vector3.Dot(p - center, right) * scale * big,
                    big / 2f - Vector3.Dot(p - center, up) * scale * big,
                    Vector3.Dot(p, forward)
                );
            var screen = faces.Select(f => new Face(S(f.a), S(f.b), S(f.c), f.color)).ToArray();
            // Bands of rows are drawn side by side: each pixel still meets the faces in the same
            // order, so the picture is the same as drawn in one go.
            var rows = Math.Max(16, big / Environment.ProcessorCount);
            // The band count is rounded up so leftover rows are drawn too: 100 rows in bands of 16
            // make 7 bands, the last covering 96 to 99. Bands share the buffers without locks
            // because their row ranges never overlap.
            Parallel.For(
                0,
                (big + rows - 1) / rows,
                parallel,
                band =>
                {
                    var from = band * rows;
                    var to = Math.Min(big, from + rows) - 1;
                    foreach (var f in screen)
                        Raster(f.a, f.b, f.c, f.color.rgb, big, from, to, color, cover, depth);
                }
            );
        }
        return Compose(o, big, color, cover, parallel);
    }

    /// <summary>
    /// Builds a left-handed camera frame: yaw 0 and pitch 0 put the camera on +Z, with right along
    /// -X and up along +Y. Pitch must stay short of 90 degrees either way, since there the view
    /// runs parallel to Y and the cross product gives no usable right.
    /// </summary>
    static void Basis(PortraitOptions o, out Vector3 toCamera, out Vector3 right, out Vector3 up)
    {
        var yaw = o.yaw * MathX.Deg2Rad;
        var pitch = o.pitch * MathX.Deg2Rad;
        toCamera = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, -toCamera));
        up = Vector3.Cross(-toCamera, right);
    }

    /// <summary>Every front-facing face of the shown meshes, in world space, lit.</summary>
    static List<Face> Collect(GameObject model, PortraitOptions o, Vector3 toCamera)
    {
        var forward = -toCamera;
        var faces = new List<Face>();
        foreach (var r in model.GetComponentsInChildren<MeshRenderer>())
        {
            // Skipped renderers neither cover pixels nor widen the frame. Alpha is not used beyond
            // this test, so a half-faded renderer is drawn solid.
            if (r.mesh == null || r.alpha <= 0 || r.additive)
                continue;
            var m = r.transform.localToWorldMatrix;
            var mesh = r.mesh;
            for (var i = 0; i + 2 < mesh.indices.Length; i += 3)
            {
                var a = Vector3.Transform(mesh.positions[mesh.indices[i]], m);
                var b = Vector3.Transform(mesh.positions[mesh.indices[i + 1]], m);
                var c = Vector3.Transform(mesh.positions[mesh.indices[i + 2]], m);
                // The winding of the indices decides which way the normal points, and so which
                // side is seen. Slivers are dropped before Normalize, which would yield NaN for a
                // zero vector.
                var n = Vector3.Cross(b - a, c - a);
                if (n.LengthSquared() < 1e-16f)
                    continue;
                n = Vector3.Normalize(n);
                if (Vector3.Dot(n, forward) >= 0)
                    continue;
                // The first corner's colour stands for the whole triangle, which keeps faces flat.
                var albedo = mesh.colors[mesh.indices[i]] * r.tint;
                var lit = r.unlit ? albedo : o.light.Shade(albedo, n, toCamera, r.rim, r.emission);
                // Blending after the lighting makes the flash show on unlit renderers as well, at
                // full strength when flash is 1.
                if (r.flash > 0)
                    lit = Color.Lerp(lit, r.flashColor, r.flash);
                faces.Add(new Face(a, b, c, lit));
            }
        }
        return faces;
    }

    /// <summary>Centre and pixels-per-unit (over the picture width) that frame every face.</summary>
    static void Fit(List<Face> faces, Vector3 right, Vector3 up, float margin, out Vector3 center, out float scale)
    {
        float minX = float.MaxValue,
            maxX = float.MinValue,
            minY = float.MaxValue,
            maxY = float.MinValue;
        foreach (var f in faces)
        foreach (var p in (ReadOnlySpan<Vector3>)[f.a, f.b, f.c])
        {
            var x = Vector3.Dot(p, right);
            var y = Vector3.Dot(p, up);
            minX = MathF.Min(minX, x);
            maxX = MathF.Max(maxX, x);
            minY = MathF.Min(minY, y);
            maxY = MathF.Max(maxY, y);
        }
        center = right * ((minX + maxX) / 2) + up * ((minY + maxY) / 2);
        // The floor keeps the division finite when the faces span almost nothing.
        var extent = MathF.Max(MathF.Max(maxX - minX, maxY - minY), 1e-4f);
        scale = (1 - 2 * margin) / extent;
    }

    /// <summary>
    /// Fills one projected triangle within the given rows, both ends included, keeping the nearest
    /// face at each sample.
    /// </summary>
    static void Raster(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 rgb,
        int size,
        int firstRow,
        int lastRow,
        Vector3[] color,
        bool[] cover,
        float[] depth
    )
    {
        var y0 = Math.Max(firstRow, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var y1 = Math.Min(lastRow, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        if (y0 > y1)
            return;
        // This is twice the signed area. Dividing the edge values by it makes the weights positive
        // inside the triangle for either winding.
        var area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-8f)
            return;
        var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var x1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
        {
            var p = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Weights of the corners at the sample's centre. For (0,0), (4,0), (0,4) and sample
            // (1,1) the area is 16 and the weights are 0.25, 0.375 and 0.375.
            var w0 = Edge(b, c, p) / area;
            var w1 = Edge(c, a, p) / area;
            var w2 = 1 - w0 - w1;
            if (w0 < 0 || w1 < 0 || w2 < 0)
                continue;
            var z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
            var i = y * size + x;
            // On equal depth the earlier face stays, so the result depends on the order of the
            // faces.
            if (z >= depth[i])
                continue;
            depth[i] = z;
            color[i] = rgb;
            cover[i] = true;
        }
    }

    static float Edge(Vector3 a, Vector3 b, Vector3 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>Averages the supersampled picture down and puts the outline behind it.</summary>
    static Texture2D Compose(PortraitOptions o, int big, Vector3[] color, bool[] cover, ParallelOptions parallel)
    {
        var n = o.size;
        var rgb = new Vector3[n * n];
        var alpha = new float[n * n];
        for (var y = 0; y < n; y++)
        for (var x = 0; x < n; x++)
        {
            var sum = Vector3.Zero;
            var hits = 0;
            for (var sy = 0; sy < Supersample; sy++)
            for (var sx = 0; sx < Supersample; sx++)
            {
                var i = (y * Supersample + sy) * big + x * Supersample + sx;
                if (!cover[i])
                    continue;
                sum += color[i];
                hits++;
            }
            alpha[y * n + x] = hits / (float)(Supersample * Supersample);
            // Dividing by all four samples rather than by the hits scales colour by coverage: two
            // white hits give 0.5 with alpha 0.5.
            rgb[y * n + x] = sum / (Supersample * Supersample); // premultiplied
        }
        var ring = Dilate(alpha, n, o.outlinePixels, parallel);
        var tex = new Texture2D(n, n) { name = "portrait" };
        var px = tex.pixels;
        var line = o.outline.rgb;
        for (var i = 0; i < n * n; i++)
        {
            // Model over outline: premultiplied "over".
            var a = alpha[i];
            // The outline fills just what the model leaves open: at alpha 0.5 and ring 1 it adds
            // 0.5, and under a fully covered pixel nothing.
            var oa = ring[i] * (1 - a);
            var c = rgb[i] + line * oa;
            px[i * 4] = ToByte(c.X);
            px[i * 4 + 1] = ToByte(c.Y);
            px[i * 4 + 2] = ToByte(c.Z);
            px[i * 4 + 3] = ToByte(a + oa);
        }
        tex.MarkChanged();
        return tex;
    }

    /// <summary>Coverage grown by a disc of <paramref name="radius"/> pixels.</summary>
    static float[] Dilate(float[] alpha, int n, int radius, ParallelOptions parallel)
    {
        // Needs its own array, since other rows still read the ungrown alpha while this one is
        // written.
        var result = new float[alpha.Length];
        Parallel.For(
            0,
            n,
            parallel,
            y =>
            {
                for (var x = 0; x < n; x++)
                {
                    var best = 0f;
                    for (var dy = -radius; dy <= radius && best < 1; dy++)
                    for (var dx = -radius; dx <= radius; dx++)
                    {
                        int xx = x + dx,
                            yy = y + dy;
                        // The extra radius in the limit rounds the disc out: for radius 2 the
                        // limit is 6, so offset (2,1) counts and (2,2) does not.
                        if (xx < 0 || yy < 0 || xx >= n || yy >= n || dx * dx + dy * dy > radius * radius + radius)
                            continue;
                        best = MathF.Max(best, alpha[yy * n + xx]);
                    }
                    result[y * n + x] = best;
                }
            }
        );
        return result;
    }

    /// <summary>
    /// Light can push a channel above 1; without the clamp 1.2 would become 306 and wrap to 50.
    /// </summary>
    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
