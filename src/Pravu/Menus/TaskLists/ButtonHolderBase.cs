namespace Pravu.Menus;

/// <summary>A scrolling list of activity rows, which a search bar can filter.</summary>
public class ButtonHolderBase : Component
{
    public ScrollView ScrollRectView => field ??= Child<ScrollView>();
    public ActivitySearchBar? ActivitySearchBar => field ??= Find<ActivitySearchBar>(includeInactive: true);
    public RichText? NoButtonSearchFoundText =>
        field ??= Find<RichText>("NoButtonSearchFoundText", includeInactive: true);

    /// <summary>The rows on show, those of open folders included.</summary>
    public List<ActivityBaseButton> ActiveButtonList => ScrollRectView.Content.FindAll<ActivityBaseButton>();
    public List<ActivityBaseButton> AllButtonList =>
        ScrollRectView.Content.FindAll<ActivityBaseButton>(includeInactive: true);
    public bool AnyActiveButton => ScrollRectView.Content.Find<ActivityBaseButton>() is not null;

    /// <summary>A search bar above a list. It takes the height that it is given.</summary>
    public static Node Build<T>(string name = "ButtonHolder", bool searchable = true)
        where T : ButtonHolderBase, new() =>
        Kit.Column(
                name,
                searchable ? ActivitySearchBar.Build() : null,
                Kit.Body("NoButtonSearchFoundText").Muted().Centered().Inactive(),
                // The padding keeps the first and the last row's frames clear of the view's edge.
                Kit.ScrollList("Rows").Spaced(12).Padded(Edges.Symmetric(0, 2)).Grows()
            )
            .Spaced(14)
            .KeepsHeight()
            .With<T>();

    public virtual void TextChanged(string text)
    {
        foreach (var row in AllButtonList.Where(row => text == "" || !row.IsChild))
            row.Object.Active = Matches(row, text);
        CheckToShowNoSearchFoundText();
        ScrollToTop();
    }

    public void CheckToShowNoSearchFoundText() =>
        NoButtonSearchFoundText?.Object.Active =
            ActivitySearchBar?.GetInputString is { Length: > 0 } && !AnyActiveButton;

    public void ChangeNoSearchFoundText(string text) => NoButtonSearchFoundText?.Text = text;

    public void ClearSearch() => ActivitySearchBar?.RemoveAllText();

    public void ScrollToTop() => ScrollRectView.VerticalPosition = 1;

    /// <summary>Lays the rows out now, rather than at the end of the frame.</summary>
    public virtual void ResizeView() => Layout.Flush();

    /// <summary>The list has moved, or its length has changed.</summary>
    public virtual void ScrollBarValueChange(Vector2 position) { }

    protected static bool Matches(ActivityBaseButton row, string text) =>
        SearchText.Finds(Utilities.StripFormatting(row.ActivityVisibleName)!.ReplaceLineEndings(" "), text);

    protected override void OnCreate()
    {
        ScrollRectView.ValueChanged += ScrollBarValueChange;
        ActivitySearchBar?.OnTextChanged += TextChanged;
    }
}
