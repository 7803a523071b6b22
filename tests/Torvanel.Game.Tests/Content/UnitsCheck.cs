/*
 * Builds the template of each monster and battle boss and measures its colliders against what a
 * fight needs, while boss scenery is only handed over by template path. Run collects the paths,
 * and CheckEnemy reports on one built enemy at a time.
 */
namespace Torvanel.Game.Tests;

/// <summary>Every enemy that the tables name has its template, with what a fight needs of it.</summary>
public sealed class UnitsCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        var scenery = Roster.Items("BattleBoss_DB", "Make_Prefabs");
        report.Templates(scenery.Select(name => "Unit/BattleBoss/" + name));

        var monsters = Roster.Monsters.Select(code => "Unit/Monster/" + code);
        foreach (string path in monsters.Concat(Roster.BattleBosses.Select(code => "Unit/BattleBoss/" + code)))
            report.Try(() => CheckEnemy(report, path, Templates.Get(path).Build()));
    }

    private static void CheckEnemy(ContentReport report, string path, Node enemy)
    {
        var body = enemy.Get<BoxCollider>();
        // An enemy without a child named AttackTrigger fails here, before any of the requirements
        // is looked at.
        var reach = enemy.Find("AttackTrigger").Get<BoxCollider>();
        report.Require(enemy.Tag == MyUnit.EnemyTag && enemy.TryGet<MyMonsterUnit>() is not null, $"{path} is no enemy.");
        // Both comparisons are strict: a width of exactly 1 fails, and so does a reach that only
        // equals the body.
        report.Require(body.Size.X > 1, $"{path} is so thin that a top in super mode could pass it between two steps.");
        report.Require(reach.Size.X > body.Size.X, $"{path} cannot reach a top that it holds up.");
    }
}
