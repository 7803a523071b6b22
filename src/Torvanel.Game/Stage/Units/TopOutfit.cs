namespace Torvanel.Game;

/// <summary>Dresses the five mounts of a top. Each model is made once, and after that only shown or hidden.</summary>
public sealed class TopOutfit(Node master)
{
    private readonly Dictionary<string, Node> partsInventory = [];

    /// <summary>Wears these parts and this crown, and the bare piece in every other slot.</summary>
    public void Show(IEnumerable<string> codes)
    {
        foreach (var slot in Enum.GetValues<TopSlot>())
        {
            var mount = master.Children[(int)slot];
            string? code = codes.LastOrDefault(code => MyUtilty.GetPartsTypeCode(code) - 1 == (int)slot);
            SimpleScript.AllHideChildren(mount);
            (code is null || code == TopModel.BareCode(slot) ? mount.Children[0] : ModelOf(code, mount)).Active = true;
        }
    }

    private Node ModelOf(string code, Node mount)
    {
        if (partsInventory.TryGetValue(code, out var model))
            return model;
        if (SimpleScript.ResourcesLoad(TopModel.PathOf(code)) is not { } template)
            return mount.Children[0];

        return partsInventory[code] = SimpleScript.MakeObjectWithParent(template, mount).OnLayer(mount.Layer);
    }
}
