namespace Pravu.Lessons;

// A card that she presses on comes into the chat where it will stand: a talk's end card and a quiz's results wait
// unseen while the chat scrolls to make room for them, rather than rising from the chat's foot under her pointer.
public sealed partial class LessonRoutine
{
    private readonly List<UIElement> _comingIn = [];

    /// <summary>Keeps <paramref name="item"/> out of sight until the chat has landed, and then shows it.</summary>
    private void ShowOnceLanded(UIElement? item)
    {
        if (item is null)
            return;
        item.Display(false, playSounds: false);
        if (!_comingIn.Contains(item))
            _comingIn.Add(item);
    }

    private void ShowWhatLanded()
    {
        if (_comingIn.Count == 0)
            return;
        var landed = _comingIn.ToList();
        _comingIn.Clear();
        foreach (var item in landed.Where(item => item.IsAlive()))
            item.Display(true);
    }
}
