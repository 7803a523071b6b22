/*
 * Moves a fighter in each physics step: it checks for a fall, drives ahead, spins the body and
 * lets the computer steer. The node's heading alone decides where it goes, so the steering only
 * turns the node. A bounce turns it to face the enemy and sets isBack, which locks the steering
 * and makes Go drive backwards until the routine ends.
 */
namespace Torvanel.Game;

public sealed partial class RealBattleUnit
{
    /// <summary>Speeds are distances for each physics step.</summary>
    public const float StartSpeed = 0.22f;

    private const float FatalHeight = -15;
    private const float SpinPerStep = 35;
    private const float BackJumpSeconds = 0.3f, BackJumpSpeedFactor = 1.75f;

    /// <summary>The share of the way to the wanted heading that one call turns.</summary>
    private const float controlValue = 0.2f;

    private static readonly Vector3 Downforce = new(0, -300, 0);

    private float spinValue;

    public float moveSpeed { get; private set; } = StartSpeed;

    /// <summary>True while a hit throws the fighter backwards.</summary>
    public bool isBack { get; private set; }

    public float Heading => Node.LocalEuler.Y;

    private bool CanSteer => isGameStart && !isDie && !isBack && !isWinner;

    public void SetKomaRotate(float wantedYaw)
    {
        // Each call closes a fifth of what is left: from 10 towards 60 it turns to 20, then to 28.
        if (CanSteer)
            Node.Turned(0, Angles.Wrap(Heading + controlValue * Angles.Delta(Heading, wantedYaw)), 0);
    }

    /// <summary>Turns to a point at once.</summary>
    public void Face(Vector3 point) => Node.Turned(0, Angles.Yaw(point - Node.Position), 0);

    public void StartBackJump(Vector3 enemyPosition, float enemySize)
    {
        if (!isBack && !isDie)
            StartRoutine(IE_BackJump(enemyPosition, enemySize));
    }

    protected override void OnPhysicsStep()
    {
        if (!isGameStart || isDie)
            return;

        CheckDie();
        // CheckDie may have just made it a wreck, which must not be driven on.
        if (isDie)
            return;

        Go();
        KomaSpin();
        if (!IsPlayer)
            RunAI();
    }

    private void CheckDie()
    {
        if (Node.Position.Y > FatalHeight)
            return;

        // Set before SetDie, which turns isDie on.
        hasFallen = !isDie;
        SetDie();
    }

    private void Go()
    {
        if (isWinner)
            return;

        body.AddForce(Downforce);
        Node.Position += Node.Forward * (isBack ? -moveSpeed : moveSpeed);
    }

    private void KomaSpin()
    {
        // The angle runs from 0 to 350 in steps of 35 and then starts again at 0.
        spinValue = spinValue + SpinPerStep >= 360 ? 0 : spinValue + SpinPerStep;
        komaBody.Turned(0, spinValue, 0);
    }

    private IEnumerator<Wait> IE_BackJump(Vector3 enemyPosition, float enemySize)
    {
        // A bigger enemy throws farther: a size of 1.5 gives 0.22 * 1.5 * 1.75, about 0.58 for
        // each step.
        moveSpeed = StartSpeed * enemySize * BackJumpSpeedFactor;
        Face(enemyPosition);
        isBack = true;
        // Only the model hops; the node, which carries the collider, is moved by Go.
        komaObj.JumpLocalTo(Vector3.Zero, Rng.Cosmetic.Range(1.5f, 3.5f), 1, BackJumpSeconds).Eased(Ease.OutCubic);

        yield return Wait.Seconds(BackJumpSeconds);

        // The speed won by knockouts is lost with the next bounce.
        (isBack, moveSpeed) = (false, StartSpeed);
    }
}
