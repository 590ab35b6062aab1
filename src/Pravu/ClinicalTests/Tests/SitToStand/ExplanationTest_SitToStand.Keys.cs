using Pravu.Exercise;

namespace Pravu.ClinicalTests;

// By the keyboard alone each page opens with the ring on its way on: Go, the count's Confirm, or the field of the
// seat's height while its Confirm waits for her. They fell to Options, Skip or Exit test, where her Return opened them.
public sealed partial class ExplanationTest_SitToStand
{
    /// <summary>Go is her way on wherever it stands.</summary>
    private static void GoLeadsOn(StartStopButton go) => go.Object.GetOrAdd<FocusOnArrival>();

    /// <summary>
    /// From Go until the clock runs out the ring stands on "+1 stand", and Return counts a stand as Space does. Once
    /// "+1 stand" goes, the ring goes on to the count's Confirm, even where she had Tabbed onto it herself.
    /// </summary>
    private void StandsCountedByKeys(bool counted)
    {
        Screen.PlusOneButton.Button.Object.GetOrAdd<FocusOnArrival>().Enabled = counted;
        var keys = Object.GetOrAdd<StandKeys>();
        (keys.Count, keys.Plus) = (counted ? PlusAction : null, Screen.PlusOneButton);
    }

    /// <summary>The entry leads on only on this test's pages, since the other tests' pages share it.</summary>
    private void EntryLeadsOn(bool leads)
    {
        var entry = Screen.TextEntryPanel;
        if (entry.Button is { } confirm)
            confirm.Object.GetOrAdd<FocusOnArrival>().Enabled = leads;
        var field = entry.TextInput.Object.GetOrAdd<FocusOnArrival>();
        (field.Fallback, field.Enabled) = (true, leads);
    }
}
