namespace Torvanel.Game;

/// <summary>The sign that a skill was used: it rises over the main top, stays a moment, and fades.</summary>
public sealed class SkillSymbol(float showSeconds) : MyClass
{
    private const float FadeSeconds = 1;

    public void PlayClip(float slowValue) => Node.ScaleTo(1, 0.25f * slowValue).Eased(Ease.OutBack);

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(0.2f);
        PlayClip(1);
        RestartRoutine(AutoDestroy(showSeconds));
    }

    private IEnumerator<Wait> AutoDestroy(float time)
    {
        yield return Wait.RealSeconds(time);
        yield return Wait.Seconds(time);
        Node.FadeTo(0, FadeSeconds);
        Node.ScaleTo(1.4f, FadeSeconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(FadeSeconds);
        Node.Destroy();
    }
}
