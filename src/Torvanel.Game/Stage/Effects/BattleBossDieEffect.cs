/*
 * Builds a burst of three staggered explosions with debris, plus one fire trail that OnStart
 * throws along a random jump. The trail's material goes to SetColor, a routine that waits and then
 * steps one shader value down while the jump runs or just after it.
 */
namespace Torvanel.Game;

/// <summary>The crash of a beaten battle boss, and the burning piece that flies off it.</summary>
[Template("Effect/BattleBossDieEffect_01")]
public sealed class BattleBossDieEffect : Component
{
    private const int FadeSteps = 10;

    private Node objArr = null!;

    protected override Node Layout() => new("BattleBossDieEffect",
        objArr = Effects.Trail(Palette.Fire, 2.2f, 1.2f),
        Effects.Explosion(Palette.Fire, 20),
        Effects.Explosion(Palette.Gold, 14).StartingAfter(0.5f).At(2, 4, -5),
        Effects.Explosion(Palette.Fire, 16).StartingAfter(1).At(0, 3, 5),
        Effects.Debris(Palette.Steel, 16, count: 16));

    protected override void OnStart()
    {
        var random = Rng.Cosmetic;
        objArr.JumpLocalTo(
            new Vector3(random.Range(30, 60), random.Range(10, 30), 0), random.Range(10, 20), 1, random.Range(2f, 3f));
        StartRoutine(SetColor(objArr.Get<Trail>().Material));
    }

    /// <summary>
    /// After a random 2 to 3 seconds, writes 10/10, 9/10 and so on down to 0/10: eleven writes,
    /// 0.07 seconds apart, so the value ends exactly at 0.
    /// </summary>
    private static IEnumerator<Wait> SetColor(Material mat)
    {
        yield return Wait.Seconds(Rng.Cosmetic.Range(2f, 3f));
        for (int step = FadeSteps; step >= 0; step--)
        {
            mat.SetFloat(MaterialProperty.Black, (float)step / FadeSteps);
            yield return Wait.Seconds(0.07f);
        }
    }
}
