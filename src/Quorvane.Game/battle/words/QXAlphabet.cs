using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One slot of the flat word: a letter picture, bright once found.</summary>
public sealed class QXAlphabet : Component
{
    public required Image mainImage;

    /// <summary>The found look of A..Z.</summary>
    public Sprite[] chars = [];

    /// <summary>The not-found look of A..Z.</summary>
    public Sprite[] b_chars = [];

    public void setChar(char ownAlphabet, bool bright)
    {
        var set = bright ? chars : b_chars;
        var i = ownAlphabet - 'A';
        if (i < 0 || i >= set.Length)
        {
            hidden();
            return;
        }
        mainImage.sprite = set[i];
        gameObject.SetActive(true);
    }

    public void hidden() => gameObject.SetActive(false);
}
