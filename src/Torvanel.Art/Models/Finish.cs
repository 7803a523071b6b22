namespace Torvanel.Art;

/// <summary>What a piece of a model is made of. A colour, or a number 0xRRGGBB, converts to matt paint.</summary>
public readonly record struct Finish(Color Color, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Finish(Color color) => new(color);

    public static implicit operator Finish(uint rgb) => new(Color.Hex(rgb));

    /// <summary>Lacquer or plastic.</summary>
    public static Finish Shiny(uint rgb) => new(Color.Hex(rgb), Gloss: 0.5f);

    public static Finish Metal(uint rgb) => new(Color.Hex(rgb), Gloss: 1);

    /// <summary>Polished, and a little lit from within.</summary>
    public static Finish Gem(uint rgb) => new(Color.Hex(rgb), Gloss: 0.8f, Glow: 0.4f);

    /// <summary>Lamps, lava and eyes: never in shade.</summary>
    public static Finish Glowing(uint rgb) => new(Color.Hex(rgb), Glow: 1);

    public Finish Lighter(float amount) => this with { Color = Color.Lighter(amount) };

    public Finish Darker(float amount) => this with { Color = Color.Darker(amount) };
}
