/*
 * Builds the shape records for woodland and night animals, plus the spine generator that the
 * hedgehog's body and head both use. Each static field holds a finished record, but its recipes
 * are delegates that add geometry only when invoked with a MeshBuilder. Shapes are layered by
 * depth: a marking is seen only where it reaches beyond what lies under it, so moving one layer
 * can hide another. Values scaled by h follow the head's size, while bare numbers in plain Blob
 * and Tube calls are absolute and stay as they are. The joint is at y 0 in head space, and the
 * head's middle at y 1.
 */
using System.Numerics;
using Quorvane.Engine;
using static Quorvane.Content.AnimalParts;

namespace Quorvane.Content;

// Animals of the woods and the night.
public static partial class Animals
{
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
            // These are absolute lengths, whereas mouthAt is in head radii. Changing head would
            // therefore move the mouth (now at z 1.28 * 0.105 = 0.134) but leave this muzzle,
            // whose front is at 0.145, where it is.
            b.Blob(V(0, 0.058f, 0.09f), V(0.06f, 0.042f, 0.055f), Palette.furWhite, 4, 8);
            // Centred level with the muzzle's foremost point, z 0.09 + 0.055 = 0.145, so roughly
            // half the nose stands out.
            b.Blob(V(0, 0.07f, 0.145f), V(0.018f, 0.015f, 0.014f), Palette.nose, 3, 6);
        },
        ear = PointEar(Palette.furOrange, Palette.furDark, 0.085f, 0.11f),
        tail = b =>
        {
            // The brush is long in z, and the 45 degree turn about x lifts its rear end. That end
            // lies at 0.15 * 0.707 = 0.106 from the centre in both y and z, at about (0, 0.176,
            // -0.206), while the front end falls near the tail's joint.
            b.At(
                V(0, 0.07f, -0.1f),
                V(45, 0, 0),
                Vector3.One,
                m => m.Blob(Vector3.Zero, V(0.068f, 0.068f, 0.15f), Palette.furOrange, 5, 8)
            );
            // Placed by hand on the raised end of the brush, so it must be moved whenever the
            // brush's tilt, length or position changes.
            b.Blob(V(0, 0.17f, -0.2f), V(0.05f, 0.05f, 0.055f), Palette.furWhite, 3, 7);
        },
        leg = b =>
        {
            b.Tube(V(0, 0.05f, 0), V(0, 0.0f, 0), 0.026f, 0.024f, 6, Palette.furOrange);
            // The dark stocking starts at the height and radius where the orange part stops, so
            // the colour changes without a step.
            b.Tube(V(0, 0.0f, 0), V(0, -0.045f, 0), 0.024f, 0.022f, 6, Palette.furDark);
        },
    };

    /// <summary>Rust red with a white-marked face, dark legs and belly, and a long ringed tail.</summary>
    public static readonly AnimalShape redPanda = RedPanda();

    /// <summary>
    /// BandedTail alternates from its first colour, so five bands start and end in rust. The tail's
    /// tip lies at y 0.2 * 0.55 = 0.11 and z -0.2.
    /// </summary>
    static AnimalShape RedPanda()
    {
        const float h = 0.1f;
        return new()
        {
            name = "RedPanda",
            fur = Palette.furRust,
            belly = Palette.furDark,
            body = V(0.1f, 0.09f, 0.13f),
            head = h,
            headRadii = V(1.12f, 0.95f, 0.95f),
            legLength = 0.04f,
            earSpread = 0.7f,
            earTilt = V(0, 0, 25),
            headExtras = b =>
            {
                // The 0.95 is repeated in MuzzleMouth so that mouth and muzzle keep matching.
                Muzzle(b, h, Palette.furWhite, Palette.nose, 0.95f, 0.45f);
                // The patches are centred almost exactly on the head surface: (0.4/1.12)² +
                // (0.45/0.95)² + (0.78/0.95)² = 1.03, so about half of each stands out.
                b.PairBlob(h, V(-0.4f, 1.45f, 0.78f), V(0.16f, 0.1f, 0.1f), Palette.furWhite, 2, 5);
            },
            mouthAt = MuzzleMouth(0.95f),
            ear = PointEar(Palette.furWhite, Palette.furDark, 0.07f, 0.07f),
            tail = BandedTail(Palette.furRust, Palette.furCream, 0.2f, 0.042f, 5, 0.55f),
            leg = PawLeg(Palette.furDark, 0.04f, 0.026f),
        };
    }

    /// <summary>A round brown owl with a pale face disc, ear tufts, golden eyes and a hooked beak.</summary>
    public static readonly AnimalShape owl = Owl();

    static AnimalShape Owl()
    {
        const float h = 0.11f;
        return new()
        {
            name = "Owl",
            fur = Palette.furBrown,
            belly = Palette.furBrownLight,
            body = V(0.11f, 0.1f, 0.1f),
            head = h,
            headRadii = V(1.12f, 0.95f, 0.9f),
            eyeSize = 0.3f,
            iris = Palette.eyeGold,
            legLength = 0.015f,
            frontLegs = false,
            headExtras = b =>
            {
                // A dark rim round a pale face disc, a hooked beak and soft feather brows: a round
                // head reads as an owl where pointed ear tufts read as a cat.
                b.HeadBlob(h, V(0, 1.0f, 0.42f), V(1.0f, 0.78f, 0.4f), Palette.furDark, 3, 9);
                // The pale discs reach z 0.85 and the dark one behind them 0.82, so the dark shows
                // only as a rim. Each disc crosses the middle by 0.5 - 0.42 = 0.08, which joins
                // the two into one face.
                b.PairBlob(h, V(-0.42f, 0.98f, 0.55f), V(0.5f, 0.62f, 0.3f), Palette.furCream, 3, 8);
                b.HeadTube(h, V(0, 0.9f, 0.84f), V(0, 0.72f, 1.12f), 0.16f, 0.08f, 5, Palette.beak);
                // Starts at the point and radius where the upper piece ends, then turns back from
                // z 1.12 to 1.06 to form the hook.
                b.HeadTube(h, V(0, 0.72f, 1.12f), V(0, 0.5f, 1.06f), 0.08f, 0.01f, 5, Palette.beak);
                // PairBlob takes no rotation, so the tilted brows are built with At inside Mirror.
                // At's scale is one, which leaves both the position and the radii to be multiplied
                // by h here.
                b.Mirror(m =>
                    m.At(
                        V(-0.42f, 1.55f, 0.62f) * h,
                        V(0, 0, 20),
                        Vector3.One,
                        n => n.Blob(Vector3.Zero, V(0.36f, 0.1f, 0.14f) * h, Palette.furBrownLight, 2, 6)
                    )
                );
            },
            mouthAt = V(0, 0.45f, 0.86f),
            tail = b =>
                b.At(
                    V(0, -0.01f, -0.01f),
                    V(-30, 0, 0),
                    Vector3.One,
                    m => m.Blob(Vector3.Zero, V(0.05f, 0.015f, 0.05f), Palette.furBrown, 2, 6)
                ),
            leg = BirdLeg(Palette.beak, 0.015f),
            wing = FeatherWing(Palette.furBrown, Palette.furDark, 0.14f),
        };
    }

    /// <summary>A small violet bat with tall pink-lined ears, scalloped wings spread wide and two fangs.</summary>
    public static readonly AnimalShape bat = Bat();

    static AnimalShape Bat()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Bat",
            fur = Palette.batFur,
            belly = Palette.batWing,
            body = V(0.08f, 0.085f, 0.075f),
            head = h,
            legLength = 0.02f,
            frontLegs = false,
            earSpread = 0.62f,
            earTilt = V(0, 0, 18),
            headExtras = b =>
            {
                b.HeadBlob(h, V(0, 0.62f, 0.9f), V(0.36f, 0.26f, 0.18f), Palette.batWing, 3, 6);
                // The fangs start at y 0.42, just under the mouth at 0.44 and at the same depth,
                // and taper to a point. A change to mouthAt needs the same shift here.
                b.Mirror(m =>
                    m.HeadTube(h, V(-0.1f, 0.42f, 1.02f), V(-0.1f, 0.26f, 1.0f), 0.045f, 0, 4, Palette.furWhite)
                );
            },
            mouthAt = V(0, 0.44f, 1.02f),
            ear = PointEar(Palette.batFur, Palette.furPink, 0.085f, 0.13f),
            tail = StubTail(Palette.batFur, 0.015f),
            leg = BirdLeg(Palette.batFur, 0.02f),
            wing = b =>
            {
                // Membrane and bones share this one 20 degree turn, so they stay together if it is
                // changed.
                b.At(
                    V(0, -0.01f, -0.02f),
                    V(0, 20, 0),
                    Vector3.One,
                    m =>
                    {
                        // The outline runs from the shoulder along the top edge to the tip at x
                        // -0.24, then back along the lower edge. There low points at y -0.03,
                        // -0.06 and -0.06 alternate with notches at -0.005 and -0.025 to make the
                        // scallops. The points must stay in order around the edge, and the root at
                        // x 0.01 passes the joint slightly.
                        m.Extrude(
                            [
                                V2(0.01f, 0.04f),
                                V2(-0.12f, 0.09f),
                                V2(-0.24f, 0.05f),
                                V2(-0.21f, -0.03f),
                                V2(-0.16f, -0.005f),
                                V2(-0.12f, -0.06f),
                                V2(-0.07f, -0.025f),
                                V2(0.01f, -0.06f),
                            ],
                            0.01f,
                            Palette.batWing,
                            Palette.batFur
                        );
                        // The two bones repeat the first three outline points, so those must be
                        // edited in both places. At z 0.006 with a radius up to 0.007 they stand
                        // out in front of the membrane.
                        m.Tube(V(0, 0.04f, 0.006f), V(-0.12f, 0.09f, 0.006f), 0.007f, 0.005f, 4, Palette.batFur);
                        m.Tube(V(-0.12f, 0.09f, 0.006f), V(-0.24f, 0.05f, 0.006f), 0.005f, 0.003f, 4, Palette.batFur);
                    }
                );
            },
        };
    }

    /// <summary>A chunky brown bear with round ears and a pale muzzle.</summary>
    public static readonly AnimalShape bear = Bear();

    /// <summary>
    /// PawLeg puts the paw's centre at -0.04 + 0.012 = -0.028 and its sole at -0.041, level with
    /// legLength to within 0.001. The same 0.04 is therefore written in both places and has to stay
    /// equal.
    /// </summary>
    static AnimalShape Bear()
    {
        const float h = 0.105f;
        return new()
        {
            name = "Bear",
            fur = Palette.furBrown,
            belly = Palette.furBrownLight,
            body = V(0.12f, 0.11f, 0.13f),
            head = h,
            legLength = 0.04f,
            earSpread = 0.66f,
            earTilt = V(0, 0, 28),
            headExtras = b => Muzzle(b, h, Palette.furBrownLight, Palette.nose, 0.95f, 0.5f),
            mouthAt = MuzzleMouth(0.95f),
            ear = RoundEar(Palette.furBrown, Palette.furBrownLight, 0.036f),
            tail = StubTail(Palette.furBrown, 0.03f),
            leg = PawLeg(Palette.furBrown, 0.04f, 0.032f),
        };
    }

    /// <summary>White with black ears, eye patches, legs and shoulders.</summary>
    public static readonly AnimalShape panda = Panda();

    static AnimalShape Panda()
    {
        const float h = 0.108f;
        // Shared with Bands, which fits the marking to these radii. At depth 0.3 the body narrows
        // to sqrt(1 - 0.09) = 0.954 of its width and the band is 1.04 times that, 0.992, so it
        // stands 4% proud at z 0.3 * 0.13 = 0.039.
        var body = V(0.12f, 0.11f, 0.13f);
        return new()
        {
            name = "Panda",
            fur = Palette.furWhite,
            belly = Palette.furWhite,
            body = body,
            head = h,
            legLength = 0.04f,
            earSpread = 0.66f,
            earTilt = V(0, 0, 28),
            bodyExtras = Bands(body, Palette.furDark, 0.035f, 0.3f),
            headExtras = b =>
            {
                // The patches are taller than wide, and the -30 degree turn leans their tops
                // inwards and their lower ends outwards. Turning inside Mirror makes the right
                // patch lean the other way.
                b.Mirror(m =>
                    m.At(
                        V(-0.47f, 0.95f, 0.8f) * h,
                        V(0, 0, -30),
                        Vector3.One,
                        n => n.Blob(Vector3.Zero, V(0.22f, 0.3f, 0.14f) * h, Palette.furDark, 3, 6)
                    )
                );
                b.HeadBlob(h, V(0, 0.56f, 0.86f), V(0.4f, 0.3f, 0.2f), Palette.furWhite, 3, 6);
                // The nose's centre lies inside the muzzle, whose front is at z 1.06, and only its
                // front, up to 1.10, shows.
                b.HeadBlob(h, V(0, 0.66f, 1.02f), V(0.15f, 0.1f, 0.08f), Palette.furDark, 2, 5);
            },
            mouthAt = V(0, 0.46f, 1.02f),
            ear = RoundEar(Palette.furDark, Palette.furDark, 0.036f),
            tail = StubTail(Palette.furWhite, 0.025f),
            leg = PawLeg(Palette.furDark, 0.04f, 0.032f),
        };
    }

    /// <summary>A pale-faced hedgehog with a brown coat of spines and a pointed black-tipped snout.</summary>
    public static readonly AnimalShape hedgehog = Hedgehog();

    static AnimalShape Hedgehog()
    {
        const float h = 0.09f;
        // Kept as a local because the coat and its spines are sized from it.
        var body = V(0.11f, 0.09f, 0.12f);
        return new()
        {
            name = "Hedgehog",
            fur = Palette.furBrownLight,
            belly = Palette.furCream,
            body = body,
            head = h,
            legLength = 0.022f,
            earSpread = 0.75f,
            earTilt = V(0, 0, 40),
            bodyExtras = b =>
            {
                // Moved back by 0.03, the coat ends at z 0.12 * 0.98 - 0.03 = 0.088 in front,
                // short of the body's 0.12, and at -0.075 below against -0.09. Chest and underside
                // stay bare while the back is covered.
                b.Blob(V(0, 0.02f, -0.03f), body * V(1.08f, 1.06f, 0.98f), Palette.spine, 4, 9);
                // Takes the same centre and radii as the coat, or the spines would float off it or
                // vanish inside.
                Spikes(b, V(0, 0.02f, -0.03f), body * V(1.08f, 1.06f, 0.98f), 12, 0.065f, 0.35f);
            },
            headExtras = b =>
            {
                // With its centre behind the head's, the cap reaches forward only to z -0.28 +
                // 0.75 = 0.47, which leaves the face free.
                var cap = V(0, 1.4f, -0.28f) * h;
                var capRadii = V(1.02f, 0.8f, 0.75f) * h;
                b.Blob(cap, capRadii, Palette.spine, 3, 8);
                // A negative back weakens the rearward pull from 0.35 + 0.3 = 0.65 on the body to
                // 0.2 here, so the head's spines stand more upright.
                Spikes(b, cap, capRadii, 8, 0.06f, -0.1f);
                b.HeadTube(h, V(0, 0.6f, 0.7f), V(0, 0.58f, 1.4f), 0.36f, 0.1f, 7, Palette.furBrownLight);
                // Centred just past the end of the snout at z 1.4 and as wide as its 0.1 tip or
                // wider, so it covers the end.
                b.HeadBlob(h, V(0, 0.58f, 1.42f), V(0.13f, 0.11f, 0.1f), Palette.nose, 2, 5);
            },
            mouthAt = V(0, 0.38f, 1.15f),
            ear = RoundEar(Palette.furBrownLight, Palette.furPink, 0.02f),
            tail = StubTail(Palette.spine, 0.015f),
            leg = PawLeg(Palette.furBrown, 0.022f, 0.02f),
        };
    }

    /// <summary>Grey with a black bandit's mask, a white face and a ringed tail.</summary>
    public static readonly AnimalShape raccoon = Raccoon();

    /// <summary>
    /// Six bands alternate grey and dark, so the tail ends in dark; an odd number would end it in
    /// grey.
    /// </summary>
    static AnimalShape Raccoon()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Raccoon",
            fur = Palette.furGrey,
            belly = Palette.furWhite,
            body = V(0.1f, 0.095f, 0.125f),
            head = h,
            headRadii = V(1.12f, 0.95f, 0.96f),
            legLength = 0.04f,
            earSpread = 0.62f,
            earTilt = V(0, 0, 22),
            headExtras = b =>
            {
                // The mask spans y 0.68 to 1.28, across the eye line at 1, and reaches z 0.98,
                // barely beyond the head's 0.96.
                b.HeadBlob(h, V(0, 0.98f, 0.62f), V(0.98f, 0.3f, 0.36f), Palette.furDark, 3, 8);
                Muzzle(b, h, Palette.furWhite, Palette.nose, 1.05f, 0.42f);
                // The white patches begin at y 1.38 - 0.1 = 1.28, exactly where the mask's top
                // ends.
                b.PairBlob(h, V(-0.3f, 1.38f, 0.78f), V(0.2f, 0.1f, 0.1f), Palette.furWhite, 2, 5);
            },
            mouthAt = MuzzleMouth(1.05f),
            ear = PointEar(Palette.furGrey, Palette.furWhite, 0.07f, 0.075f),
            tail = BandedTail(Palette.furGrey, Palette.furDark, 0.19f, 0.04f, 6, 0.5f),
            leg = PawLeg(Palette.furGreyDark, 0.04f, 0.025f),
        };
    }

    /// <summary>An orange squirrel with tufted ears, an acorn in its paws and a huge tail curled over its back.</summary>
    public static readonly AnimalShape squirrel = Squirrel();

    static AnimalShape Squirrel()
    {
        const float h = 0.095f;
        return new()
        {
            name = "Squirrel",
            fur = Palette.furOrange,
            belly = Palette.furCream,
            body = V(0.085f, 0.095f, 0.09f),
            head = h,
            legLength = 0.025f,
            earSpread = 0.55f,
            earTilt = V(0, 0, 10),
            bodyExtras = b =>
            {
                // The acorn is part of the body mesh, so it follows the body and not the legs. Its
                // centre at z 0.1 lies just beyond the body's front at 0.09.
                b.Blob(V(0, -0.01f, 0.1f), V(0.025f, 0.03f, 0.025f), Palette.woodDark, 2, 6);
                // The cup is wider than the nut, 0.028 against 0.025, and overlaps its top from y
                // 0.001 to 0.02.
                b.Blob(V(0, 0.015f, 0.1f), V(0.028f, 0.014f, 0.028f), Palette.wood, 2, 6);
            },
            headExtras = b => Muzzle(b, h, Palette.furCream, Palette.nose, 0.9f, 0.45f),
            mouthAt = MuzzleMouth(0.9f),
            ear = b =>
            {
                // PointEar only returns a recipe; calling it with b runs it at once, so the ear
                // and the tuft go into the same mesh.
                PointEar(Palette.furOrange, Palette.furPink, 0.05f, 0.08f)(b);
                // Starts 0.01 below the ear's point at 0.08, to leave no gap, and ends 0.03 above
                // it.
                b.Tube(V(0, 0.07f, 0), V(0, 0.11f, -0.01f), 0.012f, 0.0f, 4, Palette.furOrange);
            },
            tail = b =>
            {
                // The tail is three overlapping blobs. Their centres rise through y 0.05, 0.17 and
                // 0.26, while z goes from -0.05 back to -0.08 and then forward to -0.02, which
                // gives the curl.
                b.Blob(V(0, 0.05f, -0.05f), V(0.055f, 0.08f, 0.05f), Palette.furOrange, 4, 7, lump: 0.08f, seed: 1);
                b.Blob(V(0, 0.17f, -0.08f), V(0.075f, 0.085f, 0.065f), Palette.furOrange, 4, 8, lump: 0.08f, seed: 2);
                b.Blob(V(0, 0.26f, -0.02f), V(0.06f, 0.05f, 0.06f), Palette.furBrownLight, 3, 7, lump: 0.1f, seed: 3);
            },
            leg = PawLeg(Palette.furOrange, 0.025f, 0.024f),
        };
    }

    /// <summary>Spines standing out of the upper back half of an ellipsoid, spread by the golden angle.</summary>
    static void Spikes(MeshBuilder b, Vector3 center, Vector3 radii, int count, float length, float back)
    {
        // A count of zero adds nothing, and the divisions by count below are never reached.
        for (var i = 0; i < count; i++)
        {
            var a = i * 2.39996f;
            // Stepping by 5 mixes the heights so that neighbours in the spiral differ: a count of
            // 12 visits 0, 5, 10, 3, 8 and so on, each once. A count that is a multiple of 5 would
            // repeat heights. The product with 0.65f is a float, so nothing is cut off in the
            // division, and up stays from 0.3 to below 0.95.
            var up = 0.3f + 0.65f * ((i * 5) % count) / count;
            // Completes a unit vector with up; the root is real because up stays below 1.
            var side = MathF.Sqrt(1 - up * up);
            // Squeezing z and shifting it back breaks the unit length, hence the normalising. The
            // vector cannot be zero, as up is at least 0.3.
            var dir = Vector3.Normalize(V(MathF.Cos(a) * side, up, MathF.Sin(a) * side * 0.6f - back - 0.3f));
            // A unit direction times the radii lies on the ellipsoid; 0.92 sinks the root 8% below
            // it.
            var at = center + dir * radii * 0.92f;
            // The spine leans further back than its root direction, and normalising again keeps
            // its length exact. The base is buried and the tip has radius 0, so no caps are
            // needed.
            b.Tube(
                at,
                at + Vector3.Normalize(dir + V(0, 0, -0.4f)) * length,
                0.02f,
                0,
                4,
                Palette.spine,
                capped: false
            );
        }
    }

    /// <summary>A grey koala with great fluffy white-lined ears and a big dark nose.</summary>
    public static readonly AnimalShape koala = Koala();

    /// <summary>
    /// The fourth PawLeg argument gives the paws a darker grey; without it they would take the
    /// leg's colour.
    /// </summary>
    static AnimalShape Koala()
    {
        const float h = 0.11f;
        return new()
        {
            name = "Koala",
            fur = Palette.furGrey,
            belly = Palette.furWhite,
            body = V(0.1f, 0.1f, 0.1f),
            head = h,
            headRadii = V(1.12f, 0.95f, 0.95f),
            legLength = 0.035f,
            earSpread = 0.95f,
            earTilt = V(0, 0, 50),
            headExtras = b => b.HeadBlob(h, V(0, 0.7f, 0.9f), V(0.2f, 0.26f, 0.16f), Palette.nose, 3, 6),
            mouthAt = V(0, 0.36f, 0.92f),
            ear = b =>
            {
                b.Blob(V(0, 0.04f, 0), V(0.06f, 0.055f, 0.03f), Palette.furGrey, 3, 8, lump: 0.12f, seed: 5);
                // The white reaches z 0.018 + 0.018 = 0.036, beyond the grey's 0.03, so it shows
                // from the front only.
                b.Blob(V(0, 0.04f, 0.018f), V(0.04f, 0.036f, 0.018f), Palette.furWhite, 2, 7, lump: 0.15f, seed: 6);
            },
            tail = StubTail(Palette.furGrey, 0.02f),
            leg = PawLeg(Palette.furGrey, 0.035f, 0.027f, Palette.furGreyDark),
        };
    }
}
