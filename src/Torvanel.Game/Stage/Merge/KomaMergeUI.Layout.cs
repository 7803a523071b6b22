/*
 * Builds the merge game's screen: a dark scrim, the machine, and one flash each for a right and a
 * wrong key, which are moved to the pressed key when they play.
 */
namespace Torvanel.Game;

public sealed partial class KomaMergeUI
{
    private readonly MergeMachineMgr komaMachineMgr = new();

    public MergeMachineMgr Machine => komaMachineMgr;
    private Node lockObj = null!;
    private Node goodEffect = null!;
    private Node failEffect = null!;

    private FatButton keyAt(int index) => komaMachineMgr.KeyAt(index);

    protected override Node Layout() => Layer("KomaMergeUI",
            lockObj = Scrim(darkness: 0.45f).Named("Lock"),
            Stack(komaMachineMgr).Pinned(Anchor.Centre, 0, 40),
            goodEffect = Flash(Palette.Confirm),
            failEffect = Flash(Palette.Warn))
        .AtDepth(OverlayDepth - 2);

    /// <summary>
    /// Both tweens run in real time, so a slowed stage does not stretch the flash.
    /// </summary>
    private static Node Flash(Color color) => Icon(EffectPictures.Ring, 220).Tinted(color).Named("Flash")
        .With(new ScaleTween(0.4f, 1.3f, 0.3f) { IsRealTime = true }, new AlphaTween(1, 0, 0.3f) { IsRealTime = true })
        .Hidden();
}
