/*
 * Plays habituation exercises, in which the patient counts their own repetitions, from sign-in to
 * the stored record. A test signs a patient in, starts a routine from a comma-separated plan and
 * drives the screen by the names of its buttons. It then reads the portal records, the stage or
 * the static hands-free state. Each set has to be begun with Button_Start, so a journey that
 * reaches the end presses it before playing on. Two tests need no routine: one fits script lines
 * to a patient, the other steps through the backgrounds.
 */
using System.Text.RegularExpressions;
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HabituationJourneys
{
    private const string HeadTurns = "exp_exercise_habituation_head_turns_horizontal";
    /// <summary>
    /// Two sets of four give the total of 8 that the first journey expects, while its goal display
    /// shows only the 4 of one set.
    /// </summary>
    private const string Plan =
        HeadTurns + ", right_reps=4, sets=2, habituation_position=Sitting, habituation_background=Fish tank (Medium)";

    [Fact]
    public void After_a_dizziness_rating_the_patient_counts_their_own_sets_in_front_of_the_background()
    {
        // The rating step further down needs its rating screen, so the profile carries the rops
        // flag and the routine starts with ratings on.
        using var patient = Patient
            .SignIn(prepare: p => p.Portal.EditProfile("demo", profile => profile.Flags["rops"] = "d"))
            .StartRoutine(Plan, instructions: true, ratings: true);
        patient
            .PlayUntil("ContinueRoutineButton")
            .Press("ContinueRoutineButton")
            .Rate(RopsType.Dizziness, 2)
            .FinishRating();
        // The whole numbers 2, 10 and 5 must stand in this order in one text. The 2 is the rating
        // just given, and 5 lies three above it, just as a rating of 5 leads to "as far as 8" in
        // the script test.
        patient.PlayUntil(() => patient.Texts.Exists(text => Regex.IsMatch(text, @"\b2\b.*\b10\b.*\b5\b")));
        patient
            .PlayUntil("Button_Start")
            .Screenshot("habituation_start")
            .Press("Button_Start")
            .Wait(5)
            .Screenshot("habituation_bout");
        Assert.Equal("4", patient.TextOf("HabituationGoalUI/CountText"));
        // Ending the first set must also take the background away, so it is not left on between
        // the sets.
        patient.DoesNotSee("TitleName").Press("ContinueRoutineButton");
        Assert.False(
            Hud.Get<BackgroundComplexityChanger_HabituationExercises>("Habituation_BackgroundChanger").BackgroundIsOn
        );
        // With sets=2 the start button comes up once more, and this press begins the second set.
        patient.PlayUntil("Button_Start").Press("Button_Start").PlayToTheEnd();

        // Both sets must end up in one record, so a record for each set would fail here.
        var record = Assert.Single(patient.Portal.Records(HeadTurns));
        // 4 repetitions × 2 sets = 8, entered without the patient correcting anything.
        Assert.Equal("8", record.Parameters.First(each => each.Name.EndsWith("_manual_entry_reps")).Value);
        Assert.Equal("Fish tank (Medium)", record.Ending("_target_background"));
    }

    [Fact]
    public void Standing_she_is_shown_the_chair_that_she_keeps_behind_her()
    {
        using var patient = Patient
            .SignIn("demo")
            .StartRoutine(HeadTurns + ", right_reps=3, sets=1, habituation_position=Standing", instructions: true);

        // The script follows the selected language, so the fragments to wait for are chosen to
        // match it. A change to either wording in the script has to be repeated here, or the wait
        // never finds its text.
        var spanish = ParamsLoader.Instance.AlternateLanguageSelected;
        var (chair, slowly) = spanish
            ? ("una silla firme justo detrás", "Empiece despacio")
            : ("chair right behind you", "Start slowly");
        patient.PlayUntil(() => patient.Texts.Exists(text => text.Contains(chair)));
        patient.Wait(3).Screenshot("head_turns_standing_chair");
        // Checked only once the line about the chair is up, because the chair has to be there
        // while she is told of it.
        Assert.True(TrainerEquipmentTransmorpher.Instance![TrainerEquipment.Chair].Active);

        patient.PlayUntil(() => patient.Texts.Exists(text => text.StartsWith(slowly)));
        patient.Wait(3).Screenshot("head_turns_standing_slowly");
        patient.PlayUntil("Button_Start").Press("Button_Start").PlayToTheEnd();
    }

    [Fact]
    public void After_a_bout_in_bed_the_bed_is_back_under_her()
    {
        using var patient = Patient
            .SignIn("demo")
            .StartRoutine("exp_exercise_habituation_rolling_in_bed, right_reps=3, sets=1");
        patient.PlayUntil("Button_Start").Press("Button_Start").Wait(3);
        // Three seconds into the bout the stage must be hidden. This makes the later check
        // meaningful, since the bed has to come back rather than never have left.
        Assert.Equal(StageConfiguration.HIDE_ALL, ExerciseRig.Instance!.CurrentConfiguration);

        patient.Press("ContinueRoutineButton").Wait(2).Screenshot("rolling_in_bed_after_the_bout");
        Assert.Equal(StageConfiguration.PLINTH_FLAT, ExerciseRig.Instance!.CurrentConfiguration);
    }

    [Fact]
    public void A_single_set_is_recorded_as_done()
    {
        // One set is the smallest plan, and its repetitions must appear under both the set and the
        // subset entry.
        using var patient = Patient.SignIn("demo").StartRoutine(HeadTurns + ", right_reps=4, sets=1");
        patient.PlayUntil("Button_Start").Press("Button_Start").PlayToTheEnd();

        var record = Assert.Single(patient.Portal.Records(HeadTurns));
        Assert.Equal("4", record.Ending("_set_1_reps_completed"));
        Assert.Equal("4", record.Ending("_subset_1_reps_completed"));
    }

    /// <summary>
    /// The last value says whether the prescription is expected in the log: true for the two
    /// diagonals, false for vertical.
    /// </summary>
    [Theory]
    [InlineData("diagonal_left", "Standing", true)]
    [InlineData("diagonal_right", "Sitting", true)]
    [InlineData("vertical", "Standing", false)]
    public void Each_way_of_turning_the_head_plays_and_only_the_diagonals_log_their_prescription(
        string way,
        string position,
        bool logs
    )
    {
        var exercise = "exp_exercise_habituation_head_turns_" + way;
        using var patient = Patient
            .SignIn("demo")
            .StartRoutine($"{exercise}, right_reps=3, sets=1, habituation_position={position}");
        patient.PlayUntil("Button_Start").Press("Button_Start").PlayToTheEnd();

        Assert.Equal("3", Assert.Single(patient.Portal.Records(exercise)).Ending("_set_1_reps_completed"));
        // Comparing with the flag checks both directions: a diagonal must write these lines, and
        // vertical must not. The 3 comes from right_reps in the plan above.
        Assert.Equal(logs, Sandbox.Current.Log.Any(line => line.Contains("InputParams.RepsRight = 3")));
        Assert.Equal(logs, Sandbox.Current.Log.Any(line => line.Contains("HabituationPosition = " + position)));
    }

    [Fact]
    public void A_hands_free_start_is_warned_and_can_be_played_by_hand()
    {
        using var patient = Patient.SignIn("demo").AssignRoutine(Plan).OpenStartPopup();
        patient
            .Press("AutoplayToggle")
            .Press("ActivityStartPopup/ConfirmButton")
            .Sees("WarningBodyText")
            .Screenshot("habituation_warning");
        // Where hands-free is optional the warning offers no way to start anyway; switching the
        // mode off leads on to the start button.
        patient.DoesNotSee("Button_StartAnyway").Press("Button_DisableHandsFreeMode").PlayUntil("Button_Start");

        // Both flags must be off: the current mode, and the note that the routine began
        // hands-free.
        Assert.False(ExplanationBase.AutoPlay || ExplanationBase.RoutineStartedWithAutoplay);
    }

    [Fact]
    public void Where_hands_free_is_mandatory_it_returns_after_the_habituation_exercise()
    {
        using var patient = Patient.SignIn(prepare: p =>
            p.Portal.EditProfile("demo", profile => profile.Flags["autoplay_mandatory"] = "1")
        );
        // The stretch comes second so that there is an exercise after the habituation one in which
        // hands-free can return.
        patient.AssignRoutine(Plan, "exp_exercise_hamstring_stretch, left_holdtimes=3, right_holdtimes=3");
        // Going back must close the warning and leave the routine unstarted, so the popup can be
        // opened again below.
        patient
            .OpenStartPopup()
            .Press("ActivityStartPopup/ConfirmButton")
            .Press("Button_Back")
            .DoesNotSee("WarningBodyText");
        patient
            .OpenStartPopup()
            .Press("ActivityStartPopup/ConfirmButton")
            .Press("Button_StartAnyway")
            .PlayUntil("Button_Start");
        // Even where hands-free is mandatory it is off during the habituation exercise, which
        // waits for Button_Start.
        Assert.False(ExplanationBase.AutoPlay);

        // Waiting for active tracking means the mode is read while the stretch is really being
        // held, not during the change between exercises.
        patient.PlayUntil(() =>
            ExplanationBase.CurrentExplanation is Explanation_Hold_TwoSided { ActiveTracking: true }
        );
        Assert.True(ExplanationBase.AutoPlay);
    }

    /// <summary>
    /// The last value lists the fragments that must survive, split at the bars. A rating of 5 gives
    /// "as far as 8", whereas 6 and no rating at all both give "Go gently". White (Easy) keeps no
    /// line about a background.
    /// </summary>
    [Theory]
    [InlineData(5, "Sitting", "Fish tank (Medium)", "as far as 8|Sit tall|moving picture")]
    [InlineData(6, "Standing", "Roof (Medium)", "Go gently|Stand with|A pattern")]
    [InlineData(null, "Sitting", "White (Easy)", "Go gently|Sit tall")]
    public void The_script_fits_the_rating_the_position_and_the_background(
        int? dizziness,
        string position,
        string background,
        string kept
    )
    {
        string[] choices =
        [
            "as far as 8",
            "You rated",
            "Go gently",
            "Sit tall",
            "Stand with",
            "A pattern",
            "moving picture",
        ];
        var lines = ParamsLoader.Instance.GetExplanationLines(HeadTurns);

        // Fit changes the list it is given, so the same variable is examined afterwards.
        HabituationLines.Fit(lines, dizziness, position, background);

        // Each line counts as the first choice it contains, and lines that contain none become
        // null and are dropped by OfType.
        var found = lines.Select(line => choices.FirstOrDefault(line.LineText.Contains)).OfType<string>();
        // Sorting both sides leaves the order of the script unchecked, but a missing, extra or
        // repeated choice still fails.
        Assert.Equal(kept.Split('|').Order(), found.Order());
    }

    [Fact]
    public void Every_background_that_can_be_prescribed_shows_alone()
    {
        using var patient = Patient.OnEmptyScreen();
        var changer = Hud.Get<BackgroundComplexityChanger_HabituationExercises>("Habituation_BackgroundChanger");
        var names = FlexibleParamInfoSingleColumnString
            .LoadPossibleValuesByID("edit_habituation_background")
            .EnglishValues;
        foreach (var (index, name) in names.Index())
        {
            changer.UpdateBackground(name);
            patient.Wait(2).Screenshot($"background_{index}");
            var backgrounds = changer.FindAll<VorBG>();
            // Earlier backgrounds stay in place as new ones are added, so the third name (index 2)
            // must find three of them, with only the selected one visible.
            Assert.Equal(index + 1, backgrounds.Count);
            Assert.Same(changer.SelectedBG, Assert.Single(backgrounds, each => CanvasGroup.AlphaAt(each.Object) > 0));
        }
    }
}
