namespace Quorvane.Play;

/// <summary>The tutorial lines of "tuto_say"; a line's position is its line number.</summary>
public sealed class QVTutorialDic
{
    public List<QVTutorialScript> notes = new();

    public QVTutorialScript? getDic(int index) => index >= 0 && index < notes.Count ? notes[index] : null;
}
