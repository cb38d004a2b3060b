using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvane.Engine;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>
/// The default playback device through an SDL audio stream: SDL asks for samples on its own thread and
/// we hand it the mixer's output as stereo float at 48 kHz.
/// </summary>
public sealed unsafe class SdlSpeakers : ISpeakers
{
    SDL_AudioStream* stream;
    GCHandle self;
    volatile AudioFill? fill;
    float[] scratch = new float[4096];

    SdlSpeakers() { }

    /// <summary>Opens the default device, or returns null (with one log line) when there is none.</summary>
    public static ISpeakers? TryOpen(Action<string> log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log($"sound: no audio ({SDL_GetError()}); playing silent");
            return null;
        }
        var spec = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = AudioClip.SampleRate,
        };
        // The device opens paused, so the callback cannot run before the stream is stored.
        var speakers = new SdlSpeakers();
        speakers.self = GCHandle.Alloc(speakers);
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &spec,
            &OnNeedData,
            GCHandle.ToIntPtr(speakers.self)
        );
        if (stream == null || SDL_GetAudioStreamDevice(stream) == 0)
        {
            log($"sound: no playback device ({SDL_GetError()}); playing silent");
            speakers.self.Free();
            if (stream != null)
                SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        speakers.stream = stream;
        log($"sound: {SDL_GetCurrentAudioDriver()} at {AudioClip.SampleRate} Hz");
        return speakers;
    }

    public bool Connect(AudioFill f)
    {
        fill = f;
        SDL_ResumeAudioStreamDevice(stream);
        return true;
    }

    public void Disconnect()
    {
        fill = null;
        SDL_PauseAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnNeedData(IntPtr user, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0 || GCHandle.FromIntPtr(user).Target is not SdlSpeakers me)
            return;
        var count = additional / sizeof(float);
        count -= count % Mixer.Channels;
        if (me.scratch.Length < count)
            me.scratch = new float[count];
        var span = me.scratch.AsSpan(0, count);
        try
        {
            var f = me.fill;
            if (f == null)
                span.Clear();
            else
                f(span);
        }
        catch
        {
            // Never let an exception cross into SDL's thread; a glitch of silence is better.
            span.Clear();
        }
        fixed (float* p = span)
            SDL_PutAudioStreamData(stream, (IntPtr)p, count * sizeof(float));
    }

    public void Dispose()
    {
        fill = null;
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        if (self.IsAllocated)
            self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
