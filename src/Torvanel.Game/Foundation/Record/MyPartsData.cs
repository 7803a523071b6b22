using System.Text.Json.Serialization;

namespace Torvanel.Game;

/// <summary>A part that lies on the merge board.</summary>
public sealed class MyPartsData
{
    public string code = "";

    [JsonConverter(typeof(BoardPositionJson))]
    public Vector2 pos;

    public MyPartsData Clone() => new() { code = code, pos = pos };
}
