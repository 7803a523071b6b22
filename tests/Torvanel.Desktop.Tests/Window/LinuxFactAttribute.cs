namespace Torvanel.Desktop.Tests;

/// <summary>A test of the real window, which runs where Xvfb does.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "This needs Xvfb.";
}
