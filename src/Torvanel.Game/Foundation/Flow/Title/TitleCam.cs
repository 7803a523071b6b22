namespace Torvanel.Game;

/// <summary>What the logo's drop does to the title's camera.</summary>
public sealed class TitleCam(Node cam) : MyClass
{
    private const int Vibrato = 50;

    // A shake ends where it began, so the camera needs no putting back.
    public void ShakeCam() => cam.ShakePosition(0.5f, 0.25f, Vibrato);

    public void ShakeCamLoop() => cam.ShakePosition(3600, 0.025f, Vibrato).Loop();

    public void PlayAudioSound() => MyAudioMgr.Play("TITLE_EFFECT");
}
