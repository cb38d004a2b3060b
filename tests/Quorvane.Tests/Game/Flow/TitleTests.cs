/*
 * Boots the game as far as the title and checks when the server is asked to sign in. Online builds
 * a world that is not offline and wraps its HTTP handler in a recorder, so the tests can script
 * the version reply and look through the requested paths. The other test boots the default offline
 * world and cuts the opening short.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.Play.Flow;

/// <summary>The host from the version check to the title.</summary>
public sealed class TitleTests
{
    /// <summary>A game whose server answers the version check with <paramref name="versionReply"/>.</summary>
    internal static (WorldGame world, RecordingHandler http) Online(string? versionReply)
    {
        // Filled by the services callback, which runs inside the WorldGame constructor, so it is
        // set by the time the tuple is returned.
        RecordingHandler? http = null;
        var w = new WorldGame(
            offline: false,
            services: game =>
            {
                http = new RecordingHandler(game.Get<HttpMessageHandler>());
                // The script answers the version path only and gives null for any other; with no
                // versionReply it is not set at all.
                if (versionReply != null)
                    http.script = (path, _) =>
                        path.EndsWith("CVersion/version") ? RecordingHandler.Reply(versionReply) : null;
                game.Provide<HttpMessageHandler>(http);
            }
        );
        return (w, http!);
    }

    [Fact]
    public void AForcedUpdateShowsTheNewVersionAndNeitherSignsInNorShowsTheTitle()
    {
        var (w, http) = Online("{\"error\":1,\"lastVersion\":\"9.9.9\",\"url\":\"\"}");
        using var _ = w;
        var popup = MsgPopup.Instance!;
        w.Until(() => popup.isView() && popup.noteText.text.Contains("9.9.9"), "update message");
        Assert.DoesNotContain("[s]", popup.noteText.text);
        // Eight more seconds give a wrongly started title or sign-in time to show up before their
        // absence is checked.
        w.game.RunSeconds(8);
        Assert.False(w.host.titleUI.isView());
        Assert.False(w.host.bInGame);
        Assert.DoesNotContain(http.Paths, p => p.Contains("CLogin"));
    }

    [Fact]
    public void AnUpToDateReplySignsInAndPlaysTheTitle()
    {
        var (w, http) = Online(null);
        using var _ = w;
        w.Until(() => w.host.titleUI.isView(), "title");
        Assert.Contains(http.Paths, p => p.EndsWith("CVersion/version"));
        w.Until(() => http.Paths.Any(p => p.Contains("CLogin")), "sign-in");
    }

    [Fact]
    public void AnEarlySplashSkipsTheRestOfTheOpeningAndBringsTheTitleOn()
    {
        using var w = new WorldGame();
        var host = w.host;
        w.Until(() => host.co_id != null, "opening");
        Assert.False(host.bWhales);
        // Clears co_id at once, which is how the test knows that the running opening was stopped
        // and not merely overtaken.
        host.startTitleRainDrop();
        Assert.Null(host.co_id);
        w.game.RunSeconds(1.1f);
        Assert.True(host.titleUI.isView());
        // The opening's leap never came.
        Assert.False(host.bWhales);
    }

    [Fact]
    public void AResumeSignsInAgainOnlyOnceTheTitleWasLeft()
    {
        var (w, http) = Online(null);
        using var _ = w;
        int logins() => http.Paths.Count(p => p.Contains("CLogin"));
        // Both are awaited, and half a second more is run, so that a late first sign-in is not
        // counted as one caused by the resume.
        w.Until(() => w.host.titleUI.isView() && logins() > 0, "title and the first sign-in");
        w.game.RunSeconds(0.5f);
        var before = logins();
        w.game.SetPaused(true);
        w.game.SetPaused(false);
        w.game.RunSeconds(1);
        Assert.Equal(before, logins());

        w.host.exitTitle();
        Assert.True(w.host.bInGame);
        w.game.SetPaused(true);
        w.game.SetPaused(false);
        w.Until(() => logins() > before, "sign-in on resume");
    }
}
