/*
 * Skips the marked test on any system but Linux.
 */
namespace Pravu.Tests;

public sealed class VirtualDisplayFactAttribute : FactAttribute
{
    public VirtualDisplayFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Xvfb is Linux's.";
}
