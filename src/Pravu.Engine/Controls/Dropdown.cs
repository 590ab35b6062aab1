namespace Pravu.Engine;

/// <summary>Shows one of its options, and a list of them all when clicked.</summary>
public class Dropdown : Selectable, IKeepsKeys
{
    private const int ListSortingOrder = 30_000;
    private const float Gap = 8;

    private SceneObject? _overlay;
    private int _value;

    /// <summary>Raised with the option's index when it changes, by a click or by code.</summary>
    public event Action<int>? ValueChanged;

    public RichText? Caption { get; set; }

    /// <summary>Holds a scroll view whose content lays itself out. Its height is the most that the list may take.</summary>
    public Node? ListTemplate { get; set; }

    /// <summary>Holds a button and a text, and optionally a "Chosen" mark.</summary>
    public Node? OptionTemplate { get; set; }

    /// <summary>New options start again at the first, without notice.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = [.. value];
            Close();
            SetWithoutNotify(0);
        }
    } = [];

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    public string SelectedText => Options.ElementAtOrDefault(Value) ?? "";

    /// <summary>False from <see cref="ClearChoice"/> until an option is chosen.</summary>
    public bool HasChoice => _value >= 0;
    public bool IsOpen => _overlay.IsAlive();

    /// <summary>Escape closes the open list, and nothing more.</summary>
    public bool KeepsKey(Key key) => key == Key.Escape && IsOpen;

    public void SetWithoutNotify(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = SelectedText;
    }

    /// <summary>
    /// Shows the prompt in place of an option, with none chosen, so that her first choice, the first option too, is
    /// a change that is raised.
    /// </summary>
    public void ClearChoice(string prompt)
    {
        _value = -1;
        Caption?.Text = prompt;
    }

    public void RemoveValueListeners() => ValueChanged = null;

    public void Close()
    {
        _overlay?.DestroyNow();
        _overlay = null;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !IsOpen && Options.Count > 0)
            Open();
    }

    protected override void OnUpdate()
    {
        if (IsOpen && (!IsInteractable || Keyboard.WasPressed(Key.Escape)))
            Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    // The list has a canvas of its own, so that nothing around the control clips or covers it.
    private void Open()
    {
        // Its options are one group: Up and Down move the ring between them and stop at either end.
        _overlay = new Node("Dropdown List", Blocker(), ListTemplate)
            .With<Canvas>(canvas => canvas.SortingOrder = ListSortingOrder)
            .With<FocusGroup>()
            .Build();
        var view = _overlay.Child<ScrollView>();
        var rows = Options.Select((_, index) => AddRow(index, view.Content)).ToList();
        Layout.Flush();
        Position(_overlay.Children[^1], view);
        var chosen = rows[Math.Max(Value, 0)];
        view.Reveal(chosen);
        // Opened by her keys, the ring starts on her choice. Left to find the row where it stood last, it took the one
        // that the longer rows above had moved there, and her Down and Return chose two below her choice.
        if (KeyFocus.Shows && HasChoice)
            KeyFocus.FocusOn(chosen.Child<Button>().Object);
    }

    private Node Blocker() =>
        new Node("Blocker")
            .Fill()
            .With<Image>(image => image.Color = Color.Clear)
            .With<EventTrigger>(trigger => trigger.Add(PointerEventType.PointerClick, _ => Close()));

    private SceneObject AddRow(int index, SceneObject content)
    {
        var row = OptionTemplate!.Build(content);
        row.Name = $"Item {index}";
        row.Child<RichText>().Text = Options[index];
        row.Find("Chosen")?.Active = index == Value;
        row.Child<Button>().Clicked += () =>
        {
            Close();
            Value = index;
        };
        return row;
    }

    private void Position(SceneObject list, ScrollView view)
    {
        var (control, screen) = (Object.WorldRect.Grow(Gap), Screen.CanvasRect.Grow(-Gap));
        var (below, above) = (control.Bottom - screen.Bottom, screen.Top - control.Top);
        var wanted = Math.Min(list.Height, list.Height - view.Viewport.Height + view.Content.Height);
        var opensDown = below >= wanted || below >= above;

        list.Pivot = opensDown ? Anchor.Top : Anchor.Bottom;
        list.Size = new(Math.Max(list.Width, Object.WorldRect.Width), Math.Min(wanted, opensDown ? below : above));
        list.AnchoredPosition = new(control.Center.X, opensDown ? control.Bottom : control.Top);
    }
}
