using SkiaSharp;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>Spinners and pulses never come to rest, so settling gives up after this many seconds.</summary>
    private const float LongestTransition = 1;

    private const int FramesBetweenLooks = 3;

    private readonly HashSet<int> _screensMet = [];
    private readonly HashSet<string> _faultsMet = [];

    /// <summary>Her presses, keys and typings so far.</summary>
    private int _acts;

    private readonly ErrorsOnArrival _errorsOnArrival = new();

    private readonly ControlsMovedByLines _movedByLines = new();

    /// <summary>Counts a press, a key or a typing of hers, noting first what she acts on.</summary>
    private void Acted() => _errorsOnArrival.BeforeAct(_acts++);

    /// <summary>The texts on the screen now, from the back to the front, including any that are scrolled away.</summary>
    public List<string> Texts => [.. Sight.Now().Texts.Select(item => item.Words)];

    /// <summary>Looks once, without waiting: is it in view, and not covered by a dialog or a page?</summary>
    public bool CanSee(string what) => Sight.Now() is var sight && sight.Find(what).Exists(sight.IsSeen);

    public Patient Sees(string what, float within = Patience) =>
        Poll(() => CanSee(what), within, FramesBetweenLooks) ? Settle() : throw Failure($"Did not see \"{what}\".");

    /// <summary>
    /// Lets the screen settle first. Give it time if something has yet to go away. What is covered or scrolled out of
    /// view is not seen.
    /// </summary>
    public Patient DoesNotSee(string what, float within = 0)
    {
        Settle();
        return Poll(() => !CanSee(what), within, FramesBetweenLooks) ? this : throw Failure($"Still saw \"{what}\".");
    }

    /// <summary>The nearest <typeparamref name="T"/> on, inside or around what is named.</summary>
    public T Find<T>(string what)
        where T : class =>
        Sees(what).Matches(what).Select(item => item.Find<T>() ?? item.FindInParents<T>()).OfType<T>().FirstOrDefault()
        ?? throw Failure($"\"{what}\" has no {typeof(T).Name}.");

    public string TextOf(string what) => Find<RichText>(what).PlainText;

    /// <summary>Waits for transitions to end, and then checks the screen.</summary>
    public Patient Settle()
    {
        var (now, still) = (Sight.Now(), default(Sight)!);
        bool IsStill()
        {
            var before = now;
            Step(FramesBetweenLooks);
            now = Sight.Now();
            still = now.StillSince(before);
            return still.Items.Count == now.Items.Count && still.Items.Count == before.Items.Count;
        }

        Poll(IsStill, LongestTransition, framesBetween: 0);
        var faults = ScreenChecks.Faults(still).ToList();
        faults.AddRange(_errorsOnArrival.Faults(still, _acts));
        faults.AddRange(_movedByLines.Faults(still));
        foreach (var fault in faults)
            Sandbox.Current.Complain(fault);

        // Each screen that was at fault in a new way, to look at.
        if (faults.Exists(_faultsMet.Add))
            Gallery.SaveScreen(
                Repository.PathOf($"artifacts/failures/{Sandbox.Current.Name}-fault{_faultsMet.Count}.png")
            );
        MeetScreen(now);
        return this;
    }

    /// <summary>Saves a PNG. A relative path lies under artifacts/screens. The gallery keeps a copy.</summary>
    public Patient Screenshot(string path)
    {
        Gallery.SaveScreen(Path.Combine(Repository.PathOf("artifacts/screens"), Path.ChangeExtension(path, "png")));

        // The moment that a journey chose to show, which a screen met earlier with the same parts may not be.
        if (Gallery.Folder is { } folder)
            Gallery.SaveScreen(
                Path.Combine(folder, $"{Sandbox.Current.Name}-{Path.GetFileNameWithoutExtension(path)}.png")
            );
        return this;
    }

    /// <summary>What goes by this name, those that can be seen first.</summary>
    private IEnumerable<SceneObject> Matches(string what) =>
        Sight.Now() is var sight
            ? sight.Find(what).OrderBy(item => !sight.IsSeen(item)).Select(item => item.Object)
            : [];

    /// <summary>Screens with the same parts are the same screen, whatever their texts say.</summary>
    private void MeetScreen(Sight sight)
    {
        var parts = sight.Items.Where(item => item.Graphic != null && item.IsInView).ToList();
        if (
            parts.Count == 0
            || !_screensMet.Add(parts.Aggregate(0, (hash, item) => HashCode.Combine(hash, item.Object.Name)))
        )
            return;

        if (Gallery.Folder is { } folder)
        {
            Gallery.SaveScreen(Path.Combine(folder, $"{Sandbox.Current.Name}-{_screensMet.Count:00}.png"));
            return;
        }

        // No pixels are needed to find out that drawing throws or misses a picture. A 3D view would still make them.
        using var nowhere = new SKNoDrawCanvas((int)Screen.Size.X, (int)Screen.Size.Y);
        var views = Scenes.FindAll<CameraView>().FindAll(view => view.Enabled);
        views.ForEach(view => view.Enabled = false);
        CanvasPainter.Paint(nowhere);
        views.ForEach(view => view.Enabled = true);
    }
}
