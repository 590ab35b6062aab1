namespace Pravu.Engine;

public class Toggle : Selectable
{
    private bool _isOn;

    /// <summary>Raised when the value changes, by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>What shows while it is on. It stays active when it does not, so its parts can be found.</summary>
    public SceneObject? OnMark { get; set; }

    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            JoinGroup();
        }
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public void RemoveValueListeners() => ValueChanged = null;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(IsOn && Group is { AllowSwitchOff: false }))
            IsOn = !IsOn;
    }

    protected override void OnCreate()
    {
        JoinGroup();
        ShowMarks();
    }

    protected override void OnDestroy() => Group?.Forget(this);

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        ShowMarks();
        if (isOn)
            SwitchOthersOff(notify);
        // A listener of another toggle may have switched this one back, and has then told our listeners.
        if (notify && _isOn == isOn)
            ValueChanged?.Invoke(isOn);
    }

    private void JoinGroup()
    {
        Group?.Admit(this);
        if (IsOn && !Object.IsBeingBuilt)
            SwitchOthersOff(notify: true);
    }

    private void SwitchOthersOff(bool notify)
    {
        foreach (var other in Group?.Toggles ?? [])
        {
            if (other != this && IsOn)
                other.Set(false, notify);
        }
    }

    private void ShowMarks()
    {
        OnMark?.GetOrAdd<CanvasGroup>().Alpha = IsOn ? 1 : 0;
        OffMark?.GetOrAdd<CanvasGroup>().Alpha = IsOn ? 0 : 1;
    }
}
