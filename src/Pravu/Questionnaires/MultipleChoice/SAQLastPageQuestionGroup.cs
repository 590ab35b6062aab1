using System.Globalization;

namespace Pravu.Questionnaires;

/// <summary>
/// One numbered question of the SAQ's last page, answered by typing a number from 0 to 100. A number outside it stays
/// as she typed it, the line under the row says the range, and it is no answer until she changes it.
/// </summary>
public sealed class SAQLastPageQuestionGroup : Component
{
    public const int VALUE_MIN = 0;
    public const int VALUE_MAX = 100;

    public RichText QuestionLabel => field ??= Child<RichText>("QuestionLabel");
    public RichText InputCaptionLabel => field ??= Child<RichText>("InputCaptionLabel");
    public InputField TextInputField => field ??= Child<InputField>("TextInputField");
    public Action<int, int?>? OnTextEntered { get; private set; }
    public int Index { get; private set; }

    private TextEntryPanel Entry => TextInputField.Object.Get<TextEntryPanel>()!;

    public void Init(
        int index,
        IReadOnlyList<string> questionsText,
        string inputCaptionText,
        int? initValue,
        Action<int, int?> onTextEntered
    )
    {
        Index = index;
        QuestionLabel.Text = $"{index + 1}. {questionsText.ElementAtOrDefault(index)}";
        InputCaptionLabel.Text = inputCaptionText;
        OnTextEntered = onTextEntered;
        Entry.Configure(TextEntryConfiguration.INTEGER);
        // Her 0 is an answer, and a number outside the range is refused with the range, never rewritten.
        Entry.PrependingIntegerNotAllowed = false;
        Entry.SetLimits(VALUE_MIN, VALUE_MAX);
        // Her answer is written in unheard; the field's own listeners, which say its range, stay.
        TextInputField.ValueChanged -= OnValueChanged;
        TextInputField.Text = initValue?.ToString(CultureInfo.InvariantCulture) ?? "";
        TextInputField.ValueChanged += OnValueChanged;
    }

    /// <summary>A number in the range is her answer; anything else is none, though the box keeps what she typed.</summary>
    public void OnValueChanged(string answerValueString) => OnTextEntered?.Invoke(Index, Entry.WholeNumber);

    public static Node Describe(string name) =>
        Kit.Row(
                name,
                Kit.Body("QuestionLabel").Grows(),
                Kit.NumberField("TextInputField", 180).Entry(TextEntryConfiguration.INTEGER, VALUE_MIN, VALUE_MAX),
                Kit.Caption("InputCaptionLabel").Wide(180)
            )
            .Spaced(20)
            .With<SAQLastPageQuestionGroup>();
}
