namespace Pravu.Menus;

/// <summary>
/// The arrow and the rows of a folder, on the same object as the folder's own row. With the ring on the row, Right opens
/// the folder and Left closes it, as the arrow does, since the arrow is no stop of Tab; Up and Down move along the rows.
/// </summary>
public sealed class RowFolder : Component, IKeepsKeys
{
    public Button ArrowButton => field ??= Child<Button>("ArrowButton");
    public SceneObject Content => field ??= Child("SubActivities");
    public bool IsOpen { get; private set; }

    /// <summary>Keeps it open through the next change of selection.</summary>
    public bool SelectedFromChild { get; set; }

    /// <summary>Also those that a search has hidden.</summary>
    public IEnumerable<ActivityBaseButton> Rows => Content.Children.Select(row => row.Get<ActivityBaseButton>()!);

    public static Node Build(Node head) =>
        Kit.Column(
                "Folder",
                head.Named("Head"),
                Kit.Column("SubActivities").Spaced(8).Padded(new(44, 0, 0, 6)).Inactive()
            )
            .Spaced(8)
            .With<RowFolder>();

    /// <summary>
    /// The row's own press opens and closes the folder too, so the arrow is the pointer's wider mark and no stop of
    /// Tab of its own.
    /// </summary>
    public static Node Arrow() => Kit.PlainIconButton("ArrowButton", "ChevronDown").With<TabPasses>();

    public void Expand(bool open)
    {
        IsOpen = open;
        Content.Active = open && Content.Children.Count > 0;
        ArrowButton.Child("Icon").Angle = open ? 180 : 0;
    }

    public void FollowSelection(bool isSelected)
    {
        if (!SelectedFromChild)
            Expand(isSelected);
        SelectedFromChild = false;
    }

    protected override void OnCreate() => ArrowButton.Clicked += () => Expand(!IsOpen);

    private bool IsRinged => KeyFocus.Shown is { } shown && shown.IsWithin(Child("Head")) && !shown.IsWithin(Content);

    /// <summary>Right on a closed folder with rows, and Left on an open one: other arrows move along the rows.</summary>
    public bool KeepsKey(Key key) =>
        IsRinged && (key == Key.Right && !IsOpen && Content.Children.Count > 0 || key == Key.Left && IsOpen);

    protected override void OnUpdate()
    {
        foreach (var key in (Key[])[Key.Right, Key.Left])
        {
            if (Keyboard.WasPressed(key) && KeepsKey(key))
            {
                Keyboard.Take(key);
                Expand(key == Key.Right);
            }
        }
    }
}
