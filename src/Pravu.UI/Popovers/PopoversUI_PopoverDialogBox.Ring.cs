namespace Pravu.UI;

// Where the ring stands while a tip is in front.
public sealed partial class PopoversUI_PopoverDialogBox
{
    /// <summary>A page has come whose way on has not yet had the ring.</summary>
    private bool _ringDue;

    /// <summary>
    /// A tip that comes in front while she uses the keys takes the ring onto its own way on, as soon as it can be
    /// pressed: left on Rest behind the tip, the ring had her next Return open the rest menu instead of closing it.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_ringDue)
            return;
        var forward = (DoneButton.IsVisible ? DoneButton : NextButton).Button.Object;
        if (!forward.IsActiveInHierarchy || !KeyFocus.IsControl(forward) || !KeyFocus.IsReached(forward))
            return;
        _ringDue = false;
        if (KeyFocus.Shown is { } ring && !ring.IsWithin(Object))
            Pointer.Selected = forward;
    }
}
