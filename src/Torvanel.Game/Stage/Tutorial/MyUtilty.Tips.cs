namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>Shows the tip of that code, unless the player has seen it before.</summary>
    public static void CheckUIHelper(string helperCode)
    {
        if (!CheckEventCode(helperCode))
            OpenWindow<UI_Helper>("UI/UI_Helper").SetHelperCode(helperCode);
    }
}
