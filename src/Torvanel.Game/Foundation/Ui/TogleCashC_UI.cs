namespace Torvanel.Game;

/// <summary>
/// Shows the Medals counter for as long as its window is open, and leaves it as it was found: a battle-boss stage shows
/// it all along.
/// </summary>
public sealed class TogleCashC_UI : MyClass
{
    private bool wasShown;

    protected override void OnEnable()
    {
        wasShown = TopUI.Instance?.IsShowingCash_C ?? false;
        TopUI.Instance?.ShowCash_C();
    }

    protected override void OnDisable()
    {
        // Hiding it whatever it was before would take the Medals away from a battle-boss stage for the rest of the fight.
        if (!wasShown)
            TopUI.Instance?.HideCash_C();
    }
}
