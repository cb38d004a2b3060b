using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The word as a flat row of letter slots over the game; slots past the word stay hidden.</summary>
public sealed class QXAlphabetField : Component
{
    public List<QXAlphabet> alphabets = new();

    /// <summary>Shows the word, each letter bright where the result already holds it.</summary>
    public void setAlphabet(string str, string reult)
    {
        var w = str.ToUpperInvariant();
        for (var i = 0; i < alphabets.Count; i++)
            if (i < w.Length)
                alphabets[i].setChar(w[i], i < reult.Length && w[i] == reult[i]);
            else
                alphabets[i].hidden();
    }
}
