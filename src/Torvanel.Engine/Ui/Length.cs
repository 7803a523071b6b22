namespace Torvanel.Engine;

/// <summary>How wide or high a widget wants to be: a number, the size of its content, or a share of the room that is left.</summary>
public readonly record struct Length(LengthKind Kind, float Value)
{
    public static Length Auto => default;
    public static Length Fill => Share(1);

    public static Length Share(float weight) => new(LengthKind.Fill, weight);

    public static implicit operator Length(float units) => new(LengthKind.Fixed, units);
}

/// <summary>What decides a <see cref="Length"/>.</summary>
public enum LengthKind { Auto, Fixed, Fill }
