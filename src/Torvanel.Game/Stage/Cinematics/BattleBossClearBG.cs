namespace Torvanel.Game;

/// <summary>The dusk plain on which a beaten battle boss blows up. The ground runs under the standing tops.</summary>
[Template("BG/BattleBoss/BattleBossClear_BG")]
public sealed class BattleBossClearBG : MyClass
{
    public static readonly Vector3 CrashSite = new(-120, 0, 0);

    /// <summary>Ground tiles a second.</summary>
    private const float scrollSpeed = 3;

    /// <summary>A wedge with the main top at its point, nearest the camera.</summary>
    private static readonly Vector3[] komaPosition = [new(-16, 0, 1.2f), new(-22, 0, -1.8f), new(-24, 0, 6), new(-31, 0, 1.8f)];

    private readonly Node[] komaEffect = [.. komaPosition.Select(place => ClearEffects.Wake().At(place).Hidden())];
    private MeshRenderer obj = null!;
    private Node explosion = null!;

    /// <summary>Stands a top on its mark, on its own feet even if it was riding another.</summary>
    public void LineUp(MyKomaUnit top, int place)
    {
        top.isStop = true;
        top.HideUnitHpUI();
        top.HideEffect();
        top.bodyObj.TryGet<AutoTargetPosition>()?.Enabled = false;
        top.bodyObj.At(Vector3.Zero).Scaled(1);
        top.Node.Scaled(1).Turned(0, 0, 0).Position = komaPosition[place];
        komaEffect[place].Active = true;
    }

    public void StartExplosion() => explosion.Active = true;

    protected override Node Layout() =>
        new Node("BattleBossClear_BG",
                (obj = DuskPlain.Ground()).Named("Ground"),
                DuskPlain.Horizon(),
                explosion = ClearEffects.Blast().At(CrashSite).Hidden())
            .Holding(komaEffect);

    protected override void OnStart() => DuskPlain.Light(Lighting.Current);

    protected override void OnUpdate() =>
        obj.Material.TextureOffset = new Vector2((obj.Material.TextureOffset.X + Time.Delta * scrollSpeed) % 1, 0);
}
