namespace Pravu.Play;

/// <summary>The screen of an exercise routine.</summary>
public partial class Exercise_RoutineUI : ActivityUI
{
    public static Exercise_RoutineUI Instance => Hud.Get<Exercise_RoutineUI>("ExerciseRoutineUI");

    public List<Action> RestEvents { get; private set; } = [];
    public List<Action> ContinueEvents { get; private set; } = [];

    public void SetRestEvents(params Action[] actions) => RestEvents = [.. actions];

    public void SetContinueEvents(params Action[] actions) => ContinueEvents = [.. actions];

    public void ClearRestEvents() => RestEvents.Clear();

    public void ClearContinueEvents() => ContinueEvents.Clear();

    public void PrepareForLeftRightButtons() => LastLeftRightResponse = LeftRightResponse.NA;

    public void BringInFlexCalibrationButtons() =>
        Hud.Get<ButtonPanel_FlexCalibration>("Flex_CalibrationButtons").Display(true);

    public void BringInHoldFromContinueButton(bool dismissAfter) =>
        ExplanationBase.CurrentExplanation?.StartTapToContinue();

    public void HideContinueFromHoldButton() => ExerciseButtons.Withdraw();

    [Template("ExerciseRoutineUI")]
    private static Node Build() => new Node("").With<Exercise_RoutineUI>();
}
