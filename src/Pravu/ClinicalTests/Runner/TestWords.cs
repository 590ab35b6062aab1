using Pravu.Accounts;

namespace Pravu.ClinicalTests;

/// <summary>
/// The words for the tests that her care team gave her, wherever the menus and her report name them all: to a patient who answers
/// questionnaires they are not tests. A text's key has a variant ending "_questionnaires" for questionnaires alone,
/// and one ending "_mixed" for both.
/// </summary>
public static class TestWords
{
    /// <summary>The key's variant for her tests, where it has one.</summary>
    public static string Key(string key) =>
        Ending() is { } ending && Texts.TryGet(key + ending, out _) ? key + ending : key;

    public static string Of(string key) => Texts.Get(Key(key));

    private static string? Ending()
    {
        var questionnaires = Account.Instance.TestShortNames.Select(IsQuestionnaire).ToList();
        return questionnaires.Count == 0 || !questionnaires.Contains(true) ? null
            : questionnaires.All(questionnaire => questionnaire) ? "_questionnaires"
            : "_mixed";
    }

    private static bool IsQuestionnaire(string shortName) =>
        TestSpecifications.IsQuestionnaire(TestSpecifications.ClassName(shortName));
}
