using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The word of a word step and the letters of it found so far.</summary>
public sealed class QXWordState
{
    public string mAlphabet { get; private set; } = "";

    /// <summary>Upper case, the word's length, a space at every position not found yet.</summary>
    public string mAlphabetResult { get; private set; } = "";

    public string upper => mAlphabet.ToUpperInvariant();

    /// <summary>A new word with <paramref name="preview_count"/> letters shown from a random start, wrapping.</summary>
    public void setAlphabet(string str, int preview_count)
    {
        mAlphabet = str;
        var result = new char[str.Length];
        Array.Fill(result, ' ');
        if (preview_count > 0 && str.Length > 0)
        {
            var p = Rand.Range(0, str.Length);
            for (var i = 0; i < preview_count; i++)
            {
                result[p] = str[p];
                p = (p + 1) % str.Length;
            }
        }
        mAlphabetResult = new string(result).ToUpperInvariant();
    }

    /// <summary>Whether the letter still has a position to fill.</summary>
    public bool checkAlphabetValue(char a)
    {
        var w = upper;
        for (var i = 0; i < w.Length; i++)
            if (w[i] == a && mAlphabetResult[i] != a)
                return true;
        return false;
    }

    /// <summary>Fills the first open position of the letter (at most one); true when the word is complete.</summary>
    public bool fill(char a)
    {
        var w = upper;
        var result = mAlphabetResult.ToCharArray();
        for (var i = 0; i < w.Length; i++)
            if (w[i] == a && result[i] != w[i])
            {
                result[i] = w[i];
                break;
            }
        mAlphabetResult = new string(result);
        return isComplete;
    }

    public bool isComplete => !mAlphabetResult.Contains(' ');

    /// <summary>The positions still open.</summary>
    public int getTargetAlphaabet() => mAlphabetResult.Count(c => c == ' ');
}
