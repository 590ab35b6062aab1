/*
 * Holds four icons in one square, each named after a GOAL_MODE value, and shows the one whose name
 * matches the mode. The names also tie the tick to its animation, so they must stay equal to the
 * enum's.
 */
namespace Pravu.Menus;

/// <summary>The mark before a goal: an empty box, a tick, a pencil or a bin.</summary>
public sealed class GoalCheck : Component
{
    private const float MarkSize = 56;
    private const string TickAnimation = "GoalCompleted_Animation";

    public static Node Build() =>
        new Node(
            nameof(GoalCheck),
            Mark(GOAL_MODE.INCOMPLETE, "CheckboxBlankOutline", Theme.MutedInk),
            Mark(GOAL_MODE.COMPLETE, "CheckboxMarked", Theme.Success).Inactive(),
            Mark(GOAL_MODE.EDIT, "Pencil", Theme.Primary).Inactive(),
            Mark(GOAL_MODE.DELETE, "TrashCanOutline", Theme.Danger).Inactive()
        )
            .Fixed(MarkSize, MarkSize)
            .With<Animator>(animator =>
            {
                animator.State("Idle");
                // The track finds the tick by its node name and scales it from half size past full
                // size and back to 1.
                animator
                    .State(TickAnimation, 0.4f, Track.Scale(nameof(GOAL_MODE.COMPLETE), 0.5f, 1.35f, 1))
                    .Then("Idle");
            })
            .With<GoalCheck>();

    /// <summary>
    /// ADD has no icon of its own, so that mode leaves all marks hidden.
    /// </summary>
    public void Show(GOAL_MODE mode, bool playAnimation)
    {
        foreach (var mark in Object.Children)
            mark.Active = mark.Name == mode.ToString();

        // The marks are switched before this, so the tick is already visible when it starts to
        // grow.
        if (playAnimation && mode == GOAL_MODE.COMPLETE)
            Get<Animator>()!.Play(TickAnimation);
    }

    private static Node Mark(GOAL_MODE mode, string icon, Color color) =>
        Kit.Icon(mode.ToString(), icon, color, MarkSize);
}
