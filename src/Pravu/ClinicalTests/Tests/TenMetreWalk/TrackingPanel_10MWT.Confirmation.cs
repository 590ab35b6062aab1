using System.Globalization;

namespace Pravu.ClinicalTests;

// The time to confirm, the walking aid and the help she had.
public sealed partial class TrackingPanel_10MWT
{
    private static readonly Color EnabledInk = Color.FromBytes(54, 119, 164);
    private static readonly Color DisabledInk = Color.FromBytes(138, 138, 138);

    /// <summary>The walking aids, as they are stored; each is shown in the chosen language.</summary>
    public static readonly string[] AssistiveDevices =
    [
        "None",
        "Cane",
        "Quad cane",
        "Walker",
        "Rolling walker",
        "Crutches",
        "Other",
    ];

    /// <summary>How much a person had to hold her up, from 0 for not at all; the scoring guide says what each means.</summary>
    public static readonly string[] AssistanceScores = ["0", "1", "2", "3", "4"];

    // Both lists start again with no answer at each trial, and so do the answers that Next confirms: a list that she
    // never opened is no answer, and a trial is never confirmed with the last trial's choices. The record's trial is
    // left alone: at a bring-in it is still the trial confirmed before, which keeps its own answers.
    private void ResetAnswers()
    {
        DeviceDropdown.Options = [.. AssistiveDevices.Select(device => Texts.Get(DeviceKey(device)))];
        AssistanceDropdown.Options = AssistanceScores;
        foreach (var dropdown in (Dropdown[])[DeviceDropdown, AssistanceDropdown])
            dropdown.ClearChoice(Texts.Get("10mwt_choose"));
        (CurrentAssistiveDevice, CurrentAssistiveScore) = ("", 0);
    }

    /// <summary>The walking aid and the help were both chosen for this trial.</summary>
    public bool AnswersChosen => DeviceDropdown.HasChoice && AssistanceDropdown.HasChoice;

    // What Next waits for after the time: the walking aid, then the help.
    private string? MissingAnswer =>
        !DeviceDropdown.HasChoice ? "10mwt_next_waits_for_aid"
        : !AssistanceDropdown.HasChoice ? "10mwt_next_waits_for_help"
        : null;

    private static string DeviceKey(string device) =>
        "10mwt_assistive_device_" + device.ToLowerInvariant().Replace(' ', '_');

    /// <summary>
    /// A number typed or put in the entry is the trial's time, and Next can confirm it. One that the entry refuses,
    /// or none, holds Next back: a number taken on the way to it, as 7.55 on the way to 7.555, is not hers.
    /// </summary>
    private void OnDurationChanged()
    {
        if (DurationEntry.Number is not { } seconds)
        {
            // A number refused is said in red beside Next; no number at all, only once she presses Next.
            ValidDurationEntered = false;
            NextButton.EnableButton(!DurationEntry.IsOutOfRange);
            return;
        }
        SayWhyNextWaits(null);
        KYVExamData10WMT.SetManualEntry_Duration(CurrentCondition, seconds);
        CurrentDurationManualEntry = seconds;
        ValidDurationEntered = true;
        NextButton.EnableButton(true);
    }

    private void OnDeviceChosen(int index)
    {
        CurrentAssistiveDevice = AssistiveDevices[index];
        ConditionData.CurrentTrialData.AssistiveDevice = CurrentAssistiveDevice;
        SayWhyNextWaits(null);
    }

    private void OnAssistanceChosen(int index)
    {
        if (!int.TryParse(AssistanceScores[index], CultureInfo.InvariantCulture, out var score))
            return;
        CurrentAssistiveScore = score;
        ConditionData.CurrentTrialData.PhysicalAssistanceScore = score;
        SayWhyNextWaits(null);
    }

    private void EnableConfirmation(bool enable)
    {
        if (!enable)
            DurationEntry.SetEntryText("-");
        DurationEntry.TextInput.Interactable = enable;
        var ink = enable ? EnabledInk : DisabledInk;
        DurationEntry.Child<RichText>("SecsLabel").Color = ink;
        DurationEntry.TextInput.Child<RichText>("Text").Color = ink;
        foreach (var dropdown in (Dropdown[])[DeviceDropdown, AssistanceDropdown])
        {
            dropdown.Child<RichText>("Label").Color = ink;
            dropdown.Child<Image>("Arrow").Color = ink;
        }
        DurationEntry.Child<RichText>("SecsLabel").Object.Active = enable;
    }
}
