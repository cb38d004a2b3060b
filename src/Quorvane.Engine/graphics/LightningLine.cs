using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A jagged, flickering bolt between a start and an end, each an object (when set) or a position.
/// The zigzag is re-drawn every <see cref="flickerInterval"/> seconds; side forks come and go with it.
/// </summary>
public sealed class LightningLine : Component
{
    public Transform? startObject;
    public Vector3 startPosition;
    public Transform? endObject;
    public Vector3 endPosition;

    public Color color = new(0.75f, 0.85f, 1f);
    public float width = 0.25f;
    public int segments = 14;

    /// <summary>Sideways wander of the zigzag, as a part of the bolt's length.</summary>
    public float jaggedness = 0.08f;
    public float flickerInterval = 0.06f;
    public int forks = 2;

    readonly List<Vector3[]> strokes = new();
    float untilFlicker;
    int shapeSeed;

    public Vector3 start => startObject?.position ?? startPosition;
    public Vector3 end => endObject?.position ?? endPosition;

    /// <summary>The bolt's polylines in world space: the main stroke first, then the forks.</summary>
    public IReadOnlyList<Vector3[]> lines => strokes;

    /// <summary>Brightness of this flicker, 0.6 to 1.</summary>
    public float brightness { get; private set; } = 1f;

    public override void OnEnable()
    {
        RenderWorld.Add(RenderWorld.Of(game).lightnings, this);
        untilFlicker = flickerInterval;
        shapeSeed = game.cosmetic.Range(0, int.MaxValue);
        Rebuild();
    }

    public override void OnDisable() => RenderWorld.Of(game).lightnings.Remove(this);

    public override void OnDestroy() => RenderWorld.Of(game).lightnings.Remove(this);

    public override void LateUpdate()
    {
        untilFlicker -= game.time.deltaTime;
        if (untilFlicker <= 0)
        {
            untilFlicker = flickerInterval;
            shapeSeed = game.cosmetic.Range(0, int.MaxValue);
        }
        Rebuild();
    }

    /// <summary>Lays out the strokes between the current ends; the zigzag only changes at a flicker.</summary>
    void Rebuild()
    {
        strokes.Clear();
        var a = start;
        var b = end;
        var axis = b - a;
        var length = axis.Length();
        if (length < 1e-4f)
            return;
        var rng = new Random(shapeSeed);
        brightness = 0.6f + 0.4f * (float)rng.NextDouble();
        var (side1, side2) = Perpendiculars(axis / length);
        var n = Math.Max(2, segments);
        var main = new Vector3[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var t = i / (float)n;
            var envelope = MathF.Sin(t * MathF.PI);
            var off = (side1 * Signed(rng) + side2 * Signed(rng)) * jaggedness * length * envelope;
            main[i] = a + axis * t + off;
        }
        main[0] = a;
        main[n] = b;
        strokes.Add(main);
        for (var f = 0; f < forks; f++)
        {
            var from = 1 + rng.Next(Math.Max(1, n - 3));
            var len = 3 + rng.Next(3);
            var fork = new Vector3[len];
            fork[0] = main[from];
            var dir = Vector3.Normalize(axis / length + (side1 * Signed(rng) + side2 * Signed(rng)) * 1.2f);
            for (var i = 1; i < len; i++)
                fork[i] =
                    fork[i - 1]
                    + dir * length / n
                    + (side1 * Signed(rng) + side2 * Signed(rng)) * jaggedness * length * 0.5f;
            strokes.Add(fork);
        }
    }

    static float Signed(Random r) => (float)r.NextDouble() * 2 - 1;

    static (Vector3, Vector3) Perpendiculars(Vector3 d)
    {
        var helper = MathF.Abs(d.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var s1 = Vector3.Normalize(Vector3.Cross(d, helper));
        return (s1, Vector3.Cross(d, s1));
    }
}
