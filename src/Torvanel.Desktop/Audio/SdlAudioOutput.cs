/*
 * Opens a playback stream whose callback pulls sound from the mixer in fixed blocks. TryOpen
 * starts SDL's audio, builds the object and resumes the stream, which SDL opens paused; if that
 * fails, it disposes the object and gives null. The mixer reaches the callback through a GCHandle,
 * so Dispose destroys the stream before it frees the handle, or Feed could look up a freed one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Torvanel.Desktop;

/// <summary>Feeds a mixer to the default sound device, from the device's own thread.</summary>
internal sealed unsafe class SdlAudioOutput : IDisposable
{
    private const int BlockFrames = 256;
    private const int BlockSamples = BlockFrames * SoundClip.Channels;
    private const int BlockBytes = BlockSamples * sizeof(float);

    /// <summary>
    /// Must not be readonly: Free has to clear this very struct, so that IsAllocated turns false
    /// and a second Dispose does nothing.
    /// </summary>
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    private SdlAudioOutput(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
    }

    /// <summary>Starts playing, or gives null when this machine has nothing to play on.</summary>
    public static SdlAudioOutput? TryOpen(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var output = new SdlAudioOutput(mixer);
        if (output.stream is not null && SDL_ResumeAudioStreamDevice(output.stream))
            return output;

        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
            return;

        // If SDL was shut down first, it has already destroyed the stream.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0)
        {
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        stream = null;
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are sent, so a request is rounded up and the surplus waits in the
        // stream. If there are two channels, a block is 2048 bytes and a request for 5000 sends
        // three, 6144 in all.
        for (; neededBytes > 0; neededBytes -= BlockBytes)
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
