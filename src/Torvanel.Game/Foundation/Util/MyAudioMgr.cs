namespace Torvanel.Game;

/// <summary>How game code plays effects and music, by audio code.</summary>
public static class MyAudioMgr
{
    private static readonly PerGame<string> currentPlayMusicCode = new(() => "");

    public static void Play(string audioCode, float volume = 1) => Platform.Sound.Play(audioCode, volume);

    public static void Stop(string audioCode) => Platform.Sound.Stop(audioCode);

    /// <summary>Replaces the current track; a track that is already playing just goes on.</summary>
    public static void PlayMusic(string musicCode)
    {
        if (MainSceneMgr.Instance is null)
            MainSceneMgr.bgmIndex = MainSceneMgr.NoMusicBlock;

        if (CheckPlayingMusic(musicCode))
            return;

        Platform.Sound.PlayMusic(musicCode);
        currentPlayMusicCode.Value = musicCode;
    }

    public static void StopMusic()
    {
        Platform.Sound.StopMusic();
        currentPlayMusicCode.Value = "";
        if (MainSceneMgr.Instance is not null)
            MainSceneMgr.bgmIndex = MainSceneMgr.NoMusicBlock;
    }

    public static bool CheckPlayingMusic(string musicCode) => Platform.Sound.IsMusicPlaying(musicCode);

    public static string GetCurrentPlayingMusicCode() => currentPlayMusicCode.Value;
}
