namespace Quorvane.Engine;

/// <summary>A component that sizes its own object from its content, innermost first, before groups place children.</summary>
public interface ISelfLayout
{
    void FitToContent();
}
