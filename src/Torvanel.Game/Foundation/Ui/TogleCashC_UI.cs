namespace Torvanel.Game;

/// <summary>
/// Shows the Medals counter for as long as its window is open, and hides it as the window closes, even in a battle-boss
/// stage that showed it from the start.
/// </summary>
public sealed class TogleCashC_UI : MyClass
{
    protected override void OnEnable() => TopUI.Instance?.ShowCash_C();

    protected override void OnDisable() => TopUI.Instance?.HideCash_C();
}
