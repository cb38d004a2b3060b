using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The shipped ring of 29 boxes in a headless game, with no stage around it.</summary>
sealed class RingRig : IDisposable
{
    public readonly Quorvane.Engine.Game game;
    public readonly QXTargetContent2 ring;

    public RingRig(int seed = 5)
    {
        game = new Quorvane.Engine.Game(seed) { strict = true };
        game.Enter();
        ring = TargetRing.BuildRing(game);
        ring.initData();
        game.Step(1 / 60f);
    }

    public IEnumerable<char> letters => ring.item_list.Select(b => b.tagerObject.ownAlphabet);

    public int count(char c) => letters.Count(l => l == c);

    public void Dispose() => game.Dispose();
}
