using System.Globalization;

namespace Pravu.Questionnaires;

/// <summary>One numbered question of the SAQ's last page, answered by typing a number from 0 to 100.</summary>
public sealed class SAQLastPageQuestionGroup : Component
{
    public const int VALUE_MIN = 0;
    public const int VALUE_MAX = 100;

    public RichText QuestionLabel => field ??= Child<RichText>("QuestionLabel");
    public RichText InputCaptionLabel => field ??= Child<RichText>("InputCaptionLabel");
    public InputField TextInputField => field ??= Child<InputField>("TextInputField");
    public Action<int, int?>? OnTextEntered { get; private set; }
    public int Index { get; private set; }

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
        TextInputField.CharacterLimit = 3;
        TextInputField.RemoveValueListeners();
        TextInputField.Text = initValue?.ToString(CultureInfo.InvariantCulture) ?? "";
        TextInputField.ValueChanged += OnValueChanged;
    }

    /// <summary>A number out of range is brought into it, and anything else empties the box.</summary>
    public void OnValueChanged(string answerValueString)
    {
        int? value = Utilities.ParseInt(answerValueString) is { } typed
            ? Math.Clamp(typed, VALUE_MIN, VALUE_MAX)
            : null;
        var shown = value?.ToString(CultureInfo.InvariantCulture) ?? "";
        // Rewriting the box calls this again with what it now shows, and that call records it.
        if (TextInputField.Text != shown)
            TextInputField.Text = shown;
        else
            OnTextEntered?.Invoke(Index, value);
    }

    public static Node Describe(string name) =>
        Kit.Row(
                name,
                Kit.Body("QuestionLabel").Grows(),
                Kit.NumberField("TextInputField", 180),
                Kit.Caption("InputCaptionLabel").Wide(180)
            )
            .Spaced(20)
            .With<SAQLastPageQuestionGroup>();
}
