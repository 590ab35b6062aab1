/*
 * Builds question sets with known answers and scores, so that scoring can be tested without
 * playing a questionnaire. Scored numbers its questions through Answered; other mixtures are
 * passed to the constructor.
 */
using Pravu.Records;
using static Pravu.Records.ExamQuestionData;

namespace Pravu.Tests;

/// <summary>Questions as an engine leaves them, answered or not, for records to score.</summary>
internal sealed class TrialQuestions(params ExamQuestionData[] questions) : IQuestionSet
{
    public List<ExamQuestionData> Questions { get; } = [.. questions];

    public static ExamQuestionData Answered(string id, int score, int index = 0) =>
        new(id + " visible", id + " English", id, index, false, QUESTION_TYPE.RADIO_BUTTONS, false)
        {
            ResponseText = ($"answer {score}", $"respuesta {score}"),
            Score = score,
        };

    /// <summary>
    /// A score below zero reads "N/A" in both languages, but ScoreFloat keeps the negative number.
    /// </summary>
    public static ExamQuestionData Rated(string id, float score, int index = 0) =>
        new(id, id, id, index, true, QUESTION_TYPE.SLIDER, false)
        {
            ResponseText = score < 0 ? ("N/A", "N/A") : ($"{score}", $"{score}"),
            ScoreFloat = score,
        };

    public static ExamQuestionData Unanswered(string id) =>
        new(id, id, id, 0, false, QUESTION_TYPE.RADIO_BUTTONS, false);

    /// <summary>
    /// Scored(2, 0) gives q1 at index 0 with score 2, and q2 at index 1 with score 0.
    /// </summary>
    public static TrialQuestions Scored(params int[] scores) =>
        new([.. scores.Select((score, i) => Answered($"q{i + 1}", score, i))]);
}
