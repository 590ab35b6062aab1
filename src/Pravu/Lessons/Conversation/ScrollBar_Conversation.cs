namespace Pravu.Lessons;

/// <summary>The chat feed's scroll bar: taking hold of it pauses the conversation.</summary>
public sealed class ScrollBar_Conversation : Scrollbar
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        LessonRoutine.Instance?.PauseConversation();
        base.OnPointerDown(pointer);
    }
}
