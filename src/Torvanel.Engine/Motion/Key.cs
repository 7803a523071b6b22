namespace Torvanel.Engine;

/// <summary>
/// A value at a time, and the ease of the way there. Write one as <c>(time, value)</c> or <c>(time, x, y, z)</c>, with an ease
/// at the end if the smooth default does not suit.
/// </summary>
public readonly record struct Key(float Time, Vector3 Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, new Vector3(key.Value), key.Ease);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Key((float Time, float X, float Y, float Z) key) => new(key.Time, new(key.X, key.Y, key.Z));

    public static implicit operator Key((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z), key.Ease);
}
