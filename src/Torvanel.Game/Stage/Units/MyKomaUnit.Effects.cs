namespace Torvanel.Game;

public sealed partial class MyKomaUnit
{
    private const float JumpTrailFade = 0.015f;

    private IReadOnlyList<Node> speedLvEffectList = [];

    /// <summary>The bursts of this top's fight that are still playing, one of each kind, so that a quick fight replaces them
    /// instead of piling them on the top.</summary>
    private readonly Dictionary<string, Node> bursts = [];

    public KomaRTT? komaRTT { get; private set; }

    private Node SpeedEffects => effects.Find(IsSubTop ? "Spin_Effect_B" : "Spin_Effect_A");

    public void ShowAttributeColor()
    {
        komaRTT ??= SimpleScript.MakeObjectWithParent("Unit/KomaRTT", Node).Get<KomaRTT>();
        if (myUnitData.statData.attribute == MyAttribute.None)
            komaRTT.Hide();
        else
            komaRTT.SetGlowColor(MyUtilty.GetKomaAttributeColor(myUnitData));
    }

    public void HideAttributeColor() => komaRTT?.Hide();

    /// <summary>Plays an effect that rides along with this top, in place of one of its kind that is still playing.</summary>
    public Node PlayBurst(Pool pool, string path)
    {
        if (bursts.TryGetValue(path, out var playing) && pool.IsSpawned(playing) && playing.Get<AutoTargetPosition>().Target == Node)
            pool.Despawn(playing);

        var burst = bursts[path] = pool.Spawn(path, Node.Position);
        burst.Get<AutoTargetPosition>().SetTarget(Node);
        return burst;
    }

    public void SetSpeedLevelEffectList()
    {
        SpeedEffects.Active = true;
        speedLvEffectList = SpeedEffects.Children;
    }

    public void ReloadSpeedLvEffect()
    {
        for (int level = 0; level < speedLvEffectList.Count; level++)
            speedLvEffectList[level].Active = level == speedLevel;
    }

    public void HideEffect()
    {
        // One-off effects would play again when the rest is shown again.
        effects.Active = spinEffect.Active = feverEffect.Active = false;
        mergeModeEffect?.Active = false;
        modeEffectObj?.Active = false;
    }

    public void UnHideEffect()
    {
        effects.Active = true;
        if (komaState == MyKomaState.BurnOutMode)
            StartBurnOutMode();
    }

    public void SetEffectLayer(int layer)
    {
        effects.SetLayerDeep(layer);
        shadow.SetLayerDeep(layer);
    }

    public void ShowFeverEffect()
    {
        if (IsMainTop)
            feverEffect.Replay();
    }

    public void ShowJumpEffect() => RestartRoutine(FadeJumpTrail());

    private IEnumerator<Wait> FadeJumpTrail()
    {
        komaJumpEffect.Active = true;
        var material = komaJumpEffect.Get<Trail>().Material;
        for (float light = 1; light > 0; light -= JumpTrailFade)
        {
            material.SetFloat(MaterialProperty.Black, light);
            yield return Wait.Frame;
        }

        komaJumpEffect.Active = false;
    }
}
