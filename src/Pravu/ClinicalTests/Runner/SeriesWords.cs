namespace Pravu.ClinicalTests;

/// <summary>
/// The words that the tests' screens use for what she is doing: to a patient who answers questionnaires they are not
/// tests, and a series of both is of activities. A text's key has a variant for each, ending "_questionnaires" or
/// "_activities" (and "_questionnaire" or "_test" where one questionnaire or one test alone reads otherwise), and one
/// for the questionnaire she is on, ending "_questionnaire".
/// </summary>
public static class SeriesWords
{
    /// <summary>The text of the key in the words of the whole series.</summary>
    public static string OfSeries(string key)
    {
        foreach (var ending in SeriesEndings)
            if (Texts.TryGet(key + ending, out var text))
                return text;
        return Texts.Get(key);
    }

    /// <summary>The text of the key in the words of the test or questionnaire that she is on.</summary>
    public static string OfCurrent(string key) => Texts.Get(IsQuestionnaire(Current) ? key + "_questionnaire" : key);

    private static string[] SeriesEndings =>
        Series.Select(IsQuestionnaire).ToList() switch
        {
            [true] => ["_questionnaire", "_questionnaires"],
            [false] => ["_test"],
            var kinds when kinds.Count > 0 && kinds.All(questionnaire => questionnaire) => ["_questionnaires"],
            var kinds when kinds.Contains(true) => ["_activities"],
            _ => [],
        };

    private static IEnumerable<ExplanationTest?> Series =>
        ActivityRoutine_Phase.Instance?.TestActivities.Select(phase => phase.ExplanationTest) ?? [];

    private static ExplanationTest? Current => ActivityRoutine_Phase.Instance?.CurrentActivity?.ExplanationTest;

    // A cognitive test has no explanation, and is a test.
    private static bool IsQuestionnaire(ExplanationTest? test) =>
        test is not null && TestSpecifications.IsQuestionnaire(test.GetType());
}
