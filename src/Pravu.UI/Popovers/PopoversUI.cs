namespace Pravu.UI;

/// <summary>
/// Shows sequences of guided help as one series of pages: the HUD's "Popovers". Over an activity, a tip passes: it holds
/// nothing, dims nothing, stands clear of what the activity shows and of every button, and goes with its target.
/// </summary>
public sealed class PopoversUI : UIElement
{
    private static readonly WeakInstance<PopoversUI> s_running = new();

    private IReadOnlyList<PopoverTriggerInfo> _triggers = [];
    private List<(PopoverInfo Popover, PopoverTriggerInfo Trigger)> _pages = [];
    private int _page;
    private bool _passing;

    /// <summary>
    /// Set by an activity while it is on screen: the places that a tip must leave clear, as the trainer's moving parts
    /// and her text. While it is set, tips pass over the activity.
    /// </summary>
    public static Func<IEnumerable<Rect>>? ActivityAreas { get; set; }

    /// <summary>
    /// Set with the areas by an activity whose new content comes where a tip would move to, as a chat's new lines:
    /// a passing tip then keeps its place while its target does, and goes once one of the areas comes under it.
    /// </summary>
    public static bool TipsKeepTheirPlace { get; set; }

    /// <summary>Help that holds the screen is up: scripts and lessons pause and lists ignore the wheel.</summary>
    public static bool IsRunningSequence => IsShowing && !s_running.Value!._passing;

    /// <summary>Any help is up, even a tip that passes over an activity.</summary>
    public static bool IsShowing => s_running.Value is { Showing: true };

    /// <summary>A press now is meant for the help: any press while it holds the screen, else one on a passing tip.</summary>
    public static bool TakesPointer =>
        IsRunningSequence || IsShowing && s_running.Value!.PopoverDialogBox.Object.WorldRect.Contains(Pointer.Position);

    /// <summary>Closes a tip that passes over an activity, as when the activity ends under it.</summary>
    public static void CloseTip()
    {
        if (s_running.Value is { Showing: true, _passing: true } tip)
            tip.OnCloseClick();
    }

    private PopoversUI_PopoverMask PopoverMask => field ??= Child<PopoversUI_PopoverMask>();
    private PopoversUI_PopoverDialogBox PopoverDialogBox => field ??= Child<PopoversUI_PopoverDialogBox>();

    /// <summary>Ends when the patient closes the help, or at once if no page applies.</summary>
    public RoutineHandle RunSequences(IReadOnlyList<PopoverTriggerInfo> triggers) => Run(RunPages(triggers));

    [Template("Popovers")]
    private static Node Build() =>
        new Node("Popovers", PopoversUI_PopoverMask.Build(), PopoversUI_PopoverDialogBox.Build())
            .Fill()
            .With<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingOrder) = (true, Depth.GuidedHelp))
            .Element<PopoversUI>();

    private Routine RunPages(IReadOnlyList<PopoverTriggerInfo> triggers)
    {
        // A page points at something, and the screen may not show it now: a search that found no row, a row of
        // buttons put away while she edits. Such a page has nothing to say, and is left out.
        var pages = triggers
            .SelectMany(trigger => trigger.SequenceInfo.ActivePopovers, (trigger, popover) => (popover, trigger))
            .Where(page => PopoversUI_PopoverMask.Shows(page.popover.TargetObjName))
            .ToList();
        if (pages.Count == 0)
            yield break;

        (_triggers, _pages, _passing) = (triggers, pages, ActivityAreas is not null);
        PopoverDialogBox.Init(PopoverMask, () => Move(-1), () => Move(+1), OnCloseClick);
        PopoverMask.Dims = !_passing;
        ShowPage(0);
        // A tip that finds no room now comes another time.
        if (_passing && !FindsRoom())
            yield break;

        Log.Info($"Guided help: {pages.Count} pages of {string.Join(", ", triggers.Select(t => t.SequenceName))}");
        s_running.Value = this;
        Display(true);
        while (Showing)
        {
            // The target may still be settling, and the window may be resized.
            PopoverMask.FollowTarget();
            if (_passing && !(PopoverMask.TargetIsThere && FindsRoom()))
                OnCloseClick();
            // A full tip may cover the rest of the dimmed screen, but not what it explains.
            else if (!_passing)
                PopoverDialogBox.AlignClearOf([PopoverMask.Window], mayNarrow: false);
            yield return Wait.Frame;
        }
    }

    /// <summary>Places a passing tip clear of the activity and of every button but its target.</summary>
    private bool FindsRoom()
    {
        var buttons = AdaptiveHUDCamera
            .Instance.FindAll<Button>()
            .Where(button => !button.Object.IsWithin(Object) && PopoversUI_PopoverMask.Shown(button.Object))
            .Select(button => button.Object.WorldRect)
            .Where(area => !area.Overlaps(PopoverMask.Window));
        Rect[] areas = [PopoverMask.Window, .. ActivityAreas?.Invoke() ?? [], .. buttons];
        return TipsKeepTheirPlace ? PopoverDialogBox.StaysClearOf(areas) : PopoverDialogBox.AlignClearOf(areas);
    }

    private void ShowPage(int page)
    {
        _page = Math.Clamp(page, 0, _pages.Count - 1);
        var popover = _pages[_page].Popover;
        PopoverMask.LockMaskOnTarget(popover.TargetObjName);
        PopoverDialogBox.Refresh(popover.MessageParam, _page, _pages.Count, popover.AlignmentSide);
    }

    /// <summary>
    /// The screen under the help may have changed since it chose its pages: a report that ticked off her last task,
    /// rows that were put back in another order. A page whose target has gone is left out as she moves on, as it was
    /// at the start; past the last page that is left, the help is done.
    /// </summary>
    private void Move(int way)
    {
        var current = _pages[_page];
        _pages.RemoveAll(page => page != current && !PopoversUI_PopoverMask.Shows(page.Popover.TargetObjName));
        var next = _pages.IndexOf(current) + way;
        if (next >= _pages.Count)
        {
            OnCloseClick();
            return;
        }
        ShowPage(next);
        var trigger = _pages[_page].Trigger;
        if (way > 0 && _pages.FindLastIndex(page => page.Trigger == trigger) == _page)
            trigger.RegisterSequencePlayed();
    }

    private void OnCloseClick()
    {
        foreach (var trigger in _triggers)
            trigger.RegisterSequencePlayed();
        Display(false);
    }
}
