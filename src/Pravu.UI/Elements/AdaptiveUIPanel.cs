namespace Pravu.UI;

/// <summary>A panel that reaches its parts by name. A missing part is reported, and the operation is skipped.</summary>
public class AdaptiveUIPanel : UIElement
{
    private readonly ChildCache _children = new();

    public T? GetChild<T>(string objectName)
        where T : SceneItem
    {
        // An active part wins over an inactive namesake.
        var child =
            _children.Get<T>(objectName)
            ?? _children.Keep(objectName, Find<T>(objectName) ?? Find<T>(objectName, includeInactive: true));
        if (child is null)
            Diagnostics.Miss(
                MissKind.Child,
                $"{Object.Name}/{objectName}",
                $"there was not a {typeof(T).Name} object with the name: {objectName}"
            );
        return child;
    }

    /// <summary>Whether that part has been asked for and found before.</summary>
    public bool DoesChildExist<T>(string objectName)
        where T : SceneItem => _children.Get<T>(objectName) is not null;

    public void SetText(string objectName, string newText) => GetChild<RichText>(objectName)?.Text = newText;

    /// <summary>Sets a text and shrinks it until it fits, but never below what can be read.</summary>
    public void SetTextMaxHeight(string objectName, string newText, float maxHeight, float? startingFontSize = null)
    {
        if (GetChild<RichText>(objectName) is not { } text)
            return;

        text.Text = newText;
        text.FontSize = startingFontSize ?? text.FontSize;
        while (text.FontSize - 1 >= Theme.SmallestText && text.MeasureHeight(newText) > maxHeight)
            text.FontSize--;
    }

    public void SetButtonText(string objectName, string newText) => GetChild<ButtonPanel>(objectName)?.SetText(newText);

    /// <summary>Makes this the button's only click action.</summary>
    public void SetButtonDelegate(string objectName, Action pressAction) =>
        GetChild<ButtonPanel>(objectName)?.SetPressActions(pressAction);

    public void SetButtonDelegateAndText(string objectName, string newText, Action pressAction)
    {
        SetButtonDelegate(objectName, pressAction);
        SetButtonText(objectName, newText);
    }

    public void ClearButtonDelegates(string objectName)
    {
        var button = GetChild<ButtonPanel>(objectName);
        button?.ClearPreviousDelegates();
        button?.RemoveAllPressActions();
    }

    public void DisplayButton(string objectName, bool display) => GetChild<ButtonPanel>(objectName)?.Display(display);

    public void EnableButton(string objectName, bool enable) => GetChild<ButtonPanel>(objectName)?.EnableButton(enable);

    public void AddImage(string objectName, string newSpriteName) =>
        GetChild<UIImageHelper>(objectName)?.LoadSprite(newSpriteName);
}
