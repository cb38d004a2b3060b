namespace Quorvane.Content;

/// <summary>The size class of a model, which fixes its triangle budget.</summary>
public enum ModelKind : byte
{
    Prop,
    Character,
    Island,
}
