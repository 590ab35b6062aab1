using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Pravu.Desktop;

/// <summary>
/// A head tracker that another program on this machine runs, with an ordinary webcam, and that sends its poses to a
/// port here. A thread of its own waits for them and stamps each as it comes, so that a frame never waits.
/// </summary>
public sealed class UdpHeadTracker : IEyeTracker, IDisposable
{
    /// <summary>Silent for longer than this, the tracker counts as gone.</summary>
    private const float ConnectedSeconds = 1;

    /// <summary>
    /// Fewer poses than the program may send: the acuity test judges the head over its last forty, and forty must
    /// span more than a tenth of a second.
    /// </summary>
    private const int MaxPosesPerSecond = 120;

    private const float KeptSeconds = 5;

    private readonly Socket _socket;
    private readonly float _centreDistanceMm;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly ConcurrentQueue<HeadPose> _arrived = new();
    private readonly List<HeadPose> _poses = [];
    private long _lastArrival = long.MinValue;

    private UdpHeadTracker(Socket socket, float centreDistanceMm)
    {
        (_socket, _centreDistanceMm) = (socket, centreDistanceMm);
        new Thread(Listen) { IsBackground = true, Name = nameof(UdpHeadTracker) }.Start();
    }

    public bool IsConnected =>
        Interlocked.Read(ref _lastArrival) is var last
        && last != long.MinValue
        && Now - last < ConnectedSeconds * 1_000_000;

    public long Now => _clock.Elapsed.Ticks / (TimeSpan.TicksPerMillisecond / 1000);

    public HeadPose LatestHeadPose
    {
        get
        {
            TakeArrived();
            return _poses is [.., var last] ? last : HeadPose.None;
        }
    }

    public IReadOnlyList<HeadPose> HeadPosesAfter(long timestamp)
    {
        TakeArrived();
        var first = _poses.FindIndex(pose => pose.Timestamp > timestamp);
        return first < 0 ? [] : _poses.GetRange(first, _poses.Count - first);
    }

    /// <summary>It follows the head only: the eyes are never seen.</summary>
    public bool TracksGaze => false;

    public GazePoint LatestGazePoint => GazePoint.None;

    public Vector2? DisplaySizeMm => Platform.Display?.PhysicalSizeMm;

    public int Port => ((IPEndPoint)_socket.LocalEndPoint!).Port;

    /// <summary>Listens on this machine only: the poses say where a patient's head is, and come from her own computer.</summary>
    /// <returns>Null when the port is taken.</returns>
    public static UdpHeadTracker? Listen(int port, float centreDistanceMm)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return new UdpHeadTracker(socket, centreDistanceMm);
        }
        catch (SocketException exception)
        {
            Log.Warning($"UdpHeadTracker.Listen() - Failure - port {port}: {exception.SocketErrorCode}.");
            socket.Dispose();
            return null;
        }
    }

    public void Dispose() => _socket.Dispose();

    private void Listen()
    {
        var buffer = new byte[UdpHeadPose.Length + 1];
        var lastKept = long.MinValue;
        while (true)
        {
            int length;
            try
            {
                length = _socket.Receive(buffer);
            }
            catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
            {
                return;
            }

            var now = Now;
            if (UdpHeadPose.Read(buffer.AsSpan(0, length), now, _centreDistanceMm) is not { } pose)
                continue;
            Interlocked.Exchange(ref _lastArrival, now);
            if (lastKept != long.MinValue && now - lastKept < 1_000_000 / MaxPosesPerSecond)
                continue;
            lastKept = now;
            _arrived.Enqueue(pose);
        }
    }

    private void TakeArrived()
    {
        while (_arrived.TryDequeue(out var pose))
            _poses.Add(pose);
        var forgotten = _poses.FindIndex(pose => pose.Timestamp >= Now - (long)(KeptSeconds * 1_000_000));
        if (forgotten > 0)
            _poses.RemoveRange(0, forgotten);
    }
}
