/*
 * Holds the game's effects and music to measurable standards: clip faults, loop length, key, song
 * structure and loudness in battle. Tests that listen take samples from MadeSounds.Bank, whose
 * first use waits until the renderer is idle. Tests of composition need no audio and work on what
 * MusicRecipes.For and Composer.Compose return, so they can cover every BGM_TYPE. Sampled music
 * checks keep to EverydayMusic, apart from the one that has a further piece made on purpose.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Sound;

public sealed class SoundContentTests
{
    /// <summary>
    /// The pieces whose samples are read without being played first. One added here must be among
    /// those the bank makes up front.
    /// </summary>
    static readonly BGM_TYPE[] EverydayMusic =
    [
        BGM_TYPE.MAIN_1,
        BGM_TYPE.GAME_1,
        BGM_TYPE.GAME_2,
        BGM_TYPE.GAME_PIRATE,
    ];

    [Fact]
    public void EveryEffectSlotHasACleanClipOfTheRightLength()
    {
        var bank = MadeSounds.Bank;
        Assert.Empty(bank.renderer.failures);
        // ClipCheck judges an effect by its kind. The lookup further down throws for a slot whose
        // clip is not listed in Effects().
        var kinds = bank.Effects().ToDictionary(e => e.clip, e => e.kind);
        var clips = Enum.GetValues<SOUND_ID>()
            .Select(bank.Effect)
            .Concat(Enum.GetValues<MONSTER_SOUND_ID>().Select(bank.Monster))
            .Concat(Enum.GetValues<BATTLE_SOUND_ID>().Select(bank.Battle))
            .ToList();
        // Slots that share a clip count once, so the sum is 94 different clips. A new sound with a
        // clip of its own changes it.
        Assert.Equal(67 + 18 + 9, clips.Distinct().Count());
        var faults = clips.SelectMany(c => ClipCheck.Problems(c, kinds[c]).Select(p => $"{c.name}: {p}")).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.All(clips, c => Assert.Equal(1, c.channels));
    }

    [Fact]
    public void TheMusicOfNormalPlayLoopsWithoutASeamAndRunsLong()
    {
        var bank = MadeSounds.Bank;
        var faults = new List<string>();
        foreach (var type in EverydayMusic)
        {
            var clip = bank.Music(type);
            Assert.Equal(2, clip.channels);
            // Music has no effect kind, and loops: true has it judged as a clip that repeats.
            faults.AddRange(ClipCheck.Problems(clip, null, loops: true).Select(p => $"{clip.name}: {p}"));
            if (clip.length < 45f)
                faults.Add($"{clip.name}: only {clip.length:0.0} s before it loops");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Several types may share a recipe, so pieces are counted by name and not by type.
        var distinct = Enum.GetValues<BGM_TYPE>().Select(t => MusicRecipes.For(t).name).Distinct().Count();
        Assert.True(distinct >= 8, $"{distinct} pieces");
    }

    [Fact]
    public void ATuneLetGoAndMadeAgainPlaysTheSameSamples()
    {
        // A piece the game itself never plays, so no other test holds it.
        var bank = MadeSounds.Bank;
        var clip = bank.Music(BGM_TYPE.BIG_LAND_MAIN);
        using var game = new Quorvane.Engine.Game { strict = true };
        var source = new GameObject(game, "music").AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        float[] Heard()
        {
            // Playing is what gets the samples made: the request goes out as the game runs, and
            // the renderer must be idle before the clip is read.
            source.Play();
            game.Run(1);
            Assert.True(bank.renderer.WaitIdle(TimeSpan.FromMinutes(2)));
            Assert.True(clip.isReady);
            return clip.ReadSamples();
        }
        var first = Heard();
        source.Stop();
        game.Run(2);
        // Proves that the samples were dropped after the stop. Without this the second hearing
        // could return the first one's data and the comparison would show nothing.
        Assert.False(clip.isReady);
        var again = Heard();
        // Two channels for 45 seconds, so the equality below cannot pass on empty or cut-off
        // clips.
        Assert.True(first.Length > AudioClip.SampleRate * 2 * 45);
        Assert.True(first.AsSpan().SequenceEqual(again), "the remade tune differs");
        source.Stop();
        game.Run(2);
    }

    [Fact]
    public void TheMusicOfNormalPlayDevelopsRatherThanRepeatingABar()
    {
        var bank = MadeSounds.Bank;
        foreach (var type in EverydayMusic)
        {
            var style = MusicRecipes.For(type);
            var (distinct, bars) = MusicShape.TuneBars(style, Composer.Compose(style));
            // At least three quarters of the bars must differ: 24 of 32, for example.
            Assert.True(distinct >= bars * 3 / 4, $"{style.name}: {distinct} of {bars} bars have a tune of their own");
            // The B section must sound different, not only read different: brighter or darker, or
            // with a clearly different share of bass.
            var sections = MusicShape.Sections(style, bank.Music(type).ReadSamples());
            Assert.Contains(sections, f => f.plan.part == 'B');
            var a = sections.First(f => f.plan.part == 'A');
            var b = sections.First(f => f.plan.part == 'B');
            // Brightness is relative to A, while bass is a plain difference of shares. From 2000
            // Hz to 2200 Hz is 0.10 and passes alone; so does a bass share going from 0.30 to
            // 0.37.
            var brightness = MathF.Abs(b.centroidHz - a.centroidHz) / a.centroidHz;
            var bass = MathF.Abs(b.bassShare - a.bassShare);
            Assert.True(
                brightness > 0.08f || bass > 0.06f,
                $"{style.name}: B is {brightness:P0} off in brightness and {bass:P0} in bass"
            );
        }
    }

    [Fact]
    public void EveryPieceHasMelodyHarmonyBassPercussionAndASecondSection()
    {
        foreach (var type in Enum.GetValues<BGM_TYPE>())
        {
            var style = MusicRecipes.For(type);
            var song = Composer.Compose(style);
            // Notes are summed by instrument because one may have several tracks. Looking up a
            // name that has no track throws, so a piece without a bass track fails here too.
            var byName = song
                .tracks.GroupBy(t => t.instrument.name)
                .ToDictionary(g => g.Key, g => g.Sum(t => t.notes.Count));
            Assert.True(song.tracks[0].notes.Count > 16, $"{style.name}: melody");
            Assert.True(song.tracks[1].notes.Count > 0 && byName["bass"] > 0, $"{style.name}: harmony and bass");
            Assert.True(
                new[] { "kick", "snare", "hat", "shaker" }.Any(d => byName[d] > 0),
                $"{style.name}: percussion"
            );
            // The second section's melody is not the first one's again.
            var bars = song.lengthBeats / style.beatsPerBar;
            // The split falls on a bar line: 64 beats in bars of 4 make 16 bars, so the second
            // half starts at beat 32. A note on that beat belongs to the second half only.
            var half = bars / 2 * style.beatsPerBar;
            int[] Pitches(float from, float to) =>
                song.tracks[0].notes.Where(n => n.beat >= from && n.beat < to).Select(n => n.pitch).ToArray();
            // Only pitches are compared, so a second half with the same notes in a new rhythm
            // still fails.
            Assert.NotEqual(Pitches(0, half), Pitches(half, song.lengthBeats).ToArray());
        }
    }

    [Fact]
    public void RewardNotesBelongToTheKeyOfEveryPiece()
    {
        int[] reward = [0, 2, 4, 7, 9]; // the pitch classes our reward sounds use
        foreach (var type in Enum.GetValues<BGM_TYPE>())
        {
            var style = MusicRecipes.For(type);
            // Scale steps are moved to the root and folded into one octave. Root 7 with a major
            // scale gives 7, 9, 11, 0, 2, 4 and 6, which holds all five reward notes.
            var inKey = style.scale.Select(s => (style.root + s) % 12).ToHashSet();
            Assert.True(reward.All(inKey.Contains), $"{style.name} is not in a key of the reward notes");
        }
    }

    [Fact]
    public void AMinuteOfBattleIsLoudEnoughWithTheMusicUnderTheEffects()
    {
        var (all, music, effects) = BattleMinute.Record(MadeSounds.Bank, seconds: 20f);
        var lufs = Loudness.Integrated(all, 2);
        Assert.InRange(lufs, -23, -18);
        Assert.True(Loudness.PeakDb(all) < -1f);
        // A difference of loudness: effects at -20 over music at -28 give 8, inside the range.
        // Below 6 the music crowds the effects, above 10 it is lost under them.
        Assert.InRange(Loudness.Integrated(effects, 2) - Loudness.Integrated(music, 2), 6, 10);
    }
}
