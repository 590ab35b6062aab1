namespace Pravu.Lessons;

// The chat's lines scroll up as each new line comes in, and a button among them goes up with them. While they move,
// nothing in the chat takes a press: a press aimed at a button lands on it once it stands still again, never on what
// slid under her pointer.
public sealed partial class LessonRoutine
{
    private readonly List<Tween> _chatMotion = [];
    private (SceneObject Line, float Top)? _watchedLine;

    /// <summary>A scroll or growth of the chat: its lines take no press until it has landed.</summary>
    private Tween MovesTheChat(Tween motion)
    {
        _chatMotion.Add(motion);
        ChatPresses(false);
        return motion;
    }

    /// <summary>Each frame: the chat takes presses again once it has stood still for a frame.</summary>
    private void HoldPressesWhileTheChatMoves()
    {
        _chatMotion.RemoveAll(motion => motion.IsDone);
        // Lines also move without a scroll of ours, as a bubble takes its size: the newest line tells.
        var newest = FeedLines().LastOrDefault();
        var moved =
            _watchedLine is { } watched
            && watched.Line == newest
            && MathF.Abs(watched.Line.WorldRect.Top - watched.Top) >= 0.5f;
        _watchedLine = newest is null ? null : (newest, newest.WorldRect.Top);
        ChatPresses(_chatMotion.Count == 0 && !moved);
    }

    private void ChatPresses(bool taken)
    {
        if (ChatContent is { } content && content.GetOrAdd<CanvasGroup>() is { } group && group.Interactable != taken)
            group.Interactable = taken;
    }
}
