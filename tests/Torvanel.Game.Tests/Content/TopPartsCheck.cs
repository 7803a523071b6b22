namespace Torvanel.Game.Tests;

/// <summary>Every part and crown in the tables has a model.</summary>
public sealed class TopPartsCheck : IContentCheck
{
    public void Run(ContentReport report) => report.Templates(Roster.Parts.Concat(Roster.Crowns).Select(TopModel.PathOf));
}
