using System.Globalization;

namespace Pravu.Questionnaires;

/// <summary>
/// One numbered question of the SAQ's last page, answered by typing a number from 0 to 100. A number outside it stays
/// as she typed it, the line under the row says the range, and it is no answer until she changes it. That line keeps
/// its room while it says nothing, so that a refusal moves no box that she may be aiming at.
/// </summary>
public sealed class SAQLastPageQuestionGroup : Component
{
    public const int VALUE_MIN = 0;
    public const int VALUE_MAX = 100;

    public RichText QuestionLabel => field ??= Child<RichText>("QuestionLabel");
    public RichText InputCaptionLabel => field ??= Child<RichText>("InputCaptionLabel");
    public InputField TextInputField => field ??= Child<InputField>("TextInputField");
    public RichText RangeLine => field ??= Child<RichText>("RangeLine");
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
        Entry.SayRangeOn(RangeLine);
        // Her answer is written in unheard; the field's own listeners, which say its range, stay.
        TextInputField.ValueChanged -= OnValueChanged;
        TextInputField.Text = initValue?.ToString(CultureInfo.InvariantCulture) ?? "";
        TextInputField.ValueChanged += OnValueChanged;
    }

    /// <summary>She typed a number that the range refuses, which Next cannot take until she changes it.</summary>
    public bool IsRefused => Entry.IsOutOfRange;

    /// <summary>A number in the range is her answer; anything else is none, though the box keeps what she typed.</summary>
    public void OnValueChanged(string answerValueString) => OnTextEntered?.Invoke(Index, Entry.WholeNumber);

    /// <summary>One line of body text, with its leading.</summary>
    private const float RangeLineHeight = 44;

    public static Node Describe(string name) =>
        Kit.Column(
                name,
                Kit.Row(
                        "QuestionRow",
                        Kit.Body("QuestionLabel").Grows(),
                        Kit.NumberField("TextInputField", 180)
                            .Entry(TextEntryConfiguration.INTEGER, VALUE_MIN, VALUE_MAX),
                        Kit.Caption("InputCaptionLabel").Wide(180)
                    )
                    .Spaced(20),
                Kit.Body("RangeLine").Colored(Theme.Danger).Tall(RangeLineHeight)
            )
            .Spaced(4)
            .With<SAQLastPageQuestionGroup>();
}
