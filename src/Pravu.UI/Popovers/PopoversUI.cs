namespace Pravu.UI;

/// <summary>Shows sequences of guided help as one series of pages: the HUD's "Popovers".</summary>
public sealed class PopoversUI : UIElement
{
    private static PopoversUI? s_running;

    private IReadOnlyList<PopoverTriggerInfo> _triggers = [];
    private List<(PopoverInfo Popover, PopoverTriggerInfo Trigger)> _pages = [];
    private int _page;

    /// <summary>While set, scripts and lessons pause and lists ignore the wheel.</summary>
    public static bool IsRunningSequence => s_running.Alive() is { Showing: true };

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
        var pages = triggers
            .SelectMany(trigger => trigger.SequenceInfo.ActivePopovers, (trigger, popover) => (popover, trigger))
            .ToList();
        if (pages.Count == 0)
            yield break;

        (_triggers, _pages, s_running) = (triggers, pages, this);
        PopoverDialogBox.Init(PopoverMask, () => ShowPage(_page - 1), OnNextClick, OnCloseClick);
        ShowPage(0);
        Display(true);
        while (Showing)
        {
            // The target may still be settling, and the window may be resized.
            PopoverMask.FollowTarget();
            PopoverDialogBox.Align();
            yield return Wait.Frame;
        }
    }

    private void ShowPage(int page)
    {
        _page = Math.Clamp(page, 0, _pages.Count - 1);
        var popover = _pages[_page].Popover;
        PopoverMask.LockMaskOnTarget(popover.TargetObjName);
        PopoverDialogBox.Refresh(popover.MessageParam, _page, _pages.Count, popover.AlignmentSide);
    }

    private void OnNextClick()
    {
        ShowPage(_page + 1);
        var trigger = _pages[_page].Trigger;
        if (_pages.FindLastIndex(page => page.Trigger == trigger) == _page)
            trigger.RegisterSequencePlayed();
    }

    private void OnCloseClick()
    {
        foreach (var trigger in _triggers)
            trigger.RegisterSequencePlayed();
        Display(false);
    }
}
