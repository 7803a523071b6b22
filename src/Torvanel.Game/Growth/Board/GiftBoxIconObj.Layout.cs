/*
 * Registers two box templates that share one class and differ only in box type, which selects the
 * icon here and the contents in OpenBox.
 */
namespace Torvanel.Game;

public sealed partial class GiftBoxIconObj
{
    private Label LvLabel = null!;
    private Node doubleTouchIcon = null!;

    [Template("UI/WhatBox_01")]
    public static Node WhatBox() => new GiftBoxIconObj(MyGiftBoxType.WhatBox);

    [Template("UI/GiftBox_01")]
    public static Node GiftBox() => new GiftBoxIconObj(MyGiftBoxType.FreeParts);

    /// <summary>
    /// The shadow lies outside Body, so it stays on the mat while the box hops or pops. The level
    /// label and double-press hint are inside and move along.
    /// </summary>
    protected override Node Layout() =>
        Stack(
            Icon(EffectPictures.Blob).Sized(76, 28).Tinted(Palette.Ink.WithAlpha(0.45f)).At(0, -24),
            Body = Stack(
                Icon(boxType == MyGiftBoxType.WhatBox ? Icons.WhatBox : Icons.Gift, 64).With(
                    new RotationTween(new(0, 0, -4), new(0, 0, 4), 0.6f) { Repeat = Repeat.PingPong, Ease = Ease.InOutSine }),
                LvLabel = Value("", TextStyle.Small with { Size = 18 }).At(-10, -20),
                doubleTouchIcon = Icon(Icons.DoubleTap, 42).Pulsing(1.2f).Named("DoubleTouch").At(30, -6)).Named("Obj"))
        .Sized(80, 68).With(col).OnLayer(Canvas.Layer);
}
