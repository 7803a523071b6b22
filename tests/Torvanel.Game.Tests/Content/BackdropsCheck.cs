namespace Torvanel.Game.Tests;

/// <summary>Every theme has a backdrop, and the table's fog matches the sky that it fades into.</summary>
public sealed class BackdropsCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        foreach (string theme in Roster.Themes)
        {
            report.Try(() =>
            {
                var backdrop = Templates.Get(StageBackdrop.PathOf(theme)).Instantiate();
                string cell = CSVReader.GetValue("Stage_DB", theme + "_0", "FogColor").GetString();
                var fog = Color.Hex(Convert.ToUInt32(cell.TrimStart('#'), 16));
                report.Require(fog == Lighting.Current.FogColor, $"The FogColor of {theme} is not its backdrop's haze.");
                backdrop.Destroy();
            });
        }
    }
}
