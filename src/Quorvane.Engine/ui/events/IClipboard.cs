namespace Quorvane.Engine;

/// <summary>The system clipboard, handed in by the host; input fields paste from it.</summary>
public interface IClipboard
{
    string? GetText();
    void SetText(string text);
}
