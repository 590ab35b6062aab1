/*
 * Keeps the warning states reported to it and shows the one that ranks highest. Each Register
 * method stores its state and calls SetErrorMessageState, which either puts up a text or, with
 * nothing left to warn of, clears the display. StartTestSection comes before a section's reports,
 * as it chooses which head warnings count and lifts the lock. Clearing with the lock on makes
 * later head reports fall away until the next section starts.
 */
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// Puts up one warning at a time over the test: the answer reminder, then where the head is, then its speed. While a
/// warning shows, the optotype is hidden; when none is left, it comes back as the trial last had it.
/// </summary>
public sealed class DVA_ErrorMessageDisplay(
    Component host,
    DistanceCheckmark checkmarkDistance,
    OptotypeDisplay optDisplay,
    DVA_ArrowSection arrowSection,
    RichText instructionText,
    UIElement instructionLayer,
    Image grayBackground
) : CoroutinableClass(host)
{
    public DistanceCheckmark CheckmarkDistance => checkmarkDistance;
    public OptotypeDisplay OptDisplay => optDisplay;
    public DVA_ArrowSection ArrowSection => arrowSection;
    public RichText InstructionText => instructionText;
    public UIElement InstructionLayer => instructionLayer;
    public Image GrayBackground => grayBackground;

    public HEAD_DISTANCE_STATE HeadDistanceState { get; set; } = HEAD_DISTANCE_STATE.IN_RANGE;
    public bool HeadIsTooSlow { get; set; }
    public bool WaitingForAnswer { get; set; }
    public bool ShowDPSErrors { get; set; }
    public bool ShowHeadDistanceErrors { get; set; }
    /// <summary>
    /// Holds back head reports only; RegisterWaitingForAnswer does not look at it.
    /// </summary>
    public bool Locked { get; set; }
    public bool ShowOptotypeCircleOnClearErrors { get; set; }
    public bool ShowOptotypeOnClearErrors { get; set; }

    /// <summary>
    /// Worked out from the stored states, not from the screen: a direct call to ShowErrorMessage
    /// sets MessageShowing but leaves this as it was.
    /// </summary>
    public bool ErrorMessagesShowing =>
        HeadDistanceState != HEAD_DISTANCE_STATE.IN_RANGE || HeadIsTooSlow || WaitingForAnswer;

    /// <summary>The key of the warning on screen, or null.</summary>
    public string? MessageShowing { get; private set; }

    public void StartTestSection(bool showDPSErrors, bool showHeadDistanceErrors, bool showOptotypeCircleOnClearErrors)
    {
        (ShowDPSErrors, ShowHeadDistanceErrors, ShowOptotypeCircleOnClearErrors) = (
            showDPSErrors,
            showHeadDistanceErrors,
            showOptotypeCircleOnClearErrors
        );
        // The flags above must be set first, because clearing already uses the circle flag to
        // decide what the optotype display shows.
        ClearAllErrorStates(false);
        Locked = false;
    }

    /// <summary>
    /// The order of the tests is the ranking. With a head both TOO_FAR and too slow, the distance
    /// text shows; once the distance is IN_RANGE again, the speed text takes its place.
    /// </summary>
    public void SetErrorMessageState()
    {
        if (WaitingForAnswer)
            ShowErrorMessage("dva_instruction_select_answer", false);
        else if (HeadDistanceState == HEAD_DISTANCE_STATE.TOO_CLOSE)
            ShowErrorMessage("dva_instruction_head_too_far_forward", true);
        else if (HeadDistanceState == HEAD_DISTANCE_STATE.TOO_FAR)
            ShowErrorMessage("dva_instruction_head_too_far_back", true);
        else if (HeadDistanceState == HEAD_DISTANCE_STATE.OFF_SCREEN)
            ShowErrorMessage("dva_instruction_head_off_screen", true);
        else if (HeadIsTooSlow)
        {
            ShowErrorMessage("dva_instruction_move_back_and_forth", true);
            CheckmarkDistance.IsTooSlowOrFast(true);
        }
        else
            ClearAllErrorStates(false);
    }

    public void ShowErrorMessage(string param, bool showGrayBackground)
    {
        MessageShowing = param;
        InstructionText.Text = Texts.Get(param);
        OptDisplay.Show(false, false);
        InstructionText.Object.Active = true;
        InstructionLayer.Display(true);
        // False leaves the gray as it is instead of removing it; ClearAllErrorStates takes it
        // away.
        if (showGrayBackground)
            ToggleGrayBackground(true);
    }

    /// <summary>
    /// Resets the states along with the display, so an old warning cannot return at the next
    /// report. Passing false does not lift a lock that is already set.
    /// </summary>
    public void ClearAllErrorStates(bool lockErrorMessageDisplay)
    {
        (HeadIsTooSlow, WaitingForAnswer, HeadDistanceState) = (false, false, HEAD_DISTANCE_STATE.IN_RANGE);
        MessageShowing = null;
        ArrowSection.RefreshButtonStatus();
        ToggleGrayBackground(false);
        CheckmarkDistance.Display(false);
        InstructionText.Object.Active = false;
        InstructionLayer.Display(false);
        OptDisplay.Show(ShowOptotypeOnClearErrors, ShowOptotypeCircleOnClearErrors);
        if (lockErrorMessageDisplay)
            Locked = true;
    }

    public void RegisterWaitingForAnswer()
    {
        // From here head reports are dropped, not saved up, until a clear resets this flag.
        WaitingForAnswer = true;
        SetErrorMessageState();
    }

    public void RegisterHeadDPSState(bool withinTargetDPSRange)
    {
        // Without the lock test, a good report after the section's end would reach the clearing
        // branch and could bring the optotype back.
        if (!ShowDPSErrors || WaitingForAnswer || Locked)
            return;
        HeadIsTooSlow = !withinTargetDPSRange;
        SetErrorMessageState();
    }

    public void RegisterHeadDistanceState(HEAD_DISTANCE_STATE headDistanceState)
    {
        if (!ShowHeadDistanceErrors || WaitingForAnswer || Locked)
            return;
        HeadDistanceState = headDistanceState;
        SetErrorMessageState();
    }

    public void ToggleGrayBackground(bool show) => GrayBackground.Object.Active = show;
}
