namespace Pravu.Engine;

/// <summary>
/// One property of one part over the course of a state or a flag. The part is a name on or below the animator's
/// object, and "" is that object. The values are spread evenly over the time; in a state, a single value is
/// approached from wherever the property is. A flag rests on the first value when off and the last when on.
/// </summary>
public sealed record Track(
    string Part,
    Func<SceneObject, float> Get,
    Action<SceneObject, float> Set,
    params float[] Values
)
{
    private Ease Ease { get; init; } = Ease.InOutSine;
    private float[]? Times { get; init; }

    /// <summary>Of the part and all below it. At 0 the pointer passes through.</summary>
    public static Track Alpha(string part, params float[] values) =>
        new(part, o => Group(o).Alpha, (o, v) => (Group(o).Alpha, Group(o).BlocksPointer) = (v, v > 0), values);

    /// <summary>Deactivates the part while the value is 0.</summary>
    public static Track Active(string part, params float[] values) =>
        new(part, o => o.Active ? 1 : 0, (o, v) => o.Active = v > 0, values);

    public static Track Scale(string part, params float[] values) =>
        new(part, o => o.LocalScale.X, (o, v) => o.LocalScale = new(v), values);

    public static Track Angle(string part, params float[] values) =>
        new(part, o => MathF.IEEERemainder(o.Angle, 360), (o, v) => o.Angle = v, values);

    public static Track X(string part, params float[] values) =>
        new(part, o => o.AnchoredPosition.X, (o, v) => o.AnchoredPosition = o.AnchoredPosition with { X = v }, values);

    public static Track Y(string part, params float[] values) =>
        new(part, o => o.AnchoredPosition.Y, (o, v) => o.AnchoredPosition = o.AnchoredPosition with { Y = v }, values);

    public static Track Width(string part, params float[] values) =>
        new(part, o => o.Width, (o, v) => o.Width = v, values);

    public static Track Height(string part, params float[] values) =>
        new(part, o => o.Height, (o, v) => o.Height = v, values);

    /// <summary>Scales only the drawing, so that code and layout keep the part's own scale.</summary>
    public static Track Zoom(string part, params float[] values) =>
        new(part, o => Group(o).Zoom, (o, v) => Group(o).Zoom = v, values);

    /// <summary>Moves only the drawing, so that code and layout keep the part's own position.</summary>
    public static Track ShiftX(string part, params float[] values) =>
        new(part, o => Group(o).Shift.X, (o, v) => Group(o).Shift = Group(o).Shift with { X = v }, values);

    /// <inheritdoc cref="ShiftX"/>
    public static Track ShiftY(string part, params float[] values) =>
        new(part, o => Group(o).Shift.Y, (o, v) => Group(o).Shift = Group(o).Shift with { Y = v }, values);

    /// <summary>How it goes from each value to the next.</summary>
    public Track Eased(Ease ease) => this with { Ease = ease };

    /// <summary>When each value is reached, as rising fractions of the time.</summary>
    public Track At(params float[] fractions) =>
        fractions.Length == Values.Length
            ? this with
            {
                Times = fractions,
            }
            : throw new ArgumentException($"The track of \"{Part}\" needs one time for each value.");

    internal SceneObject PartOf(SceneObject root) => Part == "" ? root : root.Child(Part);

    internal float ValueAt(float fraction, float start)
    {
        if (Values.Length == 1)
            return float.Lerp(start, Values[0], Ease.At(fraction));
        for (var i = 1; i < Values.Length; i++)
        {
            var (from, to) = (TimeOf(i - 1), TimeOf(i));
            if (fraction < to)
                return float.Lerp(Values[i - 1], Values[i], Ease.At((fraction - from) / (to - from)));
        }
        return Values[^1];
    }

    private float TimeOf(int index) => Times?[index] ?? index / (Values.Length - 1f);

    private static CanvasGroup Group(SceneObject part) => part.GetOrAdd<CanvasGroup>();
}
