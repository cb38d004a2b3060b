namespace Quorvane.Engine;

public enum RotateMode : byte
{
    /// <summary>The short way to the end rotation, never more than 180 degrees about any axis.</summary>
    Fast,

    /// <summary>Each Euler angle runs from the current one to the given one as written, so 720 turns twice.</summary>
    FastBeyond360,
}
