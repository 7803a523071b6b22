/*
 * Builds the model of each monster, hero and battle boss that Roster lists and counts its
 * triangles against a budget. Each model is built in its own Try, so one that throws is reported
 * and the rest are still counted.
 */
using Torvanel.Art;

namespace Torvanel.Game.Tests;

/// <summary>Every creature that the tables name has a model, light enough for software drawing.</summary>
public sealed class CreaturesCheck : IContentCheck
{
    private const int MonsterTriangles = 1500, BossTriangles = 5000;

    public void Run(ContentReport report)
    {
        Check(Roster.Monsters, code => new MonsterModel(code), MonsterTriangles);
        Check(Roster.Heroes, code => new HeroModel(code), BossTriangles);
        Check(Roster.BattleBosses, code => new BossModel(code), BossTriangles);

        void Check(IEnumerable<string> codes, Func<string, CreatureModel> build, int budget)
        {
            foreach (string code in codes)
            {
                report.Try(() =>
                {
                    // Three indices make one triangle. Inactive pieces count as well, since they
                    // may be shown later.
                    int triangles = build(code).Body.GetAll<MeshRenderer>(includeInactive: true)
                        .Sum(piece => piece.Mesh.Indices.Length / 3);
                    report.Require(triangles <= budget, $"{code} has {triangles} triangles, which is over {budget}.");
                });
            }
        }
    }
}
