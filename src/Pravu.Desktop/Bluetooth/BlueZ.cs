/*
 * Sends BlueZ its method calls over one D-Bus connection, which the first request opens and later
 * ones share. List fetches all of BlueZ's objects and filters them here, Call invokes a method
 * that takes no arguments, and WatchValue passes on a characteristic's new values until its result
 * is disposed. Each gets the connection from Bus, and Dispose closes it.
 */
using System.Threading;
using Tmds.DBus.Protocol;

namespace Pravu.Desktop;

/// <summary>The few D-Bus messages that we exchange with Linux's Bluetooth service.</summary>
/// <param name="busAddress">Asked for at the first connection, so that the bus library is loaded only then.</param>
internal sealed class BlueZ(Func<string?> busAddress) : IDisposable
{
    public const string Adapter = "org.bluez.Adapter1";
    public const string Device = "org.bluez.Device1";
    public const string Service = "org.bluez.GattService1";
    public const string Characteristic = "org.bluez.GattCharacteristic1";

    private const string Name = "org.bluez";

    private readonly SemaphoreSlim _connecting = new(1);
    private DBusConnection? _bus;

    /// <summary>
    /// The slash added to the prefix keeps only what lies beneath a path: "/org/bluez/hci0" matches
    /// "/org/bluez/hci0/dev_1", but neither itself nor "/org/bluez/hci01". Left empty, the prefix
    /// is "/", with which every object path begins.
    /// </summary>
    public async Task<List<BlueZObject>> List(string kind, string under = "")
    {
        var bus = await Bus();
        var request = Request(bus, "/", "org.freedesktop.DBus.ObjectManager", "GetManagedObjects");
        var all = await bus.CallMethodAsync(request, ReadObjects, null);
        return all.FindAll(each =>
            each.Interface == kind && each.Path.StartsWith(under + "/", StringComparison.Ordinal)
        );
    }

    public async Task Call(string path, string kind, string method)
    {
        var bus = await Bus();
        await bus.CallMethodAsync(Request(bus, path, kind, method));
    }

    /// <summary>For tidying up, when what is being stopped may have gone already.</summary>
    public async Task TryCall(string path, string kind, string method)
    {
        try
        {
            await Call(path, kind, method);
        }
        catch (Exception error) when (error is DBusExceptionBase or ObjectDisposedException) { }
    }

    public async Task<IDisposable> WatchValue(string path, Action<byte[]> received) =>
        await (await Bus()).WatchPropertiesChangedAsync(
            Name,
            path,
            Characteristic,
            ReadValue,
            (Notification<byte[]?> change) =>
            {
                if (change is { HasValue: true, Value: { } bytes })
                    received(bytes);
            },
            ObserverFlags.None,
            emitOnCapturedContext: false
        );

    public void Dispose() => _bus?.Dispose();

    /// <summary>
    /// The semaphore makes callers that arrive together share one connection instead of opening
    /// several. The field is set only after ConnectAsync succeeds, so a failed attempt leaves it
    /// null and the next request tries again.
    /// </summary>
    private async Task<DBusConnection> Bus()
    {
        await _connecting.WaitAsync();
        try
        {
            if (_bus is null)
            {
                var bus = new DBusConnection(busAddress() ?? throw new DBusConnectFailedException("There is no bus."));
                await bus.ConnectAsync();
                _bus = bus;
            }
            return _bus;
        }
        finally
        {
            _connecting.Release();
        }
    }

    private static MessageBuffer Request(DBusConnection bus, string path, string kind, string method)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Name, path, kind, method);
        return writer.CreateMessage();
    }

    /// <summary>
    /// The body maps each path to its interfaces, and each interface to its properties. An object
    /// with three interfaces therefore gives three entries with the same path. The reads must keep
    /// this order, because the reader only moves forward.
    /// </summary>
    private static List<BlueZObject> ReadObjects(Message message, object? state)
    {
        var objects = new List<BlueZObject>();
        var reader = message.GetBodyReader();
        for (var paths = reader.ReadDictionaryStart(); reader.HasNext(paths); )
        {
            var path = reader.ReadObjectPathAsString();
            for (var kinds = reader.ReadDictionaryStart(); reader.HasNext(kinds); )
                objects.Add(new(path, reader.ReadString(), reader.ReadDictionaryOfStringToVariantValue()));
        }
        return objects;
    }

    /// <summary>
    /// The signal's body begins with the interface name, which has to be read past to reach the
    /// changed properties. A change without a byte array under "Value" gives null, which WatchValue
    /// drops.
    /// </summary>
    private static byte[]? ReadValue(Message message, object? state)
    {
        var reader = message.GetBodyReader();
        reader.ReadString();
        var value = reader.ReadDictionaryOfStringToVariantValue().GetValueOrDefault("Value");
        return value is { Type: VariantValueType.Array, ItemType: VariantValueType.Byte }
            ? value.GetArray<byte>()
            : null;
    }
}
