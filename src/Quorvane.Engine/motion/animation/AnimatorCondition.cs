namespace Quorvane.Engine;

/// <summary>One test of a transition on a bool or trigger parameter.</summary>
public readonly record struct AnimatorCondition(ConditionKind kind, string parameter)
{
    public static AnimatorCondition If(string parameter) => new(ConditionKind.IfTrue, parameter);

    public static AnimatorCondition IfNot(string parameter) => new(ConditionKind.IfFalse, parameter);

    public static AnimatorCondition On(string trigger) => new(ConditionKind.Trigger, trigger);
}
