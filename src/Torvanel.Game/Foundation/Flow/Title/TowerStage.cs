namespace Torvanel.Game;

/// <summary>A showpiece: one top of every part group, each spinning on the one below.</summary>
[Scene("TowerStage")]
public sealed class TowerStage : MyClass
{
    private const float BaseScale = 2.3f, Taper = 0.88f, Sink = 0.12f;

    protected override Node Layout() => new Node("TowerStage",
        Showroom.Camera(new Vector3(0, 15.5f, 0), distance: 74, pitch: 14, raysHeight: 8),
        Showroom.Podium(8),
        Storey(PartModels.GroupCount - 1).Scaled(BaseScale),
        SceneCanvas(Layer("Tower",
            Ribbon(Text("Title_Tower", TextStyle.Title), Skin.GoldRibbon).Pinned(Anchor.Top, 0, -Margin),
            CloseButton(GotoTitleScene).Pinned(Anchor.TopRight, -Margin, -Margin),
            Glass(Paragraph("Tower_About")).Padded(Margin).Wide(Screen.Width - 4 * Margin).Pinned(Anchor.Bottom, 0, 2 * Margin))))
        .With(new BackButtonEvent(GotoTitleScene));

    private static void GotoTitleScene() => Scenes.Load("TitleScene");

    /// <summary>A top and all above it. Each sways at its own pace, so that the tower bends like a reed.</summary>
    private static Node Storey(int group)
    {
        var top = MyKomaUnit.ForShow();
        top.With(new TmpScript(top, group));
        top.shadow.Active = group == PartModels.GroupCount - 1;
        var above = group > 1 ? Storey(group - 1).Scaled(Taper) : Effects.Twinkles(Palette.Light, 7);
        var lean = new Vector3(0, 0, group % 2 == 0 ? 2 : -2);
        return new Node("Storey", top, above.At(0, TopModel.Height - Sink, 0))
            .With(new RotationTween(-lean, lean, 1.1f + 0.09f * group) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine });
    }
}
