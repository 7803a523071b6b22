/*
 * Lays a crack, rubble and a landing burst on the ground, turns the rubble at random when enabled,
 * and destroys itself after a fixed lifetime whose last second is a fade.
 */
namespace Torvanel.Game;

/// <summary>The ground breaking under a top as another lands on it.</summary>
[Template("Effect/KomaMerge_Effect_01")]
public sealed class KomaMergeEffect : MyClass
{
    private const float Lifetime = 5;

    private Node crackObj = null!;
    private Node stoneObj = null!;
    private Node stoneObj_B = null!;

    /// <summary>
    /// Scales what is already there, so repeated calls multiply. The second rubble is sized from
    /// the first after that has grown: from a scale of 1, a size of 1.5 gives 1.5 and 2.25.
    /// </summary>
    public void SetCrackSize(float size)
    {
        crackObj.LocalScale *= size;
        stoneObj.LocalScale *= size;
        stoneObj_B.LocalScale = stoneObj.LocalScale * size;
    }

    public void ShowStoneObjB() => stoneObj_B.Active = true;

    protected override Node Layout() => new Node("KomaMergeEffect",
            crackObj = StageEffects.Crack(8),
            stoneObj = StageEffects.Rubble(2.8f),
            stoneObj_B = StageEffects.Rubble(2.8f).Hidden(),
            StageEffects.Landing(Palette.Gold, 13))
        .With(new AutoDestroy(Lifetime), new AlphaTween(1, 0, 1) { Delay = Lifetime - 1, IsRealTime = false });

    protected override void OnEnable()
    {
        stoneObj.Turned(0, Rng.Cosmetic.Range(0, 360), 0);
        stoneObj_B.Turned(0, Rng.Cosmetic.Range(0, 360), 0);
    }
}
