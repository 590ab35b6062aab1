/*
 * Builds one row of a cardio goal, with its name on the left and its value on the right, and fills
 * it from a parameter.
 */
namespace Pravu.Exercise;

public sealed class CardioGoalRow : Component
{
    public static Node Build() =>
        Kit.Row(
                "GoalRow",
                Kit.Body("GoalNameLabel").Grows(),
                Kit.Heading("GoalValueLabel").Aligned(TextAlignment.Right).Grows(2)
            )
            .Padded(Theme.Gap)
            .Painted(Theme.Ground, Theme.ControlShape)
            .With<CardioGoalRow>();

    public void Init(FlexibleParamInfoBase goal)
    {
        // Spinner values are turned into readable text; other values are shown as they are.
        var value = goal is FlexibleParamInfoSpinnerBase number
            ? number.ToReadableText(goal.ValueAsString)
            : goal.ValueAsString;
        // Init finds both labels by the names given in Build, so they must match.
        Child<RichText>("GoalNameLabel").Text = goal.LabelMain + ":";

        // A program's name is typed by the care team.
        var label = Child<RichText>("GoalValueLabel");
        (label.ReadsTags, label.Text) = (false, $"{value} {goal.LabelUnits}".TrimEnd());
    }
}
