using System.Collections.Concurrent;

namespace Torvanel.Desktop;

/// <summary>Plays on the default sound device, or silently without one. Synthesis runs in the background.</summary>
public sealed class SdlSoundPlayer : ISoundPlayer, IDisposable
{
    private readonly Mixer mixer = new();
    private readonly ConcurrentDictionary<string, SoundClip> effects = [];
    private readonly Lock musicGate = new();
    private readonly SdlAudioOutput? output;
    private string? music;

    public SdlSoundPlayer()
    {
        output = SdlAudioOutput.TryOpen(mixer);
        if (output is not null)
            InBackground(RenderEffects);
    }

    public float MusicVolume
    {
        get => mixer.MusicVolume;
        set => mixer.MusicVolume = value;
    }

    /// <summary>An effect asked for in the first moments, before it is rendered, is dropped rather than played late.</summary>
    public void Play(string code, float volume = 1, float pitch = 1)
    {
        if (effects.TryGetValue(code, out var clip))
            mixer.Play(clip, volume, pitch);
    }

    public void Stop(string code)
    {
        if (effects.TryGetValue(code, out var clip))
            mixer.Stop(clip);
    }

    public void PlayMusic(string code)
    {
        lock (musicGate)
            (music, MusicVolume) = (code, 1);

        if (output is not null)
            InBackground(() => RenderAndStart(code));
    }

    public void StopMusic()
    {
        lock (musicGate)
        {
            music = null;
            mixer.SetMusic(null);
        }
    }

    public bool IsMusicPlaying(string code) => music == code;

    public void SetCategoryVolume(string category, float volume) => mixer.SetCategoryVolume(category, volume);

    public void Dispose() => output?.Dispose();

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Synthesiser" }.Start();

    private void RenderEffects()
    {
        foreach (string code in SoundBank.EffectCodes)
            effects[code] = SoundBank.Render(code);
    }

    private void RenderAndStart(string code)
    {
        // A track is rendered anew each time: that takes a moment, while keeping all of them would take over 100 MB.
        var track = SoundBank.HasMusic(code) ? SoundBank.Render(code) : null;
        lock (musicGate)
        {
            if (music == code)
                mixer.SetMusic(track);
        }
    }
}
