using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The animals waiting in cages on the islands, each a recipe on the shared frame.</summary>
public static class Animals
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    static Vector2[] Oval(float w, float h, int n) =>
        Enumerable
            .Range(0, n)
            .Select(i => i * MathF.Tau / n)
            .Select(a => new Vector2(MathF.Cos(a) * w, MathF.Sin(a) * h + h))
            .ToArray();

    /// <summary>White, long pink-lined ears, a pompom tail and a pink nose.</summary>
    public static readonly AnimalShape bunny = new()
    {
        name = "Bunny",
        fur = Palette.furWhite,
        belly = Palette.trim,
        body = V(0.11f, 0.1f, 0.12f),
        head = 0.1f,
        legLength = 0.04f,
        earSpread = 0.42f,
        earTilt = V(0, 0, 10),
        headExtras = b => b.Blob(V(0, 0.078f, 0.097f), V(0.016f, 0.012f, 0.01f), Palette.furPink, 3, 6),
        ear = b =>
        {
            b.Blob(V(0, 0.11f, 0), V(0.034f, 0.12f, 0.024f), Palette.furWhite, 5, 8);
            b.At(V(0, 0.03f, 0.018f), m => m.Extrude(Oval(0.018f, 0.075f, 10), 0.008f, Palette.furPink));
        },
        tail = b => b.Blob(Vector3.Zero, new Vector3(0.05f), Palette.furWhite, 4, 8, lump: 0.12f, seed: 2),
        leg = b =>
        {
            b.Tube(V(0, 0.05f, 0), V(0, -0.02f, 0), 0.03f, 0.026f, 6, Palette.furWhite);
            b.Blob(V(0, -0.028f, 0.018f), V(0.03f, 0.016f, 0.042f), Palette.furWhite, 3, 6);
        },
    };

    /// <summary>Orange with a white muzzle and chest, pointed dark-lined ears and a white-tipped brush.</summary>
    public static readonly AnimalShape fox = new()
    {
        name = "Fox",
        fur = Palette.furOrange,
        belly = Palette.furWhite,
        body = V(0.105f, 0.092f, 0.14f),
        head = 0.105f,
        legLength = 0.05f,
        earSpread = 0.55f,
        earTilt = V(0, 0, 14),
        mouthAt = V(0, 0.42f, 1.28f),
        headExtras = b =>
        {
            b.Blob(V(0, 0.058f, 0.09f), V(0.06f, 0.042f, 0.055f), Palette.furWhite, 4, 8);
            b.Blob(V(0, 0.07f, 0.145f), V(0.018f, 0.015f, 0.014f), Palette.nose, 3, 6);
        },
        ear = b =>
        {
            b.Extrude([new(-0.045f, 0), new(0.04f, 0), new(0.002f, 0.11f)], 0.03f, Palette.furOrange);
            b.At(
                V(0, 0.012f, 0.017f),
                m => m.Extrude([new(-0.026f, 0), new(0.022f, 0), new(0.0f, 0.07f)], 0.006f, Palette.furDark)
            );
        },
        tail = b =>
        {
            b.At(
                V(0, 0.07f, -0.1f),
                V(45, 0, 0),
                Vector3.One,
                m => m.Blob(Vector3.Zero, V(0.068f, 0.068f, 0.15f), Palette.furOrange, 5, 8)
            );
            b.Blob(V(0, 0.17f, -0.2f), V(0.05f, 0.05f, 0.055f), Palette.furWhite, 3, 7);
        },
        leg = b =>
        {
            b.Tube(V(0, 0.05f, 0), V(0, 0.0f, 0), 0.026f, 0.024f, 6, Palette.furOrange);
            b.Tube(V(0, 0.0f, 0), V(0, -0.045f, 0), 0.024f, 0.022f, 6, Palette.furDark);
        },
    };

    /// <summary>A dark egg with a white front and face, an orange beak and feet, and flippers.</summary>
    public static readonly AnimalShape penguin = new()
    {
        name = "Penguin",
        fur = Palette.furDark,
        belly = Palette.furWhite,
        body = V(0.13f, 0.15f, 0.12f),
        head = 0.1f,
        legLength = 0.012f,
        frontLegs = false,
        mouthAt = V(0, 0.42f, 0.98f),
        headExtras = b =>
        {
            b.Blob(V(0, 0.088f, 0.05f), V(0.085f, 0.07f, 0.06f), Palette.furWhite, 4, 10);
            b.Tube(V(0, 0.07f, 0.088f), V(0, 0.062f, 0.14f), 0.03f, 0.0f, 6, Palette.beak);
        },
        tail = b => b.Tube(Vector3.Zero, V(0, -0.03f, -0.05f), 0.05f, 0.0f, 5, Palette.furDark),
        leg = b => b.Blob(V(0, 0.0f, 0.03f), V(0.038f, 0.014f, 0.052f), Palette.beak, 3, 6),
        wing = b =>
            b.At(
                V(-0.012f, -0.06f, 0),
                V(0, 0, -12),
                Vector3.One,
                m => m.Blob(Vector3.Zero, V(0.022f, 0.085f, 0.045f), Palette.furDark, 4, 6)
            ),
    };

    public static readonly AnimalShape[] all = [bunny, fox, penguin];
}
