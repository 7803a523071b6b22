using System.Text.Json.Serialization;

namespace Torvanel.Game;

/// <summary>A box that lies on the merge board.</summary>
public sealed class MyBoxData
{
    public MyGiftBoxType boxType;
    public int level;

    [JsonConverter(typeof(BoardPositionJson))]
    public Vector2 pos;

    /// <summary>Empty for a free-parts box.</summary>
    public string targetPartsCode = "";
}
