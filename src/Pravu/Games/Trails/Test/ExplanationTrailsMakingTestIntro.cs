using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Games;

/// <summary>
/// The introduction to the trails. Its script brings in the screen-size and the input questions, and waits for each
/// answer before it goes on.
/// </summary>
public sealed class ExplanationTrailsMakingTestIntro : ExplanationBase
{
    public override string ExplanationName => "exp_trails_making_test_intro";
    public override bool TracksData => false;

    public TrailsInputData InputData { get; private set; } = new();
    public ScreenSizeSelectorUI ScreenSizeSelector => Hud.Get<ScreenSizeSelectorUI>();
    public TrailsInputSelectorUI InputSelector => Hud.Get<TrailsInputSelectorUI>();

    public void InitData(TrailsInputData inputData) => InputData = inputData;

    public void BringInScreenSizeSelector() =>
        ScreenSizeSelector.BringIn(inches =>
        {
            InputData.ScreenSizeInches = inches;
            ContinueExplanation();
        });

    public void BringInInputSelector() =>
        InputSelector.BringIn(choice =>
        {
            InputData.UserInputType = choice;
            ContinueExplanation();
        });

    public void DisableSkipping() => CanBeSkipped = false;

    public override void OnSkipped()
    {
        Hud.Existing<ButtonPanel>("ContinueRoutineButton")?.Display(false);
        Hud.Existing<ScreenSizeSelectorUI>()?.Dismiss();
        Hud.Existing<TrailsInputSelectorUI>()?.Dismiss();
        base.OnSkipped();
    }

    protected override void OnStart()
    {
        AddExplanationEvent(BringInScreenSizeSelector);
        AddExplanationEvent(BringInInputSelector);
        EveryLineEndEvents.Add(PutSkipAway);
        base.OnStart();
    }

    // Each line brings Skip in again; between lines, and after the last, a skip would find nothing to skip.
    private static void PutSkipAway()
    {
        if (Hud.Existing<ButtonPanel>("SkipTestButton") is { } skip)
        {
            skip.EnableButton(false);
            skip.Dismiss();
        }
    }
}
