namespace Pravu.Workbench;

/// <summary>What is on the screen at one moment, from the back to the front.</summary>
public sealed class Sight
{
    private const float Faint = 0.05f;

    private static int s_lastCount;

    private Sight(List<Shown> items, List<Shown> hidden) => (Items, Hidden) = (items, hidden);

    public List<Shown> Items { get; }

    /// <summary>What lies behind an opaque screen that fills the canvas, and so cannot be seen at all.</summary>
    public List<Shown> Hidden { get; }

    public IEnumerable<Shown> Texts => Items.Where(item => item.Words != "");

    private List<Shown> FrontFirst => field ??= Enumerable.Reverse(Items).ToList();

    private Dictionary<SceneObject, int> Places =>
        field ??= Items.Select((item, place) => (item.Object, place)).ToDictionary();

    /// <summary>What hides whatever lies under it: anything drawn that takes the pointer, apart from text.</summary>
    private List<(int Place, Shown Item)> Covers =>
        field ??= [
            .. Items
                .Select((item, place) => (place, item))
                .Where(cover =>
                    cover.item is { IsInView: true, Graphic: { Alpha: > Faint, BlocksPointer: true } and not RichText }
                ),
        ];

    public static Sight Now()
    {
        Layout.Flush();
        // The canvases that are painted one after another, each with what goes with it.
        var layers = Canvas.Layers().Select((canvas, order) => (canvas.Object, order)).ToDictionary();
        // A journey looks hundreds of times a second, at screens of about the same size as the last.
        var found = new List<(Shown Item, int Layer)>(s_lastCount);
        foreach (var root in Scenes.Roots)
            Collect(root, null, 0, layers, found);
        s_lastCount = found.Count;

        // By layer, and within one in the order met: a sort that keeps that order, without sorting's copies.
        var order = Enumerable.Range(0, found.Count).ToArray();
        Array.Sort(
            order,
            (a, b) => found[a].Layer != found[b].Layer ? found[a].Layer.CompareTo(found[b].Layer) : a - b
        );
        var items = new List<Shown>(found.Count);
        foreach (var at in order)
            items.Add(found[at].Item);
        var cut = Math.Max(0, items.FindLastIndex(HidesAllBehind));
        var hidden = items.GetRange(0, cut);
        items.RemoveRange(0, cut);
        return new Sight(items, hidden);
    }

    /// <summary>
    /// Whether a patient could see it: in view, not faded out, and not wholly covered by a panel, card or scrim drawn
    /// above it. One with nothing of its own to show is seen when some part of it is.
    /// </summary>
    public bool IsSeen(Shown item) => IsSeen(item, cover => true);

    /// <summary>Whether neither it nor anything on it shows, as an area that closes a popup when pressed anywhere.</summary>
    public bool IsClear(Shown item) =>
        !Shows(item) && !Items.Exists(part => part != item && part.Object.IsWithin(item.Object) && Shows(part));

    /// <summary>Whether it can be seen through all but the covers that are not counted.</summary>
    public bool IsSeen(Shown item, Func<Shown, bool> counts)
    {
        if (!Places.TryGetValue(item.Object, out var place))
            return false;
        if (Shows(item))
            return IsUncovered(place, counts);
        return Items
            .Select((part, at) => (part, at))
            .Skip(place + 1)
            .Any(inside =>
                Shows(inside.part) && inside.part.Object.IsWithin(item.Object) && IsUncovered(inside.at, counts)
            );
    }

    /// <summary>
    /// Everything that goes by this name, the best match first. A name is an object's name, the end of its path
    /// ("Dialog/SaveButton"), a text's key, or words that it shows. "A/B" may also mean B anywhere inside A.
    /// </summary>
    public List<Shown> Find(string what)
    {
        var words = Shown.OneLine(TextKeys.Resolve(what) ?? what);
        var path = what.Split('/');
        var exact = Items
            .Where(item => IsNamed(item.Object, path))
            .Union(FrontFirst.Where(item => item.Words.Equals(words, StringComparison.OrdinalIgnoreCase)))
            .ToList();

        // While a button is disabled, a sentence that mentions it must not be pressed in its place.
        return exact.Count > 0
            ? exact
            : FrontFirst.FindAll(item => item.Words.Contains(words, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>What has neither moved nor faded since the earlier sight.</summary>
    public Sight StillSince(Sight earlier)
    {
        var before = earlier.Items.Concat(earlier.Hidden).Select(Pose).ToHashSet();
        return new Sight(
            Items.FindAll(item => before.Contains(Pose(item))),
            Hidden.FindAll(item => before.Contains(Pose(item)))
        );
    }

    public override string ToString()
    {
        var controls = Items.Where(item => item.IsControl).Select(DescribeControl);
        var (seen, unseen) = (Texts.Where(IsSeen), Texts.Where(item => !IsSeen(item)));
        return $"Scene: {Scenes.ActiveName}\n"
            + $"Texts: {string.Join(" | ", seen.Select(item => item.Words).Take(80))}\n"
            + $"Covered or out of view: {string.Join(" | ", unseen.Select(DescribeUnseen).Take(40))}\n"
            + $"Controls: {string.Join(", ", controls.Take(80))}";
    }

    private static bool Shows(Shown item) =>
        item.IsInView && (item.Graphic is RichText ? item.Words != "" : item.Graphic is { Alpha: > Faint });

    private bool IsUncovered(int place, Func<Shown, bool> counts)
    {
        var item = Items[place];
        var above = Covers.FindAll(cover =>
            cover.Place > place && !cover.Item.Object.IsWithin(item.Object) && counts(cover.Item)
        );
        return item.Points().Any(point => !above.Exists(cover => cover.Item.AreaInView.Contains(point)));
    }

    private string DescribeUnseen(Shown item)
    {
        var center = item.AreaInView.Center;
        var cover = Covers.Find(cover =>
            cover.Place > Places[item.Object]
            && cover.Item.AreaInView.Contains(center)
            && !cover.Item.Object.IsWithin(item.Object)
        );
        return item.Words + (cover.Item is { } over ? $" (under {over.Object.Path})" : " (out of view)");
    }

    private static (SceneObject, Rect, float) Pose(Shown item) => (item.Object, item.Area, item.Alpha);

    private static string DescribeControl(Shown item) =>
        item.Object.Name
        + (
            !item.IsEnabled ? " (disabled)"
            : !item.IsInView ? " (out of view)"
            : item.PressPoint() == null
                ? $" (under {HitTest.At(item.AreaInView.Center)?.Name ?? "nothing, but not hit"})"
            : ""
        );

    private static bool IsNamed(SceneObject? item, ReadOnlySpan<string> path)
    {
        if (item == null || !IsNamed(item.Name, path[^1]))
            return false;
        if (path.Length == 1)
            return true;

        for (var above = item.Parent; above != null; above = above.Parent)
            if (IsNamed(above, path[..^1]))
                return true;
        return false;
    }

    private static bool IsNamed(string name, string wanted) =>
        name.StartsWith(wanted, StringComparison.Ordinal)
        && (name.Length == wanted.Length || name.AsSpan(wanted.Length).SequenceEqual(Templates.CloneSuffix));

    private static bool HidesAllBehind(Shown item) =>
        item.Graphic is { Alpha: 1, BlocksPointer: true } and not RichText
        && item is { Alpha: 1, Window: null }
        && item.Area.Grow(1).Intersect(Screen.CanvasRect) == Screen.CanvasRect;

    private static void Collect(
        SceneObject item,
        Shown? parent,
        int layer,
        Dictionary<SceneObject, int> layers,
        List<(Shown, int)> found
    )
    {
        var canvas = item.Get<Canvas>();
        if (!item.Active || canvas is { Enabled: false })
            return;

        Shown? shown = null;
        if (parent != null || canvas != null)
        {
            var alpha = (parent?.Alpha ?? 1) * (item.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1);
            if (alpha < Faint || item.LocalScale.X == 0 || item.LocalScale.Y == 0)
                return;

            shown =
                parent == null || canvas is { OverrideSorting: true }
                    ? new Shown(item, item.WorldRect, null, alpha, canvas!.SortingOrder)
                    : new Shown(item, item.WorldRect, WindowOfChildren(parent), alpha, parent.Layer);
            layer = layers.GetValueOrDefault(item, layer);
            found.Add((shown, layer));
        }

        // By index: an enumerator through the read-only list would be one more object for every object on the screen.
        var children = item.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i], shown, layer, layers, found);
    }

    private static Rect? WindowOfChildren(Shown parent) =>
        parent.Object.Get<Clipper>() is { Enabled: true, KeepsToRectangle: true }
            ? parent.Area.Intersect(parent.Window ?? parent.Area)
            : parent.Window;
}
