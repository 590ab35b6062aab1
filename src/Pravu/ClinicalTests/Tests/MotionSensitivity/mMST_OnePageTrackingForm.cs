/*
 * Leads the clinician through a queue of movements, starting with one row and adding the next when
 * asked. BringIn fills the queues, sets up the rows of the chosen set and shows the first;
 * ShowNextTrackingPanel then takes one movement from the queue and runs a routine that shows its
 * row and scrolls to it. Rows call back into the form as their buttons change state, to lock the
 * other rows and to hold or enable Next on the current row. BringIn has to come first, since it
 * supplies the exam data, the rows and the queue that the rest reads.
 */
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// All the movements of the motion sensitivity test on one scrolling page, one row each, revealed one after another
/// as the clinician finishes them. While a row times a movement, the others wait.
/// </summary>
public sealed partial class mMST_OnePageTrackingForm : AdaptiveUIPanel
{
    public const string FormName = "mMST_OnePageTrackingPanel";
    private const float RevealDelay = 0.5f;
    private const float ScrollTime = 0.5f;

    private readonly mmSTMovement[] movementArray_FullTest = Enum.GetValues<mmSTMovement>();

    private readonly mmSTMovement[] movementArray_Screen = [.. KYVExamDataMMST.ScreenMovements];

    /// <summary>
    /// The first two queues are used up as movements are taken; the _fixed pair is never dequeued,
    /// so that WholeSet still knows a movement whose turn has come and gone.
    /// </summary>
    private Queue<mmSTMovement> mmSTMovements_FullTest = new();
    private Queue<mmSTMovement> mmSTMovements_Screen = new();
    private Queue<mmSTMovement> mmSTMovements_FullTest_fixed = new();
    private Queue<mmSTMovement> mmSTMovements_Screen_fixed = new();

    public RichText InstructionsText => field ??= GetChild<RichText>(nameof(InstructionsText))!;
    public RichText BaselineText => field ??= GetChild<RichText>(nameof(BaselineText))!;
    public RichText IntensityLabel => field ??= GetChild<RichText>(nameof(IntensityLabel))!;
    public ScrollView FormScroll => field ??= GetChild<ScrollView>(nameof(FormScroll))!;

    public Dictionary<mmSTMovement, TrackingPanel_mMST_small> MovementTrackingPanelsDictionary { get; private set; } =
    [];
    public List<TrackingPanel_mMST_small> MovementTrackingPanelsList { get; private set; } = [];
    public TrackingPanel_mMST_small? CurrentTrackingPanel { get; private set; }
    public mmSTMovement CurrentMovement { get; private set; }
    public KYVExamDataMMST KYVExamDataMMST { get; private set; } = new();
    public Queue<mmSTMovement> ChosenMovementSet { get; private set; } = new();

    private Queue<mmSTMovement> WholeSet =>
        KYVExamDataMMST.Scope == mMST_MODE.SCREEN ? mmSTMovements_Screen_fixed : mmSTMovements_FullTest_fixed;

    public void BringIn(KYVExamDataMMST data)
    {
        KYVExamDataMMST = data;
        // Filled afresh at each bring-in, since dequeuing uses them up. ChosenMovementSet is then
        // one of these same queues, not a copy.
        mmSTMovements_FullTest = new(movementArray_FullTest);
        mmSTMovements_Screen = new(movementArray_Screen);
        mmSTMovements_FullTest_fixed = new(movementArray_FullTest);
        mmSTMovements_Screen_fixed = new(movementArray_Screen);
        ChosenMovementSet = data.Scope == mMST_MODE.SCREEN ? mmSTMovements_Screen : mmSTMovements_FullTest;
        InitText();
        MovementTrackingPanelsList = [.. Enum.GetValues<mmSTMovement>().Select(Row)];
        MovementTrackingPanelsDictionary = MovementTrackingPanelsList.ToDictionary(row => row.ThisMovement);
        foreach (var row in MovementTrackingPanelsList)
        {
            // Init switches its row on, so the rows that must wait can be hidden only after this
            // loop, once the first movement is known.
            var inSet = ChosenMovementSet.Contains(row.ThisMovement);
            row.Object.Active = inSet;
            if (inSet)
                row.Init(data, this);
        }
        CurrentMovement = GetNextMovement();
        CurrentTrackingPanel = MovementTrackingPanelsDictionary[CurrentMovement];
        // Keeps the current row and those that an earlier bring-in revealed. A row outside the set
        // was switched off above and stays off, even if it was revealed before.
        foreach (var row in MovementTrackingPanelsList)
            row.Object.Active = row.Object.Active && (row.IsRevealed || row == CurrentTrackingPanel);
        CurrentTrackingPanel.Reveal();

        // The form opens at its top, with the instructions and the first row; later rows scroll it down.
        FormScroll.VerticalPosition = 1;
        Display(true);
    }

    /// <summary>
    /// Reads the baseline intensity from KYVExamDataMMST, so BringIn stores the data before it
    /// calls this.
    /// </summary>
    public void InitText()
    {
        InstructionsText.Text = Texts.Get("mmst_one_page_instructions");
        BaselineText.Text = Texts.Get("mmst_one_page_baseline_dizziness");
        IntensityLabel.Text =
            Texts.Get("mmst_one_page_baseline_intensity_label")
            + "<b>"
            + LineNumbers.Of(KYVExamDataMMST.BaselineIntensity, "0.#")
            + "</b>";
    }

    /// <summary>
    /// Takes the movement out of the set for good and throws when none is left, so a caller must
    /// know that one remains.
    /// </summary>
    public mmSTMovement GetNextMovement() => ChosenMovementSet.Dequeue();

    public void ShowNextTrackingPanel()
    {
        CurrentMovement = GetNextMovement();
        KYVExamDataMMST.SetCurrentStage(CurrentMovement);
        CurrentTrackingPanel = MovementTrackingPanelsDictionary[CurrentMovement];
        Run(AddNextTrackingPanel());
    }

    public Routine AddNextTrackingPanel()
    {
        var row = MovementTrackingPanelsList.First(row => row.ThisMovement == CurrentMovement);
        row.Object.Active = true;
        row.Reveal();
        // With true, this leaves the typed text and the stored seconds alone and only makes the
        // entry usable.
        row.EnableDurationUIForTimer(true);
        yield return Wait.Seconds(RevealDelay);
        UpdateScrollComponents(ScrollTime);
    }

    /// <summary>Scrolls down to the newest row over the given seconds.</summary>
    public void UpdateScrollComponents(float time) => Run(ScrollToBottom(time));

    /// <summary>Locks the other rows of the set while one row times its movement, and frees them when it stops.</summary>
    public void EnableAllOtherTrackingButtons(mmSTMovement movementThatStaysEnabled, bool enable)
    {
        // Tested against the whole set and not the queue, so that rows already finished are locked
        // along with those still to come.
        foreach (var row in MovementTrackingPanelsList)
            if (WholeSet.Contains(row.ThisMovement) && row.ThisMovement != movementThatStaysEnabled)
                row.EnableActionButton(enable);
        if (CurrentTrackingPanel is not { } current)
            return;
        Log.Info("EnableAllOtherTrackingButtons: Next button active= " + enable);
        Log.Info("EnableAllOtherTrackingButtons: Current movement is= " + current.ThisMovement);
        if (current.NextButton.Object.Active)
        {
            Log.Info("Next waits while a movement is timed");
            // Next is held when the rows are freed as well as when they are locked. On freeing,
            // the timed row's EnterReset calls CheckNextButton straight after this.
            current.HoldNext();
        }
    }

    /// <summary>A row of the form is timing its movement now, and the others wait for it.</summary>
    public bool IsTiming =>
        MovementTrackingPanelsList.Exists(row =>
            row.Object.Active
            && row.CurrentButtonState is TrackingButtonState.START_TIMER or TrackingButtonState.STOP_TIMER
        );

    /// <summary>The current row's Next is enabled while every row on show has both its entries.</summary>
    public void CheckBeforeEnablingNextButton() =>
        CurrentTrackingPanel?.EnableNextButton(
            MovementTrackingPanelsList.Where(row => row.Object.Active).All(row => row.PanelHasValidatedValues)
        );

    public void DisableNextButton() => CurrentTrackingPanel?.EnableNextButton(false);

    private TrackingPanel_mMST_small Row(mmSTMovement movement) =>
        GetChild<TrackingPanel_mMST_small>(TrackingPanel_mMST_small.RowName(movement))!;

    private Routine ScrollToBottom(float time)
    {
        yield return Wait.Frame;
        // Position 1 is the top and 0 the bottom, and the start shrinks evenly towards 0: from 0.8
        // over 0.5 s, the position at 0.25 s is 0.8 * (1 - 0.5) = 0.4.
        var start = FormScroll.VerticalPosition;
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            FormScroll.VerticalPosition = start * (1 - elapsed / time);
            yield return Wait.Frame;
        }
        // The loop ends before its factor reaches 0, so the last step is made here. With a time of
        // 0 the loop is skipped, nothing is divided, and the list goes straight to the bottom.
        FormScroll.VerticalPosition = 0;
    }
}
