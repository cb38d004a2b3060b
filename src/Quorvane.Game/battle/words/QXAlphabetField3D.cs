using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The word as a row of 3D letters over the ring: three copies of each of the 26 meshes, found
/// letters glowing. Entry (letter - 'A') + 26 × k is copy k of that letter.
/// </summary>
public sealed class QXAlphabetField3D : Component
{
    public List<QVAlphabet> alphabet_list = new();
    public float mCap = 0.339f;
    public int charCount = 26;
    public float size = 0.5f;
    public readonly List<QVAlphabet> str_list = new();

    /// <summary>Builds the word centred on the field; a letter used a fourth time gets no mesh.</summary>
    public void setAlphabet(string str, string reult)
    {
        var w = str.ToUpperInvariant();
        str_list.Clear();
        foreach (var c in w)
            for (var k = 0; k < 3; k++)
            {
                var i = c - 'A' + charCount * k;
                if (c < 'A' || c - 'A' >= charCount || i >= alphabet_list.Count)
                    break;
                if (str_list.Contains(alphabet_list[i]))
                    continue;
                str_list.Add(alphabet_list[i]);
                break;
            }
        foreach (var a in alphabet_list)
            a.gameObject.SetActive(false);
        var x = mCap * 0.5f - mCap * str.Length * 0.5f;
        for (var i = 0; i < str_list.Count; i++)
        {
            str_list[i].transform.localPosition = new Vector3(x, 0, 0);
            str_list[i].gameObject.SetActive(true);
            str_list[i].setEmission(isFound(w, reult, i));
            x += mCap;
        }
        transform.KillTweens();
        transform.localScale = new Vector3(size);
    }

    /// <summary>A dip and a spring back, then the letters relight; the word must be the one last built.</summary>
    public void refreshData(string str, string reult)
    {
        var w = str.ToUpperInvariant();
        transform.KillTweens();
        transform
            .ScaleTo(size - 0.1f, 0.2f)
            .Then(() =>
                transform
                    .ScaleTo(size, 0.3f)
                    .Ease(Ease.OutBack)
                    .Then(() =>
                    {
                        for (var i = 0; i < str_list.Count; i++)
                            str_list[i].setEmission(isFound(w, reult, i));
                    })
            );
    }

    static bool isFound(string w, string result, int i) => i < w.Length && i < result.Length && w[i] == result[i];
}
