namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>The node that the loaded scene's windows open under; null in a scene without windows.</summary>
    public static Node? GetMainUI() => RootWindow.Instance;

    public static void ShowAlertWithText(AlertType type, string text, bool autoHide) => OpenAlert()?.ShowAlertUI(type, text, autoHide);

    public static void ShowAlertWithLocalizeKey(AlertType type, bool autoHide, string key) =>
        ShowAlertWithText(type, GetLocalizeTextWithKey(key), autoHide);

    public static void ShowAlertWithLocalizeKey(AlertType type, bool autoHide, string key, string value) =>
        ShowAlertWithText(type, GetLocalizeTextWithKey(key, value), autoHide);

    public static void ShowAlertWithLocalizeKey(AlertType type, bool autoHide, string key, string value, string secondValue) =>
        ShowAlertWithText(type, GetLocalizeTextWithKey(key, value, secondValue), autoHide);

    public static void ShowQuestionUIWithLocalizeKey(string key, Action? yes) => OpenAlert()?.ShowQuestionUI(GetLocalizeTextWithKey(key), yes);

    public static void ShowQuestionUIWithLocalizeKey(string key, string value, Action? yes) =>
        OpenAlert()?.ShowQuestionUI(GetLocalizeTextWithKey(key, value), yes);

    public static void ShowLoadingUI(bool SetLockUI)
    {
        var overlay = OpenOverlay<LoadingUI>("UI/LoadingUI");
        if (!SetLockUI)
            overlay?.ShowUnLockUI();
    }

    public static void HideLoadingUI() => LoadingUI.Instance?.DestroyUI();

    public static void ShowExitUI()
    {
        if (!ExitUI.isOn)
            OpenOverlay<ExitUI>("UI/ExitUI");
    }

    public static void StartFadeIn(bool touchLock, float seconds) => OpenOverlay<FIFOUI>("UI/FIFO_UI")?.StartFadeIn(touchLock, seconds);

    public static void StartFadeOut(bool touchLock, float seconds) => OpenOverlay<FIFOUI>("UI/FIFO_UI")?.StartFadeOut(touchLock, seconds);

    /// <summary>What a bundle gives, in words.</summary>
    public static string GetPackageInfoStr(string id) => id == "package_01"
        ? GetLocalizeTextWithKey("Shop_Info_" + id, CSVReader.GetValue("DailyReward_DB", id, "Reward_Value").GetString())
        : GetLocalizeTextWithKey("Shop_Info_" + id);

    /// <summary>A stage hides its root window once it is won, and an alert still has to be seen then.</summary>
    private static SystemAlertUI? OpenAlert() => GetMainUI() is { Active: true }
        ? OpenWindow<SystemAlertUI>("UI/SystemAlertUI")
        : OpenOverlay<SystemAlertUI>("UI/SystemAlertUI");

    /// <summary>Overlays are siblings of the root window, so that they cover the currency bar too.</summary>
    private static T? OpenOverlay<T>(string path) where T : class =>
        GetMainUI()?.Parent is { } canvas ? SimpleScript.MakeObjectWithParent(path, canvas).Get<T>() : null;
}
