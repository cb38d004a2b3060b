namespace Quorvane.Play;

public enum SignInOutcome
{
    Success,
    Cancelled,
    Failed,
}

/// <summary>
/// The games-service and cloud sign-in. Answers may come on any thread; the caller hands them to
/// the game thread.
/// </summary>
public interface ISignInService
{
    /// <summary>Games-service sign-in; on success it hands back a server auth code.</summary>
    void SignInGames(Action<SignInOutcome, string?> done);

    /// <summary>Cloud sign-in with the auth code; on success it hands back the user id.</summary>
    void SignInCloud(string authCode, Action<SignInOutcome, string?> done);

    void SignOut();
}
