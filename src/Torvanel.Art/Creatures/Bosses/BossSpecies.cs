namespace Torvanel.Art;

/// <summary>A kind of battle boss in one livery.</summary>
internal sealed class BossSpecies(BossPlan plan, Livery livery) : Species(CreatureModel.FoeHeading, () => plan.Figure(livery))
{
    public BossPlan Plan => plan;
    public Livery Livery => livery;
}
