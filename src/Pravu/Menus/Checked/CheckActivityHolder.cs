using Pravu.Records;

namespace Pravu.Menus;

/// <summary>Shows the chosen activities one at a time, with arrows to slide between them.</summary>
public sealed class CheckActivityHolder : Component
{
    private const float ArrowRoom = 84;
    private const float StripHeight = 104;

    // A name with a note under it, over as many as three lines of it in Spanish beside the arrows.
    private const float NotedStripHeight = 170;
    private const float SlideSpeed = 2;

    private RoutineHandle? _slide;

    // The parts of one lesson ticked whole are told as parts, so that "1 of 2" is not read as two lessons.
    private bool _areOneLessonsParts;

    public int ActivityIndex { get; private set; }
    public int CheckedActivityCount { get; private set; }
    public RichText NumTitle => field ??= Child<RichText>("NumTitle");
    public RichText Position => field ??= Child<RichText>("Position");
    public ScrollView CheckedActivityView => field ??= Child<ScrollView>();
    public Button LeftArrowButton => field ??= Child<Button>("LeftArrow");
    public Button RightArrowButton => field ??= Child<Button>("RightArrow");
    public float NormalizedTargetPosition => ActivityIndex / Math.Max(1f, CheckedActivityCount - 1);

    public static Node Build()
    {
        var view = new Node("Viewport", new Node("Content").DockLeft(0))
            .Fill(Edges.Symmetric(ArrowRoom, 0))
            .With<Mask>();
        var strip = Kit.Panel(
                "Strip",
                Theme.Ground,
                view,
                Arrow("LeftArrow", "ChevronLeft", Anchor.Left),
                Arrow("RightArrow", "ChevronRight", Anchor.Right)
            )
            .Tall(StripHeight)
            .With<ScrollView>(scroll => scroll.Vertical = false);
        // With more than one, she is told which she is looking at, so that the first is not taken for all.
        var position = Kit.Caption("Position").Centered().Muted().Inactive();
        return Kit.Column(nameof(CheckActivityHolder), Kit.Label("NumTitle").Inactive(), strip, position)
            .Spaced(8)
            .With<CheckActivityHolder>();

        static Node Arrow(string name, string icon, Vector2 side) => Kit.PlainIconButton(name, icon).Pin(side, 8);
    }

    public void Setup(List<ActivityInfo> checkedActivity, bool showTitle)
    {
        _slide?.Stop();
        (ActivityIndex, CheckedActivityCount) = (0, checkedActivity.Count);
        _areOneLessonsParts = CheckedActivityCount > 1 && CheckedActivity.Counted(checkedActivity) == 1;
        Object.Active = CheckedActivityCount > 0;
        if (!Object.Active)
            return;

        NumTitle.Object.Active = showTitle;
        if (showTitle)
            SetTitle(CheckedActivity.Counted(checkedActivity), checkedActivity[0].ActivityType);
        Fill(checkedActivity);
        var strip = Child("Strip");
        strip.Height = checkedActivity.Exists(activity => CheckedActivity.NoteOf(activity) is not null)
            ? NotedStripHeight
            : StripHeight;
        strip.Get<LayoutElement>()!.PreferredHeight = strip.Height;
        // One entry has no arrows beside it, and takes their room.
        CheckedActivityView.Viewport.Fill(Edges.Symmetric(CheckedActivityCount > 1 ? ArrowRoom : 0, 0));
        CheckedActivityView.Horizontal = CheckedActivityCount > 1;
        UpdateArrows();
    }

    public void SetTitle(int count, ActivityTypes type) =>
        NumTitle.Text = CheckedActivity.CountTitle(ActivityTypeHelper.KeyWord(type), count);

    public void LeftArrowDelegate() => SlideTo(ActivityIndex - 1);

    public void RightArrowDelegate() => SlideTo(ActivityIndex + 1);

    public void UpdateArrows()
    {
        LeftArrowButton.Object.Active = ActivityIndex > 0;
        RightArrowButton.Object.Active = ActivityIndex < CheckedActivityCount - 1;
        Position.Object.Active = CheckedActivityCount > 1;
        Position.Text = string.Format(
            Texts.Get(_areOneLessonsParts ? "activity_detail_check_part_position" : "activity_detail_check_position"),
            ActivityIndex + 1,
            CheckedActivityCount
        );
    }

    protected override void OnCreate()
    {
        LeftArrowButton.Clicked += LeftArrowDelegate;
        RightArrowButton.Clicked += RightArrowDelegate;
        CheckedActivityView.ValueChanged += FollowDrag;
    }

    // By anchors, so that each entry is as wide as the view whenever that is laid out.
    private void Fill(List<ActivityInfo> activities)
    {
        var (content, share) = (CheckedActivityView.Content, 1f / activities.Count);
        content.DestroyChildren();
        content.Fill();
        content.SetAnchors(Vector2.Zero, new(activities.Count, 1));
        foreach (var (index, activity) in activities.Index())
            CheckedActivity
                .Build()
                .KeepsHeight()
                .Span(index * share, 0, (index + 1) * share, 1)
                .Instantiate<CheckedActivity>(content)
                .Show(activity);
    }

    private bool IsArrow(SceneObject item) => item == LeftArrowButton.Object || item == RightArrowButton.Object;

    private void FollowDrag(Vector2 position)
    {
        if (_slide is { IsDone: false })
            return;
        ActivityIndex = (int)MathF.Round(Math.Clamp(position.X, 0, 1) * Math.Max(0, CheckedActivityCount - 1));
        UpdateArrows();
    }

    private void SlideTo(int index)
    {
        var ringed = KeyFocus.Shown;
        ActivityIndex = Math.Clamp(index, 0, CheckedActivityCount - 1);
        UpdateArrows();
        // At either end the arrow that her key pressed goes: the ring goes to the arrow back, not out of her sight.
        var other = ringed == LeftArrowButton.Object ? RightArrowButton : LeftArrowButton;
        if (ringed is { IsActiveInHierarchy: false } && IsArrow(ringed) && other.Object.IsActiveInHierarchy)
            KeyFocus.FocusOn(other.Object);
        _slide?.Stop();
        _slide = Run(LerpViewRoutine());
    }

    private Routine LerpViewRoutine()
    {
        for (var progress = 0f; progress < 1; )
        {
            progress = Math.Min(1, progress + SlideSpeed * Time.Delta);
            CheckedActivityView.HorizontalPosition = float.Lerp(
                CheckedActivityView.HorizontalPosition,
                NormalizedTargetPosition,
                progress
            );
            yield return Wait.Frame;
        }
    }
}
