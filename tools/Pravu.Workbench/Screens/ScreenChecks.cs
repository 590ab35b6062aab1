using System.Text.RegularExpressions;
using Pravu.Core;
using Pravu.Menus;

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
            .. DialogsOffTheCanvas(sight),
            .. TextsWiderThanTheirBoxes(sight),
            .. LimitsNotShown(sight),
            .. LimitsCountedTwice(sight),
            .. EnglishOnASpanishScreen(sight),
            .. ControlsTabCannotReach(sight),
            .. RingThatAnswersForHer(),
            .. HeaderLiveBehindADialog(sight, controls),
        ];
    }

    /// <summary>The most that any part of a control is drawn: its words, its icon, its fill and its outline.</summary>
    public static float Brightest(SceneObject control) =>
        control
            .FindAll<Graphic>()
            .Where(graphic => graphic.Object.IsActiveInHierarchy && graphic.Enabled)
            .Select(graphic => graphic.Tint.A)
            .DefaultIfEmpty(0)
            .Max();

    /// <summary>
    /// A button at the top of the screen that a dialog covers, as the header's Settings, Sign out, tabs, Help or Rest,
    /// looks as out of reach as it is: neither ringed nor drawn at full strength. Sign out stood bright behind Settings,
    /// and a header button that had the ring kept it behind the dialog that it opened.
    /// </summary>
    private static IEnumerable<string> HeaderLiveBehindADialog(Sight sight, List<Shown> controls)
    {
        // A shade of its own over the whole screen, as a tour's around its card, covers as a dialog does.
        var dialogs = OpenModals
            .Visible.Select(modal => modal.Object)
            .Concat(sight.Items.Where(IsDimming).Select(shade => shade.Object))
            .Distinct()
            .ToList();
        if (dialogs.Count == 0)
            yield break;
        var headerFoot = Screen.CanvasRect.Top - MainMenuHeaderBanner.Height;
        foreach (var control in controls)
        {
            var item = control.Object;
            // A row of a list that scrolls up behind the header is no part of it.
            if (control.Area.Bottom < headerFoot || control.Window is not null || dialogs.Exists(item.IsWithin))
                continue;
            var hit = HitTest.At(control.Area.Center);
            if (hit is null || hit.IsWithin(item) || !dialogs.Exists(hit.IsWithin))
                continue;
            // The bar of a game under its results page, with Rest open over both, is not to be seen at all.
            if (!sight.IsSeen(control, cover => !IsDimming(cover)))
                continue;
            if (
                IsDarkFilled(control)
                && sight.Items.Find(shade => shade.Object == hit) is { } shade
                && IsDimming(shade)
            )
                continue;
            if (KeyFocus.Ringed == item)
                yield return $"Header button ringed behind a dialog: {item.Path}";
            else if (Brightest(item) > LiveLooking)
                yield return $"Header button bright behind a dialog: {item.Path} is drawn at {Brightest(item):0.##}";
        }
    }

    /// <summary>
    /// The most that a control behind a dialog is drawn before it looks ready to press: the app fades what a dialog
    /// covers to a quarter, and a limit of a half let a part that the fade missed, as an outline, stand twice as strong.
    /// </summary>
    public const float LiveLooking = 0.3f;

    /// <summary>
    /// A strong fill, as Rest's or the bag's, goes as dark as the room under a dialog's shade, and reads as covered
    /// with it; a pale or bare button keeps its look there and must fade of its own.
    /// </summary>
    private static bool IsDarkFilled(Shown control) =>
        control.Graphic is { Color: var fill }
        && fill.A * control.Graphic.Tint.A > 0.9f
        && 0.2126f * fill.R + 0.7152f * fill.G + 0.0722f * fill.B < 0.5f;

    /// <summary>
    /// The ring never comes by itself, as a page opens or a tip or dialog closes, to a control that answers a question
    /// or gives it or the test up, starts a clock or leaves fields that she has not filled: her next Return, meant for
    /// what she was doing, would record what she never chose, or start what she was not ready for.
    /// </summary>
    private static IEnumerable<string> RingThatAnswersForHer() =>
        KeyFocus.RingedUnasked is { } ringed
            ? [$"The ring came by itself to a control that answers, gives up or starts for her: {ringed.Path}"]
            : [];

    /// <summary>
    /// Many patients cannot aim a pointer: whatever a press can reach, Tab must reach too. An open wheel takes its own
    /// keys, and what lies in it is reached by them.
    /// </summary>
    private static IEnumerable<string> ControlsTabCannotReach(Sight sight)
    {
        var pressed = sight
            .Items.Where(item => TakesPresses(item.Object) && item.IsEnabled && !IsBackdrop(item))
            .Where(item => sight.IsSeen(item) && item.PressPoint() != null)
            .ToList();
        if (pressed.Count == 0)
            return [];
        var keepers = KeyFocus.Keepers().OfType<Component>().Select(keeper => keeper.Object).ToList();
        // A member of a group that Tab stops in once is reached from it by the arrows.
        var order = KeyFocus.Reachable().ToHashSet();
        return from item in pressed
            where !order.Contains(item.Object) && !keepers.Exists(item.Object.IsWithin)
            select $"Control that Tab cannot reach: {item.Object.Path}";
    }

    /// <summary>
    /// Whether a press on it does something: a look under the pointer or a drag is not a press, nor a press on a button
    /// switched off, which its look and sound still answer.
    /// </summary>
    private static bool TakesPresses(SceneObject item) =>
        item.Get<Selectable>() is not { Enabled: false }
        && item.Get<TabPasses>() is null
        && item.Components.Any(component =>
            component.IsActiveAndEnabled
            && component switch
            {
                Scrollbar => false,
                Selectable => true,
                EventTrigger trigger => trigger.TakesPresses,
                ButtonLabelColorChange or IDragHandler => false,
                IPointerHandler => true,
                _ => false,
            }
        );

    /// <summary>
    /// A dialog waits for an answer: each of its words and controls must be on the canvas, or she may never read or
    /// press it. A picture in it, such as a plant whose leaves reach past the card, is not read.
    /// </summary>
    private static IEnumerable<string> DialogsOffTheCanvas(Sight sight) =>
        from scrim in sight.Items.Where(IsScrim)
        let dialog = scrim.Object.Parent!
        from part in sight.Items
        where part.Graphic is RichText || part.IsControl
        where part.Object.IsWithin(dialog) && !part.Object.IsWithin(scrim.Object)
        where IsOffTheCanvas(part) && !IsBackdrop(part)
        select $"Dialog off the canvas: {part.Object.Path}";

    /// <summary>
    /// A text that keeps to its own box may still reach past the button, field or card that it is written on, when
    /// its box is laid out wider than they are.
    /// </summary>
    private static IEnumerable<string> TextsWiderThanTheirBoxes(Sight sight)
    {
        var boxes = sight
            .Items.Where(item => item.Graphic is { BlocksPointer: true } and not RichText)
            .ToDictionary(item => item.Object);
        // A field scrolls its own text within it. A label beside a handle or a mark is not written on it.
        foreach (var item in sight.Texts.Where(item => item.IsInView && item.Graphic is not InputText))
        {
            var box = item.Object.Parent;
            while (box != null && !boxes.ContainsKey(box))
                box = box.Parent;
            if (box == null || IsBackdrop(boxes[box]) || !boxes[box].Area.Contains(item.Area.Center))
                continue;

            var (drawn, room) = (Drawn(item).Intersect(item.Window ?? Screen.CanvasRect), boxes[box].Area.Grow(Slack));
            if (drawn.Width > 0 && (drawn.Left < room.Left || drawn.Right > room.Right))
                yield return $"Text wider than its box: {item.Object.Path} \"{item.Words}\"";
        }
    }

    /// <summary>Across the canvas, where its lines are drawn within its own box.</summary>
    private static Rect Drawn(Shown item)
    {
        var text = (RichText)item.Graphic!;
        var scale = item.Area.Width / Math.Max(1, item.Object.Width);
        var spare = item.Object.Width - text.Margin.Horizontal - text.RenderedWidth;
        var left = item.Area.Left + scale * (text.Margin.Left + spare * ((int)text.Alignment % 3) / 2);
        return new(new(left, item.Area.Bottom), new(left + scale * text.RenderedWidth, item.Area.Top));
    }

    /// <summary>
    /// A field that stops taking letters must say so as she types, or what she meant to write is cut without a word.
    /// A number's field shows its range instead. A line that takes this many letters only guards against a paste: no
    /// name, address or search comes near it.
    /// </summary>
    private static IEnumerable<string> LimitsNotShown(Sight sight)
    {
        // A counter scrolled away with the foot of a large box comes into view as her words reach it.
        var counted = sight.Items.Select(item => item.Object.Get<LengthCounter>()?.Field).ToHashSet();
        return from item in sight.Items
            let field = item.Object.Get<InputField>()
            where field is { CharacterLimit: > 0, IsNumeric: false } && item.IsInView
            where field.MultiLine || field.CharacterLimit < LineNoOneFills
            where !counted.Contains(field)
            select $"Field whose limit is not shown: {item.Object.Path} takes {field.CharacterLimit}";
    }

    private const int LineNoOneFills = 100;

    /// <summary>
    /// A field's count is said once, by its own counter: a second count beside it, in other words, makes her wonder
    /// which of the two holds.
    /// </summary>
    private static IEnumerable<string> LimitsCountedTwice(Sight sight) =>
        from counter in sight.Items
        where counter.IsInView && counter.Object.Get<LengthCounter>() != null
        let field = counter.Object.Get<LengthCounter>()!.Field
        let count = new Regex($@"(^|\D){field.Length}\D+{field.CharacterLimit}(\D|$)")
        from item in sight.Texts
        where item.IsInView && item.Object != counter.Object && !item.Object.IsWithin(field.Object)
        // Another field's own counter counts that field, however alike the two counts read.
        where item.Object.Get<LengthCounter>() == null
        where count.IsMatch(item.Words)
        select $"Limit counted twice: {item.Object.Path} \"{item.Words}\" beside {counter.Object.Path}";

    /// <summary>A text of the app, in English, on a screen that she reads in Spanish, in the Spanish gallery.</summary>
    private static IEnumerable<string> EnglishOnASpanishScreen(Sight sight)
    {
        // Journeys that sign in in Spanish to test one thing are not all translated yet: Spanish screens are judged
        // where every journey runs in Spanish.
        if (!Gallery.IsSpanish || !ParamsLoader.Instance.AlternateLanguageSelected)
            return [];
        // Where she picks her language, each is named in its own words, so that she can find it in either.
        var english = s_englishOnly ??= [
            .. ParamsLoader.Instance.EnglishOnlyTexts().Select(PlainWords).Except(["English"]),
        ];
        // A text written into the code reads as no text of the content does: it is known by its words.
        var words = s_englishOnlyWords ??= ParamsLoader.Instance.EnglishOnlyWords();
        // A tap on a language turns only its dialog at once, to be read; what lies dimmed under it stays in the
        // language that she came with until her Done makes the menu afresh, and her Cancel keeps it.
        var picker = OpenModals.Visible.OfType<LocalizationPopup>().FirstOrDefault()?.Object;
        return from item in sight.Texts
            where picker is null || item.Object.IsWithin(picker)
            // A letter alone, as on the trails' circles, is the same in both languages.
            where item.IsInView && item.Object.Get<InputText>() == null && item.Words.Length > 1
            where english.Contains(item.Words) || IsInEnglishWords(item.Words, words) && !IsATaskName(item.Words)
            select $"English on a Spanish screen: {item.Object.Path} \"{item.Words}\"";
    }

    private static HashSet<string>? s_englishOnly;
    private static HashSet<string>? s_englishOnlyWords;

    /// <summary>
    /// Her care team names the routines that it sets her, and she names her own: each name stands as they wrote it.
    /// </summary>
    private static bool IsATaskName(string text) =>
        DailyTaskReceiver
            .Instance.AllActivityDataJsonList.Concat(DailyTaskReceiver.Instance.ActivityDataJsonList)
            .Any(task => task.GroupTitle == text || task.HomeProgramTitle == text);

    /// <summary>
    /// A line in capitals, as title art is written into the code, of two words or more that only English texts use.
    /// Journeys' own catalogues, questionnaires and devices speak English in sentences, and are not judged by it.
    /// </summary>
    private static bool IsInEnglishWords(string text, HashSet<string> englishOnly)
    {
        var words = ParamsLoader.WordsOf(text).ToList();
        return text == text.ToUpperInvariant() && words.Count > 1 && words.All(englishOnly.Contains);
    }

    /// <summary>As <see cref="Shown.Words"/> has it; a text with a placeholder is never shown as it stands.</summary>
    private static string PlainWords(string text) =>
        text.Contains('{') ? "" : Shown.OneLine(Regex.Replace(text, "<[^<>]*>", ""));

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

        if (IsOffTheCanvas(control) && !IsBackdrop(control))
            yield return $"Control off the canvas: {control.Object.Path}";
    }

    private static bool IsOffTheCanvas(Shown item)
    {
        var unclipped = item.Area.Intersect(item.Window ?? item.Area);
        var canvas = Screen.CanvasRect.Grow(Slack);
        return unclipped is { Width: > 0, Height: > 0 } && canvas.Union(unclipped) != canvas;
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
