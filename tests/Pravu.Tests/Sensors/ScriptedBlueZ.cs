/*
 * Stands in for the Linux Bluetooth service on a private D-Bus daemon, so that a client can
 * discover, connect and receive notifications without hardware. The constructor starts the daemon,
 * reads its address and claims the name "org.bluez"; clients then connect to Address. Incoming
 * method names collect in Calls, and that history is the only connection state: Objects looks in
 * it to decide what GetManagedObjects reports. Notify plays the part of the device by sending a
 * packet as a property change.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Pravu.Tests;

/// <summary>A bus of its own, on which "org.bluez" has one adapter, an oximeter in range and an armband that has left.</summary>
internal sealed class ScriptedBlueZ : IPathMethodHandler, IDisposable
{
    private const string Adapter = "/org/bluez/hci0";
    private const string Device = Adapter + "/dev_01";
    private const string Service = Device + "/service01";
    private const string Characteristic = Service + "/char02";

    private readonly Process _daemon = Process.Start(
        new ProcessStartInfo("dbus-daemon", ["--session", "--nofork", "--print-address"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }
    )!;
    private readonly DBusConnection _bus;

    public ScriptedBlueZ()
    {
        // With --print-address the daemon writes its address as a line on standard output, so this
        // read also waits until the daemon is up.
        Address = _daemon.StandardOutput.ReadLine()!;
        _bus = new(Address);
        Task.Run(async () =>
            {
                await _bus.ConnectAsync();
                // The handler is added before the name is requested, so that a client that sees
                // "org.bluez" on the bus gets an answer.
                _bus.AddMethodHandler(this);
                await _bus.RequestNameAsync("org.bluez", RequestNameOptions.None);
            })
            .Wait();
    }

    public string Address { get; }
    public bool IsPowered { get; set; } = true;
    public ConcurrentQueue<string> Calls { get; } = [];
    /// <summary>
    /// The root path together with HandlesChildPaths brings calls for any object path to this one
    /// handler.
    /// </summary>
    public string Path => "/";
    public bool HandlesChildPaths => true;

    /// <summary>
    /// The listing is answered from Objects and not recorded. Any other method is queued by name
    /// and gets an empty reply, whatever its path or arguments. It is queued before the reply goes
    /// out, so a client that waits for the answer to Connect finds the services in its next
    /// listing.
    /// </summary>
    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var method = context.Request.MemberAsString!;
        var lists = method == "GetManagedObjects";
        var writer = context.CreateReplyWriter(lists ? "a{oa{sa{sv}}}" : null);
        if (lists)
            WriteObjects(ref writer);
        else
            Calls.Enqueue(method);
        context.Reply(writer.CreateMessage());
        writer.Dispose();
        return default;
    }

    public void Notify(params byte[] packet)
    {
        using var writer = _bus.GetMessageWriter();
        // The null destination makes this a broadcast. The body follows "sa{sv}as": the interface,
        // the changed properties, and the names of invalidated ones, here none.
        writer.WriteSignalHeader(
            null,
            Characteristic,
            "org.freedesktop.DBus.Properties",
            "PropertiesChanged",
            "sa{sv}as"
        );
        writer.WriteString("org.bluez.GattCharacteristic1");
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["Value"] = VariantValue.Array(packet) });
        writer.WriteArray(Array.Empty<string>());
        _bus.TrySendMessage(writer.CreateMessage());
    }

    public void Dispose()
    {
        _bus.Dispose();
        _daemon.Kill();
        _daemon.Dispose();
    }

    private IEnumerable<(string Path, string Kind, Dictionary<string, VariantValue> Properties)> Objects()
    {
        // The listing grows with the calls: first the adapter and dev_00, after StartDiscovery
        // also the oximeter, after Connect its services. Nothing here takes a call out again, so a
        // later Disconnect does not undo it.
        var connected = Calls.Contains("Connect");
        yield return (Adapter, "Adapter1", new() { ["Powered"] = IsPowered });
        yield return (Adapter + "/dev_00", "Device1", new() { ["Name"] = "HW706A-0643560" });
        if (Calls.Contains("StartDiscovery"))
            yield return (
                Device,
                "Device1",
                new()
                {
                    ["Name"] = "My Oximeter",
                    ["RSSI"] = (short)-60,
                    ["ServicesResolved"] = connected,
                }
            );
        if (!connected)
            yield break;
        // This service and char01 come ahead of the ones that matter, so a client that takes the
        // first entry instead of comparing UUIDs ends up on the wrong characteristic.
        yield return (
            Device + "/service00",
            "GattService1",
            new() { ["UUID"] = "0000180a-0000-1000-8000-00805f9b34fb" }
        );
        yield return (Service, "GattService1", new() { ["UUID"] = "cdeacb80-5235-4c07-8846-93a37ee6b86d" });
        yield return (
            Service + "/char01",
            "GattCharacteristic1",
            new() { ["UUID"] = "cdeacb82-5235-4c07-8846-93a37ee6b86d" }
        );
        yield return (
            Characteristic,
            "GattCharacteristic1",
            new() { ["UUID"] = "cdeacb81-5235-4c07-8846-93a37ee6b86d" }
        );
    }

    /// <summary>
    /// The writer is passed by reference because it keeps its position in the message. Each start
    /// needs its matching end, which fills in the length of the dictionary.
    /// </summary>
    private void WriteObjects(ref MessageWriter writer)
    {
        var paths = writer.WriteDictionaryStart();
        foreach (var (path, kind, properties) in Objects())
        {
            writer.WriteDictionaryEntryStart();
            writer.WriteObjectPath(path);
            var kinds = writer.WriteDictionaryStart();
            writer.WriteDictionaryEntryStart();
            writer.WriteString($"org.bluez.{kind}");
            writer.WriteDictionary(properties);
            writer.WriteDictionaryEnd(kinds);
        }
        writer.WriteDictionaryEnd(paths);
    }
}
