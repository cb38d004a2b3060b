using System.Numerics;

namespace Quorvane.Tests.Engine.Ui;

sealed class FloatTolerance(float eps) : IEqualityComparer<float>
{
    public bool Equals(float a, float b) => MathF.Abs(a - b) <= eps;

    public int GetHashCode(float v) => 0;
}

sealed class VecTolerance(float eps) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= eps;

    public int GetHashCode(Vector2 v) => 0;
}
