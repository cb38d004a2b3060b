/*
 * Checks portrait pictures of models when PortraitRenderer draws them directly, when
 * PortraitCache.Get returns a finished one, and when PortraitCache.GetSoon hands out a blank one
 * to be filled later. Queued portraits advance only while a game is stepped: the model is built
 * inside a frame and the drawing runs on a worker, so those tests step and poll IsPending against
 * a wall-clock limit. The cache outlives a single Game, which is why queued portraits get names
 * with a fresh Guid. Tinted copies made from a blank picture must fill in along with it.
 */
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
        // Pixels are rows of four bytes with alpha last, so A(48, 48) reads byte (48 * 96 + 48) *
        // 4 + 3 = 18627.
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
        // Partly transparent pixels at the rim are passed over, so this is the first fully opaque
        // one. The rgb value sums red and green only, so it runs to 510 and 120 is dark.
        var first = row.First(p => p.a == 255);
        Assert.True(first.rgb < 120, "the silhouette's edge should be the dark outline");
        // An entry's x is also its index in the row. With an edge at x = 10 and a 3 pixel outline,
        // the search for a bright pixel starts at x = 14, past the outline.
        Assert.Contains(row.Skip(first.x + options.outlinePixels + 1), p => p.a == 255 && p.rgb > 200);
    }

    [Fact]
    public void AnEmptyModelGivesAClearPicture()
    {
        using var game = new Game { strict = true };
        var picture = PortraitRenderer.Render(new GameObject(game, "nothing"), new PortraitOptions { size = 16 });
        // Colour bytes must be zero as well as alpha, so the picture adds nothing however it is
        // blended.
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
        // Hidden objects are searched too, so a model that was only switched off after its drawing
        // would be found here.
        Assert.Null(game.scene.FindObjectOfType<Model>(includeHidden: true));
    }

    [Fact]
    public void PortraitsAskedForSoonAreBuiltAFewAFrameAndFillInTheSamePictures()
    {
        using var game = new Game { strict = true };
        var builds = 0;
        GameObject Slow(Game g)
        {
            // Over the frame's budget, so each frame may build only one.
            builds++;
            Thread.Sleep(5);
            return CrabModel.Build(g);
        }
        var names = Enumerable.Range(0, 3).Select(i => $"soon-crab-{Guid.NewGuid():N}-{i}").ToArray();
        var pictures = names.Select(n => PortraitCache.GetSoon(game, n, Slow, 32)).ToArray();
        // Tinted while its source is still blank. The comparison with a tint of the direct render
        // further down passes only if this copy is filled in after its source.
        var shadow = PortraitShade.Tinted(pictures[0], new Color(0.5f, 0.5f, 0.5f));
        Assert.Equal(0, builds);
        Assert.All(pictures, p => Assert.True(PortraitCache.IsPending(p)));
        Assert.All(pictures[0].pixels, b => Assert.Equal(0, b));
        // A repeated request for a waiting name returns the texture already handed out and queues
        // no second build, which keeps the final count at three.
        Assert.Same(pictures[1], PortraitCache.GetSoon(game, names[1], Slow, 32));

        game.Step(1 / 60f);
        Assert.Equal(1, builds);

        // Asking for the finished picture now waits for it rather than handing out a blank one.
        var version = pictures[2].version;
        // Get must fill the texture already handed out instead of replacing it, because whoever
        // holds the blank one has no other way to see the result.
        Assert.Same(pictures[2], PortraitCache.Get(game, names[2], Slow, 32));
        Assert.False(PortraitCache.IsPending(pictures[2]));
        Assert.True(pictures[2].version > version, "filled pictures are marked changed for upload");

        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Stepping runs the builds still waiting, and the short sleep gives the worker time to
        // draw. If time runs out the loop just ends, and the assertion after it reports the
        // failure.
        while (pictures.Any(PortraitCache.IsPending) && clock.Elapsed.TotalSeconds < QueueWaitSeconds)
        {
            game.Step(1 / 60f);
            Thread.Sleep(2);
        }
        Assert.DoesNotContain(pictures, PortraitCache.IsPending);
        Assert.Equal(3, builds);
        var direct = PortraitRenderer.Render(CrabModel.Build(game), new PortraitOptions { size = 32 });
        Assert.All(pictures, p => Assert.Equal(direct.pixels, p.pixels));
        Assert.Equal(PortraitShade.Tinted(direct, new Color(0.5f, 0.5f, 0.5f)).pixels, shadow.pixels);
        Assert.Same(pictures[0], PortraitCache.Get(game, names[0], Slow, 32));
        Assert.Equal(3, builds);

        // With nothing left to build, the queue still runs every frame, and costs the frame nothing.
        var least = long.MaxValue;
        // The lowest of up to three runs counts, so a stray allocation in one run does not fail
        // the test, and the first run at zero ends the loop. Only this thread's allocations are
        // measured; the worker's are not.
        for (var attempt = 0; attempt < 3 && least > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Run(60);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    /// <summary>Drawings queue on one worker shared by the whole process, behind other tests' pictures.</summary>
    const double QueueWaitSeconds = 180;

    [Theory]
    [InlineData(false)] // the first game ended before it built the model
    [InlineData(true)] // the first game ended while its drawing was under way
    public void APortraitLeftByAnEndedGameIsFinishedByTheNextThatAsks(bool drawingStarted)
    {
        var name = $"handed-crab-{Guid.NewGuid():N}";
        Texture2D picture;
        using (var first = new Game { strict = true })
        {
            picture = PortraitCache.GetSoon(first, name, g => CrabModel.Build(g), 32);
            if (drawingStarted)
                first.Step(1 / 60f);
        }
        // Tinted after the first game is gone and while the source is still blank, so only the
        // work the next game takes up can fill it.
        var shadow = PortraitShade.Tinted(picture, new Color(0.5f, 0.5f, 0.5f));
        Assert.True(PortraitShade.IsPending(shadow));

        using var next = new Game { strict = true };
        // The same texture has to come back, or the picture and the tint kept from the first game
        // would stay blank.
        Assert.Same(picture, PortraitCache.GetSoon(next, name, g => CrabModel.Build(g), 32));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (PortraitCache.IsPending(picture) && clock.Elapsed.TotalSeconds < QueueWaitSeconds)
        {
            next.Step(1 / 60f);
            Thread.Sleep(2);
        }
        Assert.False(PortraitCache.IsPending(picture));
        Assert.False(PortraitShade.IsPending(shadow));
        Assert.Contains(picture.pixels, b => b != 0);
        Assert.Contains(shadow.pixels, b => b != 0);
    }
}
