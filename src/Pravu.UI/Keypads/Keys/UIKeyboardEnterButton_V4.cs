/*
 * Runs the action that SetEnterAction gave it when clicked; with none set, it only logs a warning.
 */
namespace Pravu.UI;

public sealed class UIKeyboardEnterButton_V4 : UIKeyboardButton_V4
{
    public Action? EnterAction { get; set; }

    protected override void DoAction()
    {
        if (EnterAction is null)
            Log.Warning("The enter button has not recieved a delegate action");
        EnterAction?.Invoke();
    }
}
