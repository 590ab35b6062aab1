namespace Pravu.UI;

/// <summary>A key of the keypad above it.</summary>
public abstract class UIKeyboardButton_V4 : ButtonPanel
{
    public OnScreen_Keypad Keypad => field ??= FindInParents<OnScreen_Keypad>()!;

    public virtual void ChangeMode(Keyboard_V4.Mode caseMode) { }

    protected abstract void DoAction();

    protected override void OnStart()
    {
        base.OnStart();
        On(PointerEventType.PointerDown, _ => Keypad.IsFocused = true);
        // The release comes wherever the pointer is, so a finger that slides off leaves nothing stuck.
        On(PointerEventType.PointerUp, _ => Keypad.IsFocused = false);
        On(PointerEventType.PointerClick, _ => DoAction());
    }
}
