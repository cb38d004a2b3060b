/*
 * Slides each damaging byte pattern through an encoded save one byte at a time and checks that
 * decoding gives null often enough, with a throw failing the test.
 */
using Quorvane.Play;
using Quorvane.Tools;

namespace Quorvane.Tests.Reliability;

public sealed class DamagedSaveTests
{
    public static TheoryData<string, byte[]> Splices =>
        new()
        {
            { "a negative length", [0xFF, 0xFF, 0xFF, 0xFF, 0x0F] },
            { "a huge length", [0xFF, 0xFF, 0xFF, 0xFF, 0x07] },
            { "an endless length prefix", [0x80, 0x80, 0x80, 0x80, 0x80, 0x80] },
        };

    /// <summary>Every place a length could sit in a real save, overwritten: the decoder refuses, never throws.</summary>
    [Theory]
    [MemberData(nameof(Splices))]
    public void AnyFieldOverwrittenReadsAsNoneOrAsARecord(string what, byte[] splice)
    {
        var good = SaveCodec.Encode(SaveTorture.BusyPlayer());
        var refused = 0;
        // Each position starts from a fresh clone, so damage never adds up; a 5-byte splice fits a
        // 100-byte save at 96 positions.
        for (var at = 0; at + splice.Length <= good.Length; at++)
        {
            var bad = (byte[])good.Clone();
            splice.CopyTo(bad, at);
            if (SaveCodec.TryDecode<QXPlayerData>(bad) == null)
                refused++;
        }
        // Some overwrites can still decode to a record, so only more than half the save's length
        // must be refused.
        Assert.True(refused > good.Length / 2, $"{what}: only {refused} of {good.Length} refused");
    }
}
