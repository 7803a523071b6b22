/*
 * Turns a touch or the held keys into a deflection, moves the knob to match and steers the
 * player's fighter by it. OnPress only records where the touch began; OnLateUpdate then feeds
 * ApplyMovement, from the pointer while pressed and from the keys otherwise. MyController reads
 * position to tell whether the player is steering.
 */
namespace Torvanel.Game;

/// <summary>Steers the player's fighter. The stick appears wherever the screen is pressed, and W, A, S and D push it too.</summary>
public sealed class UIJoystick : Touchable
{
    /// <summary>The full deflection, in canvas units.</summary>
    public const float Radius = 84;

    private const float DeadZone = 0.15f, RestingAlpha = 0.7f;

    private static readonly Vector3 RestingPlace = new(0, -336, 0);

    private Node baseSprite = null!;
    private Node joystickSprite = null!;
    private Vector2 centerPosition;
    private bool isPressed;

    /// <summary>The deflection, at most 1 long.</summary>
    public Vector2 position { get; private set; }

    /// <summary>
    /// Divided by the canvas unit, so that drags are measured on the same scale as Radius.
    /// </summary>
    private static Vector2 Pointer => Input.PointerWorld.XY() / Canvas.Unit;

    protected override void OnPress(bool isDown)
    {
        isPressed = isDown;
        centerPosition = Pointer;
        if (isDown)
            baseSprite.Position = Input.PointerWorld;
        else
            baseSprite.LocalPosition = RestingPlace;
    }

    protected override void OnLateUpdate() => ApplyMovement(isPressed ? Pointer - centerPosition : EmulateKeyboard() * Radius);

    protected override Node Layout() =>
        Layer("Joystick",
            baseSprite = Icon(ArenaPictures.StickRing, Radius * 2.3f).At(RestingPlace)
                .Holding(joystickSprite = Icon(ArenaPictures.StickKnob, Radius)));

    private static Vector2 EmulateKeyboard()
    {
        // Opposite keys cancel out, and W with D gives (1, 1), which ApplyMovement shortens to
        // length 1.
        return new Vector2(Held(KeyCode.D) - Held(KeyCode.A), Held(KeyCode.W) - Held(KeyCode.S));

        static int Held(KeyCode key) => Input.IsHeld(key) ? 1 : 0;
    }

    private void ApplyMovement(Vector2 offset)
    {
        // Short drags scale and long ones are capped: 42 units give 0.5, while 168 give 1.
        // Dividing by at least Radius also keeps a zero offset from dividing by zero.
        position = offset / Math.Max(offset.Length(), Radius);
        joystickSprite.At(position.X * Radius, position.Y * Radius);

        bool isDeflected = Math.Abs(position.X) > DeadZone || Math.Abs(position.Y) > DeadZone;
        baseSprite.Alpha = isPressed || isDeflected ? 1 : RestingAlpha;
        // The camera's heading is added so that up on the stick is up on the screen. Inside the
        // dead zone, or before there is a fighter, no new heading is sent.
        if (isDeflected && RealBattleMgr.Instance is { myKomaUnit: { } fighter } arena)
            fighter.SetKomaRotate(MyController.GetAngle(offset.X, offset.Y) + arena.mainCam.Heading);
    }
}
