/*
 * Marks a theory that runs on Linux only; elsewhere Skip holds the reason.
 */
namespace Glyphvale.Tests;

public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs to choose the X11 display.";
}
