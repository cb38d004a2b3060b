using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Push messaging that never leaves the machine: a stable token on a later frame, no messages.</summary>
public sealed class LocalPush(Game game, string localId) : IPushService
{
    public void Start(Action<string> onToken) => game.Post(() => onToken("local-push-" + localId));
}
