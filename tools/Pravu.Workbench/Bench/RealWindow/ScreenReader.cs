using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace Pravu.Workbench;

/// <summary>
/// Reads the whole screen again and again, every few milliseconds, and keeps the moments at which the picture changed:
/// what a patient sees, whatever the app believes it drew.
/// </summary>
internal sealed unsafe class ScreenReader : IDisposable
{
    /// <summary>
    /// A picture of a display at 60 a second stays for two reads or more. The display copies the screen for each read,
    /// and it shows the app's pictures too: read more often, and the reads would slow what they measure.
    /// </summary>
    private static readonly TimeSpan s_betweenReads = TimeSpan.FromMilliseconds(6);

    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly nint _display;
    private readonly nint _root;
    private readonly int _width;
    private readonly int _height;
    private readonly Thread _thread;
    private readonly List<long> _changes = [];
    private readonly List<double> _reads = [];
    private volatile bool _stopping;

    public ScreenReader(string display)
    {
        _display = XOpenDisplay(display);
        if (_display == 0)
            throw new InvalidOperationException($"The bench cannot read the display {display}.");
        _root = XDefaultRootWindow(_display);
        var screen = XDefaultScreen(_display);
        (_width, _height) = (XDisplayWidth(_display, screen), XDisplayHeight(_display, screen));
        _thread = new Thread(Read) { IsBackground = true, Name = "Screen reader" };
        _thread.Start();
    }

    public string Size => $"{_width} by {_height}";

    /// <summary>The median time that a read of the whole screen took, in milliseconds: how finely it sees.</summary>
    public double ReadMilliseconds
    {
        get
        {
            lock (_reads)
                return _reads.Count == 0 ? double.NaN : Benchmark.Median(_reads);
        }
    }

    /// <summary>The moments, as <see cref="Stopwatch"/> timestamps, at which a read found a picture unlike the last.</summary>
    public List<long> Changes
    {
        get
        {
            lock (_changes)
                return [.. _changes];
        }
    }

    /// <summary>
    /// When what the app reached at this moment was on the screen: the first change within a tenth of a second after
    /// it, which is the frame that it was reached in; else the last change before, where that frame drew nothing new.
    /// </summary>
    public long DrawnBy(long moment)
    {
        var within = moment + Stopwatch.Frequency / 10;
        while (Stopwatch.GetTimestamp() < within + Stopwatch.Frequency / 20)
            Thread.Sleep(10);
        var changes = Changes;
        return changes.Find(change => change >= moment && change <= within) is var after and > 0 ? after
            : changes.FindLast(change => change < moment) is var before and > 0 ? before
            : moment;
    }

    /// <summary>Waits until the picture has not changed for this long, at most a minute.</summary>
    public void WaitForStillness(TimeSpan still)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(20))
        {
            if (Stopwatch.GetElapsedTime(Changes.LastOrDefault()) >= still)
                return;
        }
    }

    public void Dispose()
    {
        _stopping = true;
        _thread.Join();
        XCloseDisplay(_display);
    }

    private void Read()
    {
        using var shared = SharedImage.Make(_display, _width, _height);
        ulong last = 0;
        while (!_stopping)
        {
            var start = Stopwatch.GetTimestamp();
            var image = shared is null
                ? XGetImage(_display, _root, 0, 0, (uint)_width, (uint)_height, AllPlanes, ZPixmap)
                : shared.Read(_root);
            if (image == null)
            {
                Thread.Sleep(5);
                continue;
            }
            var print = Fingerprint(new ReadOnlySpan<byte>(image->Data, image->BytesPerLine * image->Height));
            if (shared is null)
                XDestroyImage(image);
            lock (_reads)
                _reads.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (s_betweenReads - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
            if (print == last)
                continue;
            last = print;
            lock (_changes)
                _changes.Add(start);
        }
    }

    /// <summary>Any pixel that changes changes it.</summary>
    private static ulong Fingerprint(ReadOnlySpan<byte> pixels)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(pixels);
        ulong print = 14695981039346656037;
        foreach (var word in words)
            print = (print ^ word) * 1099511628211;
        return print;
    }

    /// <summary>
    /// A picture in memory shared with the display, which copies the screen into it: many times faster than sending
    /// it, and fast enough to see every frame at 60 a second.
    /// </summary>
    private sealed class SharedImage : IDisposable
    {
        private const int PrivateKey = 0;
        private const int Create = 0x200;
        private const int Remove = 0;

        private readonly nint _display;
        private readonly XImage* _image;
        private readonly SegmentInfo* _segment;

        private SharedImage(nint display, XImage* image, SegmentInfo* segment)
        {
            _display = display;
            _image = image;
            _segment = segment;
        }

        /// <returns>Null where the display shares no memory.</returns>
        public static SharedImage? Make(nint display, int width, int height)
        {
            try
            {
                if (!XShmQueryExtension(display))
                    return null;
                var screen = XDefaultScreen(display);
                // The display keeps its address until it is detached.
                var segment = (SegmentInfo*)
                    System.Runtime.InteropServices.NativeMemory.AllocZeroed((nuint)sizeof(SegmentInfo));
                var image = XShmCreateImage(
                    display,
                    XDefaultVisual(display, screen),
                    (uint)XDefaultDepth(display, screen),
                    ZPixmap,
                    null,
                    segment,
                    (uint)width,
                    (uint)height
                );
                if (image == null)
                {
                    System.Runtime.InteropServices.NativeMemory.Free(segment);
                    return null;
                }
                // Readable and writable by this user alone.
                segment->Id = shmget(PrivateKey, (nuint)(image->BytesPerLine * image->Height), Create | 0x180);
                segment->Address = image->Data = (byte*)shmat(segment->Id, 0, 0);
                var shared = new SharedImage(display, image, segment);
                if (XShmAttach(display, segment))
                    return shared;
                shared.Dispose();
                return null;
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        public XImage* Read(nint root) => XShmGetImage(_display, root, _image, 0, 0, AllPlanes) ? _image : null;

        public void Dispose()
        {
            XShmDetach(_display, _segment);
            shmdt((nint)_segment->Address);
            shmctl(_segment->Id, Remove, 0);
            _image->Data = null;
            XDestroyImage(_image);
            System.Runtime.InteropServices.NativeMemory.Free(_segment);
        }

        [StructLayout(LayoutKind.Sequential)]
        private struct SegmentInfo
        {
            public nuint Segment;
            public int Id;
            public byte* Address;
            public int ReadOnly;
        }

        [DllImport("libXext.so.6")]
        private static extern bool XShmQueryExtension(nint display);

        [DllImport("libXext.so.6")]
        private static extern XImage* XShmCreateImage(
            nint display,
            nint visual,
            uint depth,
            int format,
            byte* data,
            SegmentInfo* segment,
            uint width,
            uint height
        );

        [DllImport("libXext.so.6")]
        private static extern bool XShmAttach(nint display, SegmentInfo* segment);

        [DllImport("libXext.so.6")]
        private static extern bool XShmDetach(nint display, SegmentInfo* segment);

        [DllImport("libXext.so.6")]
        private static extern bool XShmGetImage(nint display, nint drawable, XImage* image, int x, int y, ulong planes);

        [DllImport("libX11.so.6")]
        private static extern nint XDefaultVisual(nint display, int screen);

        [DllImport("libX11.so.6")]
        private static extern int XDefaultDepth(nint display, int screen);

        [DllImport("libc", SetLastError = true)]
        private static extern int shmget(int key, nuint size, int flags);

        [DllImport("libc")]
        private static extern nint shmat(int id, nint address, int flags);

        [DllImport("libc")]
        private static extern int shmdt(nint address);

        [DllImport("libc")]
        private static extern int shmctl(int id, int command, nint buffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XDefaultScreen(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport("libX11.so.6")]
    private static extern XImage* XGetImage(
        nint display,
        nint drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(XImage* image);
}
