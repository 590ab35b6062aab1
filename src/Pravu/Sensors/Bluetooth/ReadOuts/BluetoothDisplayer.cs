namespace Pravu.Sensors;

/// <summary>A live reading. It listens, and passes readings on, exactly while it is displayed.</summary>
public abstract partial class BluetoothDisplayer : UIElement
{
    private BluetoothConnector? _source;

    public abstract bool IsConnected { get; }

    protected static BluetoothConnector? Connector => BluetoothController.Instance?.HR_Connector;
    protected RichText Number => field ??= Child<RichText>("Number");

    /// <summary>There is nothing to show while the sensor is not connected.</summary>
    public override void Display(bool show, bool playSounds = true)
    {
        if (Connector is not null)
            show &= IsConnected;
        ListenTo(show ? Connector : null);
        base.Display(show, playSounds);
    }

    public override void Dismiss() => Display(false);

    /// <summary>Adds this read-out's handlers to the source, or takes them away; on adding, takes up the latest reading.</summary>
    protected abstract void Listen(BluetoothConnector source, bool on);

    protected override void OnDestroy() => ListenTo(null);

    protected static Node Card<T>(string icon, Color color, string labelKey, string unitKey)
        where T : BluetoothDisplayer, new() =>
        Kit.Column(
                $"Card_{typeof(T).Name}",
                Kit.Badge("Badge", icon, color, 96),
                Kit.Label("Label").Reads(labelKey).Centered(),
                Kit.Text("Number", 2 * Theme.TitleText, FontWeight.Bold).Centered(),
                Kit.Caption("Unit").Reads(unitKey).Centered()
            )
            .KeepsHeight()
            .Spaced(8)
            .Align(Anchor.Center)
            .Fixed(460, 420)
            .Painted(Theme.Ground, Theme.ControlShape)
            .Element<T>();

    private void ListenTo(BluetoothConnector? source)
    {
        if (_source is not null)
            Listen(_source, false);
        _source = source;
        if (source is not null)
            Listen(source, true);
    }

    /// <summary>One list of handlers serves both ways, so none is left behind.</summary>
    protected static T? Toggle<T>(T? handlers, T handler, bool on)
        where T : Delegate => (T?)(on ? Delegate.Combine(handlers, handler) : Delegate.Remove(handlers, handler));
}
