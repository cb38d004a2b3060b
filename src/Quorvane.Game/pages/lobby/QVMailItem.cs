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

    /// <summary>
    /// The table's text of the code when there is one, else the mail's own text. Letters carry
    /// their own markup (bold, colours), so it is read like any other label's and never shown as tags.
    /// </summary>
    public void setData(resultMailItem data)
    {
        mData = data;
        noteText.supportRichText = true;
        noteText.text = data.note_code.Length > 0 ? PageKit.text(data.note_code) : data.note;
        transformLangage.Instance?.changeFont(noteText);
    }

    public void getReward() => mParent?.getReward(this);
}
