namespace Torvanel.Game;

public static partial class Kit
{
    /// <summary>The picture of a part or a crown. Set its <c>partsCode</c> to show another.</summary>
    public static PartsAtlasUVCoordinate PartPicture(float size, string code = "")
    {
        var picture = new PartsAtlasUVCoordinate();
        Icon((Texture?)null, size).Named("PartPicture").With(picture);
        picture.partsCode = code;
        return picture;
    }
}
