namespace Pravu.Workbench;

/// <summary>What must hold on every screen for someone with poor sight or an unsteady hand.</summary>
public static class ScreenChecks
{
    public const float SmallestControl = 66;
    public const float SmallestText = 21;

    /// <summary>Rounding, and edges that merely touch.</summary>
    private const float Slack = 1;

    public static IEnumerable<string> Faults(Sight sight)
    {
        var controls = Controls(sight);
        return
        [
            .. sight.Texts.SelectMany(TextFaults),
            .. controls.SelectMany(ControlFaults),
            .. Overlaps(controls),
            .. DialogsUnderScreens(sight),
        ];
    }

    /// <summary>
    /// A dialog dims the screen that opened it and waits above it. One that is drawn under another screen leaves only
    /// its dimming to be seen, and nothing can be pressed. A dialog over another dialog is as it should be, and so is
    /// one under what the app lays over all its screens for a moment: guided help, a wheel's lightbox, the fade and
    /// the loading screens.
    /// </summary>
    private static IEnumerable<string> DialogsUnderScreens(Sight sight)
    {
        // A wheel's lightbox or a rating may dim with a shade of its own name.
        var dialogs = sight.Items.Where(IsDimming).Select(shade => shade.Object.Parent!).ToHashSet();
        bool Hides(Shown cover) => cover.Layer < Depth.Sensors && !dialogs.Any(cover.Object.IsWithin);

        if (sight.Hidden.Count > 0 && sight.Items.Count > 0 && Hides(sight.Items[0]))
            foreach (var scrim in sight.Hidden.Where(IsScrim))
                yield return $"Dialog under a screen that fills the canvas: {scrim.Object.Parent!.Path}";

        foreach (var scrim in sight.Items.Where(IsScrim))
        {
            var dialog = scrim.Object.Parent!;
            var parts = sight.Items.Where(item =>
                item.Object != dialog && item.Object.IsWithin(dialog) && !item.Object.IsWithin(scrim.Object)
            );
            if (parts.Any() && !parts.Any(part => sight.IsSeen(part, Hides)))
                yield return $"Dialog under another screen: {dialog.Path}";
        }
    }

    private static bool IsScrim(Shown item) => item.Object.Name == "Scrim" && item.Graphic != null;

    /// <summary>A see-through shade over the whole canvas that takes the pointer.</summary>
    private static bool IsDimming(Shown item) =>
        IsScrim(item)
        || item.Graphic is { BlocksPointer: true, Alpha: > 0 and < 1 } and not RichText
            && item.Area.Grow(Slack).Intersect(Screen.CanvasRect) == Screen.CanvasRect;

    private static IEnumerable<string> TextFaults(Shown item)
    {
        var text = (RichText)item.Graphic!;
        if (text.Overflows)
            yield return $"Text overflows: {item.Object.Path} \"{item.Words}\"";

        if (text.MissingCharacters != "")
            yield return $"Text that the font cannot show: {item.Object.Path} \"{text.MissingCharacters}\"";

        var size = text.RenderedFontSize * Math.Abs(item.Object.WorldScale.Y);
        if (size < SmallestText - 0.1f)
            yield return $"Text too small: {item.Object.Path} is {size:0.#}";
    }

    private static IEnumerable<string> ControlFaults(Shown control)
    {
        var area = control.Area;
        if (Math.Min(area.Width, area.Height) < SmallestControl - Slack)
            yield return $"Control too small: {control.Object.Path} is {area.Width:0} by {area.Height:0}";

        var unclipped = area.Intersect(control.Window ?? area);
        var canvas = Screen.CanvasRect.Grow(Slack);
        if (unclipped is { Width: > 0, Height: > 0 } && canvas.Union(unclipped) != canvas && !IsBackdrop(control))
            yield return $"Control off the canvas: {control.Object.Path}";
    }

    private static IEnumerable<string> Overlaps(List<Shown> controls)
    {
        var inView = controls.FindAll(control => control.IsInView && !IsBackdrop(control));
        return from index in Enumerable.Range(0, inView.Count)
            let upper = inView[index]
            from lower in inView.Take(index)
            where upper.AreaInView.Grow(-Slack).Overlaps(lower.AreaInView.Grow(-Slack))
            where !upper.Object.IsWithin(lower.Object) && !Holds(lower, upper) && upper.PressPoint() != null
            // What lies under a dialog's backdrop is meant to be covered.
            where lower.Object.Parent == upper.Object.Parent || lower.PressPoint() != null
            select $"Controls overlap: {lower.Object.Path} and {upper.Object.Path}";
    }

    /// <summary>Each control that takes presses, with the area of all the graphics that catch them.</summary>
    private static List<Shown> Controls(Sight sight)
    {
        var catchers = sight
            .Items.Where(item => item.Graphic is { BlocksPointer: true })
            .ToLookup(item => HitTest.HandlerOf<IPointerHandler>(item.Object), item => item.Area);

        return
        [
            .. from item in sight.Items
            where item.Object.Get<Selectable>() is not (null or Scrollbar)
            where catchers.Contains(item.Object) && CanvasGroup.BlocksPointerAt(item.Object)
            select item with
            {
                Area = catchers[item.Object].Aggregate((all, next) => all.Union(next)),
            },
        ];
    }

    private static bool IsBackdrop(Shown control) => control.Area.Height >= Screen.CanvasSize.Y - Slack;

    /// <summary>A small button on a large card that can itself be pressed.</summary>
    private static bool Holds(Shown card, Shown button) =>
        card.Area.Grow(Slack).Union(button.Area) == card.Area.Grow(Slack)
        && card.Area.Width * card.Area.Height > 3 * button.Area.Width * button.Area.Height;
}
