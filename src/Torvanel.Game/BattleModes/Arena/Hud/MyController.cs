namespace Torvanel.Game;

/// <summary>Watches a joystick for whether the player is steering.</summary>
public sealed class MyController(UIJoystick _MyJoystick) : MyClass
{
    private const float LeastDeflectionSquared = 0.001f;

    public bool _ControllStart { get; private set; }

    /// <summary>The angle of a deflection in degrees, clockwise from straight up.</summary>
    public static float GetAngle(float x, float y) => MathF.Atan2(x, y) * Angles.ToDegrees;

    protected override void OnUpdate() => _ControllStart = _MyJoystick.position.LengthSquared() > LeastDeflectionSquared;
}
