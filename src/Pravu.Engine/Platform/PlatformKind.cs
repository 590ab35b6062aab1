/*
 * Platform.Kind defaults to a desktop value; Platform.IsMobile covers Android and IOS.
 */
namespace Pravu.Engine;

public enum PlatformKind
{
    Windows,
    Mac,
    Linux,
    Android,
    IOS,
}
