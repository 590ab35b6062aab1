namespace Pravu.Engine;

public class Slider : TrackControl
{
    private float _value;

    /// <summary>Raised when the value changes, by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched over its parent from the start up to the value.</summary>
    public SceneObject? Fill { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>A twentieth of the range, or the next whole value where that is more.</summary>
    private protected override float KeyStep =>
        MaxValue > MinValue && WholeNumbers
            ? Math.Max(1, MathF.Round((MaxValue - MinValue) / 20)) / (MaxValue - MinValue)
            : base.KeyStep;

    private protected override float Fraction
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    public void SetWithoutNotify(float value)
    {
        if (!float.IsNaN(value))
            _value = Math.Max(MinValue, Math.Min(MaxValue, WholeNumbers ? MathF.Round(value) : value));
        PlaceParts();
    }

    public void RemoveValueListeners() => ValueChanged = null;

    private protected override void PlaceParts()
    {
        if (Object.IsBeingBuilt)
            return;
        Span(Fill, 0, Fraction);
        Span(Handle, Fraction, Fraction);
    }
}
