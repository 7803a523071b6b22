using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanel.Game;

/// <summary>The promotion server's list of apps.</summary>
public sealed partial class CPIList
{
    public List<CPIData> list { get; set; } = [];

    /// <summary>The list in a reply, or null when the reply is no such list.</summary>
    public static CPIList? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, PromotionJson.Default.CPIList);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [JsonSerializable(typeof(CPIList))]
    private sealed partial class PromotionJson : JsonSerializerContext;
}

/// <summary>One promoted app. An entry whose <see cref="Result"/> is 0 is not shown.</summary>
/// <remarks>A null in the reply reads as the field's default, as a missing member does.</remarks>
public sealed class CPIData
{
    public string AppName { get; set => field = value ?? ""; } = "";
    public string Package { get; set => field = value ?? ""; } = "";
    public string Icon { get; set => field = value ?? ""; } = "";
    public string Featured { get; set => field = value ?? "0"; } = "0";
    public int Result { get; set; }
}
