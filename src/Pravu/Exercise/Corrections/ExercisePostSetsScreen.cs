using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>
/// Where the patient corrects how many sets they did, and how many repetitions in each. A count goes to the record once
/// she confirms or leaves it, so that 150 typed is never 15 sets on the way; the way on waits while a count is refused.
/// </summary>
public sealed class ExercisePostSetsScreen : AdaptiveUIPanel
{
    private readonly List<ExercisePostSetsScreen_SetRowBase> _rows = [];

    public ScrollView SetConfirmationScroll => field ??= Child<ScrollView>();
    public TextEntryPanel TextEntryPanel_SetsPerformed =>
        field ??= Child<TextEntryPanel>(nameof(TextEntryPanel_SetsPerformed));

    /// <summary>
    /// Where every count on the screen is refused: above the list, in view whichever row she types in, and with room
    /// for two lines, so that the rows stay packed and none moves when a refusal comes. It says the first count that
    /// holds the way on, the sets before the rows, and names its row.
    /// </summary>
    public RichText RangeLine => field ??= Child<RichText>(nameof(RangeLine));

    /// <summary>What the count of sets would say of itself, read into <see cref="RangeLine"/>.</summary>
    private RichText SetsRefusal => field ??= UnseenLine(Object);

    public KyvInputData? CurrentInputData { get; private set; }
    public int CurrentSetRowCount { get; private set; }

    /// <summary>A field for a count of sets or repetitions: a set is one at least, and none is done 100 times.</summary>
    public static Node CountField(string name, int low = 0, int high = 99) =>
        Kit.NumberField(name, 150).Entry(TextEntryConfiguration.INTEGER, low, high);

    public void BringIn(KyvInputData exerciseInfo)
    {
        (CurrentInputData, CurrentSetRowCount) = (exerciseInfo, exerciseInfo.InputParams.Prescription.Sets);
        TextEntryPanel_SetsPerformed.SayRangeOn(SetsRefusal);
        TextEntryPanel_SetsPerformed.SetEntryText($"{CurrentSetRowCount}");
        TextEntryPanel_SetsPerformed.SetValueChangeAction(HoldTheWayOn);
        TextEntryPanel_SetsPerformed.AcceptedAction = SetTextChanged;
        ClearSetRows();
        CreateSetRows(exerciseInfo, CurrentSetRowCount);
        Display(true);
    }

    public void SetTextChanged()
    {
        if (
            TextEntryPanel_SetsPerformed.WholeNumber is not { } count
            || count == CurrentSetRowCount
            || CurrentInputData is null
        )
            return;

        CurrentSetRowCount = count;
        KyvRoutineExerciseData.Instance.CurrentSide.UpdateSubsetCount(count);
        var typed = _rows.ConvertAll(row => row.TextEntryPanel_AmountPerformed.GetValue());
        ClearSetRows();
        CreateSetRows(CurrentInputData, count);
        // A row that stays keeps what she typed in it, refused or not, and says why when it is refused.
        foreach (var (row, text) in _rows.Zip(typed))
        {
            row.TextEntryPanel_AmountPerformed.SetEntryText(text);
            row.TextEntryPanel_AmountPerformed.SayRangeOn(row.Refusal);
        }
        HoldTheWayOn();
    }

    /// <summary>Every count is a number that its field takes.</summary>
    public bool AllCountsTaken =>
        TextEntryPanel_SetsPerformed.Number is not null
        && _rows.TrueForAll(row => row.TextEntryPanel_AmountPerformed.Number is not null);

    /// <summary>What she left typed and unconfirmed when she goes on.</summary>
    public void TakeCounts()
    {
        _rows.ForEach(row => row.SetTextChanged());
        SetTextChanged();
    }

    public void HoldTheWayOn() => ExerciseButtons.Continue.EnableButton(AllCountsTaken);

    public void CreateSetRows(KyvInputData exerciseInfo, int setCount)
    {
        for (var number = 1; number <= setCount; number++)
        {
            var row = SpawnAndParent<ExercisePostSetsScreen_CenteredSetRow>(SetConfirmationScroll.Content)!;
            row.Init(exerciseInfo, number, HoldTheWayOn);
            row.TextEntryPanel_AmountPerformed.SayRangeOn(row.Refusal);
            _rows.Add(row);
        }
    }

    // Each field says its refusal on a line of its own that is never shown; the screen's one line reads the first of
    // them as she types, so that mending one count brings up the next that still holds the way on.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        var (text, color) = FirstRefusal();
        if (RangeLine.Text != text)
            RangeLine.Text = text;
        RangeLine.Color = color;
    }

    private (string text, Color color) FirstRefusal()
    {
        if (RefusalOf(TextEntryPanel_SetsPerformed, SetsRefusal) is { } sets)
            return sets;
        foreach (var row in _rows)
            if (RefusalOf(row.TextEntryPanel_AmountPerformed, row.Refusal) is { } refused)
                return ($"{row.SetNumber.Text}: {refused.text}", refused.color);
        return ("", Theme.Danger);
    }

    // An emptied field holds the way on too, and is told its range in grey, as a number on its way is.
    private static (string text, Color color)? RefusalOf(TextEntryPanel field, RichText said) =>
        said.Object.Active && said.Text != "" ? (said.Text, said.Color)
        : field.Typed is null ? (field.Range.DecimalsMessage(0), Theme.MutedInk)
        : null;

    /// <summary>A line under a holder that is never shown, for a field to say its refusal on.</summary>
    public static RichText UnseenLine(SceneObject parent)
    {
        var holder = Kit.Body("Unseen").Inactive().Build(parent);
        return Kit.Body("Refusal").Build(holder).Get<RichText>()!;
    }

    public void ClearSetRows()
    {
        _rows.ForEach(row => row.Object.DestroyNow());
        _rows.Clear();
        SetConfirmationScroll.VerticalPosition = 1;
    }

    // Narrow enough to leave the continue button its corner at 4:3.
    [Template(nameof(ExercisePostSetsScreen))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Row(
                    "Sets",
                    Kit.Badge("Badge", "Repeat"),
                    Kit.Label("TotalSetsPerformed_Label")
                        .Reads("exercise_post_sets_update_results_screen_sets_performed_label")
                        .Grows(),
                    CountField(nameof(TextEntryPanel_SetsPerformed), 1, 20)
                ),
                Kit.MessageLine(nameof(RangeLine), lines: 2),
                Kit.Divider(),
                Kit.ScrollList(nameof(SetConfirmationScroll)).Grows()
            )
            .KeepsHeight()
            .Spaced(Theme.Gap)
            .Padded(36)
            .Size(720, 660)
            .At(0, -150)
            .Element<ExercisePostSetsScreen>();
}
