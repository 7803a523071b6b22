/*
 * Plays the announcements on the big screen and keeps its close-up on a top that is still in the
 * fight. The count-down fades the logo, shows the digits, then the start sign, and at that moment
 * calls the action that begins the match. Sudden death and KO switch their own signs, and the KO
 * takes precedence over a start sign that is still blinking. Each late update turns the screen
 * with the main camera and moves the close-up camera.
 */
namespace Torvanel.Game;

/// <summary>The big screen: a close-up of the fight, under the count-down and the other announcements.</summary>
public sealed partial class TvCam : MyClass
{
    private const float DigitSeconds = 1.25f;
    private const float BlinkSeconds = 0.15f;
    private const float PanRate = 5;

    /// <summary>
    /// Eased from frame to frame. It starts at the origin, which is also where it drifts when no
    /// living top is found.
    /// </summary>
    private Vector3 focus;

    private Node StartSign => countObj[^1];

    /// <summary>
    /// Current is read as the count starts, not when it ends, so the stadium must be loaded by now
    /// or this throws.
    /// </summary>
    public void StartCount() => StartRoutine(IE_StartCount(PvpStageMgr.Current.StartBattle));

    public void StartLeagueBossCount() => StartRoutine(IE_StartCount(LeagueBossMgr.Current.StartMakeKoma));

    public void ShowSuddenDeathObj()
    {
        suddenDeathObj.Active = true;
        trimMaterial.Color = new Color(1, 0, 0);
    }

    public void ShowKOTitle()
    {
        suddenDeathObj.Active = StartSign.Active = false;
        StartRoutine(IE_ShowKOTitle());
    }

    /// <summary>
    /// The camera's target and the material's texture must be the same object, or the screen would
    /// not show what the camera draws.
    /// </summary>
    public void MakeTexture(int width) => screenMaterial.Texture = tvCam.Target = ScreenTexture(width);

    public void MakeTextureUI(int width) => screenMaterial.Overlay = uiCam.Target = ScreenTexture(width);

    protected override void OnCreate()
    {
        MakeTexture(384);
        MakeTextureUI(OverlayWidth);
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } view)
        {
            Node.Turned(0, view.Node.Euler.Y, 0);
            screenMount.Turned(view.Node.Euler.X * Tilt, 0, 0);
        }

        // Real time keeps the pan independent of Time.Scale. At 60 frames a second, each frame
        // covers about 5/60, or 8%, of the remaining distance.
        focus = Vector3.Lerp(focus, StarOfTheShow(), PanRate * Time.RealDelta);
        tvCam.Node.Position = focus + CloseUp;
        tvCam.Node.LookAt(focus + Vector3.UnitY * 2.4f);
    }

    private static RenderTexture ScreenTexture(int width) =>
        new(width, (int)(width * Jumbotron.Height / Jumbotron.Width)) { IsSmoothed = false };

    /// <summary>Where the top is that has been in the bowl the longest.</summary>
    private static Vector3 StarOfTheShow() =>
        PvpStageMgr.Current.battleKomaControllerList.Find(body => !body.myBattleKomaUnit.isDie)?.Node.Position ?? Vector3.Zero;

    /// <summary>
    /// The start action runs after 1 + 3 × 1.25 = 4.75 seconds, together with the start sign and
    /// not after it.
    /// </summary>
    private IEnumerator<Wait> IE_StartCount(Action start)
    {
        logoObj.FadeTo(0, 0.6f);
        yield return Wait.Seconds(1);
        foreach (var digit in countObj[..^1])
        {
            Announce(digit, "COUNTDOWN_TICK_PVP");
            if (digit == countObj[^2])
                MyAudioMgr.Play("Stadium_01");

            yield return Wait.Seconds(DigitSeconds);
            digit.Active = false;
        }

        Announce(StartSign, "COUNTDOWN_START_PVP");
        start();
        for (int blink = 0; blink < 4; blink++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            // Four flips from visible end on visible again, so the sign stays for the two seconds
            // below. Once the KO sign is up, a flip can only hide it.
            StartSign.Active = !StartSign.Active && !KOObj.Active;
        }

        yield return Wait.Seconds(2);
        StartSign.Active = false;
        countEffectObj.Replay();
    }

    private void Announce(Node sign, string sound)
    {
        sign.Active = true;
        countEffectObj.Replay();
        MyAudioMgr.Play(sound);
    }

    private IEnumerator<Wait> IE_ShowKOTitle()
    {
        KOObj.Active = true;
        var text = KOObj.Find("Text");
        for (int blink = 0; blink < 3; blink++)
        {
            MyAudioMgr.Play("COUNTDOWN_TICK_PVP");
            text.Active = true;
            yield return Wait.Seconds(0.1f);
            text.Active = false;
            yield return Wait.Seconds(0.1f);
        }

        // The last blink leaves the lettering hidden, so it is switched on again to stay.
        text.Active = true;
    }
}
