using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Pictures of the land mode's pages that are drawn from the models.</summary>
public static class LandPictures
{
    /// <summary>An island's portrait as the archipelago builds it, its animal left out.</summary>
    public static Sprite Island(Game game, QXLandDic row) =>
        Sprite.Whole(
            PortraitCache.Get(
                game,
                "island-" + row.model_number,
                g => LandModel.Build(g, row, _ => new GameObject(g, "none")).gameObject,
                256
            )
        );
}
