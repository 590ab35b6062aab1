using Pravu.Explanation;

namespace Pravu.Exercise;

/// <summary>Lets the space bar stand for pressing and releasing the button on screen.</summary>
public sealed class SpacebarControl : Component, IKeepsKeys
{
    // An unsteady hand may press twice.
    private const float PauseAfterPress = 0.5f;

    private static SpacebarControl? s_instance;

    private bool _isListening;
    private bool _isDown;
    private double _readyAt;

    public static SpacebarControl Instance =>
        s_instance = s_instance.Alive() ?? new SceneObject(nameof(SpacebarControl)).Add<SpacebarControl>();

    public Action? PressAction { get; private set; }
    public Action? ReleaseAction { get; private set; }

    /// <summary>Whether the key is the button's now; null where it always is while the exercise listens.</summary>
    private Func<bool>? _takesKey;

    // The key belongs to a menu or a text field while one is open.
    private bool Listens =>
        _isListening && !ExplanationBase.PausedForMenu && InputField.Editing is null && (_takesKey?.Invoke() ?? true);

    private bool TakesPress => Listens && Time.Now >= _readyAt;

    /// <param name="takesKey">Where the key is the button's only at times, as while the ring is on it or on nothing:
    /// otherwise it presses the control that the ring is on.</param>
    public void EnableForPressAndRelease(Action? pressAction, Action? releaseAction, Func<bool>? takesKey = null) =>
        (_isListening, PressAction, ReleaseAction, _takesKey) = (true, pressAction, releaseAction, takesKey);

    public void EnableForPress(Action? pressAction) => PressAction = pressAction;

    public void NullifyPressAction() => PressAction = null;

    public void NullifyReleaseAction() => ReleaseAction = null;

    public void NullifyActions() => (PressAction, ReleaseAction, _takesKey) = (null, null, null);

    public void DisableControl() => _isListening = false;

    /// <summary>
    /// While the exercise listens, Space is its button, wherever the keyboard's focus is. A second press soon after,
    /// as an unsteady hand makes, presses nothing: it pressed the control with the focus.
    /// </summary>
    public bool KeepsKey(Key key) => key == Key.Space && Listens && PressAction is not null;

    protected override void OnUpdate()
    {
        if (!_isDown && Keyboard.WasPressed(Key.Space) && TakesPress && PressAction is { } press)
        {
            (_isDown, _readyAt) = (true, Time.Now + PauseAfterPress);
            press();
        }
        else if (_isDown && !Keyboard.IsHeld(Key.Space))
        {
            _isDown = false;
            if (_isListening)
                ReleaseAction?.Invoke();
        }
    }
}
