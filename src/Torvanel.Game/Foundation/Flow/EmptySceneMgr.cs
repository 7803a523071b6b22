namespace Torvanel.Game;

/// <summary>The relay that every stage change and every rematch passes through, so that its scene is built afresh.</summary>
[Scene("EmptyScene")]
public sealed class EmptySceneMgr : MyClass
{
    private static readonly PerGame<bool> ToPvp = new();
    private static readonly PerGame<bool> ToArena = new();

    public static ref bool isPVPMode => ref ToPvp.Value;
    public static ref bool isRealBattleMode => ref ToArena.Value;

    protected override void OnStart()
    {
        if (isRealBattleMode)
        {
            isRealBattleMode = false;
            Scenes.Load("RealBattleScene");
        }
        else if (isPVPMode)
        {
            isPVPMode = false;
            Scenes.Load("PVPStage");
        }
        else
        {
            Scenes.Load("MainScene");
        }
    }
}
