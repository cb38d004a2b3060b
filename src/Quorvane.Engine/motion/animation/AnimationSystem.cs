namespace Quorvane.Engine;

/// <summary>
/// Steps every shown animator once a frame with scaled time. Install it after the tween system so
/// that clips have the last word on the parts they drive.
/// </summary>
public sealed class AnimationSystem
{
    readonly Game game;
    readonly List<Animator?> animators = new();
    bool stepping;
    bool holes;

    AnimationSystem(Game game) => this.game = game;

    /// <summary>The game's animation system, registered as a frame system on first use.</summary>
    public static AnimationSystem Install(Game game)
    {
        var existing = game.TryGet<AnimationSystem>();
        if (existing != null)
            return existing;
        var system = new AnimationSystem(game);
        game.Provide(system);
        game.AddFrameSystem(system.Step);
        return system;
    }

    public int count => animators.Count;

    internal void Register(Animator animator) => animators.Add(animator);

    internal void Unregister(Animator animator)
    {
        var i = animators.IndexOf(animator);
        if (i < 0)
            return;
        if (stepping)
        {
            animators[i] = null;
            holes = true;
        }
        else
            animators.RemoveAt(i);
    }

    void Step()
    {
        var dt = game.time.deltaTime;
        stepping = true;
        try
        {
            // Animators shown during the loop join it; hidden ones leave a hole closed afterwards.
            for (var i = 0; i < animators.Count; i++)
            {
                var a = animators[i];
                if (a == null)
                    continue;
                try
                {
                    a.Step(dt);
                }
                catch (Exception e) when (!game.strict)
                {
                    game.ReportError(e);
                }
            }
        }
        finally
        {
            stepping = false;
        }
        if (holes)
        {
            animators.RemoveAll(a => a == null);
            holes = false;
        }
    }
}
