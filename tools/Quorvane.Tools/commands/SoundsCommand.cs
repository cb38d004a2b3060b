/*
 * Renders every clip in a sound bank, waits for the renderer to go idle, then checks, measures and
 * exports the clips one by one. The music report only prints, while the clip checks and the two
 * battle minutes add to one fault total that decides the exit code. Both battle reports record the
 * full mix, the music alone and the effects alone, and hand all three to Judge, which compares
 * them with fixed limits. Clips must be finished before the reports run, because they read samples
 * from the same bank.
 */
using System.Globalization;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>Writes every clip as WAV with its length, peak and loudness, and measures a minute of battle.</summary>
public sealed class SoundsCommand : IToolCommand
{
    public string Name => "sounds";
    public string Usage =>
        "OUT  every clip as WAV, with length, peak and loudness, the music's sections and a played minute of battle; fails on a faulty clip or mix";

    public int Run(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine($"usage: sounds {Usage}");
            return 2;
        }
        var outDir = Directory.CreateDirectory(args[0]).FullName;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        using var bank = new SoundBank(lazyMusic: false);
        // Both times are read from the one running watch, and the effects are waited for first.
        // The lobby figure is therefore never below the effects figure, even if the music was
        // ready earlier.
        var effectsReady = WaitFor(() => bank.Effects().All(e => e.clip.isReady), watch);
        var lobbyReady = WaitFor(() => bank.Music(BGM_TYPE.MAIN_1).isReady, watch);
        // The waits above return quietly on a timeout, so this is the check that stops the command
        // before any half-made clip is judged.
        if (!bank.renderer.WaitIdle(TimeSpan.FromMinutes(10)))
        {
            Console.Error.WriteLine("sounds: clips did not finish rendering");
            return 1;
        }
        Console.WriteLine(
            $"made: effects after {effectsReady} ms, lobby music after {lobbyReady} ms, everything after {watch.ElapsedMilliseconds} ms"
        );
        var faults = 0;
        foreach (var f in bank.renderer.failures)
        {
            Console.WriteLine($"FAULT {f}");
            faults++;
        }
        // Effects and music are brought to one tuple shape so a single loop handles both. Music
        // has no SoundKind, so its null kind is printed as "Music", and only music is checked as
        // looping.
        var clips = bank.Effects()
            .Select(e => (e.clip, (SoundKind?)e.kind, loops: false))
            .Concat(bank.MusicClips().Select(c => (clip: c, kind: (SoundKind?)null, loops: true)));
        foreach (var (clip, kind, loops) in clips)
        {
            var problems = clip.isReady ? ClipCheck.Problems(clip, kind, loops) : ["not made"];
            var samples = clip.ReadSamples();
            var lufs = Loudness.Integrated(samples, clip.channels);
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{clip.name, -44} {kind?.ToString() ?? "Music", -9} {clip.length, 7:0.000} s  peak {Loudness.PeakDb(samples), 6:0.0} dBFS  {lufs, 6:0.0} LUFS{(problems.Count > 0 ? "  FAULT " + string.Join("; ", problems) : "")}"
                )
            );
            // A clip adds one fault however many problems it has; the printed line lists them all.
            if (problems.Count > 0)
                faults++;
            if (clip.isReady)
                Wav.Write(Path.Combine(outDir, FileName(clip.name)), samples, clip.channels);
        }
        ReportMusic(bank);
        faults += ReportBattle(bank, outDir);
        faults += ReportRealBattle(outDir);
        Console.WriteLine(faults == 0 ? "sounds: all clips sound" : $"sounds: {faults} fault(s)");
        return faults == 0 ? 0 : 1;
    }

    // Each piece's loop and its sections: when they start, what plays, and how loud and bright they are.
    static void ReportMusic(SoundBank bank)
    {
        var inv = CultureInfo.InvariantCulture;
        foreach (var type in Enum.GetValues<BGM_TYPE>())
        {
            var clip = bank.Music(type);
            // An unfinished piece was already counted as "not made" in the clip loop, so it is
            // left out here without a second fault.
            if (!clip.isReady)
                continue;
            var style = MusicRecipes.For(type);
            var (distinct, bars) = MusicShape.TuneBars(style, Composer.Compose(style));
            // The lower figure of the time signature follows the step grid: six beats a bar with
            // one step per beat prints 6/8, and any other step count prints over 4.
            Console.WriteLine(
                string.Create(
                    inv,
                    $"{type} \"{style.name}\": {style.bpm:0} bpm, {style.beatsPerBar}/{(style.stepsPerBeat == 1 ? 8 : 4)}, loops 0.000-{clip.length:0.000} s, {bars} bars, {distinct} with a tune of their own"
                )
            );
            foreach (var f in MusicShape.Sections(style, clip.ReadSamples()))
                Console.WriteLine(
                    string.Create(
                        inv,
                        $"    {f.plan.tag, -3} {f.start, 6:0.0}-{f.end, 5:0.0} s  {f.lufs, 6:0.0} LUFS  centroid {f.centroidHz, 5:0} Hz  bass {f.bassShare * 100, 3:0}%  {f.plan.Describe(style)}"
                    )
                );
        }
    }

    /// <summary>
    /// Takes its three mixes from the bank rendered above, unlike the played battle, which is
    /// recorded without being given that bank.
    /// </summary>
    static int ReportBattle(SoundBank bank, string outDir)
    {
        var (all, musicOnly, effectsOnly) = BattleMinute.Record(bank);
        Wav.Write(Path.Combine(outDir, "battle_minute.wav"), all, 2);
        return Judge(all, musicOnly, effectsOnly, "scripted battle minute");
    }

    // The same seed played three times: everything, then music alone, then effects alone.
    static int ReportRealBattle(string outDir)
    {
        var (all, failure) = BattleRecording.Record(60f, music: true, effects: true);
        var (musicOnly, f2) = BattleRecording.Record(60f, music: true, effects: false);
        var (effectsOnly, f3) = BattleRecording.Record(60f, music: false, effects: true);
        // The first failure among the three recordings counts as a single fault and ends the
        // report, with no WAV written. Past this point the samples are taken to be non-null.
        if ((failure ?? f2 ?? f3) is { } stopped)
        {
            Console.WriteLine($"played battle: FAULT {stopped}");
            return 1;
        }
        Wav.Write(Path.Combine(outDir, "played_battle_minute.wav"), all!, 2);
        var faults = Judge(all!, musicOnly!, effectsOnly!, "played battle minute");
        // Loudness second by second, so a quiet or a drowning stretch shows.
        var seconds = Enumerable
            .Range(0, 60)
            .Select(i => Loudness.Integrated(all.AsSpan(i * AudioClip.SampleRate * 2, AudioClip.SampleRate * 2), 2))
            .Where(double.IsFinite)
            .ToList();
        // Each window holds one second of interleaved stereo, so the recording must last at least
        // 60 seconds. Windows without a finite loudness were dropped and are counted as silent: 57
        // values left means 3 silent seconds. The median is the element at Count / 2, the upper of
        // the two middle ones when the count is even.
        if (seconds.Count > 0)
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"    second by second: {seconds.Min():0.0} to {seconds.Max():0.0} LUFS, median {seconds.Order().ElementAt(seconds.Count / 2):0.0}; {60 - seconds.Count} silent seconds"
                )
            );
        return faults;
    }

    /// <summary>
    /// Returns the number of limits broken, so one mix can add up to four faults. All three inputs
    /// are stereo.
    /// </summary>
    static int Judge(float[] all, float[] musicOnly, float[] effectsOnly, string what)
    {
        var lufs = Loudness.Integrated(all, 2);
        var peak = Loudness.PeakDb(all);
        var m = Loudness.Integrated(musicOnly, 2);
        var e = Loudness.Integrated(effectsOnly, 2);
        // Effects at -20 LUFS and music at -28 give a gap of 8, which passes; a negative gap means
        // the music is the louder.
        var gap = e - m;
        var faults = new List<string>();
        // The end values -23 and -18 pass, while a peak of exactly -1 dBFS below does not.
        if (lufs is < -23 or > -18)
            faults.Add("loudness outside -23 to -18 LUFS");
        if (peak >= -1f)
            faults.Add("peak not under -1 dBFS");
        if (gap is < 6 or > 10)
            faults.Add("music not 6-10 dB under the effects");
        // The mix's own peak is passed as the level to look for, so flattening is found wherever
        // the limiter happened to hold the signal.
        var flat = ClipCheck.FlatTopFrames(all, 2, Synth.Peak(all));
        if (flat > 0)
            faults.Add($"{flat} samples squared off by the limiter");
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{what}: {lufs:0.0} LUFS, peak {peak:0.0} dBFS; music alone {m:0.0} LUFS, effects alone {e:0.0} LUFS, music {gap:0.0} dB under{(faults.Count > 0 ? "  FAULT " + string.Join("; ", faults) : "")}"
            )
        );
        return faults.Count;
    }

    /// <summary>
    /// Polls every 2 ms and gives up once the shared watch passes ten minutes, so time spent in an
    /// earlier wait shortens a later one. The result is the watch's total, not the length of this
    /// wait.
    /// </summary>
    static long WaitFor(Func<bool> done, System.Diagnostics.Stopwatch watch)
    {
        while (!done() && watch.Elapsed < TimeSpan.FromMinutes(10))
            Thread.Sleep(2);
        return watch.ElapsedMilliseconds;
    }

    /// <summary>
    /// Every character other than a letter or digit becomes an underscore, and outer ones are
    /// trimmed: "Hit (2)" becomes "hit__2.wav". Names must differ by more than case or punctuation
    /// to get separate files.
    /// </summary>
    static string FileName(string name) =>
        new string(name.Select(c => char.IsLetterOrDigit(c) ? char.ToLowerInvariant(c) : '_').ToArray()).Trim('_')
        + ".wav";
}
