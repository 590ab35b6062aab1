/*
 * Gathers changed texts from the static RichText event during a frame, then fits those that
 * overflow in one pass at late update. While Active is false nothing is gathered, and switching
 * off through ToggleActive also drops the texts already waiting.
 */
namespace Pravu.UI;

/// <summary>Shrinks every text of the scene whose new content would overflow its box. It never enlarges one.</summary>
public sealed class AutoSizeAllText : Component
{
    /// <summary>
    /// A set, so a text changed several times in a frame is fitted once.
    /// </summary>
    private readonly HashSet<RichText> _waiting = [];

    private static readonly WeakInstance<AutoSizeAllText> s_instance = new();

    public static AutoSizeAllText? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public bool Active { get; set; } = true;

    public void ToggleActive(bool value)
    {
        Active = value;
        if (!value)
            _waiting.Clear();
    }

    protected override void OnCreate()
    {
        Instance = this;
        RichText.AnyTextChanged += Enqueue;
        if (Scenes.Find<RichText>() is { } first)
            Enqueue(first);
    }

    protected override void OnLateUpdate()
    {
        if (_waiting.Count == 0)
            return;

        // Overflows needs the boxes laid out for the new content.
        Layout.Flush();
        foreach (var text in _waiting.Where(text => text.IsAlive() && text.Overflows))
            text.FitFontSize(0, text.FontSize);
        _waiting.Clear();
    }

    protected override void OnDestroy() => RichText.AnyTextChanged -= Enqueue;

    private void Enqueue(RichText text)
    {
        if (Active)
            _waiting.Add(text);
    }
}
