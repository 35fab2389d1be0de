using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kickwarden.Engine;
using Kickwarden.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Kickwarden.Desktop;

/// <summary>
/// The default playback device, fed from the app's mixer on SDL's audio thread: 48 kHz interleaved stereo floats.
/// Without a device there is no instance, and the app moves its sounds on by itself, in silence.
/// </summary>
internal sealed unsafe class DesktopAudio : IDisposable
{
    private const int Channels = 2;

    private readonly AudioMixer mixer;
    private readonly Log log;
    private SDL_AudioStream* stream;
    private GCHandle self;
    private float[] buffer = [];
    private int failed;

    private DesktopAudio(AudioMixer mixer, Log log)
    {
        this.mixer = mixer;
        this.log = log;
    }

    /// <summary>Opens the device and starts pulling from the mixer, or logs once why there will be no sound.</summary>
    public static DesktopAudio? Open(AudioMixer mixer, Log log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Warning($"No sound: the audio system would not start ({SDL_GetError()}).");
            return null;
        }

        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = mixer.SampleRate };
        var audio = new DesktopAudio(mixer, log);
        audio.self = GCHandle.Alloc(audio);
        // The device opens paused, so no callback comes before the stream is known.
        var handle = GCHandle.ToIntPtr(audio.self);
        audio.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Feed, handle);
        if (audio.stream is null)
        {
            log.Warning($"No sound: there is no audio device ({SDL_GetError()}).");
            audio.Dispose();
            return null;
        }

        SDL_ResumeAudioStreamDevice(audio.stream);
        return audio;
    }

    /// <summary>A minimised game is silent, and picks up where it was on coming back.</summary>
    public void Pause(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is DesktopAudio audio)
            audio.Fill(stream, additionalBytes);
    }

    private void Fill(SDL_AudioStream* target, int bytes)
    {
        var samples = bytes / sizeof(float) / Channels * Channels;
        if (samples <= 0)
            return;
        if (buffer.Length < samples)
            buffer = new float[samples];
        var block = buffer.AsSpan(0, samples);
        block.Clear();
        try
        {
            if (Volatile.Read(ref failed) == 0)
                mixer.Render(block);
        }
        catch (Exception error)
        {
            // An exception must not escape into SDL's thread: the device plays silence from here on, and says so once.
            block.Clear();
            Volatile.Write(ref failed, 1);
            log.Error("The mixer failed on the audio thread; sound stops.", error);
        }

        fixed (float* data = block)
            SDL_PutAudioStreamData(target, (IntPtr)data, samples * sizeof(float));
    }

    public void Dispose()
    {
        // Destroying the stream stops the device thread before the handle it calls back through goes.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (self.IsAllocated)
            self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
