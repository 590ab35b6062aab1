/*
 * Presents a set before it is tracked and passes the patient's choice to the exercise. BringIn
 * opens the set's record, fills in the texts, wires the buttons and then shows the screen. Start
 * and skip each run the handler the caller gave and dismiss the screen, while the demo button
 * plays a demonstration in place. Dismissing stops the demo and takes the press actions off, so
 * BringIn has to run again for the next set.
 */
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>Comes up before each set: what the set holds, a demonstration, and the choice to start or to enter results.</summary>
public sealed class ExercisePreTrackingScreen : AdaptiveUIPanel
{
    /// <summary>
    /// Looked up on first use and then kept. The name is shared with Build through nameof, so the
    /// two cannot drift apart.
    /// </summary>
    public ButtonPanel Button_StartExerciseDemo => field ??= Child<ButtonPanel>(nameof(Button_StartExerciseDemo));
    public ButtonPanel Button_SkipToResults => field ??= Child<ButtonPanel>(nameof(Button_SkipToResults));
    public ButtonPanel Button_Start => field ??= Child<ButtonPanel>(nameof(Button_Start));
    public TrainerDemo DemoVideo => field ??= Child<TrainerDemo>();

    public void BringIn(
        KyvInputData exerciseInfo,
        Action<PointerEvent> skipToEvent,
        Action<PointerEvent> startReleaseEvent
    )
    {
        var (record, texts) = (KyvRoutineExerciseData.Instance, new PreTrackingTexts(exerciseInfo));
        // Both choices go on to report on this set, so its record has to be open before a button
        // can be pressed.
        record.CurrentSide.ReportSubsetStart(exerciseInfo.SubSetNumber);
        SetText("ExerciseDetails", texts.Details);
        Button_Start.SetText(texts.StartLabel);
        Button_SkipToResults.SetText(texts.SkipLabel);
        Button_Start.SetDelegates(startReleaseEvent, DismissEvent);
        Button_SkipToResults.SetDelegates(skipToEvent, DismissEvent);
        Button_StartExerciseDemo.SetPressActions(PlayDemo);
        // The last demo may have been cut short with the button still disabled.
        Button_StartExerciseDemo.EnableButton(true);
        Display(true);

        // Without a current exercise the assignment is simply skipped.
        ExplanationExercise.CurrentExerciseExplanation?.TrackingHasStarted = true;
        record.CurrentSide.RegisterStartInteract();
        record.Common.RegisterStartInteract();
    }

    public override void Display(bool show, bool playSounds = true)
    {
        // Hiding the screen without dismissing it must stop the demo as well.
        if (!show)
            DemoVideo.StopDemo();
        base.Display(show, playSounds);
    }

    public override void Dismiss()
    {
        DemoVideo.StopDemo();
        RemoveEvents();
        base.Dismiss();
    }

    public void DismissEvent(PointerEvent? data) => Dismiss();

    public void RemoveEvents()
    {
        foreach (var button in new[] { Button_StartExerciseDemo, Button_SkipToResults, Button_Start })
            button.SetPressActions();
    }

    private void PlayDemo()
    {
        // Disabled until the demo reports its end, so that a second press cannot start it again
        // midway.
        Button_StartExerciseDemo.EnableButton(false);
        DemoVideo.PlayDemo(() => Button_StartExerciseDemo.EnableButton(true));
    }

    [Template(nameof(ExercisePreTrackingScreen))]
    private static Node Build() =>
        new Node(
            "",
            Kit.Card("Card", TrainerDemo.Build().Size(660, 512).Pin(Anchor.Left, 24), Details())
                .Size(Theme.PageWidth, 560)
                .At(0, -90),
            Kit.ButtonRow(
                    Kit.QuietButton(nameof(Button_SkipToResults), "PencilOutline"),
                    Kit.GoButton(nameof(Button_Start), "Play").With<FocusOnArrival>().Starts()
                )
                .Size(Theme.PageWidth, 0)
                .At(0, -450)
        )
            .Fill()
            .Element<ExercisePreTrackingScreen>();

    /// <summary>
    /// The details text grows into the room between the heading and the demo button, and shrinks
    /// its type when a long prescription does not fit.
    /// </summary>
    private static Node Details() =>
        Kit.Column(
                "Details",
                Kit.IconHeading("ExerciseDetails_Header", "ClipboardTextOutline")
                    .Reads("exercise_pre_tracking_details_header"),
                Kit.Text("ExerciseDetails", 36, FontWeight.Medium).Aligned(TextAlignment.TopLeft).Shrinks().Grows(),
                Kit.SoftButton(nameof(Button_StartExerciseDemo), "PlayCircleOutline")
                    .Reads("exercise_pre_tracking_button_start_demo")
            )
            .KeepsHeight()
            .Size(580, 496)
            .Pin(Anchor.Right, 36);
}
