/*
 * Builds the shapes of the shore, ice and water animals as data plus drawing callbacks. Each
 * static field is filled once, when Animals is initialised, and nothing is drawn then: the lambdas
 * are only stored, and add geometry when called with a mesh builder. Recipes with head details
 * mostly have a method of their own, so that one constant h can feed both the head size and the
 * callbacks. No recipe here reads another, so their order is free, but a new one is reached
 * through ByModel only once it is listed in Everyone, at its model number.
 */
using System.Numerics;
using Quorvane.Engine;
using static Quorvane.Content.AnimalParts;

namespace Quorvane.Content;

// Animals of the shore, the ice and the water.
public static partial class Animals
{
    /// <summary>A green turtle under a patterned domed shell, with broad front flippers.</summary>
    public static readonly AnimalShape seaTurtle = SeaTurtle();

    static AnimalShape SeaTurtle()
    {
        // Head size, given to the frame as head and again to the calls that place head details, so
        // both change together. Positions on the head are multiples of it: the 0.92 below means
        // 0.92 * 0.09, about 0.083. Body, leg and wing values are plain lengths and do not follow
        // it.
        const float h = 0.09f;
        return new()
        {
            name = "SeaTurtle",
            fur = Palette.turtleSkin,
            belly = Palette.furCream,
            body = V(0.13f, 0.065f, 0.14f),
            head = h,
            headRadii = V(0.95f, 0.9f, 1f),
            legLength = 0.012f,
            frontLegs = false,
            neckOffset = V(0, -0.02f, 0.07f),
            bodyExtras = b =>
            {
                // The outline starts and ends at radius 0, which closes the shell below and on
                // top. Its rim of 0.175 is wider than the body's 0.13 by 0.14, so the shell
                // overhangs. Only index 0 takes the darker colour.
                b.Lathe(
                    [
                        V2(0, 0.0f),
                        V2(0.17f, 0.0f),
                        V2(0.175f, 0.02f),
                        V2(0.15f, 0.07f),
                        V2(0.09f, 0.105f),
                        V2(0, 0.115f),
                    ],
                    12,
                    Palette.shell,
                    j => j == 0 ? Palette.shellDark : Palette.shell
                );
                // The crown plate must stay first in the list, because index 0 is what picks the
                // larger blob. Its centre at 0.113 lies just under the shell's top of 0.115, so a
                // half-height of 0.012 lifts it to 0.125.
                b.Scatter(
                    [
                        V(0, 0.113f, 0),
                        V(0.075f, 0.085f, 0.045f),
                        V(-0.075f, 0.085f, 0.045f),
                        V(0.075f, 0.085f, -0.05f),
                        V(-0.075f, 0.085f, -0.05f),
                    ],
                    7,
                    1f,
                    1f,
                    (m, i) =>
                        m.Blob(
                            Vector3.Zero,
                            i == 0 ? V(0.05f, 0.012f, 0.05f) : V(0.032f, 0.014f, 0.032f),
                            Palette.shellDark,
                            2,
                            6
                        )
                );
            },
            headExtras = b => b.HeadBlob(h, V(0, 0.75f, 0.92f), V(0.1f, 0.05f, 0.05f), Palette.shellDark, 2, 4),
            mouthAt = V(0, 0.5f, 0.95f),
            tail = b => b.Tube(Vector3.Zero, V(0, -0.01f, -0.05f), 0.02f, 0.0f, 5, Palette.turtleSkin),
            leg = FlatFoot(Palette.turtleSkin, 0.035f),
            wing = b =>
                b.At(
                    V(-0.05f, -0.02f, 0.06f),
                    V(0, 35, -8),
                    Vector3.One,
                    m => m.Blob(Vector3.Zero, V(0.075f, 0.014f, 0.035f), Palette.turtleSkin, 3, 7)
                ),
        };
    }

    /// <summary>
    /// Shorthand for outline points, also used by the mane and the stripe wedges of the other
    /// recipes in this partial class.
    /// </summary>
    static Vector2 V2(float x, float y) => new(x, y);

    /// <summary>
    /// A plump blue-grey seal sitting up on its flippers, with a round muzzle and whiskers, and a
    /// striped ball tossed up off its nose.
    /// </summary>
    public static readonly AnimalShape seal = Seal();

    static AnimalShape Seal()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Seal",
            fur = Palette.sealGrey,
            belly = Palette.furCream,
            body = V(0.115f, 0.13f, 0.13f),
            head = h,
            legLength = 0.01f,
            frontLegs = false,
            headExtras = b =>
            {
                b.PairBlob(h, V(-0.17f, 0.58f, 0.9f), V(0.22f, 0.2f, 0.18f), Palette.furWhite, 3, 6);
                // Reaches z 1.02 + 0.08 = 1.10 heads, just past the muzzle pads at 0.9 + 0.18 =
                // 1.08. Pushing the pads forward means moving the nose as well, or it sinks into
                // them.
                b.HeadBlob(h, V(0, 0.78f, 1.02f), V(0.15f, 0.1f, 0.08f), Palette.nose, 2, 5);
                // Only the negative x side is written out; Mirror supplies the other. The upper
                // whisker climbs from 0.62 to 0.7 and the lower one drops from 0.55 to 0.48, so
                // the pair fans out.
                b.Mirror(m =>
                {
                    m.HeadTube(h, V(-0.3f, 0.62f, 1.02f), V(-0.72f, 0.7f, 0.98f), 0.02f, 0.01f, 3, Palette.furDark);
                    m.HeadTube(h, V(-0.3f, 0.55f, 1.02f), V(-0.72f, 0.48f, 0.98f), 0.02f, 0.01f, 3, Palette.furDark);
                });
                // A ball tossed up off its nose: stripes of three colours, so it reads as a ball, not a cap.
                b.At(
                    V(0, 2.6f, 1f) * h,
                    b2 =>
                    {
                        // Half-circle outline for the lathe, kept on the stack. A span cannot be
                        // captured by a lambda, so it is made inside this callback and the colour
                        // lambda works from j alone.
                        Span<Vector2> ball = stackalloc Vector2[7];
                        for (var i = 0; i < ball.Length; i++)
                        {
                            // Runs from -90 to 90 degrees in steps of 30: i = 0 is the bottom, i =
                            // 3 gives radius 0.05 at height 0, i = 6 is the top. The 6 must stay
                            // one less than the point count, and must be a float, or the division
                            // would truncate.
                            var a = MathF.PI * (i / 6f - 0.5f);
                            ball[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.5f * h;
                        }
                        // The cosine of a rounded half pi is a tiny non-zero number, so both end
                        // radii are set to exactly 0 to put the poles on the axis.
                        ball[0].X = ball[^1].X = 0;
                        b2.Lathe(
                            ball,
                            8,
                            Palette.threat,
                            j =>
                                (j % 3) switch
                                {
                                    0 => Palette.threat,
                                    1 => Palette.lantern,
                                    _ => Palette.trim,
                                }
                        );
                    }
                );
            },
            mouthAt = V(0, 0.4f, 1.02f),
            tail = b =>
                b.Mirror(m =>
                    m.At(
                        V(-0.03f, -0.04f, -0.03f),
                        V(0, 25, 0),
                        Vector3.One,
                        n => n.Blob(Vector3.Zero, V(0.045f, 0.012f, 0.06f), Palette.sealGrey, 2, 6)
                    )
                ),
            leg = FlatFoot(Palette.sealGrey, 0.03f),
            wing = Flipper(Palette.sealGrey, V(0.025f, 0.065f, 0.045f), 28),
        };
    }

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
            // Plain lengths here, since this recipe has no shared h: 0.088 is 0.88 of the 0.1
            // head. Resizing the head means rescaling this face patch and the beak by hand.
            b.Blob(V(0, 0.088f, 0.05f), V(0.085f, 0.07f, 0.06f), Palette.furWhite, 4, 10);
            // Starts at z 0.088, inside the face patch, whose front is at 0.05 + 0.06 = 0.11, so
            // the beak's wide end is hidden and no gap shows.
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

    /// <summary>A long, low brown otter with a pale face, whiskers, a thick tail and a shell to hold.</summary>
    public static readonly AnimalShape otter = Otter();

    /// <summary>
    /// Passes the same brown twice to BandedTail, so the tail comes out in one colour; the call is
    /// used for its thick shape.
    /// </summary>
    static AnimalShape Otter()
    {
        const float h = 0.095f;
        return new()
        {
            name = "Otter",
            fur = Palette.furBrown,
            belly = Palette.furBrownLight,
            // Sitting up with a pale face and a shell held to its chest, so it never reads as a bear.
            headFur = Palette.furBrownLight,
            body = V(0.085f, 0.115f, 0.09f),
            head = h,
            headRadii = V(1.15f, 0.9f, 0.95f),
            legLength = 0.02f,
            earSpread = 0.95f,
            earTilt = V(0, 0, 70),
            bodyExtras = b =>
                b.At(
                    V(0, 0.03f, 0.088f),
                    V(-20, 0, 0),
                    Vector3.One,
                    m => m.Blob(Vector3.Zero, V(0.035f, 0.03f, 0.012f), Palette.furPink, 2, 7)
                ),
            headExtras = b =>
            {
                // The pale face reaches z 0.6 + 0.5 = 1.1 heads, in front of the head's own 0.95,
                // so it shows as a raised patch. The nose and whiskers are placed to clear it.
                b.HeadBlob(h, V(0, 0.62f, 0.6f), V(0.85f, 0.5f, 0.5f), Palette.furCream, 4, 8);
                b.HeadBlob(h, V(0, 0.78f, 1.08f), V(0.17f, 0.12f, 0.1f), Palette.nose, 2, 5);
                b.Mirror(m =>
                {
                    m.HeadTube(h, V(-0.3f, 0.66f, 1.02f), V(-1.0f, 0.8f, 0.95f), 0.03f, 0.012f, 3, Palette.furDark);
                    m.HeadTube(h, V(-0.3f, 0.58f, 1.02f), V(-1.0f, 0.5f, 0.95f), 0.03f, 0.012f, 3, Palette.furDark);
                });
            },
            mouthAt = V(0, 0.45f, 1.05f),
            ear = RoundEar(Palette.furBrownLight, Palette.furBrown, 0.016f),
            tail = BandedTail(Palette.furBrown, Palette.furBrown, 0.2f, 0.036f, 2, -0.1f),
            leg = PawLeg(Palette.furBrown, 0.02f, 0.024f, Palette.furDark),
        };
    }

    /// <summary>A small black-and-white seabird with a big striped orange beak and orange feet.</summary>
    public static readonly AnimalShape puffin = Puffin();

    static AnimalShape Puffin()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Puffin",
            fur = Palette.furDark,
            belly = Palette.furWhite,
            headFur = Palette.furWhite,
            body = V(0.105f, 0.115f, 0.1f),
            head = h,
            legLength = 0.012f,
            frontLegs = false,
            headExtras = b =>
            {
                // The head itself is white, and this dark cap covers its top and back. Its front
                // stops at z -0.18 + 0.88 = 0.70 heads, which leaves the face white; moving it
                // forward would swallow the face.
                b.HeadBlob(h, V(0, 1.2f, -0.18f), V(1.03f, 0.9f, 0.88f), Palette.furDark, 4, 10);
                // Outlines are drawn in x and y, so the quarter turn about y points their x axis
                // forward. The beak's tip at x 0.62 then lands at z 0.86 + 0.62 = 1.48 heads.
                b.At(
                    V(0, 0.62f, 0.86f) * h,
                    V(0, -90, 0),
                    Vector3.One,
                    m =>
                    {
                        m.Extrude(
                            [V2(0, 0.32f * h), V2(0.62f * h, 0.02f * h), V2(0, -0.26f * h)],
                            0.34f * h,
                            Palette.puffinBeak
                        );
                        // The band at the beak's base is deeper than the beak, 0.38 against 0.34,
                        // and also taller: at x 0.12 its top is 0.28 where the beak has narrowed
                        // to about 0.26. Equal sizes would make the surfaces coincide and flicker.
                        m.Extrude(
                            [
                                V2(-0.04f * h, 0.36f * h),
                                V2(0.12f * h, 0.28f * h),
                                V2(0.12f * h, -0.24f * h),
                                V2(-0.04f * h, -0.3f * h),
                            ],
                            0.38f * h,
                            Palette.beak
                        );
                    }
                );
            },
            mouthAt = V(0, 0.32f, 0.96f),
            tail = b => b.Tube(Vector3.Zero, V(0, -0.02f, -0.05f), 0.04f, 0.0f, 5, Palette.furDark),
            leg = FlatFoot(Palette.puffinBeak, 0.034f),
            wing = Flipper(Palette.furDark, V(0.022f, 0.07f, 0.045f), 14),
        };
    }

    /// <summary>A round violet head over a skirt of curling arms, with paler spots.</summary>
    public static readonly AnimalShape octopus = Octopus();

    static AnimalShape Octopus()
    {
        const float h = 0.12f;
        return new()
        {
            name = "Octopus",
            fur = Palette.octopus,
            belly = Palette.octopusLight,
            body = V(0.1f, 0.05f, 0.1f),
            head = h,
            headRadii = V(1.05f, 1.12f, 1f),
            legLength = 0.04f,
            frontLegs = false,
            bodyExtras = b =>
            {
                for (var i = 0; i < 6; i++)
                {
                    // The half step puts the arms at 30, 90, 150, 210, 270 and 330 degrees, so one
                    // points straight ahead, one straight back and none directly sideways. The 6
                    // must match the loop's count for even spacing.
                    var a = MathF.Tau * (i + 0.5f) / 6;
                    var dir = V(MathF.Cos(a), 0, MathF.Sin(a));
                    // Four points along one arm: the distance from the middle grows from 0.06 to
                    // 0.2, while the height dips from -0.01 to -0.055 and returns to 0, which
                    // makes the tip curl up.
                    var p0 = dir * 0.06f + V(0, -0.01f, 0);
                    var p1 = dir * 0.13f + V(0, -0.055f, 0);
                    var p2 = dir * 0.19f + V(0, -0.045f, 0);
                    var p3 = dir * 0.2f + V(0, -0.0f, 0);
                    // Each piece starts with the radius the one before ended on, 0.032 to 0.024 to
                    // 0.016 to 0.004, so the arm tapers without steps. These two are left uncapped
                    // because their joints are covered by the neighbouring piece.
                    b.Tube(p0, p1, 0.032f, 0.024f, 6, Palette.octopus, capped: false);
                    b.Tube(p1, p2, 0.024f, 0.016f, 6, Palette.octopus, capped: false);
                    b.Tube(p2, p3, 0.016f, 0.004f, 5, Palette.octopusLight);
                }
            },
            headExtras = b =>
                b.Scatter(
                    [V(-0.6f, 1.55f, 0.35f) * h, V(0.55f, 1.7f, 0.2f) * h, V(0.1f, 1.95f, -0.2f) * h],
                    8,
                    0.8f,
                    1.2f,
                    (m, _) => m.Blob(Vector3.Zero, V(0.16f, 0.16f, 0.16f) * h, Palette.octopusLight, 2, 5)
                ),
            tail = b => b.Tube(Vector3.Zero, V(0, -0.04f, -0.09f), 0.028f, 0.006f, 5, Palette.octopus),
            leg = b => b.Tube(V(0, 0.03f, 0), V(0, -0.04f, 0.05f), 0.026f, 0.008f, 5, Palette.octopus),
        };
    }

    /// <summary>A big white bear with small ears, a long snout and a black nose.</summary>
    public static readonly AnimalShape polarBear = PolarBear();

    /// <summary>
    /// Muzzle and MuzzleMouth must get the same reach. With 1.1 the nose is centred at z 0.924 +
    /// 0.46 = 1.384 heads and the mouth at 1.364; a different value for one would bury the mouth or
    /// leave it floating.
    /// </summary>
    static AnimalShape PolarBear()
    {
        const float h = 0.1f;
        return new()
        {
            name = "PolarBear",
            fur = Palette.furWhite,
            belly = Palette.snowShade,
            body = V(0.125f, 0.11f, 0.15f),
            head = h,
            headRadii = V(1f, 0.95f, 1f),
            legLength = 0.05f,
            earSpread = 0.7f,
            earTilt = V(0, 0, 30),
            headExtras = b => Muzzle(b, h, Palette.furWhite, Palette.nose, 1.1f, 0.5f),
            mouthAt = MuzzleMouth(1.1f),
            ear = RoundEar(Palette.furWhite, Palette.snowShade, 0.028f),
            tail = StubTail(Palette.furWhite, 0.028f),
            leg = PawLeg(Palette.furWhite, 0.05f, 0.032f),
        };
    }

    /// <summary>A squat green frog with bulging eyes on top, a pale belly and big webbed feet.</summary>
    public static readonly AnimalShape frog = Frog();

    static AnimalShape Frog()
    {
        const float h = 0.1f;
        return new()
        {
            name = "Frog",
            fur = Palette.frogGreen,
            belly = Palette.frogBelly,
            body = V(0.12f, 0.08f, 0.1f),
            head = h,
            headRadii = V(1.3f, 0.78f, 1f),
            eyeRaise = 0.5f,
            eyeSize = 0.3f,
            legLength = 0.02f,
            headExtras = b =>
            {
                // Green mounds that rise to y 1.5 + 0.34 = 1.84 heads, above the flattened head,
                // to carry the raised eyes. Adjust them along with eyeRaise and eyeSize.
                b.PairBlob(h, V(-0.48f, 1.5f, 0.55f), V(0.34f, 0.34f, 0.34f), Palette.frogGreen, 3, 8);
                b.HeadBlob(h, V(0, 0.72f, 0.6f), V(0.95f, 0.3f, 0.45f), Palette.frogBelly, 3, 8);
            },
            mouthAt = V(0, 0.95f, 1.0f),
            tail = StubTail(Palette.frogGreen, 0.01f),
            leg = b =>
            {
                b.Blob(V(-0.02f, 0.025f, -0.01f), V(0.04f, 0.035f, 0.055f), Palette.frogGreen, 3, 6);
                // The flat foot spans y -0.022 to -0.002 and so overlaps the haunch, which ends at
                // -0.01. It reaches z 0.075 against the haunch's 0.045, so the toes show in front.
                b.Blob(V(-0.01f, -0.012f, 0.03f), V(0.035f, 0.01f, 0.045f), Palette.frogGreen, 2, 6);
            },
        };
    }
}
