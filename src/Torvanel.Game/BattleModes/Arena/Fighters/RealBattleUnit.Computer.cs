/*
 * Steers a computer fighter, one decision for each physics step. Hazards that KomaEye put into
 * checkBulletList come first; only when none is left does the fighter chase a target drawn at
 * random.
 */
namespace Torvanel.Game;

public sealed partial class RealBattleUnit
{
    private const float SafeDistance = 15;

    private RealBattleUnit? targetUnit;

    /// <summary>The hazards that the eye has noticed and that are still near.</summary>
    public List<Node> checkBulletList { get; } = [];

    private void RunAI()
    {
        if (!CanSteer)
            return;

        if (checkBulletList.Count == 0)
            LookTargetKoma();
        else
            AvoidBullet();
    }

    private void LookTargetKoma()
    {
        // A target is kept until it goes out. The step that draws a new one does not turn yet; the
        // next one does.
        if (targetUnit is { isDie: false })
            Face(targetUnit.Node.Position);
        else
            SetTargetUnit();
    }

    private void SetTargetUnit() => targetUnit = Arena.GetRandomKomaUnit(this);

    private void AvoidBullet()
    {
        var away = Vector3.Zero;
        // Runs backwards, because removing an entry shifts those behind it. The offsets of the
        // hazards still near add up to the way out.
        for (int i = checkBulletList.Count - 1; i >= 0; i--)
        {
            var offset = Node.Position - checkBulletList[i].Position;
            if (offset.Length() >= SafeDistance)
                checkBulletList.RemoveAt(i);
            else
                away += offset;
        }

        if (checkBulletList.Count > 0)
            SetKomaRotate(Angles.Yaw(away));
    }
}
