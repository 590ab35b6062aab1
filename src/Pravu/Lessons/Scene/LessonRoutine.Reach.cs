namespace Pravu.Lessons;

// A patient who is slow with the mouse loses a button that the chat scrolls away as she reaches it. While her pointer
// rests on a line with buttons that she moved it onto herself, the next line waits for her, for a while, and for as
// long as she aims at one of its buttons: a line that only scrolls under a still pointer holds nothing.
public sealed partial class LessonRoutine
{
    /// <summary>The longest that a line waits for her while her pointer rests on it beside its buttons.</summary>
    public const float ReachSeconds = 20;

    private Vector2 _pointerWas;
    private Bubble_ACP? _reachedFor;

    /// <summary>Her pointer rests on a line of the chat with buttons, where she moved it herself.</summary>
    public bool SheReachesForAButton =>
        _reachedFor.Alive() is { } line && BubbleUnderThePointer() == line && line.ContentButtons.Any(IsLive);

    /// <summary>Her pointer, which she moved there, is on a live button of a line of the chat.</summary>
    public bool SheAimsAtAButton =>
        SheReachesForAButton
        && _reachedFor!.ContentButtons.Any(button =>
            IsLive(button) && button.Object.WorldRect.Contains(Pointer.Position)
        );

    /// <summary>
    /// Holds a new line while she reaches for a button: beside it for at most <see cref="ReachSeconds"/>, on it for as
    /// long as she stays.
    /// </summary>
    public Routine WaitWhileSheReachesForAButton()
    {
        var until = Time.Now + ReachSeconds;
        yield return Wait.While(() => SheAimsAtAButton || SheReachesForAButton && Time.Now < until);
    }

    private void WatchThePointer()
    {
        if (Pointer.Position == _pointerWas)
            return;
        _pointerWas = Pointer.Position;
        _reachedFor = BubbleUnderThePointer();
    }

    private Bubble_ACP? BubbleUnderThePointer()
    {
        if (ChatContent is not { } content || ContentPopupIsShowing || RestMenuShowing)
            return null;
        for (var at = Pointer.Hovered; at is not null && at != content; at = at.Parent)
        {
            if (at.Get<Bubble_ACP>() is { } line)
                return line;
        }
        return null;
    }

    private static bool IsLive(ButtonPanel button) => button.Showing && button.IsInteractable;
}
