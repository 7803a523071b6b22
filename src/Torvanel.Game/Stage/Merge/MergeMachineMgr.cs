namespace Torvanel.Game;

/// <summary>The merge machine: four numbered keys in a shuffled order, a count-down, and a strip that fills with each right key.</summary>
public sealed partial class MergeMachineMgr : MyClass
{
    public const int Keys = 4;

    private readonly int[] order = [1, 2, 3, 4];

    /// <summary>The number on the key at a position on the screen.</summary>
    public int GetBtnNum(int index) => order[index];

    public FatButton KeyAt(int index) => keys[index];

    public void StartQTE()
    {
        SimpleScript.ShuffleList(order);
        for (int i = 0; i < Keys; i++)
        {
            keys[i].Node.Active = true;
            keys[i].IsUsable = true;
            foreach (var number in numbers[i])
                number.Text = $"{order[i]}";
            ShowLook(i, "Normal");
        }

        QTEObj.Active = true;
    }

    /// <summary>Fills the strip up to a number that was pressed in turn; 0 empties it.</summary>
    public void SetProgress(int index) => progress.Value = Math.Clamp(index, 0, Keys) / (float)Keys;

    public void SetGoodBtn(int index) => ShowLook(index, "Good");

    public void SetBadBtn(int index) => ShowLook(index, "Bad");

    /// <summary>Takes every key out of use; they stay in sight.</summary>
    public void LockKeys()
    {
        foreach (var key in keys)
            key.IsUsable = false;
    }

    /// <summary>Takes a pressed key away; its slot's mark stays.</summary>
    public void HideKey(int index) => keys[index].Node.Active = false;

    public void HideKeys()
    {
        for (int i = 0; i < Keys; i++)
            HideKey(i);
    }

    public void SetGoldMode()
    {
        body.Texture = Skin.BrightCard;
        ribbon.Texture = Skin.GoldRibbon;
    }

    public void HideMachine()
    {
        Node.KillTweens();
        Node.MoveLocalTo(new Vector3(0, -1400, 0), 0.45f).Eased(Ease.InBack).InRealTime().Then(() => Node.Active = false);
    }

    public void ShowEffect()
    {
        effectObj.Active = true;
        effectObj.Replay();
    }

    public void Shake() => ShakeBy(0.1f, 12, 50);

    public void CamShake() => ShakeBy(0.2f, 28, 50);

    public void HandleShake() => ShakeBy(1, 8, 25);

    public void SetCount(string text) => countLabel.Text = text;

    /// <summary>How much of the time is left, from 1 to 0.</summary>
    public void SetTimeLeft(float share) => timeRing.Fill = Math.Clamp(share, 0, 1);

    /// <summary>Says that autopilot presses the keys, in place of asking the player to.</summary>
    public void SetAutoHint() => hintLabel.Text = MyUtilty.GetLocalizeTextWithKey("Merge_HintAuto");

    private void ShakeBy(float seconds, float strength, int vibrato)
    {
        shaker.KillTweens();
        shaker.LocalPosition = Vector3.Zero;
        shaker.ShakePosition(seconds, strength, vibrato).InRealTime();
    }

    private void ShowLook(int index, string look)
    {
        foreach (var child in looks[index].Children)
            child.Active = child.Name == look;
    }
}
