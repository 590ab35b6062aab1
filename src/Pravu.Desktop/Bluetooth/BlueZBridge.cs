/*
 * Runs each Bluetooth step as a BridgeJob: finding devices, connecting and listing services,
 * listing characteristics, and subscribing. Starting a step cancels the last job of its kind and
 * waits for it to tidy up. The ids that one step finds are handed back to the next: object paths
 * for devices, UUIDs in braces for services and characteristics. Received values take another
 * route, from the watch that Listen holds into one queue that PollData reads.
 */
using System.Collections.Concurrent;
using System.Threading;
using Tmds.DBus.Protocol;

namespace Pravu.Desktop;

/// <summary>Bluetooth LE on Linux. The work is done off the frame loop, which polls for the results.</summary>
/// <param name="busAddress">The system bus, asked for when a sensor is first looked for; null where there is none.</param>
public sealed class BlueZBridge(Func<string?> busAddress) : IBleBridge, IDisposable
{
    private static readonly TimeSpan s_lookInterval = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan s_connectTime = TimeSpan.FromSeconds(20);

    private readonly BlueZ _blueZ = new(busAddress);
    private readonly ConcurrentQueue<BlePacket> _packets = new();
    private BridgeJob<BleDeviceUpdate>? _devices;
    private BridgeJob<string>? _services;
    private BridgeJob<BleCharacteristic>? _characteristics;
    private BridgeJob<bool>? _subscription;
    /// <summary>
    /// Paths of the devices that ScanServices was asked to connect. Each is added before the
    /// attempt, so that Quit also disconnects one that is only half connected.
    /// </summary>
    private readonly HashSet<string> _connected = [];
    /// <summary>
    /// Ends when the disconnections that Quit has begun are over. Connect waits for it, or a late
    /// Disconnect could cut off a new connection to the same device.
    /// </summary>
    private Task _lettingGo = Task.CompletedTask;

    /// <summary>
    /// Without a bus, or an adapter that is switched on, Discover throws and the job ends as
    /// NoRadio rather than Finished.
    /// </summary>
    public void StartDeviceScan() => _devices = new(_devices, Discover, failure: ScanStatus.NoRadio);

    public ScanStatus PollDevice(out BleDeviceUpdate update) => BridgeJob<BleDeviceUpdate>.Poll(_devices, out update);

    public void StopDeviceScan() => _devices?.Cancel();

    public void ScanServices(string deviceId)
    {
        _connected.Add(deviceId);
        _services = new(_services, (found, stop) => Connect(deviceId, found, stop));
    }

    public ScanStatus PollService(out string serviceId) => BridgeJob<string>.Poll(_services, out serviceId);

    public void ScanCharacteristics(string deviceId, string serviceId) =>
        _characteristics = new(
            _characteristics,
            async (found, _) =>
            {
                foreach (var characteristic in await CharacteristicsOf(deviceId, serviceId))
                    found(new(characteristic.Uuid, ""));
            }
        );

    public ScanStatus PollCharacteristic(out BleCharacteristic characteristic) =>
        BridgeJob<BleCharacteristic>.Poll(_characteristics, out characteristic);

    public void Subscribe(string deviceId, string serviceId, string characteristicId) =>
        _subscription = new(_subscription, (_, stop) => Listen(deviceId, serviceId, characteristicId, stop));

    public bool PollData(out BlePacket packet) => _packets.TryDequeue(out packet);

    public void Quit()
    {
        _devices?.Cancel();
        _services?.Cancel();
        _characteristics?.Cancel();
        _subscription?.Cancel();
        _packets.Clear();
        // The earlier task is included, so that a second Quit does not lose sight of
        // disconnections still under way. The devices are read out of the set here, before it is
        // cleared below.
        _lettingGo = Task.WhenAll([
            _lettingGo,
            .. _connected.Select(device => Task.Run(() => _blueZ.TryCall(device, BlueZ.Device, "Disconnect"))),
        ]);
        _connected.Clear();
    }

    /// <summary>Waits a moment for the devices to be let go: one that stays connected is hidden from other apps.</summary>
    public void Dispose()
    {
        Quit();
        // The disconnections need the connection, so it is closed only after they end or the
        // second is up.
        _lettingGo.Wait(TimeSpan.FromSeconds(1));
        _blueZ.Dispose();
    }

    /// <summary>
    /// Looks again every 300 milliseconds until the job is cancelled or BlueZ fails. Cancelling
    /// makes the delay throw, which leads through the finally block.
    /// </summary>
    private async Task Discover(Action<BleDeviceUpdate> found, CancellationToken stop)
    {
        var adapter =
            (await _blueZ.List(BlueZ.Adapter)).Find(adapter => adapter.Flag("Powered"))
            ?? throw new DBusConnectFailedException("No adapter is switched on.");
        // The update last passed on for each path, so that a new look reports only what differs
        // from it.
        var reported = new Dictionary<string, BleDeviceUpdate>();
        await _blueZ.Call(adapter.Path, BlueZ.Adapter, "StartDiscovery");
        try
        {
            while (true)
            {
                foreach (var device in await _blueZ.List(BlueZ.Device, adapter.Path))
                {
                    // BlueZ remembers devices that have left; only one in range has a signal strength.
                    var isNear = device.Properties.ContainsKey("RSSI") || device.Flag("Connected");
                    var update = new BleDeviceUpdate(device.Path, device.Text("Name"), isNear);
                    if (reported.GetValueOrDefault(device.Path) != update)
                        found(reported[device.Path] = update);
                }
                await Task.Delay(s_lookInterval, stop);
            }
        }
        finally
        {
            // Takes no cancellation token, so it still runs once the job is cancelled. A following
            // scan waits for it, and so cannot have its own discovery stopped by this one.
            await _blueZ.TryCall(adapter.Path, BlueZ.Adapter, "StopDiscovery");
        }
    }

    private async Task Connect(string deviceId, Action<string> found, CancellationToken stop)
    {
        // The waits below share one limit of 20 seconds: if letting go takes 1 and connecting 5,
        // 14 are left for the services. Running out counts as a cancellation, so the job ends as
        // Finished with no service found.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
        limit.CancelAfter(s_connectTime);
        await _lettingGo.WaitAsync(limit.Token);
        if (!await Is("Connected"))
            await _blueZ.Call(deviceId, BlueZ.Device, "Connect").WaitAsync(limit.Token);
        // A connected device's services are not all listed until BlueZ has resolved them, so
        // listing sooner could miss some.
        while (!await Is("ServicesResolved"))
            await Task.Delay(s_lookInterval, limit.Token);
        foreach (var service in await _blueZ.List(BlueZ.Service, deviceId))
            found(service.Uuid);

        // Lists afresh at each call, because a BlueZObject does not change after it is read. A
        // device that is no longer listed gives false.
        async Task<bool> Is(string flag) =>
            (await _blueZ.List(BlueZ.Device)).Exists(device => device.Path == deviceId && device.Flag(flag));
    }

    /// <summary>
    /// BlueZ places characteristics beneath their service's path, so the service is looked up by
    /// its UUID first. An unknown service gives an empty list.
    /// </summary>
    private async Task<List<BlueZObject>> CharacteristicsOf(string deviceId, string serviceId) =>
        (await _blueZ.List(BlueZ.Service, deviceId)).Find(service => service.Uuid == serviceId) is { } match
            ? await _blueZ.List(BlueZ.Characteristic, match.Path)
            : [];

    private async Task Listen(string deviceId, string serviceId, string characteristicId, CancellationToken stop)
    {
        if (
            (await CharacteristicsOf(deviceId, serviceId)).Find(each => each.Uuid == characteristicId) is not { } source
        )
            return;

        // The watch comes before StartNotify, so that the first value is not missed.
        using var watch = await _blueZ.WatchValue(source.Path, bytes => _packets.Enqueue(new(deviceId, bytes)));
        await _blueZ.Call(source.Path, BlueZ.Characteristic, "StartNotify");
        // Keeps the method, and with it the watch, alive until the job is cancelled; the exception
        // then disposes of the watch.
        await Task.Delay(Timeout.Infinite, stop);
    }
}
