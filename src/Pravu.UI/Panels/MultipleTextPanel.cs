/*
 * Looks up a RichText by its object's name on each call and replaces its text; a name that finds
 * none changes nothing and reports an error.
 */
namespace Pravu.UI;

/// <summary>An element whose texts are set by name.</summary>
public class MultipleTextPanel : UIElement
{
    public void SetText(string objectName, string newText)
    {
        if (Find<RichText>(objectName) is { } text)
            text.Text = newText;
        else
            Diagnostics.Miss(
                MissKind.Child,
                objectName,
                "there was not a text object with the name: " + objectName,
                LogLevel.Error
            );
    }
}
