/*
 * Checks that the trainer's towel and the heel-slide close-up follow the prescribed support. One
 * routine plays quad sets on both legs and then heel slides, and each hold clip marks the moment
 * to look.
 */
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LyingAidJourneys
{
    private static ExerciseRig Rig => ExerciseRig.Instance!;

    [Theory]
    [InlineData("None", "None")]
    [InlineData("Knee Towel", "Heel Sheet")]
    [InlineData("Ankle Towel", "None")]
    public void A_towel_or_a_sheet_is_shown_only_as_prescribed(string towel, string sheet)
    {
        using var patient = Patient
            .SignIn()
            .StartRoutine([
                $"exp_exercise_quad_sets, left_reps=1, right_reps=1, rep_holdtimes=3, usesupport={towel}",
                $"exp_exercise_heel_slides, left_reps=1, right_reps=0, rep_holdtimes=3, usesupport={sheet}",
            ]);

        // The rig may not exist yet while the routine loads, hence the null check here and not in
        // the later waits.
        patient.PlayUntil(() => ExerciseRig.Instance?.IsPlayingAnimation("QuadSets_Left_Hold") == true);
        AssertTowelUnder(towel, Rig.TrainerLeftKnee, Rig.TrainerLeftAnkle);
        patient.PlayUntil(() => Rig.IsPlayingAnimation("QuadSets_Right_Hold"));
        AssertTowelUnder(towel, Rig.TrainerRightKnee, Rig.TrainerRightAnkle);

        patient.PlayUntil(() => Rig.IsPlayingAnimation("HeelSlides_Left_Hold"));
        Assert.Equal(sheet != "None", Hud.Get<ExerciseFrame>().Showing);
        patient.PlayToTheEnd();
    }

    private static void AssertTowelUnder(string option, SceneObject knee, SceneObject ankle)
    {
        // A towel that is not prescribed is scaled to zero; otherwise it must lie within 1.5 units
        // of the joint its option names, on the leg in use.
        var towel = Rig.ExerciseTowel.Object;
        if (option == "None")
            Assert.Equal(Vector3.Zero, towel.LocalScale);
        else
            Assert.InRange(Vector3.Distance(towel.Position, (option == "Knee Towel" ? knee : ankle).Position), 0, 1.5f);
    }
}
