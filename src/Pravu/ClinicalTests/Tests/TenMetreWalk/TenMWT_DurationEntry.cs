namespace Pravu.ClinicalTests;

/// <summary>
/// The tracking panel's entry for a trial's seconds. Enter confirms the trial as Next does, where a test's own answer
/// would go on with the script and leave the trial unconfirmed. The stopwatch's own time, untouched, is confirmed by
/// Next alone: a click in the field and a stray Return passed it on with nothing typed.
/// </summary>
public sealed class TenMWT_DurationEntry : TextEntryPanel
{
    public Action? Confirmed { get; set; }

    protected override void OnUpdate()
    {
        var appsReading = HoldsTheAppsReading();
        if (!Showing || !Keyboard.WasPressed(Key.Enter) || !(IsFocused || TextInput.IsEditing))
            return;
        FormatText();
        NumberPad.Instance?.Dismiss();
        if (!appsReading)
            Confirmed?.Invoke();
    }
}
