namespace Pravu.Lessons;

/// <summary>
/// The chat feed's scroll view: reading back pauses the conversation. Dragging towards older lines does, and so
/// does the wheel while the feed is not at its newest line.
/// </summary>
public sealed class ScrollRect_Conversation : ScrollView
{
    private float _lastValue;

    // The lines keep the scrollbar's room from the first, so that none of them moves when the bar comes.
    public ScrollRect_Conversation() => KeepsVerticalScrollbarRoom = true;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _lastValue = pointer.Position.Y;
        base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        // The pointer going down the screen pulls older lines into view.
        if (pointer.Position.Y < _lastValue)
            Pause();
        _lastValue = pointer.Position.Y;
        base.OnDrag(pointer);
    }

    public override void OnWheel(PointerEvent pointer)
    {
        if (pointer.Wheel != Vector2.Zero && VerticalPosition > 0)
            Pause();
        base.OnWheel(pointer);
    }

    /// <summary>For a template that binds a press of the feed.</summary>
    public void OnPointerDown() => Pause();

    /// <summary>For a template that binds a scroll of the feed.</summary>
    public void OnScroll() => Pause();

    private static void Pause() => LessonRoutine.Instance?.PauseConversation();
}
