using Pravu.Explanation;

namespace Pravu.Questionnaires;

/// <summary>Finds the script line that holds a questionnaire's questions.</summary>
internal static class QuestionnaireLines
{
    public const string ContentTag = "TestQuestionsAndAnswers";

    /// <summary>The first line with the tag; line 0 when none has it.</summary>
    public static int ContentLineIndex(ExplanationBase explanation, string tag) =>
        Math.Max(0, explanation.ExplanationLines.FindIndex(line => line.Tags.ContainsKey(tag)));
}
