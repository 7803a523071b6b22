namespace Torvanel.Game;

/// <summary>The heading of the passives, which unfolds to explain them.</summary>
public sealed class PassiveInfoSlot : MyClass
{
    private Node infoUI = null!;

    /// <summary>Unfolds the explanation and brings it whole into view, its button included.</summary>
    public void ShowInfoUI()
    {
        infoUI.Active = true;
        if (Node.TryGetAbove<ScrollView>() is { } list)
            list.SpringTo(list.OffsetOf(infoUI));
    }

    public void HideInfoUI() => infoUI.Active = false;

    protected override Node Layout() =>
        Column(
            UpgradePanels.Heading("Upgrade_Passives").Holding(IconButton("PassiveInfo", Icons.Help, ShowInfoUI, Tone.Quiet)),
            infoUI = Inset(Paragraph("Upgrade_PassivesInfo", TextStyle.Small), TextButton("OK", HideInfoUI).Sized(160, TouchSize))
                .Padded(Margin).Grow().Hidden())
        .Grow();
}
