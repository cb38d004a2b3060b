/*
 * Checks the static helpers for language, time, phone quality, easing and policy links. Several of
 * them take their answers from the running game, so tests change the world's device, options or
 * services and then call the helper. The quality and easing helpers depend only on their arguments
 * and are compared with fixed values. The policy test also reads the pages shipped beside the test
 * program.
 */
using Quorvane.LocalServer;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

public sealed class UtilityTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: false);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The split is at the first hyphen only, so "zh-Hant-TW" keeps its script in the second part.
    /// Without a hyphen the region is empty.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "ko", "KR")]
    [InlineData("en", "en", "")]
    [InlineData("zh-Hant-TW", "zh", "Hant-TW")]
    [InlineData("", "", "")]
    public void CultureNamesSplitIntoLanguageAndRegion(string culture, string lang, string nat)
    {
        world.device.cultureName = culture;
        Assert.Equal((lang, nat), (QVUtitly.getCurrentLanguageCode(), QVUtitly.getCurrentCountryCode()));
    }

    /// <summary>
    /// The clock starts at 00:30 UTC, which is 01:30 in this zone. An hour later local time reads
    /// 03:30, because 02:00 jumped to 03:00. Subtracting local times would give 7200 seconds; the
    /// stamp must give 3600.
    /// </summary>
    [Fact]
    public void TheTimeStampIsTrueUtcAcrossASummerTimeChange()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone(
            "Summer",
            TimeSpan.FromHours(1),
            "Summer",
            "Summer",
            "Summer+1",
            [
                TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                    DateTime.MinValue.Date,
                    DateTime.MaxValue.Date,
                    TimeSpan.FromHours(1),
                    TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 29),
                    TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 25)
                ),
            ]
        );
        var clock = new ManualClock(new DateTimeOffset(2026, 3, 29, 0, 30, 0, TimeSpan.Zero), zone);
        // Built after the field's world, so its clock is the one the static helper reads; the last
        // check compares against that clock.
        using var summer = new ServiceWorld(localServer: false, clock: clock);
        var before = QVUtitly.getTimeStamp();
        clock.Advance(3600);
        Assert.Equal(3600, QVUtitly.getTimeStamp() - before);
        Assert.Equal(clock.now.ToUnixTimeSeconds(), QVUtitly.getTimeStamp());
    }

    /// <summary>
    /// Memory of 4048 gives level 1 and 4049 gives level 2, so the upper bound is exclusive. No
    /// Vulkan, a shader level of 45 or the listed model gives 0, however much memory there is.
    /// </summary>
    [Theory]
    [InlineData(false, 50, 2400, 8000, "", 0)]
    [InlineData(true, 50, 2400, 4048, "", 1)]
    [InlineData(true, 50, 2400, 4049, "", 2)]
    [InlineData(true, 45, 2400, 8000, "", 0)]
    [InlineData(true, 50, 2400, 8000, "LG-G710N", 0)]
    public void ThePhoneQualityRuleNeedsVulkanAndStrictlyMore(
        bool vulkan,
        int shader,
        int mhz,
        int memory,
        string model,
        int level
    ) =>
        Assert.Equal(
            level,
            QVUtitly.AutoChooseQualityLevelAndroid(new PhoneGraphics(vulkan, shader, mhz, memory, model))
        );

    /// <summary>
    /// The number after the family name decides, and 10 must rank above 9, an order that comparing
    /// them as text would reverse. An iPod or an empty name falls to level 1.
    /// </summary>
    [Theory]
    [InlineData("iPhone10,3", 2)]
    [InlineData("iPhone9,1", 1)]
    [InlineData("iPad13,4", 2)]
    [InlineData("iPad5,2", 1)]
    [InlineData("iPod7,1", 1)]
    [InlineData("", 1)]
    public void TheOtherPhoneRuleGoesByTheModelsGeneration(string model, int level) =>
        Assert.Equal(level, QVUtitly.AutoChooseQualityLevelIOS(model));

    [Fact]
    public void EasingCurvesHitTheirEndsAndTheBackCurveOvershoots()
    {
        Assert.Equal((0f, 1f), (QVUtitly.easeOutBack(0), QVUtitly.easeOutBack(1)), new ToleranceComparer());
        Assert.True(Enumerable.Range(1, 99).Max(i => QVUtitly.easeOutBack(i / 100f)) > 1.1f);
        // The sine argument is about 8.901, or 150 degrees past a full turn, so the sine is 0.5.
        // With 1.5 to the power -5 at about 0.1317, the expected value is about 1.0658.
        Assert.Equal(1 + MathF.Pow(1.5f, -5) * MathF.Sin(4.25f * 2.0943952f), QVUtitly.easeOutElastic(0.5f), 5);
        // This curve runs downwards, from 1 at the start to 0 at the end.
        Assert.Equal((1f, 0f), (QVUtitly.easeInCirc(0), QVUtitly.easeInCirc(1)), new ToleranceComparer());
        Assert.Equal(1f, QVUtitly.easeOutExpo(1));
    }

    sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-5f && MathF.Abs(a.Item2 - b.Item2) < 1e-5f;

        /// <summary>
        /// Values that count as equal within the tolerance must not have different hash codes, so
        /// one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }

    sealed class Links : IUrlOpener
    {
        public readonly List<string> opened = new();

        public bool Open(string url)
        {
            opened.Add(url);
            return true;
        }
    }

    /// <summary>
    /// A language other than Korean gets the English pages, as the "ja" row shows.
    /// </summary>
    [Theory]
    [InlineData("ko", "quorvane/quorvane_rule.html", "quorvane/quorvane_private.html")]
    [InlineData("en", "quorvane/en_rule.html", "quorvane/en_private.html")]
    [InlineData("ja", "quorvane/en_rule.html", "quorvane/en_private.html")]
    public void PolicyLinksOpenShippedPagesThatNameEveryFileTheGameKeeps(string lang, string rule, string privacy)
    {
        var links = new Links();
        world.game.Provide<IUrlOpener>(links);
        world.data.GameOption.langague = lang;
        QVUtitly.viewRule();
        QVUtitly.viewPrivacyPolicy();
        Assert.Equal([rule, privacy], links.opened);
        // The link is appended by plain concatenation, which adds no separator, so the folder
        // constant has to end where the link begins.
        var folder = Path.Combine(AppContext.BaseDirectory, QVUtitly.ShippedPolicyFolder);
        Assert.True(File.Exists(folder + rule), rule);
        var page = File.ReadAllText(folder + privacy);
        // The privacy page must name these files and the local server's state file. Renaming one
        // of them means editing the shipped pages too.
        string[] kept =
        [
            world.data.player_data_file,
            world.data.option_file,
            world.data.file_list,
            world.data.notice_file,
        ];
        Assert.All(
            kept.Select(Path.GetFileName).Append(LocalGameServer.StateFileName),
            name => Assert.Contains(name!, page)
        );
    }
}
