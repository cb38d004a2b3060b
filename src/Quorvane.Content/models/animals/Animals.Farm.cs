/*
 * Builds the shape records for the hoofed and farmyard animals, each held in a static field filled
 * once when the class initialises. The recipes in a record are delegates, so no geometry is made
 * until one is invoked with a MeshBuilder. HeadBlob, HeadTube and PairBlob multiply by the head
 * radius themselves, while plain Blob and Tube calls either write out the scaling by h or take
 * absolute lengths. In head space the joint lies at y 0 and the head's middle at y 1. Where a leg
 * recipe takes a length it repeats legLength, which sets hipHeight, so the two have to change
 * together.
 */
using System.Numerics;
using Quorvane.Engine;
using static Quorvane.Content.AnimalParts;

namespace Quorvane.Content;

// Hoofed and farmyard animals.
public static partial class Animals
{
    /// <summary>A cloud of cream wool with a dark face, floppy ears and dark legs.</summary>
    public static readonly AnimalShape sheep = Sheep();

    /// <summary>
    /// A method gives h a scope that head and the recipes can share, since a lambda in an object
    /// initialiser cannot read the properties being set. The zero earTilt replaces the default of
    /// 12 and leaves the 58 degree turn inside FloppyEar to set how the ears hang.
    /// </summary>
    static AnimalShape Sheep()
    {
        const float h = 0.1f;
        // The wool centres below are placed by hand for these radii. The first gives (0.07/0.125)²
        // + (0.07/0.105)² + (0.05/0.13)² = 0.91, just inside the body surface at 1, so the tuft is
        // partly sunk; new radii need new centres.
        var body = V(0.125f, 0.105f, 0.13f);
        return new()
        {
            name = "Sheep",
            fur = Palette.furCream,
            belly = Palette.furCream,
            headFur = Palette.furGreyDark,
            body = body,
            head = h,
            headRadii = V(0.95f, 0.95f, 0.95f),
            legLength = 0.06f,
            earSpread = 0.95f,
            bodyExtras = b =>
                b.Scatter(
                    [
                        V(-0.07f, 0.07f, 0.05f),
                        V(0.07f, 0.07f, 0.04f),
                        V(0, 0.09f, -0.05f),
                        V(-0.08f, 0.03f, -0.08f),
                        V(0.08f, 0.03f, -0.08f),
                    ],
                    5,
                    0.9f,
                    1.15f,
                    (m, _) => m.Blob(Vector3.Zero, V(0.06f, 0.05f, 0.06f), Palette.furCream, 3, 6, lump: 0.2f, seed: 1)
                ),
            headExtras = b =>
            {
                // Before lumps, the wool spans y 1.35 to 2.15, while the head ends at 1 + 0.95 =
                // 1.95, so the cap rises 0.2 head radii above the crown.
                b.HeadBlob(h, V(0, 1.75f, 0.15f), V(0.62f, 0.4f, 0.55f), Palette.furCream, 3, 7, lump: 0.2f);
                b.HeadBlob(h, V(0, 0.62f, 0.88f), V(0.5f, 0.34f, 0.3f), Palette.furGrey, 3, 7);
                // The nose reaches z 1.20 and the muzzle 1.18, so moving the muzzle forward on its
                // own would bury the nose.
                b.HeadBlob(h, V(0, 0.72f, 1.12f), V(0.14f, 0.09f, 0.08f), Palette.furPink, 2, 5);
            },
            mouthAt = V(0, 0.48f, 1.12f),
            ear = FloppyEar(Palette.furGreyDark, Palette.furPink, 0.07f),
            earTilt = V(0, 0, 0),
            tail = StubTail(Palette.furCream, 0.04f),
            leg = HoofLeg(Palette.furGreyDark, Palette.hoof, 0.06f, 0.018f),
        };
    }

    /// <summary>White, long pink-lined ears, a pompom tail and a pink nose.</summary>
    public static readonly AnimalShape rabbit = new()
    {
        name = "Rabbit",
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
            // The ear runs from y 0.11 - 0.12 = -0.01 to 0.23; the part below the joint keeps its
            // root inside the head.
            b.Blob(V(0, 0.11f, 0), V(0.034f, 0.12f, 0.024f), Palette.furWhite, 5, 8);
            // The lining is an ellipse of ten points, 36 degrees apart. Adding 0.075 to a
            // half-height of 0.075 keeps the outline at or above y 0, so it grows up from the At
            // position. The points stop at 324 degrees because the outline does not repeat its
            // first point, as with the triangles in PointEar.
            b.At(
                V(0, 0.03f, 0.018f),
                m =>
                    m.Extrude(
                        [
                            .. Enumerable
                                .Range(0, 10)
                                .Select(i => i * MathF.Tau / 10)
                                .Select(a => new Vector2(MathF.Cos(a) * 0.018f, MathF.Sin(a) * 0.075f + 0.075f)),
                        ],
                        0.008f,
                        Palette.furPink
                    )
            );
        },
        tail = b => b.Blob(Vector3.Zero, new Vector3(0.05f), Palette.furWhite, 4, 8, lump: 0.12f, seed: 2),
        leg = b =>
        {
            b.Tube(V(0, 0.05f, 0), V(0, -0.02f, 0), 0.03f, 0.026f, 6, Palette.furWhite);
            // The sole comes down to -0.028 - 0.016 = -0.044, close to the legLength of 0.04.
            // These are fixed numbers, so a new legLength must be carried over by hand.
            b.Blob(V(0, -0.028f, 0.018f), V(0.03f, 0.016f, 0.042f), Palette.furWhite, 3, 6);
        },
    };

    /// <summary>Grey with a white chest, horns curling back, a white beard and hooves.</summary>
    public static readonly AnimalShape goat = Goat();

    static AnimalShape Goat()
    {
        const float h = 0.095f;
        return new()
        {
            name = "Goat",
            fur = Palette.furGrey,
            belly = Palette.furWhite,
            body = V(0.1f, 0.09f, 0.14f),
            head = h,
            headRadii = V(0.95f, 1f, 1f),
            legLength = 0.085f,
            earSpread = 0.85f,
            earTilt = V(0, 0, 75),
            headExtras = b =>
            {
                // The 1.05 is given again to MuzzleMouth below; change both, or the mouth no
                // longer matches the muzzle.
                Muzzle(b, h, Palette.furWhite, Palette.furPink, 1.05f, 0.45f);
                // The beard starts at y 0.25 and tapers to -0.35, which is below the joint and so
                // hangs clear of the head's underside at y 0.
                b.HeadTube(h, V(0, 0.25f, 1.05f), V(0, -0.35f, 1.12f), 0.16f, 0.02f, 5, Palette.furWhite);
                b.Mirror(m =>
                {
                    // The root lies at (0.38/0.95)² + 0.8² + 0.15² = 0.82, inside the head surface
                    // at 1, so the open look of a floating horn base is avoided.
                    var root = V(-0.38f, 1.8f, 0.15f) * h;
                    var mid = root + V(-0.15f, 0.42f, -0.35f) * h;
                    m.Tube(root, mid, 0.16f * h, 0.11f * h, 6, Palette.horn);
                    // This starts at the radius where the first piece ended, 0.11, so the bend has
                    // no step; it then drops slightly while running back, which makes the curl.
                    m.Tube(mid, mid + V(-0.1f, -0.05f, -0.45f) * h, 0.11f * h, 0.02f * h, 6, Palette.horn);
                });
            },
            mouthAt = MuzzleMouth(1.05f),
            ear = PointEar(Palette.furGrey, Palette.furPink, 0.06f, 0.09f),
            tail = b => b.Tube(Vector3.Zero, V(0, 0.05f, -0.03f), 0.02f, 0.004f, 5, Palette.furWhite),
            leg = HoofLeg(Palette.furGrey, Palette.hoof, 0.085f),
        };
    }

    /// <summary>
    /// Sandy with two humps standing clear of its back, long legs, a long neck that carries the head
    /// high and forward, a long drooping muzzle and small ears.
    /// </summary>
    public static readonly AnimalShape camel = Camel();

    static AnimalShape Camel()
    {
        const float h = 0.08f;
        return new()
        {
            name = "Camel",
            fur = Palette.furTan,
            belly = Palette.furCream,
            body = V(0.095f, 0.08f, 0.15f),
            head = h,
            headRadii = V(0.82f, 0.86f, 1.1f),
            legLength = 0.13f,
            neckOffset = V(0, 0.06f, 0.2f),
            earSpread = 0.5f,
            bodyExtras = b =>
            {
                // The rear hump covers z -0.13 to -0.02 and the front one -0.007 to 0.097, leaving
                // a gap of 0.013 between them. Their tops reach 0.165 and 0.16, about twice the
                // body's 0.08.
                b.Blob(V(0, 0.09f, -0.075f), V(0.06f, 0.075f, 0.055f), Palette.furTan, 4, 7)
                    .Blob(V(0, 0.09f, 0.045f), V(0.058f, 0.07f, 0.052f), Palette.furTan, 4, 7);
                // The neck must end where the head is. The head's joint works out at y 0.08 * 0.55
                // + 0.06 = 0.104 and z 0.15 * 0.35 + 0.2 = 0.2525, and the tube ends just above
                // and ahead of it, inside the head. A change to neckOffset has to move this end
                // too.
                b.Tube(V(0, 0.02f, 0.1f), V(0, 0.13f, 0.26f), 0.042f, 0.032f, 7, Palette.furTan);
            },
            headExtras = b =>
            {
                b.HeadBlob(h, V(0, 0.45f, 1.05f), V(0.5f, 0.42f, 0.72f), Palette.furBrownLight, 4, 8);
                b.HeadBlob(h, V(0, 0.32f, 1.55f), V(0.36f, 0.22f, 0.2f), Palette.furBrownLight, 2, 6);
                b.HeadBlob(h, V(0, 0.55f, 1.72f), V(0.22f, 0.06f, 0.04f), Palette.nose, 2, 5);
                // The brows sit 0.38 above the eye line, which is at y 1 because eyeRaise stays 0.
                b.PairBlob(h, V(-0.38f, 1.38f, 0.8f), V(0.3f, 0.08f, 0.1f), Palette.furBrown, 2, 5);
            },
            mouthAt = V(0, 0.18f, 1.55f),
            ear = RoundEar(Palette.furTan, Palette.furBrownLight, 0.018f),
            tail = ThinTail(Palette.furTan, 0.1f, Palette.furBrown),
            leg = HoofLeg(Palette.furTan, Palette.furBrown, 0.13f, 0.018f),
        };
    }

    /// <summary>A light fawn with white spots, ears out to the sides and little antlers.</summary>
    public static readonly AnimalShape deer = Deer();

    static AnimalShape Deer()
    {
        const float h = 0.095f;
        // The spots are set by hand on this surface: the first gives 0.22 + 0.78 + 0.02 = 1.02,
        // where 1 is the skin. With larger radii they would sink out of sight.
        var body = V(0.095f, 0.085f, 0.14f);
        return new()
        {
            name = "Deer",
            fur = Palette.furBrownLight,
            belly = Palette.furCream,
            body = body,
            head = h,
            legLength = 0.1f,
            earSpread = 0.8f,
            earTilt = V(0, 0, 62),
            bodyExtras = b =>
                b.Scatter(
                    [
                        V(-0.045f, 0.075f, 0.02f),
                        V(0.04f, 0.078f, -0.02f),
                        V(-0.02f, 0.08f, -0.07f),
                        V(0.05f, 0.06f, 0.07f),
                        V(-0.06f, 0.055f, -0.08f),
                    ],
                    6,
                    0.8f,
                    1.2f,
                    (m, _) => m.Blob(Vector3.Zero, V(0.018f, 0.012f, 0.018f), Palette.furCream, 2, 5)
                ),
            headExtras = b =>
            {
                Muzzle(b, h, Palette.furCream, Palette.nose, 1f, 0.48f);
                // Only the position is in head radii. The antler's size of 0.08 is an absolute
                // length, so its top stands 1.05 * 0.08 = 0.084 above the base whatever h is.
                b.Mirror(m => m.At(V(-0.4f, 1.75f, 0) * h, m2 => Antler(m2, Palette.antler, 0.08f)));
            },
            mouthAt = MuzzleMouth(),
            ear = PointEar(Palette.furBrownLight, Palette.furPink, 0.06f, 0.1f),
            tail = StubTail(Palette.furCream, 0.025f),
            leg = HoofLeg(Palette.furBrownLight, Palette.hoof, 0.1f, 0.016f),
        };
    }

    /// <summary>Dark brown with a cream ruff, great branching antlers and a shining red nose.</summary>
    public static readonly AnimalShape reindeer = Reindeer();

    static AnimalShape Reindeer()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Reindeer",
            fur = Palette.furBrown,
            belly = Palette.furCream,
            body = V(0.105f, 0.095f, 0.14f),
            head = h,
            legLength = 0.09f,
            earSpread = 0.8f,
            earTilt = V(0, 0, 70),
            bodyExtras = b => b.Blob(V(0, 0.035f, 0.1f), V(0.085f, 0.075f, 0.06f), Palette.furCream, 3, 8, lump: 0.15f),
            headExtras = b =>
            {
                b.HeadBlob(h, V(0, 0.56f, 0.84f), V(0.52f, 0.4f, 0.5f), Palette.furBrownLight, 4, 8);
                // The nose is centred at z 1.32, close to the muzzle's surface, so about half of
                // it shows.
                b.HeadBlob(h, V(0, 0.72f, 1.32f), V(0.22f, 0.2f, 0.18f), Palette.noseRed, 3, 6);
                // Antler's tube radii are fixed, so a larger size would only lengthen it; the 1.7
                // scale thickens it as well. The top stands 1.05 * 0.1 * 1.7 = 0.18 along the
                // antler's own axis. The tilt is inside Mirror so that both sides lean opposite
                // ways.
                b.Mirror(m =>
                    m.At(
                        V(-0.38f, 1.75f, 0) * h,
                        V(0, 0, 10),
                        new Vector3(1.7f),
                        m2 => Antler(m2, Palette.antler, 0.1f)
                    )
                );
            },
            mouthAt = MuzzleMouth(),
            ear = PointEar(Palette.furBrown, Palette.furBrownLight, 0.06f, 0.09f),
            tail = StubTail(Palette.furCream, 0.028f),
            leg = HoofLeg(Palette.furBrown, Palette.hoof, 0.09f),
        };
    }

    /// <summary>A yellow duckling with a flat orange bill, a feather tuft and webbed feet.</summary>
    public static readonly AnimalShape duck = Duck();

    static AnimalShape Duck()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Duck",
            fur = Palette.duckYellow,
            belly = Palette.furCream,
            body = V(0.11f, 0.1f, 0.12f),
            head = h,
            legLength = 0.015f,
            frontLegs = false,
            headExtras = b =>
            {
                b.HeadBlob(h, V(0, 0.6f, 1.05f), V(0.42f, 0.12f, 0.38f), Palette.beak, 3, 8);
                // The lower bill ends at z 1.32 against 1.43 for the upper, and their heights
                // overlap from 0.48 to 0.58, so no gap opens between them.
                b.HeadBlob(h, V(0, 0.5f, 1.0f), V(0.36f, 0.08f, 0.32f), Palette.puffinBeak, 2, 8);
                // The tuft starts 0.15 head radii below the crown at y 2, which hides its base,
                // and leans forward to a tip 0.25 above it.
                b.HeadTube(h, V(0, 1.85f, 0.1f), V(0.05f, 2.25f, 0.3f), 0.1f, 0.02f, 5, Palette.duckYellow);
            },
            mouthAt = V(0, 0.45f, 1.5f),
            tail = b => b.Tube(Vector3.Zero, V(0, 0.06f, -0.05f), 0.04f, 0.004f, 5, Palette.duckYellow),
            leg = FlatFoot(Palette.beak, 0.035f),
            wing = FeatherWing(Palette.duckYellow, Palette.flowerWarm, 0.13f),
        };
    }
}
