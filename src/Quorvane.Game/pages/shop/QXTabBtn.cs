using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A tab button of the shops; the highlight shows the tab that is open.</summary>
public sealed class QXTabBtn : Component
{
    public required GameObject onBtn;

    public void ButtonOn(bool value) => onBtn.SetActive(value);
}
