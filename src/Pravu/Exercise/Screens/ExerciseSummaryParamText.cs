namespace Pravu.Exercise;

/// <summary>A label or a value in a list of an exercise's parameters. It is as tall as its text.</summary>
public sealed class ExerciseSummaryParamText : Component
{
    public RichText Text => field ??= Child<RichText>();

    public static Node Label() => Kit.Body("ParamLabel").With<ExerciseSummaryParamText>();

    public static Node Value() => Kit.Label("ParamValue").Aligned(TextAlignment.Right).With<ExerciseSummaryParamText>();

    public void Init(string text) => Text.Text = text;

    public void SetColor(Color color) => Text.Color = color;
}
