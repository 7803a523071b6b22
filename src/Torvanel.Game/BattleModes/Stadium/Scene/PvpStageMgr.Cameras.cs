namespace Torvanel.Game;

public sealed partial class PvpStageMgr
{
    private const float GlideSeconds = 2.5f;
    private const float LobbyTurnSeconds = 140;

    // The camera looks straight down its mount: a mount pitched by -70 gives a view 20 degrees below the horizon.
    private static readonly Vector3 LobbyAngle = new(-70, 0, 0), LobbyPosition = new(0, 110, 3);
    private static readonly Vector3 BattleAngle = new(-43, 0, 0), BattlePosition = new(0, 80, 6);

    private float saveShakingPower;

    private Node SuperModeSet => isLeagueBossStage ? leagueSuperModeBG : superModeBG;

    public void SetFirstCam()
    {
        uiControllerObj.Active = false;
        shakeCamObj.Turned(0, Rng.Cosmetic.Range(0, 360), 0).ShakePosition(10, 0.2f, vibrato: 2, fadeOut: false).Loop();
        targetCamObj.LocalEuler = LobbyAngle;
        mCam.At(LobbyPosition);
    }

    /// <summary>Glides to the battle view, which has the player's side on the left.</summary>
    public void SetDefaultCam()
    {
        angleCamObj.Get<RotationTween>().Enabled = false;
        angleCamObj.RotateLocalTo(-shakeCamObj.LocalEuler, GlideSeconds).Eased(Ease.InOutSine);
        Steady(shakeCamObj);
        targetCamObj.RotateLocalTo(BattleAngle, GlideSeconds);
        mCam.Node.MoveLocalTo(BattlePosition, GlideSeconds);
        uiControllerObj.Active = true;

        // The battle view looks down into the stands and never sees the sky, which would cost a screen of pixels to hide.
        After(GlideSeconds, () => mCam.BackgroundTop = null);
    }

    /// <summary>Shakes the view, unless a stronger shake is running.</summary>
    public void ShakeMainCam(float power, float duration)
    {
        if (power < saveShakingPower)
            return;

        saveShakingPower = power;
        mCam.Node.KillTweens();
        mCam.At(BattlePosition).Node.ShakePosition(duration, power * ShakeReach, vibrato: 50);
        After(duration, () => saveShakingPower = 0);
    }

    public void ShowYellowUIEffectUI() => yellowUIEffect.Replay();

    public void ShowYellowUIEffectUI_B() => yellowUIEffect_B.Replay();

    public void ShowZoomInEffectUI() => Zoom(zoomInUIEffect);

    /// <summary>For a top's death: it keeps its pace while the game slows down.</summary>
    public void ShowZoomInEffectUI_B() => Zoom(zoomInUIEffect_B).InRealTime();

    public void CheckSuperModeBG()
    {
        if (!battleKomaControllerList.Exists(body => body.IsInSuperMode))
        {
            SetDefaultBG();
            return;
        }

        if (SuperModeSet.Active)
            return;

        const float Lasting = 100;
        mCam.Layers = ~LayerMask.Of(StadiumLayers.Stadium);
        ShowYellowUIEffectUI();
        ShakeMainCam(2, 4);
        SuperModeSet.Active = true;
        SuperModeSet.Children[1].ShakePosition(Lasting, 1.5f * ShakeReach, vibrato: 5);
        shakeCamObj.ShakePosition(Lasting, 0.5f * ShakeReach, vibrato: 15);
    }

    public void SetDefaultBG()
    {
        mCam.Layers = LayerMask.All;
        SuperModeSet.Active = false;
        ShowYellowUIEffectUI_B();
        Steady(SuperModeSet.Children[1]);
        Steady(shakeCamObj);
    }

    private static void Steady(Node node)
    {
        node.KillTweens();
        node.LocalPosition = Vector3.Zero;
    }

    private static Tween Zoom(Node flash)
    {
        flash.Replay();
        Steady(flash);
        return flash.ShakePosition(1, 25, vibrato: 45);
    }
}
