namespace Torvanel.Desktop.Tests;

/// <summary>A test that needs the programs of a Linux machine: Xvfb, xdotool, openssl, or signals.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "This needs Linux.";
}
