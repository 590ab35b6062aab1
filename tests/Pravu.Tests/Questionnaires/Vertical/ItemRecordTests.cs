/*
 * Checks what single questions write into a record: the names of the values, the cleaned texts and
 * the scores. Each test builds a question by hand, sets its answer and score, and turns its report
 * into a dictionary through Values. The three kinds of question clean and name their values
 * differently, so an expectation for one does not carry over to another.
 */
using Pravu.Records;

namespace Pravu.Tests;

public class ItemRecordTests
{
    [Fact]
    public void A_domain_reports_its_level_and_an_unanswered_one_says_it_was_skipped()
    {
        var domain = new ExamQuestionDataEQ5D5L(
            "Your <b>walking</b>\ntoday",
            "Your <b>walking</b>\ntoday",
            "mobility",
            1,
            ExamQuestionData.QUESTION_TYPE.RADIO_BUTTONS
        );
        // Taken before the answer is set. Values copies the report into a dictionary of strings,
        // so the answer given next cannot change what was read here.
        var skipped = Values(domain.Report());

        (domain.ResponseText, domain.Score) = (("Some\ntrouble", "Algo de\ndificultad"), 3);
        var answered = Values(domain.Report());

        // Tags and line breaks are taken out and nothing is put in their place, which is why
        // "walking" and "today" run together.
        Assert.Equal("Your walkingtoday", answered["domain_mobility_text"]);
        Assert.Equal(
            ("Sometrouble", "Algo dedificultad"),
            (answered["domain_mobility_response"], answered["domain_mobility_response_native_language"])
        );
        // The level is the question's name followed by its score, so mobility with score 3 gives
        // "mobility3"; the score also stands alone.
        Assert.Equal(
            ("mobility3", "3"),
            (answered["domain_mobility_response_level"], answered["domain_mobility_response_level_score"])
        );
        // A skipped domain still reports its ID; the four values about the answer each carry the
        // words for skipped.
        Assert.Equal("mobility", skipped["domain_mobility_ID"]);
        Assert.All(
            ["response", "response_native_language", "response_level", "response_level_score"],
            suffix => Assert.Equal("Question Skipped", skipped["domain_mobility_" + suffix])
        );
    }

    [Fact]
    public void A_screen_item_reports_its_category_and_its_texts_on_one_line_without_sizes()
    {
        var item = new ExamQuestionDataCPScreen(
            "<size=80%>Headache</size>\nafter reading",
            "<size=80%>Headache</size>\nafter reading",
            "cp3",
            3
        )
        {
            CategoryString = "migraine",
        };
        (item.ResponseText, item.Score) = (("<indent=5%>Often</indent>", "A menudo"), 2);

        var values = Values(item.Report());

        // The list pins the order of the values as well as their names, since the dictionary is
        // filled in report order with nothing removed.
        Assert.Equal(
            [
                "question_cp3_ID",
                "question_cp3_category",
                "question_cp3_text",
                "question_cp3_text_native_language",
                "question_cp3_response",
                "question_cp3_response_native_language",
                "question_cp3_score",
            ],
            values.Keys
        );
        // Here a line break becomes a space, unlike in the domain report above, and the size and
        // indent tags vanish.
        Assert.Equal(
            ("Headache after reading", "Often", "2"),
            (values["question_cp3_text"], values["question_cp3_response"], values["question_cp3_score"])
        );
    }

    [Fact]
    public void An_asthma_item_reports_its_answer_as_the_questionnaire_reports_every_item()
    {
        // The text in the patient's language is the first argument and the English one the second;
        // the report's plain text must be the English.
        var item = new ExamQuestionDataRadio("¿Le faltó el aire?", "Were you short of breath?", "act3", 3, false);
        (item.ResponseText, item.Score) = (("Once a day", "Una vez al día"), 4);

        var values = Values(item.Report(QuestionReport.Standard));

        Assert.Equal(
            ("act3", "3", "Were you short of breath?", "Once a day", "Una vez al día", "4"),
            (
                values["question_act3_ID"],
                values["question_act3_test_order"],
                values["question_act3_text"],
                values["question_act3_response"],
                values["question_act3_response_native_language"],
                values["question_act3_score"]
            )
        );
    }

    /// <summary>
    /// ToDictionary throws on a repeated name, so a report that writes the same value twice fails
    /// its test.
    /// </summary>
    private static Dictionary<string, string> Values(DataParamGroup group) =>
        group.Params.ToDictionary(param => param.ParamName, param => param.ParamValue);
}
