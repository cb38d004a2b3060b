using System.Numerics;

namespace Quorvane.Play;

/// <summary>One point of a multi attack and the ground mark that shows it (-1 for none).</summary>
public sealed class QXMultiTargetData
{
    public Vector3 pos;
    public int targetnum = -1;
}
