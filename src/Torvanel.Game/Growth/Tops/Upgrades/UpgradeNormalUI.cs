namespace Torvanel.Game;

/// <summary>A scrolling panel of upgrade rows. It opens where it was left on this stage, and saves when it closes.</summary>
public sealed class UpgradeNormalUI(string titleKey, params IEnumerable<SceneObject?> rows) : MyClass
{
    private ScrollView uiPanel = null!;

    public void DestroyUI() => Node.Destroy();

    protected override Node Layout() => TallDialog(titleKey, DestroyUI, uiPanel = Scroll(rows));

    protected override void OnEnable()
    {
        uiPanel.JumpTo(MainSceneUI.Instance?.UI_PanelPosition.GetValueOrDefault(titleKey) ?? 0);
        MyAudioMgr.Play("OPEN_UI");
    }

    protected override void OnDisable()
    {
        MainSceneUI.Instance?.UI_PanelPosition[titleKey] = uiPanel.Offset;
        UserMgr.Instance?.SaveUserData();
    }
}
