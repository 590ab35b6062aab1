/*
 * Lists the goals handed to BringIn and ticks them one by one. Each opening throws the old rows
 * away, builds new ones, shows the dialog and starts TickOff as a timed routine over those rows.
 */
namespace Pravu.Menus;

/// <summary>The goals that were reached, newest first. They are ticked off one after another.</summary>
public sealed class GoalHistoryPopup : AdaptiveUIPanel
{
    private const float TimeBetweenCheckAnimations = 0.2f;

    /// <summary>
    /// Kept so that a second opening can stop the ticking of the first, whose rows have been
    /// destroyed by then.
    /// </summary>
    private RoutineHandle? _ticking;

    public static Node Build() =>
        Kit.TallDialog<GoalHistoryPopup>(
                Kit.IconHeading("TitleText", "TrophyOutline", Theme.Success)
                    .Reads("goals_menu_history_popup_title_text"),
                Kit.Body("CountText"),
                Kit.ScrollList("HistoryList").Spaced(12).Grows(),
                Kit.ButtonRow(
                    Kit.MainButton("DoneButton", "Check").Reads("goals_menu_history_popup_button_text").Escapes()
                )
            )
            .Preset(self => self.Child("Card").Size = new(1120, 820));

    public void BringIn(IReadOnlyCollection<Goal> completed)
    {
        // Only exactly 1 takes the singular, so 0 reads as a plural. The number is put in by
        // Replace, so a text without {0} passes through unchanged.
        var count =
            completed.Count == 1
                ? Texts.Get("goals_menu_history_popup_completed_count_singular")
                : Texts.Get("goals_menu_history_popup_completed_count");
        SetText("CountText", count.Replace("{0}", $"{completed.Count}"));

        var list = Child<ScrollView>();
        list.Content.DestroyChildren();
        var rows = new List<GoalRow_History>();
        // The rows are added in sorted order, and TickOff follows the same list, so the newest
        // goal is ticked first.
        foreach (var goal in completed.OrderByDescending(goal => goal.DateCompleted))
        {
            rows.Add(GoalRow_History.Build().Instantiate<GoalRow_History>(list.Content));
            rows[^1].Init(goal);
        }

        list.VerticalPosition = 1;
        Display(true);
        _ticking?.Stop();
        _ticking = Run(TickOff(rows));
    }

    protected override void OnCreate() => SetButtonDelegate("DoneButton", Dismiss);

    private static Routine TickOff(List<GoalRow_History> rows)
    {
        // The first tick comes after about 0.1 + 0.2 = 0.3 seconds and the third after about 0.7.
        // The rows show an empty box until their turn.
        yield return Wait.Seconds(0.1f);
        foreach (var row in rows)
        {
            yield return Wait.Seconds(TimeBetweenCheckAnimations);
            row.PlayCheckAnimation();
        }
    }
}
