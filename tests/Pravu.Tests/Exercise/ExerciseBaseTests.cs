/*
 * Plays small scripted exercises in a trial gym and checks what surrounds a set: the hold clock,
 * skipping, the screen before a set with its demonstration, the breathing reminder and the
 * summary. A test prescribes an exercise through TrialExercise, begins it, and then drives the
 * screen through the shared patient while it reads the exercise's own state. Static switches such
 * as AutoPlay and SkipToLines are set before the exercise begins.
 */
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ExerciseBaseTests
{
    /// <summary>
    /// The script has three steps: a demonstration with two trainer animations, an empty line that
    /// begins the tracking, and a closing line that waits for a tap.
    /// </summary>
    private const string Hold = """
        <ExplanationText instructions="" hold_on_line="" trainer_animation="sit_to_stand_up,sit_to_stand_down">Watch me first.</ExplanationText>
        <ExplanationText begin_tracking_cardio="" />
        <ExplanationText tap_to_continue="">Well done.</ExplanationText>
        """;

    private readonly Patient _patient = TrialExercise.InTheGym();

    [Fact]
    public void Only_the_time_between_go_and_stop_counts_whether_by_finger_or_by_space_bar()
    {
        var exercise = BeginHold();
        _patient
            .Sees("exercise_routine_next_button_message_0")
            .Screenshot("exercise_help")
            .Press("DoneButton")
            .Wait(1)
            .Screenshot("exercise_instructions");
        _patient
            .Press("start_stop_button_text_start")
            .Wait(3)
            .Screenshot("exercise_hold")
            .Press("start_stop_button_text_stop");
        // The count is read right after the stop, so that five idle seconds can be shown to add
        // nothing. The range of 3 to 6 leaves room for what the steps between go and stop add to
        // the wait of three seconds.
        var held = exercise.CompletedHolds;
        _patient.Wait(5);
        Assert.InRange(held, 3, 6);
        Assert.Equal(held, exercise.CompletedHolds);

        // The space bar goes, runs for two seconds and stops. Had the five seconds after it
        // counted too, the total would have grown by about 7 instead of 2 or 3.
        _patient.PressKeys(Key.Space).Wait(2).Sees("start_stop_button_text_stop").PressKeys(Key.Space).Wait(5);
        Assert.InRange(exercise.CompletedHolds, held + 2, held + 3);

        // At most 9 of the 20 prescribed seconds are held by now (6 and then 3), yet ending the
        // set by way of these two buttons still counts as COMPLETED.
        _patient.Press("exercise_continue_label_enter_time").Press("exercise_standard_continue_label");
        _patient.WaitUntil(() => !exercise.IsActive);
        Assert.Equal(Exercise_Outcome.COMPLETED, exercise.Info.Outcome);
    }

    [Fact]
    public void A_hands_free_hold_runs_without_buttons_and_a_skip_ends_it_once()
    {
        // Both switches must be on before BeginHold runs in the next statement, as it starts the
        // exercise at once.
        ExplanationBase.AutoPlay = ExplanationBase.SkipToLines = true;
        var (exercise, endings) = (BeginHold(), 0);
        exercise.ExplanationExternalEndEvent = () => endings++;
        _patient
            .WaitUntil(() => exercise.CompletedHolds == 3)
            .DoesNotSee("StartStopButton")
            .DoesNotSee("ContinueRoutineButton");

        // The second ending arrives after the first has finished the exercise: it must neither
        // raise the end event again nor replace SKIPPED with EXITED.
        exercise.Run(exercise.SkipToEnd(Exercise_Outcome.SKIPPED));
        exercise.Run(exercise.SkipToEnd(Exercise_Outcome.EXITED));
        _patient.Wait(5).DoesNotSee("LabelMinutes");
        Assert.Equal((1, Exercise_Outcome.SKIPPED, true), (endings, exercise.Info.Outcome, exercise.Info.Skipped));
    }

    [Fact]
    public void The_screen_before_a_set_says_what_it_holds_and_can_show_it_again_and_again()
    {
        ExplanationBase.SkipToLines = true;
        // The tuple fills in what the details below must read: 3 sets, 10 reps, holds of 5
        // seconds, 2 lb, a chair and a red band. The two attributes at the end turn on the support
        // and the band options.
        var input = TrialExercise.Prescribe(
            """<ExplanationText subsequent_pre_tracking="">Start when you are ready.</ExplanationText>""" + Hold,
            it =>
                (
                    it.Prescription.Sets,
                    it.RepsRight,
                    it.HoldTimeReps,
                    it.Prescription.WeightsUsed,
                    it.Prescription.UseSupportOption,
                    it.UseResistanceOption
                ) = (3, 10, 5, 2, "Chair", "Red"),
            "show_support_options='true' show_resistance_band_options='true'"
        );
        TrialExercise.Begin(input);

        // The second round proves that the button works again after a demonstration. Each round
        // waits for the second of the two animations that the script names.
        for (var i = 0; i < 2; i++)
            _patient
                .Press("Button_StartExerciseDemo")
                .WaitUntil(() => ExerciseRig.Instance!.IsPlayingAnimation("sit_to_stand_down"));
        _patient.Screenshot("exercise_pre_tracking");
        // The expected text is written in English, so it is compared only when no other language
        // is selected.
        if (!ParamsLoader.Instance.AlternateLanguageSelected)
            Assert.Equal(
                "3 sets of 10 reps\nHold each for 5 seconds\nBand: Red\nWeight: 2 lb\nSupport: Chair",
                _patient.TextOf("ExerciseDetails")
            );
        _patient.Press("Button_Start").Sees("StartStopButton");
        Assert.False(Hud.Get<ExercisePreTrackingScreen>().DemoVideo.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_a_set_the_exercise_s_own_video_plays_and_the_trainer_stands_in_if_it_fails(bool fails)
    {
        var video = new FakeVideo();
        (Platform.Video, Http.Handler) = (video, new VideoSite(System.Net.HttpStatusCode.OK));
        ExplanationBase.SkipToLines = true;
        TrialExercise.Begin(
            TrialExercise.Prescribe(
                """<ExplanationText subsequent_pre_tracking="">Start when you are ready.</ExplanationText>""" + Hold,
                it => (it.Prescription.Sets, it.RepsRight) = (3, 10)
            )
        );
        _patient.Press("Button_StartExerciseDemo").WaitUntil(() => video.IsPlaying);
        var panel = Hud.Get<ExercisePreTrackingScreen>().DemoVideo.Child("VideoPanel");
        // The fake video never advances by itself, so the test sets a later frame before it
        // expects the panel to show.
        video.Frame = 2;
        _patient.Step(2);
        Assert.True(panel.Active);
        Assert.False(_patient.CanPress("Button_StartExerciseDemo"));
        Assert.False(ExerciseRig.Instance!.IsPlayingAnimation("sit_to_stand_down"));

        (video.HasFailed, video.HasEnded) = (fails, !fails);
        _patient.Step(2);

        // Exactly one of failure and end was set above. Either way the video is disposed of and
        // its panel hidden; only a failure brings on the trainer's animation.
        Assert.True(video.IsDisposed);
        Assert.False(panel.Active);
        if (fails)
            _patient.WaitUntil(() => ExerciseRig.Instance!.IsPlayingAnimation("sit_to_stand_down"));
        _patient.WaitUntil(() => _patient.CanPress("Button_StartExerciseDemo"));
    }

    [Fact]
    public void The_breathing_reminder_opens_and_closes_on_a_tap()
    {
        Exercise_RoutineUI.Instance.SetTitleName(Texts.Get("exercise_sit_to_stand"));
        var reminder = Hud.Get<BreathingReminder>();
        reminder.ShowPartialReminder();
        _patient.Wait(1.5f).Screenshot("breathing_tab").Press("TouchArea").Wait(1.2f).Screenshot("breathing_open");
        Assert.True(reminder.IsOpen);
        // The same area opens and closes the reminder. No wait follows this tap, so IsOpen must
        // change with the press and not when an animation ends.
        _patient.Press("TouchArea");
        Assert.False(reminder.IsOpen);
    }

    [Fact]
    public void A_summary_lists_the_prescription_once_however_often_it_is_filled()
    {
        var input = TrialExercise.Prescribe(
            "",
            it => it.Prescription.UseSupportOption = "Chair",
            "show_support_options='true'"
        );
        Sandbox.Allow("trial");
        var summary = _patient.Show<ExerciseSummary>(Templates.Load(nameof(ExerciseSummary))!);
        // Filling the summary twice is the point: rows added again by the second call would show
        // the support text twice, and Assert.Single would fail.
        summary.Init(input.InputParams);
        summary.Init(input.InputParams);

        _patient.Settle().Screenshot("exercise_summary");
        Assert.Single(_patient.Texts, input.WeightAndSupport.SupportVisible);
    }

    /// <summary>
    /// Twenty seconds are more than either hold test uses up, so the set does not complete before
    /// the test ends it.
    /// </summary>
    private static ExplanationExercise BeginHold() =>
        TrialExercise.Begin(TrialExercise.Prescribe(Hold, it => it.HoldTimesRight = 20));
}
