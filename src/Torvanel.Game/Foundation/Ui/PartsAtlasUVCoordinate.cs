namespace Torvanel.Game;

/// <summary>Shows the icon of a part or a crown on the sprite of its node, as one cell of an icon atlas.</summary>
public sealed class PartsAtlasUVCoordinate : MyClass
{
    /// <summary>The code that is shown; nothing is while it is empty.</summary>
    public string partsCode
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            SetTexture();
        }
    } = "";

    /// <summary>The sprite, for its colour.</summary>
    public Sprite uiTexture => Node.Get<Sprite>();

    public void SetTexture()
    {
        const float Cell = 1f / AtlasMakerMgr.width;
        var (atlas, cells) = MyUtilty.IsCrownCode(partsCode)
            ? (AtlasMakerMgr.MyCrownsAtlasTexture, AtlasMakerMgr.TextureCrownCodeList)
            : (AtlasMakerMgr.MyPartsAtlasTexture, AtlasMakerMgr.TexturePartsCodeList);
        var place = cells.GetValueOrDefault(partsCode) * Cell;
        uiTexture.Texture = partsCode.Length > 0 ? atlas : null;
        uiTexture.Uv = new Rect(place.X, place.Y, Cell, Cell);
    }
}
