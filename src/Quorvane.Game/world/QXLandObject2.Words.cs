using Quorvane.Engine;

namespace Quorvane.Play;

// The word of a word step played on this land.
public sealed partial class QXLandObject2
{
    public readonly QXWordState words = new();

    public string mAlphabet => words.mAlphabet;

    public string mAlphabetResult => words.mAlphabetResult;

    public void setAlphabet(string str, int preview_count) => words.setAlphabet(str, preview_count);

    public bool checkAlphabetValue(char a) => words.checkAlphabetValue(a);

    /// <summary>Fills the first open position of the letter; 0.5 s later the callback learns whether the word is complete.</summary>
    public void refreshAlphabet(char a, Action<bool>? callback)
    {
        words.fill(a);
        if (callback != null)
            StartRoutine(report(callback));
    }

    IEnumerator<Wait> report(Action<bool> callback)
    {
        yield return Wait.Seconds(0.5f);
        callback(words.isComplete);
    }

    public int getTargetAlphaabet() => words.getTargetAlphaabet();

    public string getResultAlphbet() => words.mAlphabetResult;
}
