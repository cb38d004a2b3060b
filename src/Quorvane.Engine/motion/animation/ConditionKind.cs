namespace Quorvane.Engine;

public enum ConditionKind : byte
{
    IfTrue,
    IfFalse,

    /// <summary>Holds while the trigger is set; taking the transition consumes it.</summary>
    Trigger,
}
