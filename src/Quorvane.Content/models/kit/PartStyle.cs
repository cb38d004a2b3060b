namespace Quorvane.Content;

/// <summary>How a model's parts are drawn: characters get a rim light; props and lands do not.</summary>
public enum PartStyle : byte
{
    Prop,
    Character,
}
