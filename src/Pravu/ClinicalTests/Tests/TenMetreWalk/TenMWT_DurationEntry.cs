namespace Pravu.ClinicalTests;

/// <summary>
/// The tracking panel's entry for a trial's seconds. Enter confirms the trial as Next does, where a test's own answer
/// would go on with the script and leave the trial unconfirmed.
/// </summary>
public sealed class TenMWT_DurationEntry : TextEntryPanel
{
    public Action? Confirmed { get; set; }

    protected override void OnUpdate()
    {
        if (!Showing || !Keyboard.WasPressed(Key.Enter) || !(IsFocused || TextInput.IsEditing))
            return;
        FormatText();
        NumberPad.Instance?.Dismiss();
        Confirmed?.Invoke();
    }
}
