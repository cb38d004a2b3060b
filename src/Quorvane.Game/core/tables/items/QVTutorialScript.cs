namespace Quorvane.Play;

/// <summary>One line of the tutorial script; the speaker is 1 the prince, 2 the pirate.</summary>
public sealed class QVTutorialScript(int type, int face, string _code, string str)
{
    public int sayType = type;
    public int faceType = face;
    public string note_code = _code;
    public string note = str;
}
