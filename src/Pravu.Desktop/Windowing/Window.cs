using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Pravu.Desktop;

/// <summary>The app's one window.</summary>
public sealed class Window : IDisplay, IDisposable
{
    /// <summary>
    /// A still picture is shown again this often while she handles the window, in case the system has lost it; not while
    /// nobody touches it, when showing it again would cost more than the rest of the app.
    /// </summary>
    private const float RefreshSeconds = 0.5f;

    /// <summary>
    /// A picture that has stood still this long rests the world: no frame is run until something is touched or due.
    /// Longer than a video's frame, so that a clip plays on.
    /// </summary>
    private const double StillBeforeResting = 0.25;

    /// <summary>
    /// While it rests the world still has a frame this often, for what a component changes by its own clock in its
    /// update, such as a countdown's seconds: late by no more than this.
    /// </summary>
    private const double LongestRest = 0.1;

    /// <summary>No display; no OpenGL; too old a one; no usable pixel format.</summary>
    private static readonly string[] s_fatalWarnings =
    [
        "GLFW: Failed to initialize",
        "GLFW: Error: 65542",
        "GLFW: Error: 65543",
        "GLFW: Error: 65545",
    ];

    /// <summary>
    /// Skia keeps the letters that it has drawn in pictures of this size on the card, a few of each kind; left to
    /// itself, of 8 MB each. A screen's letters at the sizes that it uses fit in far less.
    /// </summary>
    private const int GlyphAtlasBytes = 2 << 20;

    /// <summary>
    /// The shader programs that Skia keeps made, the least used going first. Without a graphics card each program is
    /// compiled to the processor's code and keeps buffers of its own, and left to itself Skia kept every program that any
    /// activity had asked for, 20 to 26 of them by the end of a round of every kind, in some 5 MB more of the C library's
    /// heap; a trainer's scene draws with fewer, and takes no longer to draw with this many.
    /// </summary>
    private const int ProgramsKept = 16;

    private static bool s_isOpening;

    private readonly WindowInput _input;
    private readonly FramePacer _pacer;
    private readonly Action _presentIfChanged;
    private readonly ChangedRegions _changes = new();
    private readonly bool _canTouchUp;
    private readonly SubBufferCopy? _copier;
    private readonly InputWait? _inputWait;
    private readonly GlSceneRenderer _scenes;
    private WindowSurface? _surface;
    private long _shownAt;
    private long _resizedAt;
    private long _changedAt = Stopwatch.GetTimestamp();
    private bool _touched;

    /// <param name="paced">False draws frames as fast as they come, for measuring.</param>
    public unsafe Window(bool paced = true)
    {
        NativeHeap.KeepSmall();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.HighDpiWindow
                | ConfigFlags.AlwaysRunWindow
                | (paced ? ConfigFlags.VSyncHint : 0)
        );
        s_isOpening = true;
        Raylib.InitWindow(1280, 720, "Pravu");
        s_isOpening = false;
        Raylib.SetWindowMinSize(600, 450);
        FillDesktop();
        SetIcon();
        Raylib.SetExitKey(KeyboardKey.Null);
        _pacer = new FramePacer(paced);
        _presentIfChanged = PresentIfChanged;
        _input = new WindowInput();
        Gpu =
            GRContext.CreateGl(
                new GRContextOptions
                {
                    GlyphCacheTextureMaximumBytes = GlyphAtlasBytes,
                    RuntimeProgramCacheSize = ProgramsKept,
                }
            ) ?? throw GiveUp();
        var gl = new Gl();
        _scenes = new GlSceneRenderer(gl, Gpu);
        ShotView.Renderer = _scenes.Render;
        ShotView.Changes = _scenes.Changes;
        FitToWindow();
        _canTouchUp = _surface!.KeepsWhatItShowed(gl);
        _copier = _canTouchUp ? SubBufferCopy.Find() : null;
        _inputWait = InputWait.Find();
        Housekeeping.IsOn = true;
        Housekeeping.Tidying += GiveBackMemory;
    }

    /// <summary>Whoever else draws with GL must call <c>ResetContext</c> on this afterwards.</summary>
    public GRContext Gpu { get; }

    /// <summary>What the 3D scenes hold on the graphics card, for measuring.</summary>
    internal string ScenesHeld => _scenes.Held;

    public bool WasClosed => Raylib.WindowShouldClose();

    public Resolution Desktop =>
        new(Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()));

    public Resolution Current => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool IsFullScreen => Raylib.IsWindowFullscreen();

    public Vector2? PhysicalSizeMm
    {
        get
        {
            var monitor = Raylib.GetCurrentMonitor();
            var size = new Vector2(Raylib.GetMonitorPhysicalWidth(monitor), Raylib.GetMonitorPhysicalHeight(monitor));
            return size.X > 0 && size.Y > 0 ? size : null;
        }
    }

    public float PixelScale => Raylib.GetWindowScaleDPI().X is > 0 and var scale ? scale : 1;

    public void SetResolution(Resolution size, bool fullScreen)
    {
        if (IsFullScreen)
            Raylib.ToggleFullscreen();
        Raylib.SetWindowSize(size.Width, size.Height);
        if (fullScreen)
            Raylib.ToggleFullscreen();
    }

    /// <summary>
    /// Runs the next frame: at once if it is due, else once the input or a timer calls for one. While the picture
    /// stands still and nothing is due, the world rests: the window sleeps until the display sends something or the
    /// next frame is due, where the system lets it, else it reads the input at the display's pace.
    /// </summary>
    public void RunFrame()
    {
        _pacer.WaitForTurn();
        while (!(_touched = TakeInput()) && IsAtRest())
        {
            if (_inputWait is null)
                _pacer.WaitForTurn();
            else
                _inputWait.Wait(TimeSpan.FromSeconds(SecondsUntilDue - _pacer.SecondsSinceLastFrame));
        }
        FrameStages.Restart();
        World.Step(_pacer.StartFrame(), _presentIfChanged);
    }

    /// <returns>Whether anything reached the window: input, or a new size.</returns>
    private bool TakeInput()
    {
        Raylib.PollInputEvents();
        var resized = FitToWindow();
        return _input.Read() | resized;
    }

    /// <summary>The picture has stood still a while, and nothing is due before the next turn.</summary>
    private bool IsAtRest()
    {
        if (!_pacer.Waits || Stopwatch.GetElapsedTime(_changedAt).TotalSeconds < StillBeforeResting)
            return false;
        var nextTurn = _pacer.SecondsSinceLastFrame + FramePacer.ShortestTurn.TotalSeconds;
        return nextTurn < SecondsUntilDue;
    }

    /// <summary>From the last frame, when the next is due while nobody touches the window.</summary>
    private static double SecondsUntilDue => Math.Min(World.SecondsUntilDue, LongestRest);

    /// <summary>
    /// Shows the last picture again now and then while she handles the window (a move, a press, a change of focus), in
    /// case the system has lost it: copied from what the driver kept, where it keeps it, which costs no drawing.
    /// </summary>
    private void ShowAgainIfDue()
    {
        if (!_touched || Stopwatch.GetElapsedTime(_shownAt).TotalSeconds < RefreshSeconds)
            return;
        _shownAt = Stopwatch.GetTimestamp();
        if (_copier is null || RecentlyResized)
            Present();
        else
            _copier.Show([new Rect(Vector2.Zero, Screen.Size)], (int)Screen.Size.Y);
    }

    /// <summary>The driver may replace its buffer a little after the window has changed size.</summary>
    private bool RecentlyResized => Stopwatch.GetElapsedTime(_resizedAt).TotalSeconds < RefreshSeconds;

    /// <summary>Draws the canvases whole, changed or not, and shows them.</summary>
    public void Present() => _surface!.Show([new Rect(Vector2.Zero, Screen.Size)]);

    public void Dispose()
    {
        Housekeeping.Tidying -= GiveBackMemory;
        Housekeeping.IsOn = false;
        ShotView.Changes = null;
        _surface?.Dispose();
        Gpu.Dispose();
        Raylib.CloseWindow();
    }

    // What Skia keeps in case it is drawn again lives in the C library's heap, as the driver's pictures do. After a
    // scene or an exercise most of it is not, and what is comes back at the next frame. The letters that it keeps
    // rasterised fill up to their limit with every size of every screen so far; the next screen's take a few
    // milliseconds to rasterise again, in a frame that has just changed the whole screen anyway.
    private void GiveBackMemory()
    {
        _scenes.GiveBackMemory();
        Gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
        SKGraphics.PurgeFontCache();
        NativeHeap.Trim();
    }

    private static unsafe void SetIcon()
    {
        const int Side = 128;
        if (Texture.Load("app_icon", Side) is not { } icon)
            return;
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(
                new()
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }

    // On a small display, part of the window would be out of reach.
    // The whole screen, in its own shape: a patient reads large, and a 4:3 screen gets no bands. Where a window
    // manager is at work it keeps its own bars in view.
    private void FillDesktop()
    {
        if (Desktop is not { Width: > 0, Height: > 0 } screen)
            return;
        if (screen != Current)
        {
            Raylib.SetWindowPosition(0, 0);
            Raylib.SetWindowSize(screen.Width, screen.Height);
        }
        Raylib.MaximizeWindow();
    }

    // Most of the time a patient is reading, and a laptop should stay cool meanwhile.
    private void PresentIfChanged()
    {
        if (Raylib.IsWindowMinimized())
        {
            Housekeeping.Drawn(changed: false);
            return;
        }

        // What is drawn over the canvases leaves no trace among them, so while anything is, every frame is new.
        var regions = _changes.Find();
        var changed = regions.Count > 0 || Gui.InUse;
        Housekeeping.Drawn(changed);
        if (!changed)
        {
            ShowAgainIfDue();
            return;
        }

        // A change that the world expected by the clock, such as a caret's blink, is no sign that anything moves: the
        // rest goes on.
        _shownAt = Stopwatch.GetTimestamp();
        if (_touched || !World.ExpectedChangeDue)
            _changedAt = _shownAt;
        FrameStages.Mark("the frame's update");
        if (_canTouchUp && !Gui.InUse && !RecentlyResized)
            _surface!.Show(regions, _copier);
        else
            Present();
        FrameStages.PictureShown();
    }

    /// <returns>Whether the window has changed its size.</returns>
    private bool FitToWindow()
    {
        var (width, height) = (Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));
        if (_surface != null && (Screen.Size == new Vector2(width, height) || Raylib.IsWindowMinimized()))
            return false;

        Screen.Size = new Vector2(width, height);
        _resizedAt = Stopwatch.GetTimestamp();
        _surface?.Dispose();
        _surface = WindowSurface.Create(Gpu, width, height) ?? throw GiveUp();
        return true;
    }

    // The library goes on after failing to open a window, and then crashes; its warning is the only chance to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (s_isOpening && s_fatalWarnings.Any(message.StartsWith))
            GiveUp(message.StartsWith(s_fatalWarnings[0]) ? NoDisplay : NoOpenGl);
    }

    private const string NoDisplay = "Pravu cannot open its window: no display was found (on Linux, DISPLAY names it).";
    private const string NoOpenGl = "Pravu cannot open its window: it needs a display with OpenGL 3.3.";

    private static Exception GiveUp(string why = NoOpenGl)
    {
        // On the console, and in the log too: started from its icon on Windows, the app has no console.
        Log.Error(why);
        Environment.Exit(1);
        return new UnreachableException();
    }
}
