/*
 * Lets callers read and replace the clipboard's text through one property.
 */
namespace Pravu.Engine;

public interface IClipboard
{
    string Text { get; set; }
}
