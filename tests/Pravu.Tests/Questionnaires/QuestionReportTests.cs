/*
 * Checks how an ExamQuestionData turns itself into a DataParamGroup, and how it stores ticks and
 * typed words. The report tests build a question, call one of the Report overloads and compare
 * names and values in order, so a renamed, added or moved parameter fails them. Lines flattens a
 * whole report into "name=value" strings, while Answers picks out the three answer parameters of
 * question k1. The checkbox test makes no report and reads the question's own state after a series
 * of updates.
 */
using Pravu.Records;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Tests;

public class QuestionReportTests
{
    /// <summary>
    /// The empty middle label shows that a blank end or centre is left out of the report instead of
    /// being written with no value.
    /// </summary>
    private sealed class Bar : ILabelBarInfo
    {
        public string[] TextEnglish => ["Never", "", "Always"];
        public string[] TextVisible => ["Nunca", "", "Siempre"];
    }

    [Fact]
    public void A_question_reports_its_texts_anchors_and_answer_in_order()
    {
        // The native text comes first and the English second. Both carry markup and a line break,
        // to show that the report strips the tags and drops the break with nothing in its place:
        // "How much\n<b>pain</b>?" becomes "How muchpain?".
        var question = new ExamQuestionData(
            "¿[b]Cuánto[/b]\nduele?",
            "How much\n<b>pain</b>?",
            "q7",
            3,
            false,
            QUESTION_TYPE.RADIO_BUTTONS,
            false
        )
        {
            ResponseText = ("A lot\nof pain", "Mucho\ndolor"),
            Score = 4,
        };
        // The centre has an English word but an empty native one, so the report gives
        // anchor_center and no anchor_center_native_language.
        question.SetAnchorText(["None", "Some", "Worst"], ["Nada", "", "Lo peor"]);

        // With ResponseOnOneLine a break in the answer becomes a space ("A lot\nof pain" gives "A
        // lot of pain"), unlike the break in the question's text.
        var report = question.Report(QuestionReport.Standard with { ResponseOnOneLine = true });

        Assert.Equal(
            [
                "question_q7_ID=q7",
                "question_q7_test_order=3",
                "question_q7_text=How muchpain?",
                "question_q7_text_native_language=¿Cuántoduele?",
                "question_q7_anchor_left=None",
                "question_q7_anchor_left_native_language=Nada",
                "question_q7_anchor_center=Some",
                "question_q7_anchor_right=Worst",
                "question_q7_anchor_right_native_language=Lo peor",
                "question_q7_response=A lot of pain",
                "question_q7_response_native_language=Mucho dolor",
                "question_q7_score=4",
            ],
            Lines(report)
        );
    }

    [Fact]
    public void An_unanswered_question_says_so_and_a_label_bar_can_stand_for_its_anchors()
    {
        var question = TrialQuestions.Unanswered("q1");
        question.LabelBarInfo = new Bar();

        // These options start from new() and not from Standard, so no test_order line is expected.
        // The bar's first and third labels become the left and right anchors.
        var report = question.Report(new() { Anchors = true, LabelBarAsAnchors = true });

        Assert.Equal(
            [
                "question_q1_ID=q1",
                "question_q1_text=q1",
                "question_q1_text_native_language=q1",
                "question_q1_anchor_left=Never",
                "question_q1_anchor_left_native_language=Nunca",
                "question_q1_anchor_right=Always",
                "question_q1_anchor_right_native_language=Siempre",
                "question_q1_response=Question Skipped",
                "question_q1_score=Question Skipped",
            ],
            Lines(report)
        );
    }

    [Fact]
    public void A_side_that_was_not_chosen_says_so_in_place_of_its_answer()
    {
        var question = TrialQuestions.Answered("k1", 2);

        var chosen = question.Report(true, "Side Not Selected", reportTestOrder: false);
        // The same answered question is reported as the side not chosen: the given words replace
        // both responses and the score, though the question still holds its answer.
        var other = question.Report(false, "Side Not Selected", reportTestOrder: false);

        Assert.Equal(["answer 2", "respuesta 2", "2"], chosen.Values(Answers));
        Assert.Equal(["Side Not Selected", "Side Not Selected", "Side Not Selected"], other.Values(Answers));
    }

    [Fact]
    public void Checkboxes_keep_what_was_typed_beside_each_tick()
    {
        var question = TrialQuestions.Unanswered("t4");

        // The second tick of box 2 does not replace its words, so "cane" stays and "walker" is
        // dropped. Box 5 gets words and is then unticked, which removes its entry. Words sent with
        // isCheckbox false go to AuxTextInput and leave the ticks alone.
        question.SetCheckboxState(2, ticked: true, "cane");
        question.SetCheckboxState(2, ticked: true, "walker");
        question.UpdateAuxTextInput(5, isCheckbox: true, "stairs");
        question.UpdateAuxTextInput(1, isCheckbox: false, "other");
        question.SetCheckboxState(5, ticked: false, "");

        Assert.Equal(new Dictionary<int, string> { [2] = "cane" }, question.SelectedCheckboxes);
        Assert.Equal("other", question.AuxTextInput);
    }

    private static readonly string[] Answers =
    [
        "question_k1_response",
        "question_k1_response_native_language",
        "question_k1_score",
    ];

    /// <summary>
    /// Keeps the order of Params, which the expected lists depend on.
    /// </summary>
    internal static string[] Lines(DataParamGroup group) =>
        [.. group.Params.Select(param => param.ParamName + "=" + param.ParamValue)];
}
