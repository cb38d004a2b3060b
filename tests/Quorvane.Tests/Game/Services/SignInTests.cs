/*
 * Drives the whole sign-in road: the platform's games and cloud sign-in, the choice between short
 * and full login, and the reply that updates the player. Platform answers are scripted and arrive
 * on another thread, while login requests go through the recording handler to a local game server.
 * Tests call login, let the game run with settle, and then compare the login routes sent and the
 * state left in the player and the Firebase component.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

public sealed class SignInTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: true);
    readonly ScriptedSignIn signIn = new();

    /// <summary>
    /// Registered on the current Game only. world.Boot builds a new Game without it, so a test that
    /// signs in after a reboot has to provide it again.
    /// </summary>
    public SignInTests() => world.game.Provide<ISignInService>(signIn);

    public void Dispose() => world.Dispose();

    /// <summary>Answers from a worker thread, as the platform does (joined, so the test need not race it).</summary>
    sealed class ScriptedSignIn : ISignInService
    {
        public SignInOutcome games = SignInOutcome.Success;
        public SignInOutcome cloud = SignInOutcome.Success;

        public void SignInGames(Action<SignInOutcome, string?> done) => OtherThread.Run(() => done(games, "code"));

        public void SignInCloud(string authCode, Action<SignInOutcome, string?> done) =>
            OtherThread.Run(() => done(cloud, "cloud-user"));

        public void SignOut() { }
    }

    /// <summary>
    /// A lazy query over the live list: it is evaluated at each read and so follows a Clear.
    /// </summary>
    IEnumerable<string> logins => world.http.Paths.Where(p => p.StartsWith("CLogin/"));

    void settle() => world.game.RunSeconds(1.5f);

    [Fact]
    public void ANewPlayerSignsInAndIsGivenAUserNumberThatIsSaved()
    {
        world.firebase.login();
        settle();
        Assert.Equal(["CLogin/login"], logins);
        Assert.Equal("cloud-user", world.http.sent[0].form["login_id"]);
        Assert.True(world.player.idUserData > 0);
        Assert.Equal(1, world.player.mail_count);
        Assert.NotNull(world.data.LastNotice);
        // The reboot reads the same folder again, so the number seen after it came from disk and
        // not from memory.
        world.Boot();
        Assert.True(world.player.idUserData > 0);
    }

    [Fact]
    public void ASignedInPlayerWithAUserNumberGetsOnlyTheShortLogin()
    {
        world.firebase.login();
        settle();
        // Clearing leaves only the second login's requests to compare. By now the player has a
        // user number, which is what selects the short login.
        world.http.sent.Clear();
        world.firebase.login();
        settle();
        Assert.Equal(["CLogin/simple_login"], logins);
    }

    /// <summary>
    /// Cancelling the games step sends nothing, while a failure there still logs in, with an empty
    /// id. Once games succeeds, a failed or cancelled cloud step sends nothing. The signed-in flag
    /// needs both steps to succeed, so the row that logs in with an empty id leaves it false.
    /// </summary>
    [Theory]
    [InlineData(SignInOutcome.Cancelled, SignInOutcome.Success, new string[0], null)]
    [InlineData(SignInOutcome.Failed, SignInOutcome.Success, new[] { "CLogin/login" }, "")]
    [InlineData(SignInOutcome.Success, SignInOutcome.Failed, new string[0], null)]
    [InlineData(SignInOutcome.Success, SignInOutcome.Cancelled, new string[0], null)]
    public void EachSignInRoadLeadsToItsLogin(SignInOutcome games, SignInOutcome cloud, string[] paths, string? loginId)
    {
        (signIn.games, signIn.cloud) = (games, cloud);
        world.firebase.login();
        settle();
        Assert.Equal(paths, logins);
        if (loginId != null)
            Assert.Equal(loginId, world.http.sent[0].form["login_id"]);
        Assert.Equal(cloud == SignInOutcome.Success && games == SignInOutcome.Success, world.firebase.signedIn);
    }

    /// <summary>
    /// The local server has no user 999, so it refuses the short login. The full login that follows
    /// sends an empty id although login_id was set, and the number it brings back replaces 999.
    /// </summary>
    [Fact]
    public void ARefusedShortLoginFallsBackToAFullLoginWithAnEmptyId()
    {
        world.player.idUserData = 999;
        world.player.mail_count = 4;
        world.firebase.setLoginTest();
        world.firebase.login_id = "cloud-user";
        world.firebase.login();
        settle();
        Assert.Equal(["CLogin/simple_login", "CLogin/login"], logins);
        Assert.Equal("", world.http.sent[1].form["login_id"]);
        Assert.NotEqual(999, world.player.idUserData);
    }

    /// <summary>
    /// loginChanged must fire once even without a connection, since listeners learn from it that
    /// the attempt is over; the mail count drops from 3 to 0.
    /// </summary>
    [Fact]
    public void OfflineTheLoginStillEndsWithTheCountsCleared()
    {
        world.player.mail_count = 3;
        world.device.online = false;
        var ended = 0;
        world.firebase.loginChanged += () => ended++;
        world.firebase.login();
        settle();
        Assert.Equal((1, 0), (ended, world.player.mail_count));
    }

    [Fact]
    public void AReplyWithoutAnErrorIsSuccessAndANoticeWithoutAnIdClearsTheCurrentOne()
    {
        world.data.LastNotice = new resultNoticeItem { idNoticeData = 5 };
        // Only the full login is scripted; null lets the other requests reach the local server.
        // The reply has no error field, and its notice id of 0 turns the stored notice 5 into
        // null.
        world.http.script = (path, _) =>
            path == "CLogin/login"
                ? RecordingHandler.Reply("{\"idUserData\":4,\"last_notice\":{\"idNoticeData\":0}}")
                : null;
        world.firebase.login();
        settle();
        Assert.Null(world.data.LastNotice);
        Assert.Equal(4, world.player.idUserData);
    }

    /// <summary>
    /// Two logins in one run must give a single token request. The sent list is not cleared between
    /// them, so a second one would make Single fail.
    /// </summary>
    [Fact]
    public void ThePushTokenIsSentOnceARun()
    {
        world.firebase.login();
        settle();
        world.firebase.login();
        settle();
        var sent = world.http.sent.Where(s => s.path == "CUpdateFCM/run").ToList();
        Assert.Single(sent);
        Assert.Equal("local-push-device-1", sent[0].form["token"]);
    }

    /// <summary>
    /// Index 9 asks once and its repeat does not; 10 and -1 launch nothing. The flag for 9 is read
    /// after a reboot, so it must have been saved.
    /// </summary>
    [Fact]
    public void AReviewIsAskedOnceAtEachFixedLandIndex()
    {
        var review = (QuietReview)world.Service<IReviewFlow>();
        world.firebase.requestReview(9);
        world.firebase.requestReview(9);
        world.firebase.requestReview(10);
        world.firebase.requestReview(-1);
        settle();
        Assert.Equal(1, review.launches);
        world.Boot();
        Assert.True(world.player.checkReviewFlag(9));
    }
}
