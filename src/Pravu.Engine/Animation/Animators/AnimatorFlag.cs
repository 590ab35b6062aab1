/*
 * Keeps one progress between 0 (off) and 1 (on): Turn picks the end to head for, Advance steps
 * towards it, and Apply writes the result through the tracks.
 */
namespace Pravu.Engine;

/// <summary>Moves its tracks between off and on, and turns round wherever it is when the flag changes.</summary>
internal sealed class AnimatorFlag(SceneObject root, float seconds, Track[] tracks, bool isOn = false)
{
    private readonly SceneObject[] _parts = Array.ConvertAll(tracks, track => track.PartOf(root));
    private float _progress;

    public bool IsOn { get; private set; } = isOn;
    /// <summary>
    /// The exact comparison works because Clamp and Settle land on exactly 0 or 1.
    /// </summary>
    public bool IsMoving => _progress != (IsOn ? 1 : 0);

    public void Turn(bool on, bool instant)
    {
        if (on == IsOn && !instant)
            return;
        IsOn = on;
        // Even without a jump the tracks are applied at once, since a setter may read the flag
        // itself, as Show's does.
        if (instant || seconds <= 0)
            Settle();
        else
            Apply();
    }

    public void Advance(float delta)
    {
        if (!IsMoving)
            return;
        var step = seconds > 0 ? delta / seconds : 1;
        _progress = Math.Clamp(_progress + (IsOn ? step : -step), 0, 1);
        Apply();
    }

    public void Settle()
    {
        _progress = IsOn ? 1 : 0;
        Apply();
    }

    private void Apply()
    {
        for (var i = 0; i < tracks.Length; i++)
            tracks[i].Set(_parts[i], tracks[i].ValueAt(_progress, 0));
    }
}
