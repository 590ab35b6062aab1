namespace Pravu.UI;

/// <summary>The canvas that owns a scene's screens. It makes each from its template when it is first asked for.</summary>
public sealed partial class AdaptiveHUDCamera : Component
{
    private static AdaptiveHUDCamera? s_instance;

    private readonly ChildCache _children = new();

    public static AdaptiveHUDCamera Instance =>
        s_instance.Alive() ?? Templates.Instantiate<AdaptiveHUDCamera>(nameof(AdaptiveHUDCamera))!;

    public SceneObject BackgroundLayer => field ??= Child("BackgroundLayer");
    public SceneObject ForegroundLayer => field ??= Child("ForegroundLayer");
    public SceneObject HighestLayer => field ??= Child("HighestInputLayer");
    public Vector2 CanvasSize => Object.Size;

    /// <summary>
    /// The screen of this name: the one handed out before, one already in the HUD, or a new one, built from
    /// <paramref name="described"/> where its template was described in an earlier frame.
    /// </summary>
    public T? GetChild<T>(string objectName, Node? described = null)
        where T : Component =>
        _children.Get<T>(objectName)
        ?? _children.Keep(
            objectName,
            _children.GetAny<T>(objectName) ?? Find<T>(objectName) ?? Make<T>(objectName, described)
        );

    /// <summary>
    /// Brings a dialog that is one of the HUD's screens to the front of the highest layer as it opens, so that it lies
    /// above whichever page opened it. One that is part of a page goes with its page.
    /// </summary>
    public static void OpenAboveAll(UIElement dialog)
    {
        if (s_instance.Alive() is not { } hud || dialog.Object.Parent?.Parent != hud.Object)
            return;
        if (dialog.Object.Parent != hud.HighestLayer)
            dialog.Object.SetParent(hud.HighestLayer);
        dialog.Object.BringToFront();
    }

    /// <summary>Whether it has been handed out as a <typeparamref name="T"/>. Nothing is searched or made.</summary>
    public bool DoesChildExist<T>(string objectName)
        where T : Component => Existing<T>(objectName) is not null;

    /// <summary>The screen if it has been handed out as a <typeparamref name="T"/>. Nothing is searched or made.</summary>
    public T? Existing<T>(string objectName)
        where T : Component => _children.Get<T>(objectName);

    /// <summary>Forgets the screen and leaves its object alone.</summary>
    public void RemoveChild<T>(string objectName) => _children.Remove(typeof(T), objectName);

    public void DismissAll()
    {
        foreach (var element in _children.Living.OfType<UIElement>().ToList())
            element.Display(false);
    }

    public void DisplayElement(string elementName, bool show) => Existing<UIElement>(elementName)?.Display(show);

    public void DismissElement(string elementName) => Existing<UIElement>(elementName)?.Dismiss();

    /// <summary>A button that is hidden, or was never asked for, is left alone.</summary>
    public void EnableButton(string buttonName, bool enable)
    {
        if (Existing<ButtonPanel>(buttonName) is { Showing: true } button)
            button.EnableButton(enable);
    }

    public ButtonPanel? GetButton(string buttonName) => GetChild<ButtonPanel>(buttonName);

    public void SetAndDisplayText(string textName, string displayText)
    {
        var panel = GetChild<TextPanel>(textName);
        panel?.SetText(displayText);
        panel?.Display(true);
    }

    public void SetAndDisplayButton(string buttonName, string displayText)
    {
        var button = GetButton(buttonName);
        button?.SetText(displayText);
        button?.Display(true);
    }

    /// <summary>For a scene that starts with screens of its own; add them to a layer with <see cref="Node.Part"/>.</summary>
    [Template(nameof(AdaptiveHUDCamera))]
    public static Node Build() =>
        Kit.Layer(
                nameof(AdaptiveHUDCamera),
                Depth.Hud,
                new Node("BackgroundLayer").Fill(),
                new Node("ForegroundLayer").Fill(),
                new Node("HighestInputLayer").Fill()
            )
            // Registered before any creation hook runs, so that a scene's own HUD is the one that its hooks find.
            .With<AdaptiveHUDCamera>(hud => s_instance = s_instance.Alive() ?? hud);

    protected override void OnCreate()
    {
        if (s_instance == this)
            return;
        Log.Info("Tried to instantiate a new HUDCamera of the type already instantiated. Destroying this object.");
        Object.DestroyNow();
    }

    // A dialog that the table does not place would open under the pages of the highest layer.
    private T? Make<T>(string template, Node? described)
        where T : Component
    {
        var layer = LayerFor(template);
        var made = described is null
            ? Templates.Instantiate<T>(template, layer)
            : described.Instantiate(layer).Get<T>();
        if (made?.Object.Parent == ForegroundLayer && made.Object.Children.Any(child => child.Name == "Scrim"))
            made.Object.SetParent(HighestLayer);
        return made;
    }

    private SceneObject LayerFor(string template) =>
        s_backgroundScreens.Contains(template) ? BackgroundLayer
        : s_highestScreens.Contains(template) ? HighestLayer
        : ForegroundLayer;
}
