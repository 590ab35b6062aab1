/*
 * Holds the steps of the connection and the callbacks that move it on. OnUpdate calls Act once
 * when the delay given to SetState has run out. A step then either sets the next state itself or
 * waits for BridgeCentral to call back from Poll, as scanning and connecting do. The usual path is
 * Scan, Connect, RequestMTU, Subscribe, after which OnNotification shows the readings.
 */
using System.Globalization;

namespace Pravu.DevTools;

public sealed partial class ArduinoHM10Test
{
    private void Act()
    {
        switch (_state)
        {
            case States.Scan:
                BluetoothStatus.Text = "Scanning for " + DeviceName + " devices...";
                _central.Scan(OnDeviceFound);
                break;
            case States.Connect:
                QueueDataText("Connecting to " + DeviceName);
                _central.Connect(_hm10, OnCharacteristicFound);
                break;
            case States.RequestMTU:
                QueueDataText("Requesting MTU");
                // The desktop's stack settles the MTU with the device by itself, so the request stands as granted.
                OnMtuGranted(_hm10, RequestedMtu);
                break;
            case States.Subscribe:
                QueueDataText("Subscribing to " + DeviceName + " service");
                _central.Subscribe(_hm10, ServiceUUID, Characteristic, OnNotification);
                // The delay is already zero here, so Act isn't called again until something calls
                // SetState; readings arrive through Poll alone.
                _state = States.None;
                QueueDataText("Waiting...");
                PanelMiddle.Active = true;
                break;
            case States.Unsubscribe:
                // This only drops the receiver; the bridge is told to quit in the Disconnect step,
                // four seconds later.
                _central.Unsubscribe();
                SetState(States.Disconnect, 4);
                break;
            case States.Disconnect:
                if (_connected)
                    _central.Disconnect(_hm10, _ => (_connected, _state) = (false, States.None));
                else
                    _state = States.None;
                break;
        }
    }

    private void OnDeviceFound(string address, string name)
    {
        // The match is case-sensitive and accepts the name anywhere in the device's own. The first
        // match wins, because StopScan also clears the callback and so ends the polling loop.
        if (!name.Contains(DeviceName))
            return;
        _central.StopScan();
        BluetoothStatus.Text = "";
        _hm10 = address;
        QueueDataText("Found " + DeviceName);
        SetState(States.Connect, 0.5f);
    }

    /// <summary>
    /// Called once for each characteristic found, so those of other services or with other
    /// identifiers are passed over and the state stays at Connect.
    /// </summary>
    private void OnCharacteristicFound(string address, string service, string characteristic)
    {
        if (!IsEqual(service, ServiceUUID))
            return;
        QueueDataText("Found service with id: " + service);
        QueueDataText("Characteristic: " + characteristic);
        QueueDataText("comparing with: " + Characteristic);
        if (!IsEqual(characteristic, Characteristic))
            return;

        QueueDataText("Found Characteristic with id: " + characteristic);
        // Set only here, so a device without the wanted characteristic never counts as connected.
        _connected = true;
        SetState(States.RequestMTU, 2);
        QueueDataText(
            "Connecting to " + DeviceName + " with service " + service + " and characteristic: " + characteristic
        );
    }

    private void OnMtuGranted(string address, int mtu)
    {
        QueueDataText("MTU set to " + mtu.ToString(CultureInfo.InvariantCulture));
        SetState(States.Subscribe, 0.1f);
    }

    private void OnNotification(string address, string characteristic, byte[] bytes)
    {
        // Bytes 01 4B 62 0A become "1-75-98-10-", shown as heart rate 75, saturation 98 and
        // perfusion 10 / 10 = 1. The closing dash adds an empty fifth field, so more than four
        // fields means at least four bytes. Four bytes take at most 16 characters and always fit
        // the limit; five three-digit values take 20 and are only logged.
        var text = ConvertToDecimalString(BitConverter.ToString(bytes));
        var fields = text.Split('-');
        // A notice shorter than a reading is only logged: it holds no saturation or perfusion to show.
        if (text.Length <= LongestReading && fields.Length > 4)
        {
            Value_HeartRate.Text = fields[1];
            Value_O2Sat.Text = fields[2];
            Value_PI.Text = (int.Parse(fields[3], CultureInfo.InvariantCulture) / 10f).ToString(
                CultureInfo.InvariantCulture
            );
        }
        QueueDataText("Data: " + text);
    }
}
