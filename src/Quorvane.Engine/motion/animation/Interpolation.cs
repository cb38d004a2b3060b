namespace Quorvane.Engine;

/// <summary>How a track moves between two keys.</summary>
public enum Interpolation : byte
{
    /// <summary>Eases in and out of every key: the default for toy-like motion.</summary>
    Smooth,
    Linear,

    /// <summary>Holds each key until the next one.</summary>
    Step,
}
