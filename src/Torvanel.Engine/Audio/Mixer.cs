namespace Torvanel.Engine;

/// <summary>Mixes effects and one looping track. The game and the sound device may call it from different threads.</summary>
public sealed class Mixer
{
    public const float CrossFadeSeconds = 0.6f;

    private const int MaxEffects = 24;
    private const float CutSeconds = 0.03f;

    // Copies that start together would only add up to one much louder copy.
    private const float RepeatGapSeconds = 0.03f;

    private readonly Lock gate = new();
    private readonly List<MixerVoice> effects = [];
    private readonly List<MixerVoice> tracks = [];
    private readonly RandomSource random = new(seed: 1);
    private readonly Limiter limiter = new();
    private float effectsCategory = 1;
    private float musicCategory = 1;

    /// <summary>The volume of the current track, on top of its category's.</summary>
    public float MusicVolume { get; set; } = 1;

    public void SetCategoryVolume(string category, float volume)
    {
        switch (category)
        {
            case SoundCategory.Music:
                musicCategory = volume;
                break;
            case SoundCategory.Effects:
                effectsCategory = volume;
                break;
            default:
                throw new ArgumentException($"There is no sound category \"{category}\".", nameof(category));
        }
    }

    public void Play(SoundClip clip, float volume = 1, float pitch = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pitch);
        lock (gate)
        {
            var sounding = effects.FindAll(voice => !voice.IsStopping);
            var copies = sounding.FindAll(voice => voice.Clip == clip);
            if (copies is [.., { SecondsPlayed: < RepeatGapSeconds }])
                return;

            if (copies.Count >= clip.MaxVoices)
                copies[0].FadeOut(CutSeconds);
            else if (sounding.Count >= MaxEffects)
                sounding.MinBy(voice => voice.Clip.Seconds - voice.SecondsPlayed)!.FadeOut(CutSeconds);

            pitch *= 1 + random.Range(-clip.PitchSpread, clip.PitchSpread);
            effects.Add(new MixerVoice(clip, volume, pitch, loops: false));
        }
    }

    public void Stop(SoundClip clip)
    {
        lock (gate)
        {
            foreach (var voice in effects.Where(voice => voice.Clip == clip))
                voice.FadeOut(CutSeconds);
        }
    }

    /// <summary>Cross-fades from the current track to this one, or to silence.</summary>
    public void SetMusic(SoundClip? track)
    {
        lock (gate)
        {
            foreach (var old in tracks)
                old.FadeOut(CrossFadeSeconds);

            if (track is null)
                return;

            tracks.Add(new MixerVoice(track, MusicVolume, pitch: 1, loops: true));
            tracks[^1].FadeIn(CrossFadeSeconds);
        }
    }

    /// <summary>Fills the buffer with the next stretch of sound, left and right in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            if (tracks is [.., var current])
                current.Volume = MusicVolume;

            AddVoices(tracks, stereo, musicCategory);
            AddVoices(effects, stereo, effectsCategory);
            limiter.Apply(stereo);
        }
    }

    private static void AddVoices(List<MixerVoice> voices, Span<float> stereo, float categoryVolume)
    {
        foreach (var voice in voices)
            voice.AddTo(stereo, categoryVolume);

        voices.RemoveAll(voice => voice.IsOver);
    }
}
