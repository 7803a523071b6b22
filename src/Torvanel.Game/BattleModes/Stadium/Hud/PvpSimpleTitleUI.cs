namespace Torvanel.Game;

/// <summary>A word that rises over a top when it enters super mode or burns out.</summary>
public sealed class PvpSimpleTitleUI(string key, TextStyle style) : MyClass
{
    public const string SuperModePath = "UI/PVPStage/PvpSuperModeTitleUI", OverHeatPath = "UI/PVPStage/PvpOverHeatTitleUI";

    private const float Seconds = 1.2f;

    /// <summary>Above the top's name and bar, so that the word rises clear of them.</summary>
    private static readonly Vector3 OverPlate = Vector3.UnitY * 72;

    private readonly SetWorldPosToScreenPos follower = new() { autoSetPosition = true, AddPos = OverPlate };

    public void SetTarget(Node target) => follower.SetTarget(target);

    // The word itself is what rises, and so what the names are kept clear of.
    protected override Node Layout() => new Node("Title", Text(key, style).PopsIn()
            .With(new PositionTween(default, Vector3.UnitY * 30, Seconds) { Ease = Ease.OutQuad })
            .With(new AlphaTween(1, 0, 0.3f) { Delay = Seconds - 0.3f }))
        .With(follower, new AutoDespawn(Seconds));

    [Template(SuperModePath)]
    private static PvpSimpleTitleUI SuperMode() => new("Pvp_SuperMode", TextStyle.Prize with { Size = 36 });

    [Template(OverHeatPath)]
    private static PvpSimpleTitleUI OverHeat() => new("Pvp_BurnOut", TextStyle.Heading with { Color = Palette.Neutral });
}
