/*
 * Checks how explanation lines are fitted to a prescription: placeholders take its values, and
 * lines whose attributes do not apply are marked as removed. TrialExercise.Prescribe makes an
 * exercise from the given lines, and Fitted loads them and applies the substitutions.
 */
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Tests;

public class SubstitutionTests
{
    /// <summary>
    /// A count of 1 also turns the noun to the singular, in both languages. The hold of 90 stays 90
    /// in seconds and reads 1 where minutes are asked for. A weight that was not prescribed empties
    /// the line.
    /// </summary>
    [Theory]
    [InlineData("Do {INPUT_REPS} deep breaths, {INPUT_SETS_NARRATED} times.", "", "Do 1 deep breath, 2 times.")]
    [InlineData("[b]{INPUT_REPS}[/b] repeticiones", "", "<b>1</b> repetición")]
    [InlineData("Walk {INPUT_HOLD} minutes", "show_holdtime_in_minutes", "Walk 1 minute")]
    [InlineData("Hold {INPUT_HOLD} seconds", "", "Hold 90 seconds")]
    [InlineData("Take the {INPUT_RESISTANCEBAND_COLOR} band", "show_resistance_band_options", "Take the red band")]
    [InlineData("Use your {INPUT_RESISTANCEBAND_COLOR} band", "", "Use your red band")]
    [InlineData("Hold on to {SUPPORT}", "show_support_options", "Hold on to a chair")]
    [InlineData("Lift {INPUT_WEIGHT} pounds", "", "")]
    public void Placeholders_take_the_prescription(string line, string offer, string expected)
    {
        var input = TrialExercise.Prescribe(
            $"<ExplanationText>{line}</ExplanationText>",
            it =>
                (
                    it.RepsRight,
                    it.Prescription.Sets,
                    it.HoldTimesRight,
                    it.UseResistanceOption,
                    it.Prescription.UseSupportOption
                ) = (1, 2, 90, "Red", "Chair"),
            offer == "" ? "" : $"{offer}='true'"
        );

        Assert.Equal(expected, Fitted(input, false).Single().LineText);
    }

    /// <summary>
    /// One set with both sides worked keeps the left lines and the switch; three sets with 0 on the
    /// left drop them and take the wording for sets.
    /// </summary>
    [Theory]
    [InlineData(
        1,
        5,
        false,
        "manual_prompt pre_tracking confirm_reps left_prompt begin_tracking_left switch_screen right_prompt rep_only_prompt"
    )]
    [InlineData(3, 0, true, "autoplay_prompt pre_tracking_sets confirm_sets right_prompt rep_only_prompt")]
    public void Only_the_lines_that_apply_are_left(int sets, int leftReps, bool handsFree, string expected)
    {
        const string attributes =
            "manual_prompt autoplay_prompt flex_prompt pre_tracking pre_tracking_sets confirm_reps confirm_sets left_prompt "
            + "begin_tracking_left switch_screen right_prompt rep_only_prompt rep_and_hold_prompt resistance_band_line eyes_prompt";
        // Each line has its one attribute's name as its text, so the texts left over name the
        // attributes that applied. The value "Closed" matters for eyes_prompt, which goes because
        // the prescription says "Open".
        var input = TrialExercise.Prescribe(
            string.Concat(
                attributes.Split(' ').Select(name => $"<ExplanationText {name}='Closed'>{name}</ExplanationText>")
            ),
            it => (it.Prescription.Sets, it.RepsLeft, it.RepsRight, it.Prescription.Eyes) = (sets, leftReps, 5, "Open"),
            "show_rep_holdtimes='true' show_eye_options='true'"
        );

        // Removed lines stay in the list with a mark, so they are filtered out here.
        var left = Fitted(input, handsFree).Where(line => !line.RemovedByAttributeFilters);
        Assert.Equal(expected.Split(' '), left.Select(line => line.LineText));
    }

    private static List<ExplanationLine> Fitted(KyvInputData input, bool handsFree)
    {
        var lines = ParamsLoader.Instance.GetExplanationLines(input.ExerciseName);
        // Apply changes the lines in place, so the list handed in is the one returned.
        new DialogSubstitutions(lines, input).Apply(handsFree, usesSensor: false, skipsInstructions: false);
        return lines;
    }
}
