/*
 * Draws one part with its name, level and attribute icons from the code given to SetPartsCode,
 * which stores the code and refreshes the picture through SetInfo. KomaBuildUI.ShowEquipParts
 * makes one for each filled slot, marking it as a slot icon and handing over the screen before it
 * sets the code. An icon without that mark ignores taps; a marked one asks the screen to move the
 * highlight and open the part's info window.
 */
namespace Torvanel.Game;

/// <summary>A worn part in its slot of the build screen.</summary>
[Template("UI/KomaBuildUI/BuildUIPartsIcon")]
public sealed class BuildUIPartsIcon : MyClass
{
    private readonly PartsAtlasUVCoordinate PAUC = new();

    private Label nameLabel = null!, levelLabel = null!;
    private Node AttrivuteIcon = null!;
    private KomaBuildUI? komaBuildUI;
    private bool isEquipSlotIcon;

    public string partsCode { get; private set; } = "";

    public void SetKomaBuildUI(KomaBuildUI screen) => komaBuildUI = screen;

    public void SetIsEquipSlotIcon()
    {
        isEquipSlotIcon = true;
        nameLabel.Node.Active = false;
    }

    public void SetPartsCode(string code)
    {
        partsCode = code;
        SetInfo();
    }

    public void SetInfo()
    {
        PAUC.partsCode = partsCode;
        nameLabel.Text = MyUtilty.GetPartsName(partsCode);
        // If no data is found for the code, the null level adds nothing and the label reads just
        // "Lv.".
        levelLabel.Text = $"Lv.{MyUtilty.GetOriginPartsData(partsCode)?.level}";
        ShowAttributeIcon();
    }

    public void ShowAttributeIcon() => AttrivuteIcon.ShowAttributeOf(partsCode);

    public void TouchIcon()
    {
        if (!isEquipSlotIcon)
            return;

        komaBuildUI?.HighlightSlot(Node);
        komaBuildUI?.ShowPartsInfoUI(partsCode);
    }

    protected override Node Layout() =>
        Layer("Part",
            Icon(EffectPictures.Glow, 124).Tinted(Palette.Plain.WithAlpha(0.6f)).At(0, 12),
            new Sprite().Sized(104).At(0, 14).With(PAUC),
            nameLabel = Value("", TextStyle.Small).Pinned(Anchor.Top),
            levelLabel = Value("", TextStyle.Small with { Size = 18 }).Tinted(Palette.Light)
                .Pinned(Anchor.BottomRight, -Gap, Gap),
            AttrivuteIcon = AttributeIcons(36).Pinned(Anchor.TopRight, -6, -6))
        .OnTap(TouchIcon);
}
