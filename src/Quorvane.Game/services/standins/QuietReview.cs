using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A review flow with no store behind it: the request succeeds and the launch does nothing.</summary>
public sealed class QuietReview(Game game) : IReviewFlow
{
    public int launches { get; private set; }

    public void Request(Action<bool> done) => game.Post(() => done(true));

    public void Launch() => launches++;
}
