/*
 * Checks which addresses a platform agrees to open, and what it reports for the ones it turns
 * down. The constructor lays out a temporary folder with one policy page and one text file outside
 * the policy folder, then points a HeadlessPlatform at it. The platform lists opened links instead
 * of needing a browser, so tests read openedLinks and the returned outcome.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Platform;

public sealed class LinkFilterTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each has its own folder and an empty
    /// list of opened links.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("quorvane-links-").FullName;
    readonly HeadlessPlatform platform;

    public LinkFilterTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "policy"));
        File.WriteAllText(Path.Combine(root, "policy", "privacy.html"), "<p>privacy</p>");
        // This file really exists, so "../secret.txt" is refused for where it is and not because
        // it is missing.
        File.WriteAllText(Path.Combine(root, "secret.txt"), "not a policy");
        platform = new HeadlessPlatform(root, Path.Combine(root, "policy"));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The address is compared in its normalised form, which adds the final slash to a bare host.
    /// Only the end is compared, since a policy page's full path starts with the temporary folder.
    /// </summary>
    [Theory]
    [InlineData("https://www.example.org/page?x=1", "https://www.example.org/page?x=1")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("mailto:help@example.org?subject=Hi", "mailto:help@example.org?subject=Hi")]
    [InlineData("privacy.html", "policy/privacy.html")]
    public void OpensWebMailAndShippedPolicyPages(string address, string expectedEnd)
    {
        var result = platform.OpenLink(address);
        Assert.Equal(LinkOutcome.Opened, result.outcome);
        var opened = Assert.Single(platform.openedLinks);
        Assert.EndsWith(expectedEnd, opened.AbsoluteUri);
    }

    [Fact]
    public void APolicyPageCanBeNamedAsAFileLink()
    {
        // An absolute file address is accepted when it names a page inside the policy folder;
        // other file addresses are refused.
        var uri = new Uri(Path.Combine(root, "policy", "privacy.html")).AbsoluteUri;
        Assert.True(platform.OpenLink(uri).opened);
    }

    /// <summary>
    /// Blank text counts as not set, but an address with a leading space is refused, not trimmed.
    /// </summary>
    [Theory]
    [InlineData(null, LinkOutcome.NotSet)]
    [InlineData("", LinkOutcome.NotSet)]
    [InlineData("   ", LinkOutcome.NotSet)]
    [InlineData("javascript:alert(1)", LinkOutcome.Refused)]
    [InlineData("ftp://example.org/file", LinkOutcome.Refused)]
    [InlineData("steam://run/1", LinkOutcome.Refused)]
    [InlineData("https://user:pw@example.org/", LinkOutcome.Refused)]
    [InlineData("https://example.org/\nx", LinkOutcome.Refused)]
    [InlineData(" https://example.org/", LinkOutcome.Refused)]
    [InlineData("mailto:", LinkOutcome.Refused)]
    [InlineData("file:///etc/passwd", LinkOutcome.Refused)]
    [InlineData("../secret.txt", LinkOutcome.Refused)]
    [InlineData("policy/../../secret.txt", LinkOutcome.Refused)]
    [InlineData("missing.html", LinkOutcome.Refused)]
    [InlineData("\\\\server\\share\\x.html", LinkOutcome.Refused)]
    public void RefusesEverythingElseAndSaysWhy(string? address, LinkOutcome outcome)
    {
        var result = platform.OpenLink(address);
        Assert.Equal(outcome, result.outcome);
        Assert.Empty(platform.openedLinks);
        if (outcome == LinkOutcome.NotSet)
            Assert.Equal("The address is not set.", result.message);
        else
            Assert.StartsWith("Refused to open \"", result.message);
        // The message quotes the address, so a line break in it must not come through as one.
        Assert.DoesNotContain('\n', result.message);
    }

    [Fact]
    public void WithNoPolicyFolderOnlyAddressesOpen()
    {
        // Without a policy folder the page is refused although it exists on disk; web addresses do
        // not depend on that folder.
        var bare = new HeadlessPlatform(root);
        Assert.Equal(LinkOutcome.Refused, bare.OpenLink("privacy.html").outcome);
        Assert.True(bare.OpenLink("https://example.org/").opened);
    }
}
