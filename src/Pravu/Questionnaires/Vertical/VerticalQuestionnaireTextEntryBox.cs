using System.Globalization;
using Pravu.Records;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Questionnaires;

/// <summary>The typed answer of a questionnaire page: an age, a weight, a height or two free texts.</summary>
public sealed partial class VerticalQuestionnaireTextEntryBox : UIElement
{
    private const int MAX_FEET = 9;
    private const int MAX_INCHES = 11;
    private const int MaxAge = 99;
    private const int MaxPounds = 999;
    private const int MaxResponseLength = 170;
    private const string TextKey = "vertical_questionnaire_text_entry_box_";

    private Action<string>? _onUpdateTextInput;

    public QUESTION_TYPE QuestionType { get; private set; }

    public InputField TextInput => Child<InputField>(nameof(TextInput));
    public InputField TextInputFeet => Child<InputField>(nameof(TextInputFeet));
    public InputField TextInputInches => Child<InputField>(nameof(TextInputInches));
    public InputField TextInputResponseTop => Child<InputField>(nameof(TextInputResponseTop));
    public InputField TextInputResponseBottom => Child<InputField>(nameof(TextInputResponseBottom));

    /// <summary>The whole answer.</summary>
    public string TextInputValue =>
        Fields is [var first, var second] ? TwoPartAnswer.Join(first.Text, second.Text) : TextInput.Text;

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
        foreach (var input in Fields)
            input.RemoveValueListeners();
        // A page that she came to by the keyboard rings its first field, never the Next that waits for what she types.
        Fields[0].Object.GetOrAdd<FocusOnArrival>().Fallback = true;

        if (Fields is [var first, var second])
            (first.Text, second.Text) = TwoPartAnswer.Split(textInputValue);
        else
            TextInput.Text = textInputValue;

        SetUpFields();
        Display(true, playSounds: false);
    }

    private static string Clamped(string text, int max) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? $"{Math.Clamp(number, 0, max)}" : "";

    private void SetUpFields()
    {
        switch (QuestionType)
        {
            case QUESTION_TYPE.TEXT_ENTRY_BOXES_TOP_AND_BOTTOM:
                Array.ForEach(Fields, SetUpResponse);
                break;
            case QUESTION_TYPE.TEXT_ENTRY_BOX_HEIGHT:
                SetUpNumber(TextInputFeet, MAX_FEET, "LabelFeet", "label_feet");
                SetUpNumber(TextInputInches, MAX_INCHES, "LabelInches", "label_inches");
                break;
            case QUESTION_TYPE.TEXT_ENTRY_BOX_AGE:
                SetUpNumber(TextInput, MaxAge, "LabelUnits", "label_years_old");
                break;
            default:
                SetUpNumber(TextInput, MaxPounds, "LabelUnits", "label_lbs");
                break;
        }
    }

    private void SetUpResponse(InputField input)
    {
        input.CharacterLimit = MaxResponseLength;
        input.Placeholder?.Text = Texts.Get(TextKey + "placeholder_top_and_bottom_responses");
        input.ValueChanged += _ => Report();
    }

    private void SetUpNumber(InputField input, int max, string label, string unitKey)
    {
        Child<RichText>(label).Text = Texts.Get(TextKey + unitKey);
        input.ValueChanged += text =>
        {
            // Writing a correction back comes through here again.
            if (text == Clamped(text, max))
                Report();
            else
                input.Text = Clamped(text, max);
        };
    }

    private void Report() => _onUpdateTextInput?.Invoke(TextInputValue);
}
