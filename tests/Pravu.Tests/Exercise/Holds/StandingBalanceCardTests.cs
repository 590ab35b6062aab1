/*
 * Checks the card that shows the conditions of a standing balance exercise. Each test builds a
 * plan from the lists of values that can be prescribed, brings the card in with a callback for its
 * dismissal and reads the labels once the screen has settled.
 */
using Pravu.Exercise;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class StandingBalanceCardTests
{
    [Fact]
    public void Every_condition_that_can_be_prescribed_has_its_picture()
    {
        using var patient = Patient.OnEmptyScreen();
        var dismissals = 0;
        // Four rounds cover every list of up to four values; a longer list would need more rounds.
        for (var i = 0; i < 4; i++)
        {
            var plan = new CustomExercise("exp_exercise_hamstring_stretch").Prescribing(p =>
                p with
                {
                    FeetPosition = Option("edit_feet_position", i),
                    ArmPosition = Option("edit_arm_position", i),
                    HeadMovement = Option("edit_head_movement", i),
                    Eyes = Option("edit_eyes", i),
                    Surface = Option("edit_surface", i),
                }
            );

            // A picture that is missing fails the test by itself.
            Hud.Get<StandingBalanceExerciseUI>().BringIn(() => dismissals++, plan);
            Assert.EndsWith(
                plan.GetEyesParamInfo().ValueAsVisibleText,
                patient.Settle().Screenshot($"balance_{i}").TextOf("eyes/Label")
            );
            // Dismisses the card before the next round brings it in again, and should run the
            // callback once.
            patient.Press("NextButton");
        }

        Assert.Equal(4, dismissals);
    }

    [Fact]
    public void A_condition_that_the_list_lacks_reads_as_it_was_prescribed()
    {
        using var patient = Patient.OnEmptyScreen();
        var plan = new CustomExercise("exp_exercise_hamstring_stretch").Prescribing(p =>
            p with
            {
                FeetPosition = Option("edit_feet_position", 0),
                ArmPosition = Option("edit_arm_position", 0),
                HeadMovement = Option("edit_head_movement", 0),
                Eyes = Option("edit_eyes", 0),
                Surface = "Foam surface",
            }
        );

        Hud.Get<StandingBalanceExerciseUI>().BringIn(() => { }, plan);

        var label = patient.Settle().Screenshot("balance_foam").TextOf("surface/Label");
        // The value is shown without its last word, and the card must not put Firm in its place.
        Assert.EndsWith("Foam", label);
        Assert.DoesNotContain("Firm", label);
    }

    /// <summary>
    /// Wraps round at the end of shorter lists: with two values, indexes 0 to 3 give the first,
    /// second, first and second. An empty list would fail on the division.
    /// </summary>
    private static string Option(string id, int index)
    {
        var options = FlexibleParamInfoSingleColumnString.LoadPossibleValuesByID(id).EnglishValues.ToList();
        return options[index % options.Count];
    }
}
