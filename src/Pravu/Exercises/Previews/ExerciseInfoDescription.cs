using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Exercises;

/// <summary>What an exercise is good for, in a free paragraph or under headings.</summary>
public sealed class ExerciseInfoDescription : Component
{
    public const string INFO_DESCRIPTION = "Info";

    public static Node Build() =>
        Kit.Column(nameof(ExerciseInfoDescription)).Spaced(12).With<ExerciseInfoDescription>();

    /// <summary>The free description that an exercise's rows begin with; empty when they do not.</summary>
    public static string FreeDescription(string explanationName) =>
        Rows(ParamsLoader.Instance.GetExerciseDescription(explanationName)).ToList()
            is [(INFO_DESCRIPTION, var text), ..]
            ? text
            : "";

    public void SetExerciseDetails(string[,] rows) =>
        Show(
            Rows(rows)
                .Select(row =>
                    row.Heading == INFO_DESCRIPTION ? row.Text : $"<b>{HeadingText(row.Heading)}</b> {row.Text}"
                )
        );

    public void SetMiniPromptDescription(string explanationName) =>
        Show([RoutineCreateParamHelper.MiniPromptDescription(explanationName)]);

    // An exercise without a description has a single empty cell.
    private static IEnumerable<(string Heading, string Text)> Rows(string[,] rows) =>
        Enumerable
            .Range(0, rows.GetLength(1) < 2 ? 0 : rows.GetLength(0))
            .Select(row => (rows[row, 0].TrimEnd(':', ' '), rows[row, 1]));

    private static string HeadingText(string heading) =>
        Texts.Get("exercise_description_" + heading.ToLowerInvariant());

    private void Show(IEnumerable<string> paragraphs)
    {
        Object.DestroyChildren();
        foreach (var paragraph in paragraphs)
            Kit.Body("Paragraph").Saying(paragraph).Build(Object);
    }
}
