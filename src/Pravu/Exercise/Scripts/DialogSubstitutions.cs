/*
 * Edits a script's lines in place until they suit one patient's prescription. `Apply` is the
 * entry: it fills numbers and equipment, then drops lines for options, modes, set counts and sides
 * that were not prescribed. Dropping goes through `Remove`, which calls `RemoveLineText` on each
 * match. Placeholders are both the places to fill and the marks by which some lines are found, so
 * removals that look for one must come before it is filled.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>Fits a script to one prescription: fills its placeholders and removes the lines that do not apply.</summary>
public sealed class DialogSubstitutions(List<ExplanationLine> lines, KyvInputData info)
{
    private const string BandColor = "{INPUT_RESISTANCEBAND_COLOR}";

    private readonly CustomExercise _input = info.InputParams;

    /// <summary>The chosen support, in English.</summary>
    public static string SupportOf(KyvInputData info) =>
        info.InputParams.GetSupportOptionsParamInfo().ValueAsString.TrimStart();

    public void Apply(bool handsFree, bool usesSensor, bool skipsInstructions)
    {
        FillNumbers();
        FillEquipment();
        RemoveOtherOptions();
        Remove(line => handsFree ? line.PromptManual : line.PromptAutoplay);
        // Only a count of exactly 1 drops the lines for several sets. Any other count, such as 3,
        // keeps those and drops the plain pre-tracking and rep-confirming lines.
        Remove(line =>
            _input.Prescription.Sets == 1 ? IsForSeveralSets(line) : line.PretrackingLine || line.ConfirmRepsLine
        );
        // When instructions are skipped, only lines marked `SkipToLine` escape this removal.
        // Sensor lines go whenever no sensor is used, even if they carry that mark.
        Remove(line => (line.PromptFlex && !usesSensor) || (skipsInstructions && !line.SkipToLine));
        RemoveUnprescribedSides();
    }

    private static bool IsForSeveralSets(ExplanationLine line) =>
        line.PromptSets
        || line.ConfirmSetsPromptLine
        || line.ConfirmSetsUILine
        || line.PretrackingLineWithSets
        || line.PretrackingLine_Subsequent;

    private void FillNumbers()
    {
        // The exercise's setup decides whether hold placeholders receive minutes or seconds; the
        // script's own words must name the matching unit.
        var inMinutes = _input.SetupInfo.ShowHoldtimeInMinutes;
        var leftHold = inMinutes ? _input.HoldTimeInMinutesLeft : _input.HoldTimesLeft;
        var rightHold = inMinutes ? _input.HoldTimeInMinutesRight : _input.HoldTimesRight;
        foreach (var line in lines)
        {
            // The closing brace is part of each placeholder, so "{INPUT_REPS}" does not match
            // inside "{INPUT_REPS_LEFT}" and the order of these calls is free. Placeholders that
            // name no side take the right side's value.
            line.FillCount("{INPUT_REPS}", _input.RepsRight);
            line.FillCount("{INPUT_REPS_LEFT}", _input.RepsLeft);
            line.FillCount("{INPUT_REPS_RIGHT}", _input.RepsRight);
            line.FillCount("{INPUT_REPHOLD}", _input.HoldTimeReps);
            line.FillCount("{INPUT_HOLD}", rightHold);
            line.FillCount("{INPUT_HOLD_LEFT}", leftHold);
            line.FillCount("{INPUT_HOLD_RIGHT}", rightHold);
            line.FillCount("{INPUT_REPS_NARRATED}", _input.RepsRight);
            line.FillCount("{INPUT_SETS_NARRATED}", _input.Prescription.Sets);
            line.FillCount("{INPUT_STEPS_WITH_EYES_OPEN_NARRATED}", _input.Prescription.StepsWithEyesOpen);
            line.FillCount("{INPUT_STEPS_WITH_EYES_CLOSED_NARRATED}", _input.Prescription.StepsWithEyesClosed);
        }
    }

    private void FillEquipment()
    {
        var (weight, support) = (info.WeightAndSupport.WeightAsInteger, SupportOf(info));
        // These removals must precede the loop below. Once a weight of 0 had been filled in, the
        // placeholder would be gone and the line could not be found.
        Remove(line => weight == 0 && line.LineText.Contains("{INPUT_WEIGHT}"));
        Remove(line => support == "None" && line.LineText.Contains("{SUPPORT}"));
        Remove(line => !_input.UsesResistanceBand && (line.PromptResistanceBand || line.LineText.Contains(BandColor)));
        foreach (var line in lines)
        {
            line.FillCount("{INPUT_WEIGHT}", weight);
            // The space before the placeholder is replaced too, since `BandColorWords` brings its
            // own space or returns nothing. Otherwise a missing color would leave a double gap.
            if (line.LineText.Contains(BandColor))
                line.ReplaceInputValues(" " + BandColor, BandColorWords());
            if (line.LineText.Contains("{SUPPORT}"))
                line.ReplaceInputValues("{SUPPORT}", Texts.Get("exercise_support_" + support));
        }
    }

    /// <summary>
    /// An option containing "Yes" says that a band is used but names no color, so no words are
    /// given. A visible option "Green" gives " green".
    /// </summary>
    private string BandColorWords() =>
        _input.UseResistanceOption.Contains("Yes") ? "" : " " + _input.ResistanceOptionVisible.ToLowerInvariant();

    private void RemoveOtherOptions()
    {
        var setup = _input.SetupInfo;
        // A rep hold of 0 drops the lines about holding each rep; any other value drops those
        // about reps alone.
        if (setup.ShowRepHoldTimes)
            Remove(line => _input.HoldTimeReps == 0 ? line.PromptRepAndHold : line.PromptRepOnly);
        if (setup.ShowStepsWithEyesClosed && _input.Prescription.StepsWithEyesClosed == 0)
            Remove(line => line.PromptStepsWithEyesClosed);
        KeepOnly(setup.ShowFeetOptions, "feet_position_prompt", _input.Prescription.FeetPosition);
        KeepOnly(setup.ShowArmPositionOptions, "arm_position_prompt", _input.Prescription.ArmPosition);
        KeepOnly(setup.ShowHeadMovementOptions, "head_movement_prompt", _input.Prescription.HeadMovement);
        KeepOnly(setup.ShowEyesOptions, "eyes_prompt", _input.Prescription.Eyes);
        KeepOnly(setup.ShowSurfaceOptions, "surface_prompt", _input.Prescription.Surface);
    }

    // An attribute may list several values. An option that the task leaves open matches none of them.
    private void KeepOnly(bool isOffered, string attribute, string chosen) =>
        Remove(line =>
            isOffered
            && line.Attributes.TryGetValue(attribute, out var values)
            && (chosen == "" || !values.Contains(chosen))
        );

    private void RemoveUnprescribedSides()
    {
        // A side is unprescribed when it has neither reps nor holds. The left lines go only if the
        // script tracks the left side at all, and the lines about switching sides go with them.
        if (_input is { RepsLeft: 0, HoldTimesLeft: 0 } && lines.Exists(line => line.LeftTrackingLine))
            Remove(line => line.PromptLineLeft || line.PromptLineSwitch);
        if (_input is not { RepsRight: 0, HoldTimesRight: 0 })
            return;

        // If no line tracks the right side, this loop does nothing and the right lines stay.
        foreach (var tracking in lines.FindAll(line => line.RightTrackingLine))
        {
            Remove(line => line.PromptLineRight || line.PromptLineSwitch);
            Remove(line => line.Index == tracking.Index - 1 && line.LineTextEnglish.Contains("LEFT leg in the air"));
        }
    }

    /// <summary>
    /// All matches are collected before the first is changed, so a condition never sees a
    /// half-edited script.
    /// </summary>
    private void Remove(Predicate<ExplanationLine> doesNotApply) =>
        lines.FindAll(doesNotApply).ForEach(line => line.RemoveLineText());
}
