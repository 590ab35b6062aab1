using Pravu.Records;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Questionnaires;

/// <summary>The typed answer of a questionnaire page: an age, a weight, a height or two free texts.</summary>
public sealed partial class VerticalQuestionnaireTextEntryBox : UIElement
{
    private const int MAX_FEET = 8;
    private const int MAX_INCHES = 11;

    // What a body can show: a number outside these is refused with the range, never rewritten.
    private static readonly NumberRange s_feet = new(3, MAX_FEET);
    private static readonly NumberRange s_inches = new(0, MAX_INCHES);
    private static readonly NumberRange s_age = new(10, 120);
    private static readonly NumberRange s_pounds = new(50, 700);
    private const int MaxResponseLength = 170;
    private const string TextKey = "vertical_questionnaire_text_entry_box_";

    private Action<string>? _onUpdateTextInput;
    private bool _listening;

    public QUESTION_TYPE QuestionType { get; private set; }

    public InputField TextInput => Child<InputField>(nameof(TextInput));
    public InputField TextInputFeet => Child<InputField>(nameof(TextInputFeet));
    public InputField TextInputInches => Child<InputField>(nameof(TextInputInches));
    public InputField TextInputResponseTop => Child<InputField>(nameof(TextInputResponseTop));
    public InputField TextInputResponseBottom => Child<InputField>(nameof(TextInputResponseBottom));

    /// <summary>The whole answer.</summary>
    public string TextInputValue =>
        Fields is [var first, var second] ? TwoPartAnswer.Join(Answer(first), Answer(second)) : Answer(TextInput);

    // A number that its range refuses, or that is no number yet, is no answer, though the field keeps it as she typed it.
    private static string Answer(InputField input) =>
        input.Object.Get<TextEntryPanel>() is { } panel
            ? panel.Number is { } number
                ? $"{(int)number}"
                : ""
            : input.Text;

    private InputField[] Fields =>
        QuestionType switch
        {
            QUESTION_TYPE.TEXT_ENTRY_BOXES_TOP_AND_BOTTOM => [TextInputResponseTop, TextInputResponseBottom],
            QUESTION_TYPE.TEXT_ENTRY_BOX_HEIGHT => [TextInputFeet, TextInputInches],
            _ => [TextInput],
        };

    public void BringIn(Action<string> onUpdateTextInput, string textInputValue, QUESTION_TYPE questionType)
    {
        Log.Info("VerticalQuestionnaireTextEntryBox  BringIn");
        Log.Info($"VerticalQuestionnaireTextEntryBox  questionType = {questionType}");
        (_onUpdateTextInput, QuestionType) = (onUpdateTextInput, questionType);

        foreach (var group in Object.Children)
            group.Active = Fields[0].Object.IsWithin(group);
        // A page that she came to by the keyboard rings its first field, never the Next that waits for what she types.
        Fields[0].Object.GetOrAdd<FocusOnArrival>().Fallback = true;

        if (Fields is [var first, var second])
            (first.Text, second.Text) = TwoPartAnswer.Split(textInputValue);
        else
            TextInput.Text = textInputValue;

        SetUpFields();
        Listen();
        Display(true, playSounds: false);
    }

    private void SetUpFields()
    {
        switch (QuestionType)
        {
            case QUESTION_TYPE.TEXT_ENTRY_BOXES_TOP_AND_BOTTOM:
                Array.ForEach(Fields, SetUpResponse);
                break;
            case QUESTION_TYPE.TEXT_ENTRY_BOX_HEIGHT:
                SetUpNumber(TextInputFeet, s_feet, "LabelFeet", "label_feet");
                SetUpNumber(TextInputInches, s_inches, "LabelInches", "label_inches");
                break;
            case QUESTION_TYPE.TEXT_ENTRY_BOX_AGE:
                SetUpNumber(TextInput, s_age, "LabelUnits", "label_years_old");
                break;
            default:
                SetUpNumber(TextInput, s_pounds, "LabelUnits", "label_lbs");
                break;
        }
    }

    private void SetUpResponse(InputField input)
    {
        input.CharacterLimit = MaxResponseLength;
        input.Placeholder?.Text = Texts.Get(TextKey + "placeholder_top_and_bottom_responses");
    }

    private void SetUpNumber(InputField input, NumberRange range, string label, string unitKey)
    {
        var unit = Texts.Get(TextKey + unitKey);
        Child<RichText>(label).Text = unit;
        var panel = input.Object.Get<TextEntryPanel>()!;
        panel.Configure(TextEntryConfiguration.INTEGER);
        // Her 0 inches is an answer, and her 0 pounds is refused with the range rather than dropped.
        panel.PrependingIntegerNotAllowed = false;
        panel.SetLimits(range.Low, range.High, unit);
    }

    // Once, after the stored answer is written in, so that the field's own listeners (its range) stay.
    private void Listen()
    {
        if (_listening)
            return;
        _listening = true;
        foreach (
            var input in new[]
            {
                TextInput,
                TextInputFeet,
                TextInputInches,
                TextInputResponseTop,
                TextInputResponseBottom,
            }
        )
            input.ValueChanged += _ => Report();
    }

    private void Report() => _onUpdateTextInput?.Invoke(TextInputValue);
}
