using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvant.Engine.Sdl;

/// <summary>
/// Plays the mix on the default sound device through SDL, which asks for it from its own thread. Where no device opens,
/// the game goes on in silence with the same clock.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput
{
    private const int Rate = 48000;

    private readonly SilentAudioOutput silence = new();
    private SDL_AudioStream* stream;
    private GCHandle self;
    private Mixdown? mixdown;
    private float[] buffer = new float[4096];
    private bool silent;

    public int SampleRate => Rate;

    /// <summary>The frames that the device holds between the mixer and the speakers, once it has opened.</summary>
    public int DeviceFrames { get; private set; }

    public void Start(Mixdown mixdown)
    {
        Stop();
        this.mixdown = mixdown;
        AlsaErrors.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            StartSilently();
            return;
        }

        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Rate };
        self = GCHandle.Alloc(this);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, GCHandle.ToIntPtr(self));
        if (stream is null)
        {
            self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            StartSilently();
            return;
        }

        int frames;
        SDL_AudioSpec device;
        if (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &device, &frames)) DeviceFrames = frames;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Stop()
    {
        if (silent) silence.Stop();
        if (stream is not null)
        {
            // Destroying the stream waits for a callback under way, so the mixdown is left alone from here on.
            SDL_DestroyAudioStream(stream);
            stream = null;
            self.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        (silent, mixdown) = (false, null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr user, SDL_AudioStream* stream, int wanted, int total)
    {
        if (wanted <= 0 || GCHandle.FromIntPtr(user).Target is not SdlAudioOutput output || output.mixdown is not { } mixdown) return;

        var samples = (wanted + 7) / 8 * 2;
        if (output.buffer.Length < samples) output.buffer = new float[samples];
        try
        {
            mixdown.Render(output.buffer.AsSpan(0, samples));
        }
        catch (Exception)
        {
            // Nothing may cross back into SDL's thread; the mixdown reports its own faults to the main thread.
            output.buffer.AsSpan(0, samples).Clear();
        }

        fixed (float* data = output.buffer) SDL_PutAudioStreamData(stream, (IntPtr)data, samples * sizeof(float));
    }

    private void StartSilently()
    {
        Log.Warning($"No sound device could be opened ({SDL_GetError()}); the game goes on without sound.");
        silent = true;
        silence.Start(mixdown!);
    }
}
