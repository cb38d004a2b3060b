using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The spark an arrow throws where it meets a wall: a white flash and a spray of hot chips.</summary>
public static class ArrowSpark
{
    public static GameObject Build(Game game, Transform arrow)
    {
        var root = new GameObject(game, "colisionEffect", arrow);
        Bursts.Burst(
            game,
            "chips",
            root.transform,
            12,
            Color.Hex("#FFD66B"),
            Color.Hex("#FFF6C8"),
            2.6f,
            0.07f,
            0.3f,
            1.5f
        );
        Bursts.Burst(game, "flash", root.transform, 1, Color.Hex("#FFF6C8"), null, 0f, 0.45f, 0.15f);
        root.SetActive(false);
        return root;
    }
}
