namespace Torvanel.Game;

/// <summary>Plays effects and one music track by audio code.</summary>
public interface ISoundPlayer
{
    /// <summary>The volume of the current track, on top of its category's.</summary>
    float MusicVolume { get; set; }

    void Play(string code, float volume = 1, float pitch = 1);

    void Stop(string code);

    /// <summary>Replaces the current track, at full volume.</summary>
    void PlayMusic(string code);

    void StopMusic();

    bool IsMusicPlaying(string code);

    /// <summary>The categories are "BGM" and "SFX".</summary>
    void SetCategoryVolume(string category, float volume);
}
