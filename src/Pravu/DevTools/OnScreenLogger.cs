/*
 * Keeps a list of messages on a layer over the app and redraws it as a pool of labelled bands in
 * every update. Lines come in through OnScreenLog, or from the engine's log through Log once
 * ShowDebugMessagesOnScreen has subscribed it. Both write to DebugMessages, which OnUpdate reads,
 * so nothing has to be told when the list changes. Row 0 is the header, and message n stands in
 * row n + 1.
 */
namespace Pravu.DevTools;

/// <summary>Lists recent messages over the running app, for a tester. Hidden until F7 is pressed.</summary>
public sealed class OnScreenLogger : Component
{
    public const int MAX_MESSAGES = 30;

    private const string Header =
        "||| On Screen Log (F7 to toggle log visibility, c to clear, r to reload tracker params from xml)";

    private const float LineHeight = 30;
    private const float Indent = 15;
    private const float HeaderFromTop = 120;
    private const float HeaderFromBottom = 50;

    private readonly List<RichText> _labels = [];

    /// <summary>
    /// Built on first use, and built again when Alive() gives null for the stored one, so callers
    /// need no set-up step.
    /// </summary>
    public static OnScreenLogger Instance =>
        field =
            field.Alive()
            ?? Kit.Layer(nameof(OnScreenLogger), Depth.Developer)
                .With<OnScreenLogger>()
                .Build()
                .Child<OnScreenLogger>();

    /// <summary>Whether the list runs down from the top, or up from the bottom with the newest line first.</summary>
    public static bool LogFromTop { get; set; } = true;

    public List<string> DebugMessages { get; } = [];
    public List<LogLevel> VisibleLogTypes { get; private set; } = [];
    public int MessageCount { get; private set; }
    public bool LogVisible { get; private set; }

    public static void OnScreenLog(string message) =>
        Instance.DebugMessages.Insert(LogFromTop ? Instance.DebugMessages.Count : 0, message);

    public static void Clear() => Instance.DebugMessages.Clear();

    /// <summary>Mirrors the app's own log messages of these kinds.</summary>
    public static void ShowDebugMessagesOnScreen(params IEnumerable<LogLevel> visibleLogTypes)
    {
        // Until this is set the list of kinds is empty and Log adds nothing.
        Instance.VisibleLogTypes = [.. visibleLogTypes];
        Engine.Log.Written += Instance.Log;
    }

    public void Init()
    {
        (LogVisible, LogFromTop) = (false, false);
        Clear();
        OnScreenLog("On screen logger initialized.");
    }

    public void Log(LogLevel kind, string message)
    {
        // A full list is emptied, not trimmed: with 30 lines held, the next call starts from none.
        if (DebugMessages.Count == MAX_MESSAGES)
            DebugMessages.Clear();
        if (VisibleLogTypes.Contains(kind))
            DebugMessages.Add($"{++MessageCount} | {(kind == LogLevel.Error ? "!!![ERROR] " : "")}{message}");
    }

    protected override void OnCreate() => Object.Persists = true;

    protected override void OnUpdate()
    {
        if (Keyboard.IsHeld(Key.C))
            DebugMessages.Clear();
        if (Keyboard.WasPressed(Key.F7))
            LogVisible = !LogVisible;

        // The extra row is the header's: three messages take four rows, while an empty or hidden
        // list takes none.
        var rows = LogVisible && DebugMessages.Count > 0 ? DebugMessages.Count + 1 : 0;
        // Labels are made only when the list outgrows the pool, then kept; surplus ones are
        // switched off below.
        while (_labels.Count < rows)
            _labels.Add(Templates.Instantiate("LoggerSkin", Object)!.Child<RichText>("Line"));
        for (var row = 0; row < _labels.Count; row++)
        {
            // The parent is the painted band, so switching off the label alone would leave an
            // empty stripe.
            _labels[row].Object.Parent!.Active = row < rows;
            if (row < rows)
                ShowRow(row, row == 0 ? Header : DebugMessages[row - 1]);
        }
    }

    // Dark lines on a pale band, so that they read over any screen of the app.
    [Template("LoggerSkin")]
    private static Node BuildLabel() =>
        new Node(
            "LogLine",
            Kit.Text("Line", Theme.SmallestText, FontWeight.Regular)
                .Fill(new Edges(8, 0, 8, 0))
                .Preset<RichText>(text => (text.Color, text.Wrap, text.ReadsTags) = (Color.Black, false, false))
        )
            .DockTop(LineHeight, default(Edges) with { Left = Indent, Right = Indent })
            .Painted(Theme.Paper.WithAlpha(0.85f))
            .PassesPointer();

    private void ShowRow(int row, string line)
    {
        // Row 2 lies 120 + 2 * 30 = 180 below the top. Counted from the bottom of a 1080 high
        // layer it lies at 1080 - 50 - 60 = 970, so rows climb from the header.
        var fromTop = LogFromTop
            ? HeaderFromTop + row * LineHeight
            : Object.Height - HeaderFromBottom - row * LineHeight;
        var label = _labels[row];
        // A band is one line high, so line breaks become spaces.
        label.Text = line.ReplaceLineEndings(" ");
        // The header is the skin's own style: white on the app's ink.
        (label.Weight, label.Color) = row == 0 ? (FontWeight.Bold, Color.White) : (FontWeight.Regular, Color.Black);
        var band = label.Object.Parent!;
        band.Get<Graphic>()!.Color = row == 0 ? Theme.Ink.WithAlpha(0.9f) : Theme.Paper.WithAlpha(0.85f);
        band.AnchoredPosition = band.AnchoredPosition with { Y = -fromTop };
    }
}
