namespace Torvanel.Game.Tests;

/// <summary>Every first-time tip has its text.</summary>
public sealed class TipsCheck : IContentCheck
{
    public void Run(ContentReport report) => report.Texts(UI_Helper.Codes.Select(code => "Tutorial/" + code));
}
