/*
 * Shows one buff as a coloured sprite that empties over a tinted copy of the same picture.
 * SetBuffCode has to be called to choose the buff and start the routine that refreshes the fill
 * twice a second. A tap opens a BuffInfoUI for the same code.
 */
namespace Torvanel.Game;

/// <summary>A running buff on the HUD. Its colour drains away, clockwise, over its last quarter of an hour.</summary>
[Template("UI/BuffIcon")]
public sealed class BuffIcon : MyClass
{
    private const float FullSeconds = 900;
    private const float Size = 48;

    private readonly Sprite buffSpriteIcon = new() { FillMode = FillMode.Anticlockwise };
    private readonly Sprite buffSpriteIcon_back = new();

    public string buffCode { get; private set; } = "";

    public void SetBuffCode(string code)
    {
        buffCode = code;
        buffSpriteIcon.Show(code);
        buffSpriteIcon_back.Show(code);
        RestartRoutine(IE_CheckTime());
    }

    public void TouchIcon()
    {
        MyAudioMgr.Play("OPEN_UI");
        OpenWindow<BuffInfoUI>("UI/BuffInfoUI").SetBuffInfo(Node, buffCode);
    }

    protected override Node Layout() =>
        Stack(buffSpriteIcon_back.Tinted(Color.Hex(0x70769A)).Sized(Size), buffSpriteIcon.Sized(Size))
            .Sized(Size + 4).OnTap(TouchIcon);

    private IEnumerator<Wait> IE_CheckTime()
    {
        while (true)
        {
            // With 450 seconds left the fill is 0.5. The divisor is a float, which keeps the whole
            // seconds from dividing down to 0.
            buffSpriteIcon.Fill = MyUtilty.GetBuffTime(buffCode) / FullSeconds;
            yield return Wait.Seconds(0.5f);
        }
    }
}
