using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// A named font: a chain of faces tried in order for each character, then whatever face the system
/// has for it. Texts compare fonts by <see cref="name"/>.
/// </summary>
public sealed class Font
{
    readonly SKTypeface[] faces;
    readonly Dictionary<int, SKTypeface?> byChar = new();
    readonly object gate = new();

    public string name { get; }

    public Font(string name, params SKTypeface[] faces)
    {
        this.name = name;
        this.faces = faces.Length > 0 ? faces : [SKTypeface.Default];
    }

    internal SKTypeface primary => faces[0];

    /// <summary>The face that draws this character, or null when no face on the machine has it.</summary>
    internal SKTypeface? FaceFor(int codepoint)
    {
        lock (gate)
        {
            if (byChar.TryGetValue(codepoint, out var known))
                return known;
            SKTypeface? found = null;
            foreach (var f in faces)
            {
                using var probe = new SKFont(f);
                if (probe.ContainsGlyph(codepoint))
                {
                    found = f;
                    break;
                }
            }
            found ??= SKFontManager.Default.MatchCharacter(codepoint);
            byChar[codepoint] = found;
            return found;
        }
    }

    /// <summary>True when some face can draw the character.</summary>
    public bool HasGlyph(int codepoint) => FaceFor(codepoint) != null;

    /// <summary>The characters of a text that no face can draw (a data check for every shipped text).</summary>
    public IEnumerable<string> MissingGlyphs(string text)
    {
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var cp = char.ConvertToUtf32(text, i);
            if (!char.IsWhiteSpace(text, i) && !char.IsControl(text, i) && !HasGlyph(cp))
                yield return char.ConvertFromUtf32(cp);
        }
    }

    public override string ToString() => name;
}
