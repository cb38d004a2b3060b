using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The developer's frame-rate counter: frames per second of real time, twice a second.</summary>
public sealed class FpsCounter : Component
{
    const float Every = 0.5f;

    public required Text text;
    float time;
    int frames;

    public override void Update()
    {
        time += game.time.unscaledDeltaTime;
        frames++;
        if (time < Every)
            return;
        text.text = $"{frames / time:0} fps";
        time = 0;
        frames = 0;
    }
}
