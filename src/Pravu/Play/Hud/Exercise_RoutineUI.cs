/*
 * Gives a running exercise one place to reach its buttons and clock, which Hud looks up by type or
 * template name. Callers store rest and continue actions here, and OnRest and OnContinue run them
 * in list order. The left and right buttons take two steps: PrepareForLeftRightButtons clears the
 * last answer and picks the button mode, then BringInFlexCalibrationButtons labels and shows them
 * from the visible tags. A press on the hold button goes through ContinueFromHoldDelegate, which
 * continues the routine and stops the music.
 */
using Pravu.Exercise;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Play;

/// <summary>The HUD controller of an exercise routine.</summary>
public sealed partial class Exercise_RoutineUI : ActivityUI
{
    private const string TemplateName = "ExerciseRoutineUI";

    public static Exercise_RoutineUI Instance => Hud.Get<Exercise_RoutineUI>(TemplateName);

    public ButtonPanel_FlexCalibration FlexCalibrationButtons =>
        Hud.Get<ButtonPanel_FlexCalibration>("Flex_CalibrationButtons");
    public Flex_ClockDisplay Flex_ClockDisplay => Hud.Get<Flex_ClockDisplay>();
    public InstructionsQuickAdvanceButton InstructionsQuickAdvanceButton => Hud.Get<InstructionsQuickAdvanceButton>();

    /// <summary>What presses Stop, and then Go, for a hands-free patient who pauses.</summary>
    public List<Action> RestEvents { get; private set; } = [];

    public List<Action> ContinueEvents { get; private set; } = [];

    private static ButtonPanel ContinueFromHoldButton => Hud.Get<ButtonPanel>(ContinueFromHoldName);

    /// <summary>
    /// Replaces the whole list instead of adding to it; with no arguments OnRest has nothing to
    /// run.
    /// </summary>
    public void SetRestEvents(params Action[] actions) => RestEvents = [.. actions];

    public void SetContinueEvents(params Action[] actions) => ContinueEvents = [.. actions];

    public void ClearRestEvents() => RestEvents = [];

    public void ClearContinueEvents() => ContinueEvents = [];

    /// <summary>
    /// An action may itself call SetRestEvents or ClearRestEvents: they put a new list in place,
    /// and this loop finishes the old one. Adding to the list while it runs would make ForEach
    /// throw.
    /// </summary>
    public void OnRest() => RestEvents.ForEach(action => action());

    public void OnContinue() => ContinueEvents.ForEach(action => action());

    public void PrepareForLeftRightButtons()
    {
        // An answer left from an earlier question would otherwise be read as the answer to this
        // one.
        LastLeftRightResponse = LeftRightResponse.NA;
        // Without the attribute the buttons keep the mode they had; a value other than "green"
        // turns the green button off.
        if (AttributeDictionary.TryGetValue("flex_calibration_buttons", out var mode))
            FlexCalibrationButtons.SetButtonMode(useGreenButton: mode == "green");
    }

    public void BringInFlexCalibrationButtons()
    {
        var tags = TagDictionaryVisible;
        FlexCalibrationButtons.SetButtonLabelsAndCaptionText(
            tags.GetValueOrDefault("LeftText", ""),
            tags.GetValueOrDefault("RightText", "")
        );
        // The pattern needs exactly two delegates. With any other count the labels are set but the
        // buttons are not brought in.
        if (DelegatesOfTags("LeftFunction", "RightFunction") is [var left, var right])
            FlexCalibrationButtons.BringIn(left, right);
    }

    public void BringInHoldFromContinueButton(bool dismissAfter)
    {
        // When nothing is playing the pattern does not match, and the button still comes in.
        if (Playing is { SkipThisExplanation: true })
            return;
        ContinueFromHoldButton.BringIn(dismissAfter, clearPrevious: true, ContinueFromHoldDelegate);
        ContinueFromHoldButton.EnableButton(true);
    }

    public void ContinueFromHoldDelegate(PointerEvent? data)
    {
        // A press can reach this delegate while the button is greyed, and would then continue the
        // routine too early.
        if (!ContinueFromHoldButton.IsInteractable)
            return;
        Continue();
        SoundManager.Instance.StopMusic();
    }

    // Also when the line ends without a press, or the button would continue some later line.
    public void HideContinueFromHoldButton()
    {
        Element<UIElement>("RoutineNextButton")?.Dismiss();
        Element<UIElement>(ContinueFromHoldName)?.Dismiss();
    }

    [Template(TemplateName)]
    private static Node Build() => new Node("").With<Exercise_RoutineUI>();
}
