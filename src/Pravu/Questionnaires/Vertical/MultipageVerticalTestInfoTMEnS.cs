/*
 * Decides, question by question, whether a page of the survey counts as answered. The arms run
 * from top to bottom, so the ids with a rule of their own must stay above the general arm, which
 * expects a radio button. Items that are not questions never hold the page back.
 */
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The entry survey, whose groups of ticks spread over several pages are judged on their last page.</summary>
public sealed class MultipageVerticalTestInfoTMEnS(string explanationName, int dataLineIndex)
    : MultipageVerticalFormTestInfo(explanationName, dataLineIndex)
{
    /// <summary>
    /// These ids pass unticked, because the last id of their group, "tmens12b" or "tmens13e",
    /// checks the ticks of the whole group.
    /// </summary>
    private static readonly string[] s_groupLeaders = ["tmens12a", "tmens13a", "tmens13b", "tmens13c", "tmens13d"];

    public override bool OnCheckAllQuestionsOnPageAnswered(ExamQuestionDataBase item) =>
        item switch
        {
            ExamQuestionData { ID: "tmens1" } height => CheckFeetInchesResponse(height.ResponseText.Visible),
            ExamQuestionData { ID: "tmens4" or "tmens10" or "tmens11" or "tmens14" or "tmens15" or "tmens16" } ticks =>
                CheckAnyCheckboxesSelected(ticks.ID),
            ExamQuestionData { ID: var id } when s_groupLeaders.Contains(id) => true,
            ExamQuestionData { ID: "tmens12b" } => CheckAnyCheckboxesSelected("tmens12a", "tmens12b"),
            ExamQuestionData { ID: "tmens13e" } => CheckAnyCheckboxesSelected(
                "tmens13a",
                "tmens13b",
                "tmens13c",
                "tmens13d",
                "tmens13e"
            ),
            ExamQuestionData question => CheckRadioButtonResponse(question),
            _ => true,
        };
}
