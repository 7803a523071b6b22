namespace Torvanel.Driver;

/// <summary>Plays nothing, and remembers what it was asked for.</summary>
public sealed class SilentSound : ISoundPlayer
{
    public HashSet<string> Played { get; } = [];
    public Dictionary<string, float> CategoryVolumes { get; } = [];
    public string? Music { get; private set; }
    public float MusicVolume { get; set; } = 1;

    public void Play(string code, float volume = 1, float pitch = 1) => Played.Add(code);

    public void Stop(string code) { }

    public void PlayMusic(string code) => (Music, MusicVolume) = (code, 1);

    public void StopMusic() => Music = null;

    public bool IsMusicPlaying(string code) => Music == code;

    public void SetCategoryVolume(string category, float volume) => CategoryVolumes[category] = volume;
}
