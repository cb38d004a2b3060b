using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>Where something worn sits on a monster: the top of its "body" part over the middle.</summary>
static class HeadTop
{
    /// <summary>
    /// The body part, the seat in its space and the body's width. The seat is the highest of the
    /// middle's faces once its thin tips are left out, so that nothing sits on a spike, an ear or a tuft.
    /// </summary>
    public static (Transform body, Vector3 top, float width)? Of(Transform model)
    {
        var body = BattleIsland.FindDeep(model, "body");
        if (body?.gameObject.GetComponent<MeshRenderer>() is not { mesh: { } shape })
            return null;
        var c = shape.boundsCenter;
        var width = MathF.Max(shape.boundsSize.X, shape.boundsSize.Z);
        var reach = width * 0.25f;
        var heights = shape
            .positions.Where(p => MathF.Abs(p.X - c.X) < reach && MathF.Abs(p.Z - c.Z) < reach)
            .Select(p => p.Y)
            .Order()
            .ToList();
        var y = heights.Count == 0 ? shape.boundsMax.Y : heights[(int)(heights.Count * 0.9f)];
        return (body, new Vector3(c.X, y, c.Z), width);
    }
}
