namespace Quorvane.Play;

/// <summary>How the current arrow flies: one shaft or a doubled shot.</summary>
public enum ARROW_TYPE
{
    NORMAL = 0,
    DOUBLE = 1,
}
