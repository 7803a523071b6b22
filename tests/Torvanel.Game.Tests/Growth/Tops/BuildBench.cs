namespace Torvanel.Game.Tests;

/// <summary>Ways into the build screen's windows. The mid-game main top wears group 3, and its sub top group 2.</summary>
public static class BuildBench
{
    public static Play OpenBuild(this Play game) => game.WaitForStart().Tap("Hud_Build").Wait(1.5f);

    public static Play OpenPart(this Play game, string code) => game.OpenBuild().Tap("Build_Parts").Tap(code + "/Details");

    public static MyOriginPartsData Part(this MyUserData record, string code) =>
        record.OriginPartsList.Single(part => part.code == code);

    public static string[] Worn(this Play game, int top) =>
        [.. game.Record.KomaList[top].equipPartsData.Where(MyUtilty.IsPartsCode).Order()];
}
