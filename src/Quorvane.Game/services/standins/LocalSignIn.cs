using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Sign-in on a machine with no games service: always succeeds with a stable local id, on a later frame.</summary>
public sealed class LocalSignIn(Game game, string localId) : ISignInService
{
    public void SignInGames(Action<SignInOutcome, string?> done) =>
        game.Post(() => done(SignInOutcome.Success, "local-auth:" + localId));

    public void SignInCloud(string authCode, Action<SignInOutcome, string?> done) =>
        game.Post(() => done(SignInOutcome.Success, "local-" + localId));

    public void SignOut() { }
}
