namespace Pravu.UI;

/// <summary>Fills its text from the text tables; the object's name is the key.</summary>
public sealed class Auto_TextElement : Component
{
    private const float StartDelay = 0.1f;

    public event Action? OnTextUpdated;

    public void AddListener(Action action)
    {
        OnTextUpdated -= action;
        OnTextUpdated += action;
    }

    public void UpdateText()
    {
        Child<RichText>().Text = Texts.Get(Object.Name);
        OnTextUpdated?.Invoke();
    }

    protected override void OnStart() => After(Wait.Seconds(StartDelay), UpdateText);
}
