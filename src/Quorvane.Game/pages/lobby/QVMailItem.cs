using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A mail's row: its text and the take button.</summary>
public sealed class QVMailItem : Component
{
    public required Text noteText;
    public Image? stateImage;
    public resultMailItem? mData;
    public QVMailPage? mParent;

    public QVMailPage? Parent
    {
        set => mParent = value;
    }

    public resultMailItem? Data => mData;

    /// <summary>The table's text of the code when there is one, else the mail's own text, shown as it stands.</summary>
    public void setData(resultMailItem data)
    {
        mData = data;
        noteText.supportRichText = false;
        noteText.text = data.note_code.Length > 0 ? PageKit.text(data.note_code) : data.note;
    }

    public void getReward() => mParent?.getReward(this);
}
