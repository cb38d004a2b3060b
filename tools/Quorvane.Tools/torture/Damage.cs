/*
 * Breaks good content with one to four random hits per call, each placed in whatever the earlier
 * hits left. Bytes works on a copy, while Text either sends the UTF-8 form through Bytes or edits
 * line by line. Every random choice comes from the caller's Random, so the same generator state
 * and input give the same damage. A hit can leave things as they were, so a result may equal its
 * input.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorvane.Tools;

/// <summary>Ways real files go bad: flipped bits, cut-off tails, lengths turned huge, stray and lost bytes.</summary>
public static class Damage
{
    public static byte[] Bytes(byte[] good, Random r)
    {
        var b = new List<byte>(good);
        var hits = 1 + r.Next(4);
        for (var h = 0; h < hits; h++)
        {
            // An earlier cut at position 0 can leave the list empty, where b[at] would throw; one
            // random byte gives this hit something to work on.
            if (b.Count == 0)
                b.Add((byte)r.Next(256));
            var at = r.Next(b.Count);
            switch (r.Next(8))
            {
                case 0:
                    b[at] ^= (byte)(1 << r.Next(8));
                    break;
                case 1:
                    b.RemoveRange(at, b.Count - at); // cut off, as by a lost write
                    break;
                case 2:
                    WriteInt(
                        b,
                        at,
                        r.Next(4) switch
                        {
                            0 => int.MaxValue,
                            1 => -1,
                            2 => int.MinValue,
                            _ => r.Next(1 << 16, 1 << 30),
                        }
                    );
                    break;
                case 3:
                    b.InsertRange(at, RandomBytes(r, 1 + r.Next(16)));
                    break;
                case 4:
                    b.RemoveRange(at, Math.Min(b.Count - at, 1 + r.Next(32)));
                    break;
                case 5:
                    for (var i = at; i < Math.Min(b.Count, at + 1 + r.Next(64)); i++)
                        b[i] = 0;
                    break;
                case 6:
                    b[at] = (byte)r.Next(256);
                    break;
                default:
                    var len = Math.Min(b.Count - at, 1 + r.Next(64));
                    // GetRange copies the block before the insert shifts anything, so the target
                    // may lie inside the block itself.
                    b.InsertRange(r.Next(b.Count), b.GetRange(at, len)); // a block written twice
                    break;
            }
        }
        return b.ToArray();
    }

    /// <summary>Damaged text: the byte faults, plus lines lost, doubled or swapped, and stray quotes and commas.</summary>
    public static string Text(string good, Random r)
    {
        // Sequences the byte faults made invalid decode to U+FFFD instead of throwing, so the
        // caller still gets a string.
        if (r.Next(3) == 0)
            return Encoding.UTF8.GetString(Bytes(Encoding.UTF8.GetBytes(good), r));
        var lines = good.Split('\n').ToList();
        var hits = 1 + r.Next(4);
        for (var h = 0; h < hits && lines.Count > 0; h++)
        {
            var at = r.Next(lines.Count);
            switch (r.Next(6))
            {
                case 0:
                    lines.RemoveAt(at);
                    break;
                case 1:
                    lines.Insert(at, lines[r.Next(lines.Count)]);
                    break;
                case 2:
                    lines[at] = lines[at].Insert(r.Next(lines[at].Length + 1), r.Next(2) == 0 ? "\"" : ",");
                    break;
                case 3:
                    lines[at] = lines[at][..r.Next(lines[at].Length + 1)];
                    break;
                case 4:
                    // Shuffles the comma-separated fields within one line; OrderBy draws a single
                    // key per field, so the sort stays consistent.
                    lines[at] = string.Join(",", lines[at].Split(',').OrderBy(_ => r.Next()));
                    break;
                default:
                    lines.RemoveRange(at, lines.Count - at);
                    break;
            }
        }
        return string.Join("\n", lines);
    }

    /// <summary>
    /// Overwrites in place, low byte first, and clips at the end so the length never grows:
    /// int.MaxValue with two bytes left writes only FF FF.
    /// </summary>
    static void WriteInt(List<byte> b, int at, int value)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(four, value);
        for (var i = 0; i < 4 && at + i < b.Count; i++)
            b[at + i] = four[i];
    }

    static byte[] RandomBytes(Random r, int n)
    {
        var bytes = new byte[n];
        r.NextBytes(bytes);
        return bytes;
    }
}
