/*
 * Fills a list with one row for each exercise, test or lesson component that has results. The
 * public fill methods hand pairs of visible name and explanation name to Populate, which clears
 * the list, makes the rows with their tick boxes hidden and then lays them out. Each fill
 * therefore replaces the one before.
 */
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The records page's list of what has results. Its rows have nothing to tick.</summary>
public sealed class ActivityButtonResultHolder : ActivityButtonHolder
{
    public void ClearButtons() => RemoveAllButtons();

    /// <param name="names">Explanation names by visible name.</param>
    public void PopulateExerciseList(IEnumerable<KeyValuePair<string, string>> names) =>
        Populate(names, ActivityTypes.Exercises);

    /// <param name="names">Tokens by visible name.</param>
    public void PopulateTestResultList(IEnumerable<KeyValuePair<string, string>> names)
    {
        // Sorted by token, so the order does not follow the visible names.
        Populate(names.OrderBy(name => name.Value, StringComparer.Ordinal), ActivityTypes.Tests);
        foreach (var row in TopRows)
        {
            // A row whose test is not in the catalogue keeps the icon it was made with.
            if (ActivityCatalogues.Test(row.ExplanationName) is { } test)
                row.UpdateActivitySprite("Test_" + ActivityCatalogues.Read(test, "short_class_name"));
        }
    }

    /// <summary>
    /// Rows that would read the same are merged after sorting: quizzes 1 and 2 with equal names
    /// give one row.
    /// </summary>
    public void PopulateLessonResultList(IEnumerable<(string Name, string DisplayName, int QuizNumber)> results) =>
        Populate(
            results
                .OrderBy(quiz => quiz.DisplayName, StringComparer.CurrentCulture)
                .ThenBy(quiz => quiz.QuizNumber)
                .Select(quiz => KeyValuePair.Create(Texts.Get(quiz.Name), quiz.Name))
                .DistinctBy(quiz => quiz.Key),
            ActivityTypes.LessonComponents
        );

    private void Populate(IEnumerable<KeyValuePair<string, string>> names, ActivityTypes type)
    {
        ClearButtons();
        foreach (var (visibleName, explanation) in names)
        {
            var info = new ActivityInfo
            {
                ActivityVisibleName = visibleName,
                ActivityType = type,
                ActivityExplanationName = explanation,
            };
            CreateActivityButton(info).ActivityToggle.Object.Active = false;
        }

        ResizeView();
    }
}
