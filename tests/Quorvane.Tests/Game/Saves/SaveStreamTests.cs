/*
 * Holds SaveCodec to the runtime's own serialization format in both directions, and checks that
 * input which is not the requested record decodes to null. Make builds a fresh object for each
 * case name in Graphs, and the two round-trip theories pass it through SaveCodec on one side and
 * RuntimeFormatter on the other, then compare Dump texts. Further tests pin the class name and
 * field order in the stream, refuse foreign input, and damage every byte of a small stream in
 * turn.
 */
using System.Formats.Nrbf;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Saves;

public sealed class SaveStreamTests
{
    /// <summary>
    /// The cases are names, so that each test builds its own object through Make. A name added here
    /// needs an arm there, or Make throws ArgumentException.
    /// </summary>
    public static TheoryData<string> Graphs => ["player", "new player", "options", "versions", "notices", "empty map"];

    static object Make(string name) =>
        name switch
        {
            "player" => SaveFixtures.FilledPlayer(),
            "new player" => new QXPlayerData(),
            "options" => new QXGameOption
            {
                langague = "ja",
                bgm_volume = 0.25f,
                quality_level = 2,
                bRules = true,
            },
            "versions" => new Dictionary<string, string> { ["level_dic.csv"] = "3", ["land_dic.csv"] = "a-7" },
            "notices" => new Dictionary<string, int> { ["12"] = 1, ["7"] = 1 },
            "empty map" => new Dictionary<string, string>(),
            _ => throw new ArgumentException(name),
        };

    [Theory]
    [MemberData(nameof(Graphs))]
    public void OurStreamsReadBackThroughTheRuntimeFormatter(string name)
    {
        var value = Make(name);
        var back = RuntimeFormatter.Deserialize(SaveCodec.Encode(value));
        Assert.IsType(value.GetType(), back);
        Assert.Equal(RuntimeFormatter.Dump(value), RuntimeFormatter.Dump(back));
    }

    [Theory]
    [MemberData(nameof(Graphs))]
    public void RuntimeFormatterStreamsReadBackThroughOurs(string name)
    {
        var value = Make(name);
        var back = SaveCodec.TryDecode(RuntimeFormatter.Serialize(value), value.GetType());
        Assert.NotNull(back);
        Assert.Equal(RuntimeFormatter.Dump(value), RuntimeFormatter.Dump(back));
    }

    [Fact]
    public void StreamNamesBareClassesAndDeclarationOrder()
    {
        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(SaveCodec.Encode(new QXPlayerData())));
        Assert.Equal("QXPlayerData", root.TypeName.FullName);
        Assert.Equal(SaveShape.Library, root.TypeName.AssemblyName!.FullName);
        // The expected order comes from reflection, so a reordered field does not fail here as
        // long as the stream follows it. The literal count does fail when a public field is added
        // or removed, which makes a change to the saved layout a deliberate step.
        var declared = typeof(QXPlayerData).GetFields().Select(f => f.Name);
        Assert.Equal(declared, root.MemberNames);
        Assert.Equal(71, root.MemberNames.Count());
    }

    /// <summary>
    /// Each entry must decode to null when a QXPlayerData is asked for. The oversized case is a
    /// real player record whose array is one item past NrbfReader.MaxItems. The "random" bytes
    /// repeat on every run: the cast keeps the low eight bits, so index 7 gives 259, stored as 3.
    /// </summary>
    public static TheoryData<string, byte[]> Foreign =>
        new()
        {
            {
                "a map where a record belongs",
                RuntimeFormatter.Serialize(new Dictionary<string, string> { ["a"] = "b" })
            },
            { "a list where a record belongs", RuntimeFormatter.Serialize(new List<string> { "QXPlayerData" }) },
            {
                "an array past the bound",
                SaveCodec.Encode(new QXPlayerData { isTutorialValue = new int[NrbfReader.MaxItems + 1] })
            },
            { "random bytes", [.. Enumerable.Range(0, 300).Select(i => (byte)(i * 37))] },
            { "nothing", [] },
        };

    [Theory]
    [MemberData(nameof(Foreign))]
    public void AnythingButThePlayerRecordReadsAsNone(string what, byte[] bytes)
    {
        Assert.Null(SaveCodec.TryDecode<QXPlayerData>(bytes));
        // The label only tells the cases apart in the results; the discard counts as its use.
        _ = what;
    }

    [Fact]
    public void AStrangerTypeWithTheSameMembersIsRefused()
    {
        var bytes = RuntimeFormatter.Serialize(new Stranger());
        Assert.Null(SaveCodec.TryDecode<QXGameOption>(bytes));
    }

    static object SmallGraph(string name)
    {
        // The corruption test decodes three copies per byte, so the filled player is replaced by a
        // small one. It still has a land and a skill, which gives the checks on decoded players
        // something to look at.
        if (name != "player")
            return Make(name);
        var player = new QXPlayerData();
        player.createLand("LND001").addAnimal("ANM1");
        player.skillUp("SKIL001", SKILL_ITEM.BOMB);
        return player;
    }

    [Theory]
    [InlineData("player")]
    [InlineData("options")]
    [InlineData("versions")]
    public void EveryOneByteCorruptionReadsAsNoneOrAWholeRecord(string name)
    {
        var value = SmallGraph(name);
        var bytes = SaveCodec.Encode(value);
        var decoded = 0;
        for (var i = 0; i < bytes.Length; i++)
        {
            // Zero, all bits set, and the lowest bit flipped: 0x06 becomes 0x00, 0xFF and 0x07.
            // Where the byte is already 0x00, the first copy equals the intact stream.
            foreach (var replacement in new byte[] { 0x00, 0xFF, (byte)(bytes[i] ^ 0x01) })
            {
                var copy = (byte[])bytes.Clone();
                copy[i] = replacement;
                var back = SaveCodec.TryDecode(copy, value.GetType());
                // Null is an accepted outcome for a damaged stream, but an exception out of
                // TryDecode fails the test.
                if (back == null)
                    continue;
                decoded++;
                if (back is QXPlayerData p)
                {
                    Assert.All(p.land_list ?? [], l => Assert.NotNull(l));
                    // A changed byte can turn a stored enum number into one that has no name, so a
                    // record that decodes must hold only defined items.
                    Assert.All(p.SkillData?.Values.ToList() ?? [], s => Assert.True(Enum.IsDefined(s.item)));
                }
            }
        }
        // At least one copy must decode and at least one must be refused; a stream of 100 bytes
        // makes 300 copies, so 1 to 299 pass.
        Assert.InRange(decoded, 1, bytes.Length * 3 - 1);
    }

    [Serializable]
    sealed class Stranger
    {
        public string langague = "ko";
        public float bgm_volume = 1f;
    }
}
