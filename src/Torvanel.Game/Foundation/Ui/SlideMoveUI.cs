namespace Torvanel.Game;

/// <summary>Slides its panel in from the right whenever it is shown.</summary>
public sealed class SlideMoveUI(float duration = 0.2f) : Component
{
    protected override void OnEnable() => Node.SlideIn(seconds: duration).InRealTime();
}
