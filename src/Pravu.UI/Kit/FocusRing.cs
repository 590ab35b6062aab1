namespace Pravu.UI;

/// <summary>
/// The mark around the control that has the keyboard's focus: a dark ring between two white ones, so that it stands out
/// on any page, card or fill. It lies above the screen of its control, under words that keep it off, and hides while
/// its control is under a dialog or while open wheels keep the keys, unless Tab has brought her to their OK. It is cut
/// where its control's list cuts the control, never drawn over the header above the list.
/// </summary>
public sealed class FocusRing : Component
{
    /// <summary>Above the screen of its control, as a loading screen that lies over every other.</summary>
    private Canvas Layer => field ??= Get<Canvas>()!;

    /// <summary>How far the ring lies outside its control: a white gap, the dark ring, and a white edge.</summary>
    private const float Gap = 4;

    private const float Width = Theme.FocusWidth;
    private const float Edge = 4;

    /// <summary>How far the whole mark reaches beyond its control.</summary>
    public const float Reach = Gap + Width + Edge;

    /// <summary>How far into its row the ring reaches, where it lies within the row.</summary>
    public const float WithinRow = Width;

    private SceneObject Outline => field ??= Child("Outline");

    /// <summary>Where the ring may be drawn: the view of its control's list, along the way that the list scrolls.</summary>
    private SceneObject View => field ??= Child("View");

    public static SceneObject Make()
    {
        var root = new SceneObject(nameof(FocusRing)) { Persists = true };
        root.Add<Canvas>().SortingOrder = Depth.FocusRing;
        var view = new SceneObject("View", root);
        view.Add<Clipper>();
        var outline = Ring("Outline", view, Gap + Width + Edge, Theme.Paper, Gap + Width + Edge);
        Ring("Ring", outline, Gap + Width, Theme.Ink, Width).Fill(new Edges(Edge, Edge, Edge, Edge));
        root.Add<FocusRing>();
        return root;
    }

    protected override void OnLateUpdate()
    {
        var target = KeyFocus.Shown;
        var area = target is null ? default : AroundClearOfOthers(target);
        var order = target is null ? Depth.FocusRing : Math.Max(Depth.FocusRing, Canvas.OrderOf(target) + 1);
        // A greyed control is never ringed, as a Continue that waits for her answer: the ring shows again once it can
        // be pressed, or where it goes on to.
        var shows =
            target is { IsActiveInHierarchy: true }
            && KeyFocus.IsControl(target)
            && KeyFocus.IsReached(target)
            && !KeysKeptElsewhere()
            && !KeepsRingOff.Covers(target, area, order);
        Outline.Active = shows;
        KeyFocus.RingDrawn(shows ? target : null);
        if (!shows)
            return;
        Layer.SortingOrder = order;
        var view = ViewOf(target!, area);
        (View.AnchoredPosition, View.Size) = (view.Center, view.Size);
        Outline.AnchoredPosition = area.Center - view.Center;
        Outline.Size = area.Size;
        FitWithin(target!, area);
    }

    /// <summary>
    /// Where the ring lies within its control's row, as between scale rows that touch, its white edges are left out
    /// and the dark ring lies at the row's edge: the row keeps room within it for its chosen band, whole and clear of
    /// the ring. With the white gap inside the ring, the band was cut by the ring or so thin that its edge crossed the
    /// words.
    /// </summary>
    private void FitWithin(SceneObject target, Rect area)
    {
        var control = Drawn(target);
        var within = area.Top < control.Top + Gap + Edge || area.Bottom > control.Bottom - Gap - Edge;
        if (within == _within)
            return;
        _within = within;
        Outline.Get<Image>()!.Enabled = !within;
        DarkRing.Fill(within ? default : new Edges(Edge, Edge, Edge, Edge));
    }

    private bool _within;

    private SceneObject DarkRing => field ??= Outline.Child("Ring");

    /// <summary>
    /// The ring's area as last worked out, for its control where the control stood, and when: looked at again a few
    /// times a second, as the controls around it come and go.
    /// </summary>
    private (SceneObject? Target, Rect Drawn, Rect Area, double At) _around;

    private const double AroundFor = 0.2;

    private const float Touching = 0.01f;

    /// <summary>
    /// Around the control, above and below as far as it reaches, or half the way to another control there where that is
    /// less, as between answers one above the other, and never over words above or below that are not its own, as a
    /// question's second line over its first answer. Rows that touch, as the steps of a symptom scale, leave the ring
    /// no room between them: it then lies within its row, which keeps its circle clear of it. Its sides keep the whole
    /// reach, as does a control with none close above or below, as a tab in its bar.
    /// </summary>
    private Rect AroundClearOfOthers(SceneObject target)
    {
        var drawn = Drawn(target);
        if (_around.Target == target && _around.Drawn == drawn && Time.Now - _around.At < AroundFor)
            return _around.Area;
        var (top, bottom) = (Reach, Reach);
        foreach (var other in KeyFocus.Reachable())
        {
            if (other == target || other.IsWithin(target) || target.IsWithin(other))
                continue;
            var near = other.WorldRect;
            if (near.Left >= drawn.Right || near.Right <= drawn.Left)
                continue;
            // Rows that touch may part by a rounding, as a drop-down's options of one and two lines below each other.
            if (near.Bottom >= drawn.Top - Touching)
                top = MathF.Min(top, MathF.Max(0, near.Bottom - drawn.Top) / 2);
            else if (near.Top <= drawn.Bottom + Touching)
                bottom = MathF.Min(bottom, MathF.Max(0, drawn.Bottom - near.Top) / 2);
        }
        foreach (var words in WordsBeside(target))
        {
            var near = words.Object.WorldRect;
            if (near.Left >= drawn.Right + Reach || near.Right <= drawn.Left - Reach)
                continue;
            if (near.Bottom >= drawn.Top)
                top = MathF.Min(top, MathF.Max(0, near.Bottom - drawn.Top));
            else if (near.Top <= drawn.Bottom)
                bottom = MathF.Min(bottom, MathF.Max(0, drawn.Bottom - near.Top));
        }
        // A row of a list whose ring must come within it above or below has it as far out on every side, so that it
        // stands even around the row: in an open drop-down it reached past the row's sides, over the list's edge and
        // its scrollbar.
        var tight = MathF.Min(top, bottom);
        var even = tight < Gap + Edge && IsInAList(target);
        var sides = even ? tight : Reach;
        if (even)
            (top, bottom) = (tight, tight);
        var area = new Rect(new(drawn.Left - sides, drawn.Bottom - bottom), new(drawn.Right + sides, drawn.Top + top));
        _around = (target, drawn, area, Time.Now);
        return area;
    }

    private static bool IsInAList(SceneObject target) =>
        target.Parent?.FindInParents<ScrollView>() is { } list && target.IsWithin(list.Content);

    /// <summary>The words shown on the control's own screen that are not part of it.</summary>
    private static IEnumerable<RichText> WordsBeside(SceneObject target)
    {
        var root = target;
        while (root.Parent is { } above)
            root = above;
        var layer = Canvas.OrderOf(target);
        return root.FindAll<RichText>()
            .Where(words =>
                words.IsActiveAndEnabled
                && Canvas.OrderOf(words.Object) == layer
                && words.Alpha > 0
                // The words of a screen that has faded out, as the set's plan under its Finish, are not there to keep
                // the ring off: it stood on the button's top edge, and reached below it alone.
                && CanvasGroup.AlphaAt(words.Object) > 0
                && words.PlainText != ""
                && !words.Object.IsWithin(target)
                && !target.IsWithin(words.Object)
            );
    }

    /// <summary>
    /// The control with what it draws across its edge, as the tick in the corner of a chosen answer: the ring goes
    /// around it, never over it. What lies wholly apart from the control, as a popup of its own, is not of it.
    /// </summary>
    private static Rect Drawn(SceneObject target)
    {
        var control = target.WorldRect;
        var drawn = control;
        foreach (var graphic in target.FindAll<Image>())
        {
            var area = graphic.Object.WorldRect;
            if (graphic.IsActiveAndEnabled && area.Overlaps(control))
                drawn = drawn.Union(area);
        }
        foreach (var part in target.Get<RingsWith>()?.Parts ?? [])
        {
            if (part.Alive() is { IsActiveInHierarchy: true } shown)
                drawn = drawn.Union(shown.WorldRect);
        }
        return drawn;
    }

    /// <summary>
    /// The ring's area, cut to the view of each list that holds its control, along the way it scrolls, at each edge
    /// that cuts the control: the ring of a control wholly in view is whole, though it reaches past the view.
    /// </summary>
    private static Rect ViewOf(SceneObject target, Rect area)
    {
        var control = target.WorldRect;
        for (
            var list = target.Parent?.FindInParents<ScrollView>();
            list is not null;
            list = list.Object.Parent?.FindInParents<ScrollView>()
        )
        {
            if (!target.IsWithin(list.Content))
                continue;
            var view = list.Viewport.WorldRect;
            float Cut(bool scrolls, bool crosses, float edge, float ring) => scrolls && crosses ? edge : ring;
            area = new(
                new(
                    Cut(list.Horizontal, control.Left < view.Left, view.Left, area.Left),
                    Cut(list.Vertical, control.Bottom < view.Bottom, view.Bottom, area.Bottom)
                ),
                new(
                    Cut(list.Horizontal, control.Right > view.Right, view.Right, area.Right),
                    Cut(list.Vertical, control.Top > view.Top, view.Top, area.Top)
                )
            );
        }
        return area;
    }

    // Open wheels take Tab and Enter themselves, and ring the wheel that her digits go to: a second ring, on their OK,
    // would leave her two places where her keys might go. Once Tab brings her to their OK, this ring is there alone.
    private static bool KeysKeptElsewhere() =>
        KeyFocus
            .Keepers()
            .Exists(keeper => keeper.KeepsKey(Key.Tab) && keeper is not FlexibleSpinnerBase { OkRinged: true });

    private static SceneObject Ring(string name, SceneObject parent, float reach, Color color, float width)
    {
        var ring = new SceneObject(name, parent);
        var image = ring.Add<Image>();
        image.Sprite = Sprite.Rounded(Theme.ControlRadius + reach).Filled(Color.Clear).Bordered(width, color);
        image.BlocksPointer = false;
        return ring;
    }
}
