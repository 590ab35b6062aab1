/*
 * Text styles as separate bits: Bold with Italic is 3.
 */
namespace Pravu.Engine;

[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
}
