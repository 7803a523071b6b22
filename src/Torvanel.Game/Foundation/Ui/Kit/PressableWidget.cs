namespace Torvanel.Game;

/// <summary>A button without a look of its own, which shrinks its node a little while it is pressed.</summary>
public sealed class PressableWidget(Action onTap) : Button(onTap)
{
    private const float PressedScale = 0.95f;

    private Vector3? restingScale;

    protected override void OnPress(bool isDown)
    {
        Rest();
        if (isDown && IsUsable)
        {
            restingScale = Node.LocalScale;
            Node.LocalScale *= PressedScale;
            MyAudioMgr.Play("BUTTON");
        }

        base.OnPress(isDown);
    }

    protected override void OnDisable() => Rest();

    private void Rest() => (Node.LocalScale, restingScale) = (restingScale ?? Node.LocalScale, null);
}
