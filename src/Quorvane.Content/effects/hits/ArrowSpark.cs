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
            18,
            Color.Hex("#FFE27A"),
            Color.Hex("#FFFFFF"),
            2.4f,
            0.12f,
            0.3f,
            1.5f
        );
        Bursts.Burst(game, "flash", root.transform, 1, Color.Hex("#FFFBE8"), null, 0f, 0.7f, 0.18f);
        root.SetActive(false);
        return root;
    }
}
