namespace Quorvane.Play;

/// <summary>The arrow twin of the point text: the same colours and motion, with no words.</summary>
public sealed class QVArrowPointText : QVPointText
{
    protected override string label(int value) => "";
}
