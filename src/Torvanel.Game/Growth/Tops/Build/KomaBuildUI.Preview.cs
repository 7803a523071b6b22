/*
 * Shows the chosen top as a live picture: a camera renders it into a texture that the flat sprites
 * of the showcase display. MakeMyKoma replaces the model and plays its entrance, and
 * TouchKomaObjChange later replays the two clips it registers. CheckLineOut greys the picture and
 * counts down while a sub top is under repair. SetMainTexture needs the cameras and sprites that
 * Showcase creates.
 */
namespace Torvanel.Game;

public sealed partial class KomaBuildUI
{
    private const int PreviewPixels = 1024, CompleteEffectPixels = 512;
    private const float EntranceSeconds = 0.5f, EntranceVolume = 0.7f;

    /// <summary>The colour of the hall for the main top, and for a sub top.</summary>
    private static readonly Color[] KomaColorArray = [Color.Hex(0x3F9BFF), Color.Hex(0x2FD0A0)];

    private MyKomaUnit? myKomaUnit_UI;

    /// <summary>
    /// Null both when there is no repair and when its time is up, so callers need not tell the two
    /// apart.
    /// </summary>
    private RepairKomaData? RunningRepair =>
        MyUtilty.GetRepairKomaData(myUnitData) is { } repair && !MyUtilty.CheckKomaRepairDone(repair) ? repair : null;

    private Color GlowColor => MyUtilty.GetKomaAttributeColor(myUnitData).Darker(RunningRepair is null ? 0 : 0.5f);

    /// <summary>Takes the top apart to show each part, or puts it together again.</summary>
    public void TouchKomaObjChange(bool takesApart)
    {
        ShowPoseButton(isApart: takesApart);
        myKomaUnit_UI?.PlayAnimation(takesApart ? TopClips.ApartName : TopClips.TogetherName);
        sparkEffectObj.Active = false;
        if (takesApart)
            After(0.1f, sparkEffectObj.Replay);
        else
            sparkEffectObj.Replay();

        MyAudioMgr.Play("EQUIP_PARTS");
    }

    public void ShakeKomaCam()
    {
        cam.Node.ShakePosition(0.3f, 0.25f, vibrato: 50);
        magicEffectUI.ShakePosition(0.3f, 20, vibrato: 50);
    }

    private void SetMainTexture()
    {
        // The top and its halos share one texture, so a single render feeds them all and the halos
        // follow each movement of the top.
        cam.Target = new RenderTexture(PreviewPixels);
        foreach (var picture in attributeGlowTextures.Append(komaTexture))
            picture.Texture = cam.Target;

        komaCompleteEffectUITexture.Texture = completeEffectCam.Target = new RenderTexture(CompleteEffectPixels);
    }

    private void ShowPoseButton(bool isApart) => komaChangeBtn.ShowOnly(isApart ? "Merge_B" : "Merge_A");

    // The top appears in pieces, and a bolt of lightning puts it together.
    private IEnumerator<Wait> MakeMyKoma()
    {
        Node[] effects = [whiteEffectUI, effectObj, sparkEffectObj, fireEffecUI, magicEffectUI];
        Array.ForEach(effects, effect => effect.Active = false);
        // Kept out of the effects array because ShowCompleteEffect decides at the end whether the
        // set glow belongs there.
        komaCompleteEffectObj.Active = false;
        myKomaUnit_UI?.Node.Destroy();
        var top = myKomaUnit_UI = currentKomaUI.AddChild(MyKomaUnit.ForShow());
        // The new model has to get its data before ShowEquipParts dresses it.
        top.myUnitData = myUnitData;
        top.ShowEquipParts();
        top.ani!.Add(TopClips.Together(top.masterObj));
        top.ani.Add(TopClips.Apart(top.masterObj));
        // The apart pose comes first, so that the together clip played after the wait has pieces
        // to join.
        top.PlayAnimation(TopClips.ApartName);
        yield return Wait.Frame;

        top.HideEffect();
        top.shadow.Active = false;
        yield return Wait.Seconds(EntranceSeconds);

        thunderObj.ShowOnly(Rng.Cosmetic.Pick(thunderObj.Children).Name);
        MyAudioMgr.Play("BUILDUI", EntranceVolume);
        MyAudioMgr.Play("EQUIP_PARTS", EntranceVolume);
        Array.ForEach(effects, effect => effect.Active = true);
        top.StartRoutine(top.StartSpin());
        top.bodyObj.ShakePosition(1, 0.15f, vibrato: 25);
        magicEffectUI.ShakePosition(1, 6, vibrato: 25);
        top.PlayAnimation(TopClips.TogetherName);
        ShowPoseButton(isApart: false);
        ShowCompleteEffect(false);
    }

    private void ReloadAttributeColor()
    {
        foreach (var glow in attributeGlowTextures)
            glow.Color = GlowColor;
    }

    private void ShowBgColor() => hall.Light(KomaColorArray[IsMainTop ? 0 : 1]);

    private void CheckLineOut()
    {
        // The main top never shows a repair here, whatever its repair data says.
        var repair = IsMainTop ? null : RunningRepair;
        // Ends the countdown of the top shown before, which would otherwise go on writing to the
        // same label and clear the grey of this one.
        StopRoutine(nameof(CheckRepair));
        komaTexture.IsGray = repairInfoUI.Active = repair is not null;
        if (repair is not null && DateText.Read(repair.startTime) is { } start)
            StartRoutine(CheckRepair(start.AddSeconds(MyUtilty.GetKomaRepairTime())));
    }

    private IEnumerator<Wait> CheckRepair(DateTime end)
    {
        // The loop ends as soon as no time is left, at exactly zero too, so a repair already over
        // skips straight to the clean-up.
        while (end - MyUtilty.GetCurrentTime() is { Ticks: > 0 } left)
        {
            repairTimeLabel.Text = MyUtilty.GetRepairClockText(left);
            yield return Wait.Seconds(0.025f);
        }

        komaTexture.IsGray = repairInfoUI.Active = false;
        // RunningRepair is null by the time the repair counts as done, so GlowColor is no longer
        // darkened.
        ReloadAttributeColor();
    }

    /// <summary>
    /// Writes the same flag as CheckLineOut, so whichever runs last decides. With no main top the
    /// pattern fails and the picture keeps its colours.
    /// </summary>
    private void CheckDieKoma() => komaTexture.IsGray = MainSceneMgr.Instance?.MainTop is { isDie: true };
}
