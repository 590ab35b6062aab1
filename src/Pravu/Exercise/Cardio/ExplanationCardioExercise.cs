using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>A timed bout that the app cannot measure: its goals are shown before, and its results asked for after.</summary>
public abstract class ExplanationCardioExercise : ExplanationHoldExercise
{
    public const string PARAM_ID_TIME = "TIME";
    public const string PARAM_ID_PROGRAM = "PROGRAM";
    public const string PARAM_ID_SUPPORT = "SUPPORT";
    public const string PARAM_ID_DISTANCE = "DISTANCE";
    public const string PARAM_ID_INTENSITY = "INTENSITY";
    public const string PARAM_ID_OXYGEN = "OXYGEN";
    public const string PARAM_ID_NUMBER_OF_FLIGHTS = "NUMBER_OF_FLIGHTS";
    public const string PARAM_ID_STEPS_PER_FLIGHT = "STEPS_PER_FLIGHT";
    public const string PARAM_ID_GRADE = "GRADE";
    public const string PARAM_ID_RESISTANCE = "RESISTANCE";

    /// <summary>
    /// The tens' wheel of a speed stops at 1, so that a speed reaches 19.9 mph: faster than a treadmill goes, and
    /// below what a slip of the wheels to 29.9 would send.
    /// </summary>
    public const int SpeedTensMax = 1;

    public override CameraPosition StartingCameraPosition => CameraPosition.TRAINER;
    public override CameraPosition TrackingCameraPosition => CameraPosition.TRAINER;
    public override bool UsesWhiteBackground => true;
    public override string HoldStartAnim => "Idle";
    public override string HoldEndAnim => "Idle";
    public override string HoldIdleAnim => "Idle";

    public abstract FlexibleParamInfoBase[] GoalsInfo { get; }
    public virtual string[] GoalIDsToOmitIfBlank => [PARAM_ID_PROGRAM];

    /// <summary>The key of the results form's title.</summary>
    public virtual string ResultsPanelMainTextParam =>
        ExplanationName.Replace("exp_exercise_", "") + "_results_panel_main_text";

    /// <summary>It must hold the time.</summary>
    public abstract List<FlexibleParamInfoBase> CardioResultsParams { get; }

    public CardioResultsInfo CardioResults => field ??= new(CardioResultsParams);
    public FlexibleParamInfoHoursMinsSecs CardioTimeResult =>
        CardioResults.FindResult<FlexibleParamInfoHoursMinsSecs>(PARAM_ID_TIME)!;
    public bool FinishedCardioResultsPanel { get; private set; }
    public bool Skipped => !FinishedCardioResultsPanel;

    protected CardioGoals Goal => new(Info);
    protected CardioResultRows Result =>
        new(
            ExplanationName,
            Prescription.SetNumber,
            CardioResultsHistory.CardioResultsData,
            Info.WeightAndSupport.SupportReported
        );

    public abstract KyvCardioDataBase GenerateCardioData();

    public void BringInCardioGoals()
    {
        ExpText.FadeExplanationTo(0, TextFadeTime, FadeWithSet);
        Hud.Get<CardioGoalsPanel>().BringIn(ContinueThisLine(), GoalsInfo, GoalIDsToOmitIfBlank, AutoPlay);
    }

    public void BringInCardioResults()
    {
        ExpText.FadeExplanationTo(0, TextFadeTime, FadeWithSet);
        if (CompletedHolds > 0)
        {
            CardioTimeResult.ValueAsTotalSeconds = Math.Min(CompletedHolds, MaxClockTime - 1);
            (CardioTimeResult.NotGiven, CardioTimeResult.ReadingGiven) = (false, true);
        }
        if (AutoPlay)
            OnCardioResultsDismiss();
        else
            Run(BringInResultsPanelAfterCompleteMessage());
    }

    public override void SendExerciseResults()
    {
        base.SendExerciseResults();
        Hud.Existing<CardioGoalsPanel>()?.Dismiss();
        Hud.Existing<CardioResultsPanel>()?.Dismiss();
        WhiteExerciseBG.SetImageVisible(false);
        if (!HasOpenRecord)
            return;
        Record.CurrentSide.RegisterCardioData(GenerateCardioData());
        Record.CurrentSide.RegisterCardioTextEntry(TimeGiven ?? 0);
        // The time that she gave on the form is the time done, as the clock may have run before or after her session;
        // without one, the clock's count stands.
        if (TimeGiven is { } seconds)
            Record.CurrentSide.RegisterHoldTextEntry(seconds);
    }

    /// <summary>The time on the results form, once she has finished it; null where it holds none of hers.</summary>
    private int? TimeGiven => Skipped || CardioTimeResult.NotGiven ? null : CardioTimeResult.ValueAsTotalSeconds;

    protected override void OnStart()
    {
        AddExplanationEvent(BringInCardioGoals, BringInCardioResults);
        ExplanationBeginEvents.Add(() => FinishedCardioResultsPanel = false);
        base.OnStart();
    }

    private Routine BringInResultsPanelAfterCompleteMessage()
    {
        yield return Wait.While(() => Hud.Existing<CompleteMessage>()?.Showing == true);
        Hud.Get<CardioResultsPanel>()
            .BringIn(Texts.Get(ResultsPanelMainTextParam), CardioResults, OnCardioResultsDismiss);
    }

    private void OnCardioResultsDismiss()
    {
        FinishedCardioResultsPanel = true;
        ContinueExplanation();
    }
}
