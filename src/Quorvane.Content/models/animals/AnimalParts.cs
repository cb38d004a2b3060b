using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Recipes for the limbs, ears, tails and markings the animals share. Each builds around its
/// joint at the origin on the left side (-x); the model mirrors it for the right.
/// </summary>
public static class AnimalParts
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    // Head-space shapes: positions and sizes given in head radii and scaled by the head radius h,
    // so that a face reads the same on a big head and a small one.

    public static MeshBuilder HeadBlob(
        this MeshBuilder b,
        float h,
        Vector3 at,
        Vector3 radii,
        Color color,
        int rings = 6,
        int segments = 10,
        float lump = 0,
        int seed = 0
    ) => b.Blob(at * h, radii * h, color, rings, segments, lump, seed);

    public static MeshBuilder HeadTube(
        this MeshBuilder b,
        float h,
        Vector3 from,
        Vector3 to,
        float radiusFrom,
        float radiusTo,
        int sides,
        Color color,
        bool capped = true
    ) => b.Tube(from * h, to * h, radiusFrom * h, radiusTo * h, sides, color, capped);

    /// <summary>A head-space blob on the left of the face and its mirror on the right (cheeks, brows, patches).</summary>
    public static MeshBuilder PairBlob(
        this MeshBuilder b,
        float h,
        Vector3 at,
        Vector3 radii,
        Color color,
        int rings = 6,
        int segments = 10
    ) => b.Mirror(m => m.HeadBlob(h, at, radii, color, rings, segments));

    /// <summary>A round leg reaching the ground <paramref name="length"/> below its joint, with a paw.</summary>
    public static Action<MeshBuilder> PawLeg(Color fur, float length, float radius = 0.026f, Color? paw = null) =>
        b =>
        {
            var foot = -length + 0.012f;
            b.Tube(V(0, 0.045f, 0), V(0, foot, 0), radius, radius * 0.92f, 6, fur);
            b.Blob(V(0, foot, radius * 0.45f), V(radius * 1.1f, 0.013f, radius * 1.4f), paw ?? fur, 2, 6);
        };

    /// <summary>A slim leg ending in a hoof.</summary>
    public static Action<MeshBuilder> HoofLeg(Color fur, Color hoof, float length, float radius = 0.02f) =>
        b =>
        {
            var ankle = -length + 0.022f;
            b.Tube(V(0, 0.045f, 0), V(0, ankle, 0), radius * 1.15f, radius * 0.85f, 6, fur);
            b.Tube(V(0, ankle, 0), V(0, -length, 0), radius * 0.95f, radius * 1.05f, 6, hoof);
        };

    /// <summary>A flat webbed or padded foot lying on the ground.</summary>
    public static Action<MeshBuilder> FlatFoot(Color color, float size = 0.04f) =>
        b => b.Blob(V(0, 0, size * 0.7f), V(size * 0.95f, size * 0.35f, size * 1.3f), color, 3, 6);

    /// <summary>A short leg and a bird's three-toed foot.</summary>
    public static Action<MeshBuilder> BirdLeg(Color color, float length) =>
        b =>
        {
            b.Tube(V(0, 0.03f, 0), V(0, -length + 0.006f, 0), 0.009f, 0.008f, 5, color);
            for (var k = -1; k <= 1; k++)
                b.Tube(V(0, -length + 0.006f, 0), V(k * 0.016f, -length + 0.004f, 0.032f), 0.008f, 0.005f, 4, color);
        };

    /// <summary>A flipper or folded wing hanging down and a little out from the shoulder.</summary>
    public static Action<MeshBuilder> Flipper(Color color, Vector3 size, float spread = 12) =>
        b =>
            b.At(
                V(-size.X * 0.5f, -size.Y * 0.7f, 0),
                V(0, 0, -spread),
                Vector3.One,
                m => m.Blob(Vector3.Zero, size, color, 4, 6)
            );

    /// <summary>A feathered wing: a broad blade with a tip of another colour.</summary>
    public static Action<MeshBuilder> FeatherWing(Color color, Color tip, float length) =>
        b =>
            b.At(
                V(-0.01f, -length * 0.45f, -0.01f),
                V(-10, 0, -14),
                Vector3.One,
                m =>
                {
                    m.Blob(Vector3.Zero, V(0.022f, length * 0.55f, length * 0.42f), color, 4, 6);
                    m.Blob(
                        V(-0.002f, -length * 0.42f, -length * 0.12f),
                        V(0.016f, length * 0.24f, length * 0.26f),
                        tip,
                        3,
                        5
                    );
                }
            );

    /// <summary>A rounded ear with a paler inside.</summary>
    public static Action<MeshBuilder> RoundEar(Color outer, Color inner, float r) =>
        b =>
        {
            b.Blob(V(0, r * 0.5f, 0), V(r, r, r * 0.45f), outer, 3, 8);
            b.Blob(V(0, r * 0.48f, r * 0.32f), V(r * 0.6f, r * 0.6f, r * 0.18f), inner, 2, 6);
        };

    /// <summary>A pointed ear with a darker or paler inside.</summary>
    public static Action<MeshBuilder> PointEar(Color outer, Color inner, float width, float height) =>
        b =>
        {
            b.Extrude([new(-width * 0.55f, 0), new(width * 0.45f, 0), new(0, height)], width * 0.32f, outer);
            b.At(
                V(0, height * 0.1f, width * 0.17f),
                m =>
                    m.Extrude(
                        [new(-width * 0.32f, 0), new(width * 0.26f, 0), new(0, height * 0.66f)],
                        width * 0.06f,
                        inner
                    )
            );
        };

    /// <summary>A soft ear that hangs out to the side.</summary>
    public static Action<MeshBuilder> FloppyEar(Color outer, Color inner, float length) =>
        b =>
            b.At(
                V(-length * 0.5f, -length * 0.35f, 0.0f),
                V(0, 0, -58),
                Vector3.One,
                m =>
                {
                    m.Blob(Vector3.Zero, V(length * 0.32f, length * 0.62f, length * 0.14f), outer, 3, 7);
                    m.Blob(V(0, 0, length * 0.1f), V(length * 0.2f, length * 0.44f, length * 0.06f), inner, 2, 6);
                }
            );

    /// <summary>A round pompom or stub of a tail.</summary>
    public static Action<MeshBuilder> StubTail(Color color, float r) =>
        b => b.Blob(V(0, 0, -r * 0.4f), new Vector3(r), color, 3, 7, lump: 0.1f, seed: 3);

    /// <summary>A thin tail sweeping back and up, with a tuft of another colour when given.</summary>
    public static Action<MeshBuilder> ThinTail(Color color, float length, Color? tuft = null) =>
        b =>
        {
            var mid = V(0, length * 0.25f, -length * 0.55f);
            var end = V(0, length * 0.75f, -length * 0.85f);
            b.Tube(Vector3.Zero, mid, 0.014f, 0.011f, 5, color);
            b.Tube(mid, end, 0.011f, 0.008f, 5, color);
            if (tuft is { } t)
                b.Blob(end, V(0.026f, 0.034f, 0.026f), t, 3, 6, lump: 0.15f, seed: 4);
        };

    /// <summary>A thick tail curling up behind, in bands of two colours.</summary>
    public static Action<MeshBuilder> BandedTail(
        Color a,
        Color c,
        float length,
        float radius,
        int bands,
        float lift = 0.6f
    ) =>
        b =>
        {
            var from = Vector3.Zero;
            for (var i = 0; i < bands; i++)
            {
                var t = (i + 1f) / bands;
                var to = V(0, length * lift * t * t, -length * t);
                var r0 = radius * (1.05f - 0.35f * i / bands);
                var r1 = radius * (1.05f - 0.35f * (i + 1) / bands);
                b.Tube(from, to, r0, r1, 7, i % 2 == 0 ? a : c, capped: i == 0 || i == bands - 1);
                from = to;
            }
        };

    /// <summary>Bands of a marking colour around the body at the given depths (stripes, a panda's shoulders).</summary>
    public static Action<MeshBuilder> Bands(Vector3 body, Color color, float width, params float[] depths) =>
        b =>
        {
            foreach (var z in depths)
            {
                var k = MathF.Sqrt(MathF.Max(0, 1 - z * z)) * 1.04f;
                b.Blob(V(0, 0, z * body.Z), V(body.X * k, body.Y * k, width), color, 2, 10);
            }
        };

    /// <summary>A branching antler rising from its base.</summary>
    public static void Antler(MeshBuilder b, Color color, float size)
    {
        var mid = V(-size * 0.25f, size * 0.6f, -size * 0.1f);
        var top = V(-size * 0.45f, size * 1.05f, -size * 0.25f);
        b.Tube(Vector3.Zero, mid, 0.011f, 0.009f, 5, color);
        b.Tube(mid, top, 0.009f, 0.005f, 5, color);
        b.Tube(mid, mid + V(size * 0.12f, size * 0.35f, size * 0.15f), 0.008f, 0.004f, 4, color);
        b.Tube(
            V(-size * 0.1f, size * 0.28f, -size * 0.04f),
            V(-size * 0.42f, size * 0.42f, size * 0.08f),
            0.008f,
            0.004f,
            4,
            color
        );
    }
}
