/*
 * Stands in for the sound player by checking codes against the SoundBank and keeping the requests
 * in its properties, where they can be read afterwards. An unknown code throws a PlayException.
 */
namespace Torvanel.Driver;

/// <summary>Plays nothing, remembers what it was asked for, and fails the run on an audio code that has no sound.</summary>
public sealed class SilentSound : ISoundPlayer
{
    /// <summary>
    /// A set, so repeated plays of a code leave one entry.
    /// </summary>
    public HashSet<string> Played { get; } = [];
    public Dictionary<string, float> CategoryVolumes { get; } = [];
    public string? Music { get; private set; }
    public float MusicVolume { get; set; } = 1;

    public void Play(string code, float volume = 1, float pitch = 1) => Played.Add(KnownEffect(code));

    /// <summary>
    /// Changes nothing, but still rejects an unknown code.
    /// </summary>
    public void Stop(string code) => KnownEffect(code);

    public void PlayMusic(string code)
    {
        // An unknown code throws before the assignment, so the earlier music and volume stay.
        Music = SoundBank.HasMusic(code) ? code : throw new PlayException($"There is no music \"{code}\".");
        MusicVolume = 1;
    }

    public void StopMusic() => Music = null;

    public bool IsMusicPlaying(string code) => Music == code;

    public void SetCategoryVolume(string category, float volume) => CategoryVolumes[category] = volume;

    private static string KnownEffect(string code) =>
        SoundBank.HasEffect(code) ? code : throw new PlayException($"There is no sound effect \"{code}\".");
}
