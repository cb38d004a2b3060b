/*
 * Carries a login from the platform sign-in through to the game server and finishes it in one
 * place. signInChain reuses a known id or asks the sign-in service, first for the games account
 * and then for the cloud account, and gameLogin picks the short or full server login. Both replies
 * end in loginOK, which saves, raises loginChanged and starts push messaging and ads. The state
 * shared between steps is login_id, signedIn and the player record. Platform callbacks pass
 * through game.Post before they touch any of it.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Turns the platform sign-in into a login at the game server, sends the push token once a run,
/// forwards analytics events and asks for store reviews. Platform answers are handed to the game
/// thread and handled on the next frame.
/// </summary>
public sealed class FAFirebase : Component
{
    /// <summary>
    /// Land indexes that trigger a review request, compared exactly: 4 asks, 5 does not.
    /// </summary>
    static readonly int[] ReviewPoints = [4, 9, 14, 19, 24, 29];

    public static FAFirebase? Instance => Game.CurrentOrNull?.Single<FAFirebase>();

    public string? login_id;
    public bool signedIn;
    public string? Token;
    /// <summary>
    /// Set once the token has gone to the server, so later logins in the same run do not send it
    /// again.
    /// </summary>
    public bool bPushToken;

    /// <summary>Runs after every completed game-server login; the monster-mode controller refreshes its sign-in line.</summary>
    public event Action? loginChanged;

    ISignInService? signIn => game.TryGet<ISignInService>();

    public override void Awake()
    {
        // Only the component that wins the single-instance claim starts the social SDK.
        if (game.ClaimSingle(this))
            startSocial();
    }

    /// <summary>
    /// Reports the app active to the social SDK, starting it first when needed. While its own
    /// screens cover the game, the game's time stands still.
    /// </summary>
    void startSocial()
    {
        if (game.TryGet<ISocialSdk>() is not { } social)
            return;
        if (social.isStarted)
        {
            social.ReportActive();
            return;
        }
        // The first callback reports whether the SDK started. The second gets true when the game
        // is visible again (time scale 1) and false when it is covered (time scale 0).
        social.Start(
            started =>
                game.Post(() =>
                {
                    if (started)
                        social.ReportActive();
                    else
                        QVUtitly.LOG("FAFirebase::startSocial() the social SDK did not start");
                }),
            shown => game.Post(() => game.time.timeScale = shown ? 1f : 0f)
        );
    }

    public override void Start() => bPushToken = false;

    public void login() => signInChain(noSimble: false);

    /// <summary>Sign-in that always ends in the full game-server login (option page).</summary>
    public void just_login() => signInChain(noSimble: true);

    public void logout()
    {
        // Clearing login_id along with the flag makes the next login go through the sign-in
        // service again.
        signIn?.SignOut();
        login_id = null;
        signedIn = false;
    }

    public bool isLogin() => signedIn;

    public void setLoginTest() => signedIn = true;

    public void setLogoutTest() => signedIn = false;

    public void logEvent(string log) => game.TryGet<IAnalytics>()?.LogEvent(log);

    void signInChain(bool noSimble)
    {
        // Both are needed: setLoginTest raises the flag without an id, and such a state still goes
        // through the sign-in service.
        if (signedIn && !string.IsNullOrEmpty(login_id))
        {
            gameLogin(login_id, noSimble);
            return;
        }
        var service = signIn;
        if (service == null)
        {
            // With no sign-in service the player still logs in to the game server, under an empty
            // id.
            gameLogin("", noSimble);
            return;
        }
        service.SignInGames(
            (outcome, authCode) => game.Post(() => onGamesSignIn(service, outcome, authCode, noSimble))
        );
    }

    void onGamesSignIn(ISignInService service, SignInOutcome outcome, string? authCode, bool noSimble)
    {
        // A cancelled sign-in ends here with no server login, so loginOK does not run. Any other
        // failure, or a success without an auth code, goes on with an empty id.
        if (outcome == SignInOutcome.Cancelled)
            return;
        if (outcome != SignInOutcome.Success || string.IsNullOrEmpty(authCode))
        {
            gameLogin("", noSimble);
            return;
        }
        service.SignInCloud(authCode, (cloud, userId) => game.Post(() => onCloudSignIn(cloud, userId, noSimble)));
    }

    void onCloudSignIn(SignInOutcome outcome, string? userId, bool noSimble)
    {
        if (outcome != SignInOutcome.Success || string.IsNullOrEmpty(userId))
        {
            // Unlike a failed games sign-in, a failed cloud sign-in does not fall back to the
            // empty id; the chain stops and login_id and signedIn stay as they were.
            QVUtitly.LOG("FAFirebase::onCloudSignIn() failed");
            return;
        }
        login_id = userId;
        signedIn = true;
        gameLogin(userId, noSimble);
    }

    static QXPlayerData? player => QXGameData.Instance?.playerData;

    void gameLogin(string id, bool noSimble)
    {
        var network = Network.Instance;
        if (network == null)
            return;
        // The short login needs a server user number. A new player (0), a missing player record or
        // noSimble leads to the full login, whose reply supplies that number.
        if ((player?.idUserData ?? 0) <= 0 || noSimble)
            network.login(id, onFullLogin);
        else
            network.loginSimple(id, onShortLogin);
    }

    void onFullLogin(string? text)
    {
        var p = player;
        if (p != null)
        {
            // Cleared before the reply is read, so a failed login leaves zeros and not the counts
            // of an earlier one.
            clearCounts(p);
            var reply = Wire.TryRead<resultLogin>(text);
            if (reply is { error: 0 })
            {
                p.idUserData = reply.idUserData;
                p.cs_code = reply.cs_code;
                copyCounts(
                    p,
                    reply.day_event,
                    reply.day_event_count,
                    reply.notice,
                    reply.mail_count,
                    reply.FreePassData,
                    reply.last_notice
                );
            }
        }
        // Reached even when the reply is unreadable or carries an error, so saving, the event,
        // push and ads do not depend on the server's answer.
        loginOK();
    }

    void onShortLogin(string? text)
    {
        var p = player;
        if (p == null)
            return;
        clearCounts(p);
        var reply = Wire.TryRead<resultSimpleLogin>(text);
        if (reply is not { error: 0 })
        {
            // A refused or unreadable short login is retried as a full login with an empty id;
            // onFullLogin then finishes the work, so loginOK is not called here.
            Network.Instance?.login("", onFullLogin);
            return;
        }
        copyCounts(
            p,
            reply.day_event,
            reply.day_event_count,
            reply.notice,
            reply.mail_count,
            reply.FreePassData,
            reply.last_notice
        );
        loginOK();
    }

    /// <summary>
    /// Resets only these three; day_event_count, FreePassData and LastNotice keep their values
    /// until a good reply overwrites them.
    /// </summary>
    static void clearCounts(QXPlayerData p)
    {
        p.day_event = 0;
        p.notice = 0;
        p.mail_count = 0;
    }

    static void copyCounts(
        QXPlayerData p,
        int dayEvent,
        int dayCount,
        int notice,
        int mails,
        QVFreePassData? pass,
        resultNoticeItem? last
    )
    {
        p.day_event = dayEvent;
        p.day_event_count = dayCount;
        p.notice = notice;
        p.mail_count = mails;
        p.FreePassData = pass;
        var data = QXGameData.Instance;
        // A notice without a positive id counts as no notice and clears the one held before.
        if (data != null)
            data.LastNotice = last is { idNoticeData: > 0 } ? last : null;
    }

    /// <summary>The end of every completed login: save, tell the lobby, start push messaging and ads.</summary>
    public void loginOK()
    {
        // Saved first, so the user number and counts are stored before any listener of
        // loginChanged runs.
        QXGameData.Instance?.savePlayerData();
        if (loginChanged != null)
            game.Guard(loginChanged);
        game.TryGet<IPushService>()?.Start(token => game.Post(() => onToken(token)));
        Admob.Instance?.init_admob();
    }

    void onToken(string token)
    {
        Token = token;
        // Without a user number the token is only kept in Token and the flag stays down, so the
        // token that arrives after a later login can still be sent.
        if (bPushToken || (player?.idUserData ?? 0) <= 0)
            return;
        bPushToken = true;
        Network.Instance?.requestToken(token, null);
    }

    /// <summary>Asks for a store review once at each of the fixed land indexes.</summary>
    public void requestReview(int index)
    {
        var p = player;
        if (!ReviewPoints.Contains(index) || p == null || p.checkReviewFlag(index))
            return;
        // The flag is set and saved before asking, so a request that fails is not repeated at the
        // same index.
        p.setReviewFlag(index);
        QXGameData.Instance?.savePlayerData();
        testReview();
    }

    public void testReview()
    {
        var review = game.TryGet<IReviewFlow>();
        review?.Request(ok =>
            game.Post(() =>
            {
                if (ok)
                    review.Launch();
                else
                    QVUtitly.LOG("requestReview() fail");
            })
        );
    }
}
