/*
 * Checks which clips a ClipShelf keeps in memory as music changes, and that dropped clips can be
 * made again. Hear switches the first game's source and lets frames and workers settle, Held lists
 * the clips that still have samples, and the makes counter shows how often a recipe ran. The shelf
 * sees voices from both games, and it also learns from the order in which clips are heard, so the
 * steps of the long test depend on one another.
 */
using System.Collections.Concurrent;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Audio;

public sealed class ClipShelfTests
{
    [Fact]
    public void OnlyKeptPlayingAndLikelyNextClipsHoldTheirSamplesInAnyGame()
    {
        using var renderer = new ClipRenderer(threads: 2);
        var shelf = new ClipShelf();
        var makes = new ConcurrentDictionary<string, int>();
        Func<short[]> recipe(string name) =>
            () =>
            {
                // Recipes run on two worker threads, hence the concurrent dictionary and its
                // atomic count.
                makes.AddOrUpdate(name, 1, (_, n) => n + 1);
                return Enumerable.Range(0, 960).Select(i => (short)(i * 7 + name.Length)).ToArray();
            };
        var stay = renderer.QueuePcm("stay", 2, recipe("stay"));
        shelf.Add(stay, keep: true);
        var (lobby, ready, bonus, other) = (
            renderer.LazyPcm("lobby", 2, recipe("lobby")),
            renderer.LazyPcm("ready", 2, recipe("ready")),
            renderer.LazyPcm("bonus", 2, recipe("bonus")),
            renderer.LazyPcm("other", 2, recipe("other"))
        );
        foreach (var c in new[] { lobby, ready, bonus, other })
            shelf.Add(c);
        // Only direct followers are made ahead: while the lobby plays, ready is held but bonus,
        // two steps away, is not.
        shelf.MayFollow(lobby, [ready]);
        shelf.MayFollow(ready, [bonus]);

        using var game = new Quorvane.Engine.Game { strict = true };
        var source = new GameObject(game, "music").AddComponent<AudioSource>();
        // The clips are only 480 stereo frames long, so without looping they would end by
        // themselves and no longer count as playing.
        source.loop = true;
        void Hear(AudioClip? clip)
        {
            source.clip = clip;
            if (clip == null)
                source.Stop();
            else
                source.Play();
            // Frames run on both sides of the wait: the switch must be noticed before there is
            // work to wait for, and the old voice needs time to end before its clip can go.
            game.Run(2);
            Assert.True(renderer.WaitIdle(TimeSpan.FromSeconds(10)));
            game.Run(2);
        }
        string Held() => string.Join(" ", shelf.Held().Select(c => c.name).Order());

        Hear(lobby);
        Assert.Equal("lobby ready stay", Held());
        // The lobby goes once its voice has ended; what may follow the countdown is made ahead.
        Hear(ready);
        Assert.Equal("bonus ready stay", Held());
        Hear(other);
        Assert.Equal("other stay", Held());

        // A second game still playing a clip keeps it while the first moves on.
        using var second = new Quorvane.Engine.Game { strict = true };
        var secondSource = new GameObject(second, "music").AddComponent<AudioSource>();
        secondSource.clip = other;
        secondSource.loop = true;
        secondSource.Play();
        Hear(lobby);
        Assert.Equal("lobby other ready stay", Held());
        // Drop refuses while a voice in the second game still uses the samples.
        Assert.False(other.Drop());
        secondSource.Stop();
        second.Run(2);
        Assert.Equal("lobby ready stay", Held());

        Hear(null);
        Assert.Equal("stay", Held());

        // Heard after the lobby once, the other piece stays ready while the lobby plays, and the
        // lobby while it plays: a round trip between them makes nothing again.
        Hear(lobby);
        Hear(other);
        Assert.Equal("lobby other stay", Held());
        Hear(lobby);
        Assert.Equal("lobby other ready stay", Held());
        // Lobby is made on its first three plays and is still held for the fourth. Ready is made
        // once for each of the four lobby plays, as it is dropped in between. Other is made twice,
        // bonus once ahead of time, and stay is never dropped.
        Assert.Equal(
            "bonus 1, lobby 3, other 2, ready 4, stay 1",
            string.Join(", ", makes.OrderBy(m => m.Key).Select(m => $"{m.Key} {m.Value}"))
        );
    }

    [Fact]
    public void AClipThatCannotBeMadeAgainKeepsItsSamples()
    {
        var made = AudioClip.FromSamples("made", 1, [0f, 0.5f, 0f]);
        // FromSamples gives the clip no way to ask for its samples again, so dropping them would
        // lose them for good.
        Assert.False(made.Drop());
        Assert.True(made.isReady);
        var asked = 0;
        var lazy = AudioClip.Pending("lazy", 1, _ => asked++);
        lazy.Request();
        lazy.SetData([0f, 0.5f, 0f]);
        Assert.True(lazy.Drop());
        Assert.False(lazy.isReady);
        lazy.Request();
        lazy.Request();
        // One call from before the data arrived and one after the drop; the repeated request is
        // ignored while the first is outstanding.
        Assert.Equal(2, asked);
    }
}
