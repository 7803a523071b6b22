namespace Torvanel.Art;

/// <summary>A boss's colours. A dread livery also gives it burning eyes, horns and spikes.</summary>
internal sealed record Livery(uint Main, uint Trim, uint Dark, uint Glow, bool IsDread = false)
{
    public Finish Paint => Finish.Shiny(Main);
    public Finish Lamp => Finish.Glowing(Glow);
    public Face Face => new(IsDread ? Eyes.Glaring : Eyes.Cross, Mouth.Teeth, Glow);

    /// <summary>Adds pieces to the dread form only.</summary>
    public MeshBuilder Menace(MeshBuilder m, Func<MeshBuilder, MeshBuilder> pieces) => IsDread ? pieces(m) : m;

    /// <summary>Gives the dread form a pair of burning horns; the root is that of the right one.</summary>
    public MeshBuilder Horned(MeshBuilder m, Vector3 root, float size) => Menace(m, body => body
        .Group(g => g.Tube([(0, 0, 0), (0.6f, 0.3f, 0), (0.6f, 1.1f, 0.15f)], 0.26f, 0.02f, Dark).FadingUp(Lamp))
        .Scaled(size).At(root).Mirrored());
}
