using Pravu.Records;

namespace Pravu.Exercise;

/// <summary>One set, with the repetitions that its record holds.</summary>
public abstract class ExercisePostSetsScreen_SetRowBase : UIElement
{
    public RichText SetNumber => field ??= Child<RichText>(nameof(SetNumber));
    public TextEntryPanel TextEntryPanel_AmountPerformed => field ??= Child<TextEntryPanel>();
    public int SubsetNumber { get; private set; }

    /// <summary>What the count would say of itself, which the screen says on its line with the set's name.</summary>
    public RichText Refusal => field ??= ExercisePostSetsScreen.UnseenLine(Object);

    public int CurrentAmount { get; private set; }

    private static KyvExerciseDataBase Record => KyvRoutineExerciseData.Instance.CurrentSide;

    /// <param name="changed">Told of every change, so that the screen can hold the way on.</param>
    public void Init(KyvInputData exerciseInfo, int setNumber, Action changed)
    {
        (SubsetNumber, Object.Name) = (setNumber, $"SetRow{setNumber}");
        SetNumber.Text = Texts
            .Get("exercise_post_sets_update_results_screen_set_row_header")
            .Replace("{SET_NUMBER}", $"{setNumber}");
        CurrentAmount =
            Record.Subsets.Find(set => set.Number == setNumber)?.ManualRepsEntered
            ?? exerciseInfo.InputParams.RepsRight;
        TextEntryPanel_AmountPerformed.SetEntryText($"{CurrentAmount}");
        TextEntryPanel_AmountPerformed.SetValueChangeAction(changed);
        TextEntryPanel_AmountPerformed.AcceptedAction = SetTextChanged;
    }

    public void SetTextChanged()
    {
        if (TextEntryPanel_AmountPerformed.WholeNumber is not { } amount || amount == CurrentAmount)
            return;
        CurrentAmount = amount;
        Record.ReportSubsetManualUpdate(SubsetNumber, amount);
    }
}
