using System.Globalization;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// How far she sits from the screen: typed without the tracker, and then checked against the distances at which this
/// screen can draw the test; measured by the tracker with it.
/// </summary>
public sealed class DVA_SubExp_ScreenDistance(DVA_SubExp_Base.DvaSubExpArgs args) : DVA_SubExp_Base(args)
{
    private const string Step = nameof(DVA_SubExp_ScreenDistance);

    /// <summary>The line for a screen on which no distance can show every ring.</summary>
    public const string NoDistanceSuitsTag = "NoDistanceSuitsScreen";
    public const string TooCloseKey = "dva_distance_too_close_reason";
    public const string TooFarKey = "dva_distance_too_far_reason";

    // Lines that are filled in keep their own text here, so that a line played again is filled in afresh.
    private readonly Dictionary<int, string> _unfilledTexts = [];

    private RoutineHandle? _distanceInstruction;

    protected override void InitExplanationEvents(Action<Action> addExplanationEvent)
    {
        addExplanationEvent(ScreenDistanceSpinner);
        addExplanationEvent(ScreenDistanceSpinnerUpdate);
        addExplanationEvent(UnlockScreenDistanceSpinner);
        addExplanationEvent(ShowDistanceInstruction);
        addExplanationEvent(UpdateInchesText);
        addExplanationEvent(GoToStart);
        addExplanationEvent(ExplainUnsuitableDistance);
    }

    public void ScreenDistanceSpinner()
    {
        LogRunning(Step, nameof(ScreenDistanceSpinner));
        TestArea.DistanceFromScreenSection.Show(ScreenDistanceSpinnerDoneButtonPressed);
    }

    public void ScreenDistanceSpinnerUpdate()
    {
        LogRunning(Step, nameof(ScreenDistanceSpinnerUpdate));
        var scaler = TestArea.OptotypeScaler;
        var (nearest, farthest) = (scaler.UntrackedMinDistanceFromScreen, scaler.UntrackedMaxDistanceFromScreen);
        FormatLine(nearest, farthest, Centimetres(nearest), Centimetres(farthest));
        TestArea.DistanceFromScreenSection.Show(ScreenDistanceSpinnerDoneButtonPressed);
    }

    public void UnlockScreenDistanceSpinner()
    {
        LogRunning(Step, nameof(UnlockScreenDistanceSpinner));
        TestArea.DistanceFromScreenSection.DoneButtonLocked = false;
    }

    public void UpdateInchesText()
    {
        LogRunning(Step, nameof(UpdateInchesText));
        var distance = TestArea.DistanceFromScreenSection.Distance;
        FormatLine(distance, Centimetres(distance));
        if (!IsUserUsingSensor)
            BringInNextButton();
    }

    public void GoToStart()
    {
        LogRunning(Step, nameof(GoToStart));
        JumpTo("StartButtonTag");
    }

    public void ScreenDistanceSpinnerDoneButtonPressed()
    {
        var section = TestArea.DistanceFromScreenSection;
        section.Hide();
        TestArea.SetScreenSizeLimits();
        var scaler = TestArea.OptotypeScaler;
        var usable = TestArea.IsScreenSizeNumberValid;
        DvaData.ScreenDistanceMin = scaler.UntrackedMinDistanceFromScreen;
        DvaData.ScreenDistanceMax = scaler.UntrackedMaxDistanceFromScreen;
        DvaData.WasStanceMenualEntryValid = usable;
        DvaData.DistanceFromScreenManualEntry = section.Distance;
        DvaData.WasDistanceFromScreenAdjusted = section.WasSpinnerOpen;
        DvaData.SmallestOptotypeLevelIndex = TestArea.SmallestPossibleOptotypeSize;
        JumpAndContinue(
            usable ? (SkipToLines ? "SoundCheckTag" : "NoSensor_KeyboardAdvice")
            : scaler.IsUsableDistance(scaler.UntrackedMinDistanceFromScreen) ? "NotSuitableScreen"
            : NoDistanceSuitsTag
        );
    }

    /// <summary>
    /// Says why the typed distance will not do, with the limit that she passed, so that she can sit where the test
    /// needs her and type the distance again.
    /// </summary>
    public void ExplainUnsuitableDistance()
    {
        LogRunning(Step, nameof(ExplainUnsuitableDistance));
        var scaler = TestArea.OptotypeScaler;
        var distance = TestArea.DistanceFromScreenSection.Distance;
        var tooClose = distance < scaler.UntrackedMinDistanceFromScreen;
        var limit = tooClose ? scaler.UntrackedMinDistanceFromScreen : scaler.UntrackedMaxDistanceFromScreen;
        var reason = string.Format(
            CultureInfo.InvariantCulture,
            Texts.Get(tooClose ? TooCloseKey : TooFarKey),
            distance,
            Centimetres(distance),
            limit,
            Centimetres(limit)
        );
        FormatLine(reason);
    }

    public void ShowDistanceInstruction()
    {
        LogRunning(Step, nameof(ShowDistanceInstruction));
        StopCoroutineCheck(_distanceInstruction);
        _distanceInstruction = Run(DistanceInstruction());
    }

    public void OnEnterExitHeadDistance(bool inRange)
    {
        Log.Info("||| DVA_SubExp_ScreenDistance.OnEnterExitHeadDistance() - inRange=" + (inRange ? "True" : "False"));
        if (inRange)
            ShowGreenCheckMark();
    }

    public void ShowGreenCheckMark()
    {
        TestArea.TestUI.ToggleGreenCheckmark(true);
        DvaData.DistanceCheck = true;
        TestArea.HeadDistanceTracker.StopTracking();
        ContinueExplanation();
    }

    // The check begins too close, so that only a head that the tracker has measured in range lets her on.
    private Routine DistanceInstruction()
    {
        yield return Wait.Seconds(1);
        DvaData.DistanceCheck = false;
        TestArea.TestUI.DistanceInstructions.Active = true;
        TestArea.TestUI.ToggleGreenCheckmark(false);
        yield return Wait.Seconds(1);
        TestArea.HeadDistanceTracker.StartTracking(
            OnEnterExitHeadDistance,
            1,
            DvaConstants.AllowedHeadDistanceRangeMin,
            DvaConstants.AllowedHeadDistanceRangeMax,
            true,
            HEAD_DISTANCE_STATE.TOO_CLOSE
        );
    }

    private static int Centimetres(int inches) =>
        (int)MathF.Round(inches * DVA_OptotypeScaler.CM_PER_INCH, MidpointRounding.ToEven);

    // Called before the line fades in, so that she reads the numbers filled in.
    private void FormatLine(params object[] values)
    {
        if (HostExplanation.CurrentLine is not { } line)
            return;
        var text = _unfilledTexts.TryAdd(line.Index, line.LineText) ? line.LineText : _unfilledTexts[line.Index];
        try
        {
            line.ReplaceLineText(string.Format(CultureInfo.InvariantCulture, text, values));
        }
        catch (FormatException)
        {
            // A line without the placeholders keeps its text.
        }
    }
}
