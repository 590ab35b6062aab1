/*
 * Checks the text entry box that takes ages, weights, heights and pairs of written answers.
 * BringIn shows a box, hands it a stored answer and a question kind, and lets its callback write
 * into _answer, which the tests compare with what the input fields show. Refusal builds the
 * expected message from Texts and NumberRange, so no wording is fixed here.
 */
using Pravu.Questionnaires;
using Pravu.Workbench;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Tests;

public class QuestionnaireTextEntryTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    /// <summary>
    /// Stays null until the box reports, so a case that expects "" also proves that the callback
    /// ran.
    /// </summary>
    private string? _answer;

    /// <summary>
    /// With "5:3" stored, typing 12 inches gives "5:": the refused half is emptied and the feet
    /// stay. A lone "-" empties the answer too, but brings up no range message.
    /// </summary>
    [Theory]
    [InlineData(QUESTION_TYPE.TEXT_ENTRY_BOX_AGE, "", "TextInput", "150", "", "10 to 120 years old")]
    [InlineData(QUESTION_TYPE.TEXT_ENTRY_BOX_AGE, "", "TextInput", "101", "101", null)]
    [InlineData(QUESTION_TYPE.TEXT_ENTRY_BOX_WEIGHT, "150", "TextInput", "-5", "", "50 to 700 pounds")]
    [InlineData(QUESTION_TYPE.TEXT_ENTRY_BOX_WEIGHT, "150", "TextInput", "0", "", "50 to 700 pounds")]
    [InlineData(QUESTION_TYPE.TEXT_ENTRY_BOX_WEIGHT, "150", "TextInput", "-", "", null)]
    [InlineData(QUESTION_TYPE.TEXT_ENTRY_BOX_HEIGHT, "5:3", "TextInputInches", "12", "5:", "0 to 11 inches")]
    [InlineData(QUESTION_TYPE.TEXT_ENTRY_BOX_HEIGHT, "5:3", "TextInputInches", "0", "5:0", null)]
    [InlineData(QUESTION_TYPE.TEXT_ENTRY_BOX_HEIGHT, "no colon", "TextInputFeet", "6", "6:", null)]
    public void A_number_outside_its_range_is_refused_with_the_range_and_kept_as_she_typed_it(
        QUESTION_TYPE kind,
        string stored,
        string input,
        string typed,
        string answer,
        string? range
    )
    {
        BringIn(kind, stored);
        _patient.Type(input, typed).PressKeys(Key.Tab);
        Assert.Equal(answer, _answer);
        Assert.Equal(typed, _patient.Find<InputField>(input).Text);
        if (range is null)
            _patient.DoesNotSee("RangeMessage");
        else
            _patient.Sees(Refusal(typed, range));
    }

    /// <summary>"You typed 150. Enter a whole number from 10 to 120 years old.", in her language.</summary>
    private static string Refusal(string typed, string range)
    {
        // The limit of four pieces keeps a unit of two words whole: "10 to 120 years old" gives
        // 10, "to", 120 and "years old".
        var (low, high, unit) = range.Split(' ', 4) switch
        {
            [var from, "to", var to, var words] => (float.Parse(from), float.Parse(to), words),
            _ => throw new ArgumentException(range),
        };
        var label = unit switch
        {
            "years old" => "years_old",
            "pounds" => "lbs",
            _ => unit,
        };
        var said = Texts.Get("vertical_questionnaire_text_entry_box_label_" + label);
        return NumberRange.Quoting(typed, new NumberRange(low, high, said).DecimalsMessage(0));
    }

    [Fact]
    public void Responses_come_back_whole_and_stay_out_of_the_log()
    {
        // The colon and the backslashes, one of them last, must survive being stored in one string
        // with the second answer.
        const string top = @"Walk at 8:30 \ rest\";
        var bottom = string.Concat(Enumerable.Repeat("My goal: the garden. ", 9));
        var first = BringIn(QUESTION_TYPE.TEXT_ENTRY_BOXES_TOP_AND_BOTTOM, "");
        _patient.Type("TextInputResponseTop", top).PressKeys(Key.Tab).Type(bottom);
        // With the first box gone, the second can get the texts only through _answer.
        first.Object.DestroyNow();

        var again = BringIn(QUESTION_TYPE.TEXT_ENTRY_BOXES_TOP_AND_BOTTOM, _answer!);
        // The bottom text is 9 times 21, so 189 characters, of which the first 170 come back.
        Assert.Equal((top, bottom[..170]), (again.TextInputResponseTop.Text, again.TextInputResponseBottom.Text));
        Assert.DoesNotContain(Sandbox.Current.Log, line => $"{line}".Contains("garden"));
    }

    private VerticalQuestionnaireTextEntryBox BringIn(QUESTION_TYPE kind, string stored)
    {
        var box = _patient.Show<VerticalQuestionnaireTextEntryBox>(VerticalQuestionnaireTextEntryBox.Build());
        box.BringIn(answer => _answer = answer, stored, kind);
        return box;
    }
}
