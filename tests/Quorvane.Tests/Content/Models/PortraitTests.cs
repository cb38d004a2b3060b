using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tests.Content.Models;

public sealed class PortraitTests
{
    [Fact]
    public void PortraitsAreOutlinedModelsOnAClearBackground()
    {
        using var game = new Game { strict = true };
        var options = new PortraitOptions { size = 96, outlinePixels = 3 };
        var picture = PortraitRenderer.Render(CrabModel.Build(game), options);
        Assert.Equal(96, picture.width);
        byte A(int x, int y) => picture.pixels[(y * 96 + x) * 4 + 3];
        Assert.Equal(0, A(0, 0));
        Assert.Equal(0, A(95, 95));
        Assert.Equal(255, A(48, 48));

        // Walking in from the left edge along the middle row: clear, then outline, then the model.
        var row = Enumerable
            .Range(0, 96)
            .Select(x =>
                (x, a: A(x, 48), rgb: picture.pixels[(48 * 96 + x) * 4] + picture.pixels[(48 * 96 + x) * 4 + 1])
            )
            .ToList();
        var first = row.First(p => p.a == 255);
        Assert.True(first.rgb < 120, "the silhouette's edge should be the dark outline");
        Assert.Contains(row.Skip(first.x + options.outlinePixels + 1), p => p.a == 255 && p.rgb > 200);
    }

    [Fact]
    public void AnEmptyModelGivesAClearPicture()
    {
        using var game = new Game { strict = true };
        var picture = PortraitRenderer.Render(new GameObject(game, "nothing"), new PortraitOptions { size = 16 });
        Assert.All(picture.pixels, b => Assert.Equal(0, b));
    }

    [Fact]
    public void CachedPortraitsAreDrawnOnceAndLeaveNothingInTheScene()
    {
        using var game = new Game { strict = true };
        var builds = 0;
        GameObject Build(Game g)
        {
            builds++;
            return CrabModel.Build(g);
        }
        var first = PortraitCache.Get(game, "test-crab", Build, 32);
        var again = PortraitCache.Get(game, "test-crab", Build, 32);
        Assert.Same(first, again);
        Assert.Equal(1, builds);
        Assert.Null(game.scene.FindObjectOfType<Model>(includeHidden: true));
    }
}
