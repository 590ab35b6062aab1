using Pravu.Explanation;
using Pravu.Play;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The chair's height, and the trainer showing five stands at the pace that would just reach her norm.
public sealed partial class ExplanationTest_SitToStand
{
    private const int DemonstrationStands = 5;
    private const float PacedSeconds = 28.5f;

    private bool IsDemonstrationLine => CurrentLineHasAttribute("line_tag", "demo");

    /// <summary>Stands that would put her at a high risk of falling, for her age and sex.</summary>
    private static int Threshold => Math.Max(1, SitToStandTest_Result.HighRiskThreshold);

    public void ShowChairHeightMarkers()
    {
        UsePerspective(true);
        Run(ShowMarkerAndContinue());
    }

    public void DisplayHeightPrompt()
    {
        var entry = Screen.TextEntryPanel;
        if (Utilities.ParseInt(CurrentLine?.Attributes.GetValueOrDefault("text_default") ?? "") is null)
            CurrentLine?.ReportFault("its chair height has no whole-number text_default");
        // The seat of a chair that a person stands up from, in inches: a stool of 10 to a bar stool of 40. The unit
        // stands beside the field, so that a chair measured in centimetres is not typed as inches.
        entry.SetLimits(10, 40, Texts.Get("30STST_chair_unit"));
        entry.SayUnitBeside();
        // Empty, with Confirm held: a usual height filled in for her would be sent as hers without her measuring.
        entry.SetEntryText("");
        EntryLeadsOn(true);
        var noAnswer = Hud.Get<ButtonPanel>("NoResponseButton");
        noAnswer.SetText(Texts.Get("30STST_chair_response_idk"));
        noAnswer.ClearPreviousDelegates();
        noAnswer.BringIn(true, true, _ => MarkAsNoResponse());
    }

    public void MarkAsNoResponse()
    {
        NoResponseSelected = true;
        Screen.TextEntryPanel.Dismiss();
        Hud.Existing<UIElement>("NumberPadPanel")?.Dismiss();
        ContinueExplanation();
    }

    public void CaptureChairData()
    {
        Hud.Existing<ButtonPanel>("NoResponseButton")?.Display(false, true);
        EntryLeadsOn(false);
        STSTData.ChairResponse =
            NoResponseSelected ? "I don't know"
            : SkipThisExplanation ? KyvExamData30STST.SkippedTestResponse
            : Screen.TextEntryPanel.GetValue();
    }

    public void DemonstrateSTS() => Run(DemonstrationSequence());

    private Routine ShowMarkerAndContinue()
    {
        Rig?.PlayChairMarkerSequence();
        ShowTablet(TABLET_STATE.PLUS_ONE);
        yield return Wait.Frame;
    }

    private Routine DemonstrationSequence()
    {
        Screen.NextButton.EnableButton(true);
        ShowTablet(TABLET_STATE.PLUS_ONE);
        if (Rig is not { } rig)
            yield break;
        rig.ShowTrainer(true);
        yield return Wait.For(rig.FinishTrainerAnimSequence());
        Screen.StartTimer(TIME_LIMIT, UIContext.TEST, DismissStopAndContinue, false, TIME_LIMIT, true);
        Run(PlaceClockClearOfHer());
        for (var stand = 0; stand < DemonstrationStands; stand++)
        {
            if (!IsDemonstrationLine)
                yield break;
            yield return Wait.For(rig.PlayTrainerAnim("30_stst_full_loop", PacedSeconds / Threshold));
        }

        // She has watched the stands, and goes on with Next when she is ready; the clock goes, as it has shown enough.
        if (IsDemonstrationLine)
            Screen.DismissTimer();
    }

    // While she is shown, the clock stands smaller and further out on the left, over the wall and under the words: at
    // its full size it reached her chair, and on the right the count of her stands stands. The clock places itself as it comes in, so it is placed again a frame later.
    private Routine PlaceClockClearOfHer()
    {
        for (var frame = 0; frame < 2; frame++)
        {
            if (Hud.Existing<HUDClockDisplay_V4>("ClockDisplay") is { } clock)
            {
                clock.Object.LocalPosition = new(ClockFromLeftEdge - Engine.Screen.CanvasSize.X / 2, ClockHeight, 0);
                clock.Object.LocalScale = new(ClockScale, ClockScale, 1);
            }
            yield return Wait.Frame;
        }
    }

    // She paces the practice round: one more stand than the norm, in 28.5 seconds with a breath between.
    private Routine SitToStandLoop()
    {
        if (Rig is not { } rig)
            yield break;
        yield return Wait.For(rig.FinishTrainerAnimSequence());
        var stands = Threshold + 1;
        yield return Wait.For(
            rig.PlayTimedTrainerSequence(
                PacedSeconds - 0.2f * stands,
                stands,
                "sit_to_stand_up",
                "#0.2",
                "sit_to_stand_down"
            )
        );
    }
}
