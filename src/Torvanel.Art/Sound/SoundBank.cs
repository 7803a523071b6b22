using System.Collections.Frozen;

namespace Torvanel.Art;

/// <summary>Every effect and track by its audio code. Rendering takes a while, and may be done on any thread.</summary>
public static class SoundBank
{
    private static readonly FrozenDictionary<string, SoundRecipe> Effects =
        SoundEffects.All().ToDictionary().ToFrozenDictionary();

    private static readonly FrozenDictionary<string, Song> Tracks = Songs.All().ToDictionary().ToFrozenDictionary();

    public static IReadOnlyList<string> EffectCodes => Effects.Keys;
    public static IReadOnlyList<string> MusicCodes => Tracks.Keys;

    public static bool HasEffect(string code) => Effects.ContainsKey(code);

    public static bool HasMusic(string code) => Tracks.ContainsKey(code);

    public static SoundClip Render(string code) =>
        Tracks.TryGetValue(code, out var song) ? SongRenderer.Render(song) : Effects[code].Render();
}
