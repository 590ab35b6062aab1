/*
 * Shows one reached goal with its text and date. GoalHistoryPopup calls Init at once and
 * PlayCheckAnimation later; until then the mark is the empty box that GoalCheck starts with.
 */
namespace Pravu.Menus;

public sealed class GoalRow_History : Component
{
    public static Node Build() =>
        Kit.Row(
                "HistoryRow",
                GoalCheck.Build(),
                Kit.Body("Label_Goal").Verbatim().Grows(),
                Kit.Body("Label_Date").Muted().Aligned(TextAlignment.Right).Wide(200)
            )
            .Padded(Edges.Symmetric(26, 18))
            .Painted(Theme.SuccessWash, Theme.ControlShape)
            .With<GoalRow_History>();

    /// <summary>
    /// The goal must have a completion date, as reading the value of a null one throws.
    /// </summary>
    public void Init(Goal goal)
    {
        Child<RichText>("Label_Goal").Text = goal.Text;
        Child<RichText>("Label_Date").Text = LocalFormat.ShortDate(goal.DateCompleted!.Value);
    }

    public void PlayCheckAnimation() => Child<GoalCheck>().Show(GOAL_MODE.COMPLETE, playAnimation: true);
}
