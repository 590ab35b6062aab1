namespace Pravu.Engine;

public class Scrollbar : TrackControl
{
    private const float MinHandleLength = 66;

    private float _value;

    /// <summary>Raised when the value changes, by the pointer, by code or because its view has scrolled.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>1 is the top or the right end. It goes past the ends while an elastic view does.</summary>
    public float Value
    {
        get => _value;
        set
        {
            if (_value == value || float.IsNaN(value))
                return;
            _value = value;
            PlaceParts();
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The handle's length as a fraction of the track.</summary>
    public float Size
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            PlaceParts();
        }
    } = 0.2f;

    private protected override float Fraction
    {
        get => Value;
        set => Value = value;
    }

    private protected override float HandleShare =>
        Math.Max(Size, Math.Min(0.5f, MinHandleLength / Math.Max(1, Track.Size[Axis])));

    protected override void OnResized() => PlaceParts();

    private protected override void PlaceParts()
    {
        if (Object.IsBeingBuilt)
            return;
        var start = Math.Clamp(Value, 0, 1) * (1 - HandleShare);
        Span(Handle, start, start + HandleShare);
    }
}
