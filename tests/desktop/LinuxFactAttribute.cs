/*
 * Marks a fact that runs on Linux only; elsewhere Skip holds the reason.
 */
namespace Glyphvale.Tests;

public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs an X11 display.";
}
