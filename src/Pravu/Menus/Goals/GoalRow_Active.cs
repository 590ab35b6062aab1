namespace Pravu.Menus;

/// <summary>A goal on the page. The whole row is one button, and its icon says what a press will do.</summary>
public sealed class GoalRow_Active : Component
{
    public Goal RowGoal { get; private set; } = null!;
    public Button GoalControlButton => field ??= Child<Button>();

    public static Node Build() =>
        Kit.ListRow("GoalRow", GoalCheck.Build(), Kit.Body("Label_Goal").Verbatim().Grows())
            .Spaced(22)
            .Padded(Edges.Symmetric(26, 22))
            .With<GoalRow_Active>();

    public void Init(Goal goal, GOAL_MODE mode, Action<GoalRow_Active> onClick)
    {
        RowGoal = goal;
        Child<RichText>("Label_Goal").Text = goal.Text;
        GoalControlButton.Clicked += () => onClick(this);
        SwitchMode(mode, playAnimation: false);
    }

    /// <summary>A completed goal keeps its tick, and can be neither edited nor deleted.</summary>
    public void SwitchMode(GOAL_MODE mode, bool playAnimation)
    {
        Child<GoalCheck>().Show(RowGoal.Completed ? GOAL_MODE.COMPLETE : mode, playAnimation);
        GoalControlButton.Interactable = !RowGoal.Completed || mode is not (GOAL_MODE.EDIT or GOAL_MODE.DELETE);
        Kit.PaintListRow(GoalControlButton, selected: false, RowGoal.Completed ? Theme.SuccessWash : Theme.Paper);
    }
}
