namespace Torvanel.Game;

/// <summary>The blow of the sword that opens a new game.</summary>
public sealed class SwordAniScriptFirstUserLoad(Node mainCam) : MyClass
{
    public void ShakeMainCam()
    {
        MyAudioMgr.Play("PET_EFFECT_02");
        mainCam.ShakePosition(0.7f, 0.5f, vibrato: 30);
    }
}
