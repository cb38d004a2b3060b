using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>
/// Keeps long clips (the music) in memory only while they may be heard soon. A clip marked kept stays
/// always; any other stays while a voice plays it or while a clip it may follow plays, and lets its
/// samples go once that is over. When a clip starts, the ones that may follow it are made again on a
/// worker, so they are there before they are needed. Besides the followers it is told of, a clip
/// remembers the last other clip a game played right after it, so a player's own round (into an
/// event's lobby and back) is not made again each time. One shelf serves every game of the process:
/// what any game plays keeps its clips and their followers.
/// </summary>
public sealed class ClipShelf
{
    readonly object gate = new();
    readonly List<AudioClip> clips = new();
    readonly HashSet<AudioClip> kept = new();
    readonly Dictionary<AudioClip, AudioClip[]> followers = new();
    readonly Dictionary<AudioClip, AudioClip> heardNext = new();

    // The last clip each mixer started: a follower is learnt from one game's own order only.
    readonly ConditionalWeakTable<object, StrongBox<AudioClip>> lastStarted = new();

    /// <summary>
    /// Puts a clip on the shelf. Only a clip that can make its samples again (a lazy one) is ever
    /// dropped; a <paramref name="keep"/> clip never is.
    /// </summary>
    public void Add(AudioClip clip, bool keep = false)
    {
        lock (gate)
        {
            if (clip.shelf != null && clip.shelf != this)
                throw new InvalidOperationException($"{clip.name} is on another shelf");
            if (clip.shelf == null)
                clips.Add(clip);
            clip.shelf = this;
            if (keep)
                kept.Add(clip);
        }
    }

    /// <summary>Declares the clips that may be played right after <paramref name="clip"/>.</summary>
    public void MayFollow(AudioClip clip, IEnumerable<AudioClip> next)
    {
        lock (gate)
            followers[clip] = next.Where(n => n != clip).Distinct().ToArray();
    }

    /// <summary>Clips whose samples are in memory now.</summary>
    public IReadOnlyList<AudioClip> Held()
    {
        lock (gate)
            return clips.Where(c => c.isReady).ToList();
    }

    internal void Started(AudioClip clip, object player)
    {
        List<AudioClip> next;
        lock (gate)
        {
            var last = lastStarted.GetOrCreateValue(player);
            if (last.Value is { } before && before != clip && !kept.Contains(clip) && !Told(before, clip))
                heardNext[before] = clip;
            last.Value = clip;
            next = Next(clip).ToList();
        }
        foreach (var n in next)
            n.Request();
        Sweep();
    }

    bool Told(AudioClip clip, AudioClip next) => followers.TryGetValue(clip, out var told) && told.Contains(next);

    IEnumerable<AudioClip> Next(AudioClip clip)
    {
        if (followers.TryGetValue(clip, out var told))
            foreach (var n in told)
                yield return n;
        if (heardNext.TryGetValue(clip, out var heard))
            yield return heard;
    }

    internal void Silent(AudioClip clip) => Sweep();

    // A clip made for a voice that has ended in the meantime goes again at once.
    internal void Made(AudioClip clip) => Sweep();

    /// <summary>Drops the samples of every clip that is not kept, not playing and not likely next.</summary>
    public void Sweep()
    {
        lock (gate)
        {
            var wanted = new HashSet<AudioClip>(kept);
            foreach (var c in clips)
            {
                if (c.playing == 0)
                    continue;
                wanted.Add(c);
                wanted.UnionWith(Next(c));
            }
            foreach (var c in clips)
                if (!wanted.Contains(c))
                    c.Drop();
        }
    }
}
