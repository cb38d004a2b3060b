/*
 * Builds the shapes of the parrot, eagle, elephant, lion and tiger as data plus drawing callbacks
 * that run only when a mesh builder is handed to them. Inside the head callbacks, positions are
 * multiples of the head size h, either passed along with h or multiplied by it on the spot. Curved
 * parts such as beaks and the trunk are chains of tapering tubes, where each piece must begin at
 * the point and radius where the last one ended. Shared helpers come from AnimalParts and from the
 * other parts of Animals, and Everyone collects the finished fields by model number.
 */
using System.Numerics;
using Quorvane.Engine;
using static Quorvane.Content.AnimalParts;

namespace Quorvane.Content;

// Birds of prey and colour, and the big animals of the savannah and jungle.
public static partial class Animals
{
    /// <summary>A red parrot with a white face, a hooked beak, blue-tipped wings and a long blue tail.</summary>
    public static readonly AnimalShape parrot = Parrot();

    static AnimalShape Parrot()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Parrot",
            fur = Palette.parrotRed,
            belly = Palette.parrotRed,
            body = V(0.09f, 0.11f, 0.09f),
            head = h,
            headRadii = V(0.98f, 1f, 0.96f),
            legLength = 0.018f,
            frontLegs = false,
            headExtras = b =>
            {
                b.HeadBlob(h, V(0, 0.95f, 0.5f), V(0.85f, 0.5f, 0.45f), Palette.furWhite, 3, 8);
                // The beak is two tubes sharing the point (0, 0.62, 1.3) and the radius 0.1. The
                // second drops to y 0.32 and draws back to z 1.26, which makes the hook. Move the
                // shared point in both calls, or the beak breaks apart.
                b.HeadTube(h, V(0, 0.8f, 0.86f), V(0, 0.62f, 1.3f), 0.22f, 0.1f, 6, Palette.horn);
                b.HeadTube(h, V(0, 0.62f, 1.3f), V(0, 0.32f, 1.26f), 0.1f, 0.01f, 5, Palette.horn);
                b.HeadBlob(h, V(0, 0.42f, 0.98f), V(0.14f, 0.12f, 0.14f), Palette.furDark, 2, 5);
                // The crest leans back, from z 0.1 at its base to -0.2 at its tip, while rising
                // from 1.85 to 2.2 heads.
                b.HeadTube(h, V(0, 1.85f, 0.1f), V(0, 2.2f, -0.2f), 0.12f, 0.02f, 5, Palette.parrotRed);
            },
            mouthAt = V(0, 0.3f, 0.92f),
            tail = b =>
            {
                // The two feathers are written out separately because their colours and lengths
                // differ, which a mirrored pair could not give. They part by 0.012 to each side.
                b.Tube(Vector3.Zero, V(-0.012f, -0.1f, -0.12f), 0.022f, 0.01f, 5, Palette.parrotBlue);
                b.Tube(Vector3.Zero, V(0.012f, -0.11f, -0.1f), 0.022f, 0.01f, 5, Palette.flowerWarm);
            },
            leg = BirdLeg(Palette.furGreyDark, 0.018f),
            wing = b =>
            {
                // FeatherWing returns a callback instead of drawing, so it is called at once with
                // this builder. The warm patch is then added in the same wing space.
                FeatherWing(Palette.parrotRed, Palette.parrotBlue, 0.14f)(b);
                b.Blob(V(-0.015f, -0.055f, 0.0f), V(0.02f, 0.025f, 0.045f), Palette.flowerWarm, 2, 5);
            },
        };
    }

    /// <summary>A brown eagle with a white head and tail, golden eyes, a yellow hooked beak and yellow feet.</summary>
    public static readonly AnimalShape eagle = Eagle();

    static AnimalShape Eagle()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Eagle",
            fur = Palette.furBrown,
            belly = Palette.furBrown,
            headFur = Palette.furWhite,
            body = V(0.1f, 0.115f, 0.1f),
            head = h,
            headRadii = V(0.98f, 0.96f, 1f),
            iris = Palette.eyeGold,
            legLength = 0.022f,
            frontLegs = false,
            headExtras = b =>
            {
                // Same two-piece hook as the parrot's, but thicker at the root and longer: both
                // pieces meet at (0, 0.64, 1.38) with radius 0.1, and the tip falls to y 0.36.
                b.HeadTube(h, V(0, 0.78f, 0.84f), V(0, 0.64f, 1.38f), 0.26f, 0.1f, 6, Palette.beak);
                b.HeadTube(h, V(0, 0.64f, 1.38f), V(0, 0.36f, 1.3f), 0.1f, 0.01f, 5, Palette.beak);
                // A ruff centred low on the head, spanning y -0.25 to 0.45 heads, so it dips below
                // the head's origin and softens the line between white head and brown body. The
                // lump value roughens its outline.
                b.HeadBlob(h, V(0, 0.1f, 0.1f), V(0.8f, 0.35f, 0.75f), Palette.furWhite, 3, 8, lump: 0.2f);
            },
            mouthAt = V(0, 0.32f, 0.96f),
            tail = b =>
                b.At(
                    V(0, -0.02f, -0.02f),
                    V(-35, 0, 0),
                    Vector3.One,
                    m => m.Blob(Vector3.Zero, V(0.06f, 0.015f, 0.07f), Palette.furWhite, 2, 7)
                ),
            leg = BirdLeg(Palette.beak, 0.022f),
            wing = b =>
                b.At(
                    V(-0.01f, 0.01f, -0.02f),
                    V(0, 0, -30),
                    Vector3.One,
                    m =>
                    {
                        // The inner wing spans x 0.03 to -0.13 and the dark outer one -0.07 to
                        // -0.19, so they overlap by 0.06 and stay joined. Both sit in one tilted
                        // frame, so the angle is changed in one place.
                        m.Blob(V(-0.05f, 0, 0), V(0.08f, 0.02f, 0.06f), Palette.furBrown, 3, 7);
                        m.Blob(V(-0.13f, -0.01f, -0.01f), V(0.06f, 0.014f, 0.05f), Palette.furDark, 3, 6);
                    }
                ),
        };
    }

    /// <summary>A blue-grey elephant with great ear flaps, a trunk curling up, tusks and thick legs.</summary>
    public static readonly AnimalShape elephant = Elephant();

    static AnimalShape Elephant()
    {
        const float h = 0.115f;
        return new()
        {
            name = "Elephant",
            fur = Palette.elephant,
            belly = Palette.elephant,
            body = V(0.13f, 0.11f, 0.14f),
            head = h,
            headRadii = V(1.02f, 0.98f, 0.95f),
            legLength = 0.05f,
            earSpread = 0.9f,
            earTilt = V(0, 25, 0),
            headExtras = b =>
            {
                // Path of the trunk from the face outwards: it sinks from y 0.72 to -0.12 heads,
                // then lifts to 0.02 at the tip, while z keeps growing.
                Vector3[] trunk =
                [
                    V(0, 0.72f, 0.86f) * h,
                    V(0, 0.4f, 1.2f) * h,
                    V(0, 0.05f, 1.32f) * h,
                    V(0, -0.12f, 1.5f) * h,
                    V(0, 0.02f, 1.68f) * h,
                ];
                // Five points give four tubes, with radii 0.26 to 0.22, 0.22 to 0.18, 0.18 to 0.14
                // and 0.14 to 0.10 heads. Each start equals the previous end because both formulas
                // fall by 0.04 a step. With more than seven points the end radius would turn
                // negative.
                for (var i = 0; i + 1 < trunk.Length; i++)
                    b.Tube(
                        trunk[i],
                        trunk[i + 1],
                        (0.26f - 0.04f * i) * h,
                        (0.22f - 0.04f * i) * h,
                        7,
                        Palette.elephant
                    );
                b.Mirror(m =>
                    m.HeadTube(h, V(-0.3f, 0.4f, 0.8f), V(-0.36f, 0.2f, 1.18f), 0.08f, 0.02f, 5, Palette.horn)
                );
            },
            mouthAt = V(0, 0.34f, 0.9f),
            ear = b =>
                b.At(
                    V(-0.06f, -0.07f, -0.01f),
                    Vector3.Zero,
                    Vector3.One,
                    m =>
                    {
                        m.Blob(Vector3.Zero, V(0.09f, 0.1f, 0.016f), Palette.elephant, 3, 9, lump: 0.06f, seed: 3);
                        // The pink lining reaches z 0.01 + 0.01 = 0.02, just in front of the
                        // flap's 0.016, so it shows on the front. Its back stops at z 0, inside
                        // the flap, which keeps the rear grey.
                        m.Blob(V(0.01f, 0, 0.01f), V(0.065f, 0.075f, 0.01f), Palette.furPink, 2, 8);
                    }
                ),
            tail = ThinTail(Palette.elephant, 0.09f, Palette.furGreyDark),
            leg = b =>
            {
                // The top at 0.045 runs up into the body to hide the joint, and the bottom at
                // -0.05 matches legLength. Change the two together, or the feet leave the ground.
                b.Tube(V(0, 0.045f, 0), V(0, -0.05f, 0), 0.042f, 0.04f, 7, Palette.elephant);
                // The nails reach z 0.042, only 0.002 beyond the foot's radius of 0.04; a thicker
                // leg would hide them.
                b.Blob(V(0, -0.048f, 0.03f), V(0.03f, 0.01f, 0.012f), Palette.furCream, 2, 5);
            },
        };
    }

    /// <summary>A golden lion with a great shaggy mane, a cream muzzle and a tufted tail.</summary>
    public static readonly AnimalShape lion = Lion();

    static AnimalShape Lion()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Lion",
            fur = Palette.furGold,
            belly = Palette.furCream,
            body = V(0.11f, 0.1f, 0.14f),
            head = h,
            legLength = 0.045f,
            earSpread = 0.62f,
            earTilt = V(0, 0, 25),
            headExtras = b =>
            {
                // The quarter turn about x lays the lathe's upright axis along the head from front
                // to back, so the mane rings the face. The wobble swings the radius between 0.87
                // and 1.13 times, giving eight tufts. Sixteen segments sample each tuft once at
                // its peak and once in its dip; with eight, every sample would be a peak and the
                // tufts would vanish.
                b.At(
                    V(0, 0.95f, 0.05f) * h,
                    V(-90, 0, 0),
                    Vector3.One,
                    m =>
                        m.Lathe(
                            [
                                V2(0, -0.5f * h),
                                V2(1.25f * h, -0.4f * h),
                                V2(1.6f * h, 0),
                                V2(1.3f * h, 0.45f * h),
                                V2(0, 0.55f * h),
                            ],
                            16,
                            Palette.mane,
                            wobble: t => 1 + 0.13f * MathF.Cos(8 * t)
                        )
                );
                // Uses reach 1, the default that MuzzleMouth() below relies on. The snout's front
                // at z 1.34 heads stands well clear of the mane.
                Muzzle(b, h, Palette.furCream, Palette.nose, 1f, 0.5f);
            },
            mouthAt = MuzzleMouth(),
            ear = RoundEar(Palette.furGold, Palette.furCream, 0.03f),
            tail = ThinTail(Palette.furGold, 0.2f, Palette.mane),
            leg = PawLeg(Palette.furGold, 0.045f, 0.028f),
        };
    }

    /// <summary>A thin dark wedge pointing up, for stripes painted on a curved face.</summary>
    static void Wedge(MeshBuilder b, float width, float length) =>
        b.Extrude([V2(-width, 0), V2(width, 0), V2(0, length)], 0.04f * length, Palette.furDark);

    /// <summary>An orange tiger with dark stripes on body, head and tail, and a white muzzle.</summary>
    public static readonly AnimalShape tiger = Tiger();

    static AnimalShape Tiger()
    {
        const float h = 0.1f;
        // Held in a local because the frame and Bands both need it: the stripes are fitted to
        // these dimensions, so they follow when the body is resized.
        var body = V(0.11f, 0.1f, 0.15f);
        return new()
        {
            name = "Tiger",
            fur = Palette.furOrange,
            belly = Palette.furWhite,
            body = body,
            head = h,
            headRadii = V(1.1f, 0.98f, 0.96f),
            legLength = 0.045f,
            earSpread = 0.64f,
            earTilt = V(0, 0, 25),
            bodyExtras = Bands(body, Palette.furDark, 0.012f, -0.6f, -0.25f, 0.1f),
            headExtras = b =>
            {
                // The reach of 0.95 must match the one given to MuzzleMouth, which puts the mouth
                // at z 0.798 + 0.44 = 1.238 heads.
                Muzzle(b, h, Palette.furWhite, Palette.furPink, 0.95f, 0.55f);
                b.PairBlob(h, V(-0.62f, 0.7f, 0.6f), V(0.3f, 0.22f, 0.3f), Palette.furWhite, 2, 6);
                // Stripes: thin dark wedges on the brow and the cheeks.
                b.At(V(0, 1.55f, 0.78f) * h, V(-38, 0, 0), Vector3.One, m => Wedge(m, 0.1f * h, 0.4f * h));
                // Side brow stripes, smaller than the middle one and tilted to follow the curve of
                // the head. Mirror flips the tilt along with the position, so only one side is
                // described.
                b.Mirror(m =>
                    m.At(V(-0.32f, 1.6f, 0.7f) * h, V(-40, -20, 18), Vector3.One, n => Wedge(n, 0.08f * h, 0.32f * h))
                );
                // Cheek stripes: the 90 about z lays the upright wedge on its side, and the turn
                // about y swings it to face outwards. Each is 0.02 wide at the base, 0.04 long and
                // 0.0016 thick, since Wedge takes its depth from the length.
                b.Mirror(m =>
                    m.At(V(-0.98f, 1.0f, 0.25f) * h, V(0, -70, 90), Vector3.One, n => Wedge(n, 0.1f * h, 0.4f * h))
                );
            },
            mouthAt = MuzzleMouth(0.95f),
            ear = RoundEar(Palette.furOrange, Palette.furWhite, 0.03f),
            tail = BandedTail(Palette.furOrange, Palette.furDark, 0.2f, 0.022f, 6, 0.7f),
            leg = PawLeg(Palette.furOrange, 0.045f, 0.028f),
        };
    }
}
