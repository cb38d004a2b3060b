using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The overlay that covers the screen while a new language is put on it.</summary>
public sealed class ChangeLanguage : Component
{
    public required Text noteText;

    public void openPage()
    {
        noteText.text = PageKit.text("STRMS0014");
        gameObject.SetActive(true);
    }

    public void closePage() => gameObject.SetActive(false);
}
