using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A store that sells nothing and says so; no payment is ever pretended.</summary>
public sealed class DecliningStore(Game game) : IStore
{
    public const string Message = "Purchases are not available in this version of the game.";

    public void Purchase(string productId, Action<bool, string> done) => game.Post(() => done(false, Message));
}
