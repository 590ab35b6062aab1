/*
 * Shows the rows of one finished game and reports whether she wants another. BringIn copies the
 * results, rebuilds the rows and displays the card; either button then goes through ExitPopup,
 * which hides the card and calls OnDismiss. The screen is used again in later rounds, so rows are
 * replaced each time while the buttons are set up once.
 */
using Pravu.Exercise;

namespace Pravu.VestibularGames;

/// <summary>How the game went, row by row, with a way to play again and a way out.</summary>
public sealed partial class VorProtoResultsUI : UIElement
{
    public const float SectionWidth = 1230;
    private const float RowSpacing = 80;

    /// <summary>
    /// The row views now under ContentRect, in the order of ParamRows.
    /// </summary>
    private readonly List<CardioGoalRow> _resultRows = [];
    private bool _labelled;

    public SceneObject ContentRect => field ??= Child("ContentRect");
    public VerticalLayoutGroup ContentLayoutGroup => field ??= ContentRect.Get<VerticalLayoutGroup>()!;
    public ButtonPanel ExitButton => field ??= Child<ButtonPanel>(nameof(ExitButton));
    public ButtonPanel RestartButton => field ??= Child<ButtonPanel>(nameof(RestartButton));
    public RichText LabelMenuTitle => field ??= Child<RichText>(nameof(LabelMenuTitle));
    public VorProtoResultsInfo EditableSectionInfo { get; private set; } = null!;
    public IReadOnlyList<CardioGoalRow> ResultRows => _resultRows;
    public Action<bool>? OnDismiss { get; private set; }
    public float SectionHeight { get; private set; }

    public void BringIn(Action<bool> onDismiss, VorProtoResultsInfo results)
    {
        LabelButtons();
        // The copy gives the screen its own row objects, apart from the ones the caller holds.
        EditableSectionInfo = results.Clone();
        LabelMenuTitle.Text = EditableSectionInfo.HeadingVisibleText;
        OnDismiss = onDismiss;
        PopulateParams();
        Object.BringToFront();
        Display(true);
    }

    public void PopulateParams()
    {
        // Without this the rows of the last game would stay above the new ones.
        ClearResultRows();
        foreach (var row in EditableSectionInfo.ParamRows)
        {
            var view = ResultRow().Instantiate<CardioGoalRow>(ContentRect);
            view.Init(row);
            _resultRows.Add(view);
        }
        // Half a row is taken off the total: eight rows give (8 - 0.5) * 80 = 600.
        SectionHeight = (EditableSectionInfo.ParamRows.Count - 0.5f) * RowSpacing;
    }

    public void ClearResultRows()
    {
        // A row that is already destroyed is passed over, and the list is then emptied so that no
        // dead view is kept.
        _resultRows.ForEach(row => row.Alive()?.Object.DestroyNow());
        _resultRows.Clear();
    }

    public void OnExitButtonClick() => ExitPopup(false);

    public void OnRestartButtonClick() => ExitPopup(true);

    public void ExitPopup(bool restart)
    {
        // Hidden before the callback, because a restart brings up the setup screen within that
        // call.
        Display(false);
        OnDismiss?.Invoke(restart);
    }

    private void LabelButtons()
    {
        // BringIn comes here every round, but the texts and press actions are needed once.
        if (_labelled)
            return;
        _labelled = true;
        ExitButton.SetText(Texts.Get("vor_exit_button_label"));
        RestartButton.SetText(Texts.Get("vor_restart_button_label"));
        ExitButton.SetPressActions(OnExitButtonClick);
        RestartButton.SetPressActions(OnRestartButtonClick);
    }
}
