namespace Pravu.Lessons;

// Her Return on a part takes the part's marker away, or greys it with the rest while the reply is said: the ring then
// has nowhere to stand on the picture, and it waits. Once the picture takes presses again, it goes on to the next part
// that she can still pick, where her next Return answers again. It went by itself to "Show the names", where her next
// Return flipped the names.
public partial class Conversation_InteractiveDiagram
{
    /// <summary>The part that her ring stood on last, while the ring has gone nowhere else since.</summary>
    private SceneObject? _ringLeft;

    private void KeepHerRingOnTheParts()
    {
        if (Pointer.WentDown || DiagramEnded)
            _ringLeft = null;
        else if (KeyFocus.Shown is { } shown)
        {
            _ringLeft = DiagramButtons.Find(button => shown.IsWithin(button.Object))?.Object;
            // A wrong part stays on the picture, greyed, with the ring on it: once the picture takes presses again the
            // ring goes on as from a part that has gone, where it stayed and her next Tab went to "Show the names".
            if (_ringLeft is { } picked && TakesPresses && !IsLive(picked) && NextPartAfter(picked) is { } next)
                KeyFocus.FocusOn(next);
        }
        else if (_ringLeft is { } left && TakesPresses && NextPartAfter(left) is { } next)
            KeyFocus.FocusOn(next);
    }

    private bool IsLive(SceneObject part) => DiagramChoices.GetValueOrDefault(ChoiceOf(part));

    /// <summary>The first part after this one, going round, that she can still pick and press now.</summary>
    private SceneObject? NextPartAfter(SceneObject left)
    {
        var at = DiagramButtons.FindIndex(button => button.Object == left);
        for (var step = 1; step <= DiagramButtons.Count; step++)
        {
            var button = DiagramButtons[(at + step) % DiagramButtons.Count];
            if (
                button.Object.IsActiveInHierarchy
                && button.IsInteractable
                && DiagramChoices.GetValueOrDefault(ChoiceOf(button.Object))
            )
                return button.Object;
        }
        return null;
    }
}
