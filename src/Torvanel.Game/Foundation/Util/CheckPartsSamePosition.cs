namespace Torvanel.Game;

/// <summary>Fades a widget on the parts board while an icon lies over it. It needs a collider on its node.</summary>
public sealed class CheckPartsSamePosition(Node widget, Node? infoObj = null) : Component, ITriggerEnter
{
    private const float CoveredAlpha = 0.25f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.TryGet<Draggable>() is not null)
            RestartRoutine(HideObject(CoveredAlpha));
    }

    protected override void OnDisable()
    {
        Node.Get<Collider>().Enabled = true;
        Show(1, showsInfo: false);
    }

    // The collider blinks, so that an icon that is still there enters again before the fade ends.
    private IEnumerator<Wait> HideObject(float alpha)
    {
        var box = Node.Get<Collider>();
        Show(alpha, showsInfo: true);
        box.Enabled = false;
        yield return Wait.Seconds(0.5f);
        box.Enabled = true;
        yield return Wait.Seconds(0.1f);
        Show(1, showsInfo: false);
    }

    private void Show(float alpha, bool showsInfo)
    {
        widget.Alpha = alpha;
        infoObj?.Active = showsInfo;
    }
}
