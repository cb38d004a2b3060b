/*
 * Checks how a word is tracked and how it and the arrow counter are drawn, without playing a
 * battle. QXWordState holds the word and a result string of equal length in which a space marks an
 * open place. The 3D field and the flat word each take such a pair through setAlphabet and show
 * which letters are found. The quiver test changes the arrow count and compares the slots shown
 * with the arrows lit.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The word as found so far, and the 3D word over the ring.</summary>
public sealed class WordShowTests
{
    [Fact]
    public void LettersFillOnePositionAtATimeUntilTheWordIsComplete()
    {
        var w = new QXWordState();
        // The word is stored in capitals, and a preview of 0 leaves all five places blank.
        w.setAlphabet("Apple", 0);
        Assert.Equal("     ", w.mAlphabetResult);
        Assert.Equal(5, w.getTargetAlphaabet());
        Assert.False(w.checkAlphabetValue('Z'));
        foreach (
            var (letter, result, done) in new[]
            {
                ('P', " P   ", false),
                ('P', " PP  ", false),
                ('A', "APP  ", false),
                ('L', "APPL ", false),
            }
        )
        {
            Assert.True(w.checkAlphabetValue(letter));
            Assert.Equal(done, w.fill(letter));
            Assert.Equal(result, w.mAlphabetResult);
        }
        // Both P places are taken, so another P is refused; E then closes the last place and fill
        // reports the word complete.
        Assert.False(w.checkAlphabetValue('P'));
        Assert.True(w.fill('E'));
    }

    [Fact]
    public void APreviewLongerThanTheWordShowsItAll()
    {
        using var r = new RingRig();
        var w = new QXWordState();
        // The preview of 9 is cut to the word's 4 letters instead of running past its end.
        w.setAlphabet("tide", 9);
        Assert.Equal("TIDE", w.mAlphabetResult);
        Assert.True(w.isComplete);
    }

    [Fact]
    public void BananaTakesThreeCopiesOfACentredAndFoundLettersGlow()
    {
        using var r = new RingRig();
        var fieldGo = new Quorvane.Engine.GameObject(r.game, "field");
        var field = fieldGo.AddComponent<QXAlphabetField3D>();
        // Adds three whole alphabets in order, so copy k of letter c sits at index c + 26 * k; the
        // expected list below depends on this.
        for (var k = 0; k < 3; k++)
        for (var c = 0; c < 26; c++)
            field.alphabet_list.Add(
                new Quorvane.Engine.GameObject(r.game, $"{c}{k}", fieldGo.transform).AddComponent<QVAlphabet>()
            );
        field.setAlphabet("BANANA", "BA    ");
        var a = 'A' - 'A';
        // A letter model can stand in one place only, so repeats take later copies: B is 1, the
        // A's are 0, 26 and 52, and the N's are 13 and 39.
        Assert.Equal(
            new[]
            {
                field.alphabet_list[1],
                field.alphabet_list[a],
                field.alphabet_list[13],
                field.alphabet_list[a + 26],
                field.alphabet_list[13 + 26],
                field.alphabet_list[a + 52],
            },
            field.str_list
        );
        // The first and last letters lie equally far either side of zero, which is what centres
        // the word.
        Assert.Equal(-field.str_list[^1].transform.localPosition.X, field.str_list[0].transform.localPosition.X, 4);
        Assert.Equal([true, true, false, false, false, false], field.str_list.Select(m => m.emission));
        Assert.Equal(6, field.alphabet_list.Count(m => m.gameObject.activeSelf));
    }

    [Fact]
    public void TheQuiverShowsASlotForEachArrowOfTheRowAndLightsThoseStillToShoot()
    {
        using var r = new RingRig();
        var quiver = new Quorvane.Engine.GameObject(r.game, "quiver").AddComponent<QXArrowCase>();
        Quorvane.Content.FlatWord.Build(quiver);
        // Slots and lit arrows are read apart, because shooting puts out an arrow but keeps its
        // slot.
        bool[] shown() => quiver.arrowUIBox.Select(b => b.activeSelf).ToArray();
        bool[] lit() => quiver.arrowUI.Select(m => m.activeSelf).ToArray();
        bool[] first(int n) => Enumerable.Range(0, quiver.arrowUI.Length).Select(i => i < n).ToArray();
        Assert.Equal(quiver.arrowUIBox.Length, quiver.arrowUI.Length);

        quiver.initArraw(6);
        quiver.viewUI(true);
        Assert.True(quiver.arrowUIContent!.activeSelf);
        Assert.Equal(first(6), shown());
        Assert.Equal(first(6), lit());

        quiver.arrow_count = 4;
        // Writing arrow_count alone does not go through initArraw, so the counter is redrawn by
        // hand.
        quiver.arrowUIRefresh();
        Assert.Equal(first(6), shown());
        Assert.Equal(first(4), lit());
        quiver.gameContinue();
        Assert.Equal(first(5), lit());

        // The continue's arrow on top of a full quiver has a slot of its own.
        quiver.initArraw(6);
        quiver.gameContinue();
        Assert.Equal(first(7), shown());
        Assert.Equal(first(7), lit());

        // The longest word's quiver and its continue fit.
        quiver.initArraw(Quorvane.Content.FlatWord.QuiverSlots - 1);
        // The continue adds one arrow, which fills the last of the QuiverSlots.
        quiver.gameContinue();
        Assert.All(lit(), Assert.True);

        // With a count of -1 the counter stays hidden even though viewUI asks for it.
        quiver.initArraw(-1);
        quiver.viewUI(true);
        Assert.False(quiver.arrowUIContent.activeSelf);
    }

    [Fact]
    public void TheFlatWordLightsFoundLettersAndHidesTheSlotsPastIt()
    {
        using var r = new RingRig();
        var field = Quorvane.Content.FlatWord.Build(new QXArrowCase());
        field.gameObject.SetActive(true);
        field.setAlphabet("cat", "C T");
        var slots = field.alphabets;
        Assert.Equal(new[] { true, true, true }, slots.Take(3).Select(s => s.gameObject.activeSelf));
        Assert.All(slots.Skip(3), s => Assert.False(s.gameObject.activeSelf));
        Assert.Same(slots[0].chars['C' - 'A'], slots[0].mainImage.sprite);
        // The open middle letter A uses the b_chars picture at index 0, while found letters use
        // chars.
        Assert.Same(slots[1].b_chars[0], slots[1].mainImage.sprite);
        Assert.Same(slots[2].chars['T' - 'A'], slots[2].mainImage.sprite);

        // A shorter word on the same field must relight slot 1 and hide slot 2, which still showed
        // the T.
        field.setAlphabet("ox", "OX");
        Assert.Same(slots[1].chars['X' - 'A'], slots[1].mainImage.sprite);
        Assert.False(slots[2].gameObject.activeSelf);
    }
}
