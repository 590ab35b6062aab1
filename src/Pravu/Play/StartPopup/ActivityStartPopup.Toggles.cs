/*
 * Keeps the popup's switches in step with the server routine. PopupSetup calls SetUpToggles, which
 * decides what is visible, and ShowSettings then copies the server's values into the switches. A
 * press goes through Bind to a changed method, which writes to ServerRoutine, and ShowSettings
 * reads everything back, so a setting that was turned off by another is seen at once.
 * IsRoutineVestibular must be set before SetUpToggles runs. The device switch is not bound: its
 * own selection is the value.
 */
using Pravu.Accounts;
using Pravu.Sensors;

namespace Pravu.Play;

// A routine's settings. The server routine keeps them, and the switches show what it holds.
public sealed partial class ActivityStartPopup
{
    private bool _hasRoutine;
    /// <summary>
    /// True only while ShowSettings writes to the switches, so that Bind can tell such a write from
    /// a press.
    /// </summary>
    private bool _isShowingSettings;

    public TogglePanel DifficultyToggle => field ??= Child<TogglePanel>(nameof(DifficultyToggle));
    public TogglePanel InstructionsToggle => field ??= Child<TogglePanel>(nameof(InstructionsToggle));
    public TogglePanel AutoplayToggle => field ??= Child<TogglePanel>(nameof(AutoplayToggle));
    public TogglePanel DeviceToggle => field ??= Child<TogglePanel>(nameof(DeviceToggle));
    public TogglePanel FlexSensorToggle => field ??= Child<TogglePanel>(nameof(FlexSensorToggle));

    public bool DifficultyToggleVisible => DifficultyToggle.Object.Active;
    public bool InstructionsToggleVisible => InstructionsToggle.Object.Active;
    public bool AutoplayToggleVisible => AutoplayToggle.Object.Active;
    public bool DeviceToggleVisible => DeviceToggle.Object.Active;

    /// <summary>
    /// Comes from the server routine, so it can be true while its switch is hidden. Instructions,
    /// device and sensor count as on only while their switch is active.
    /// </summary>
    public bool IsDifficultyToggled => Server.IsROPSEnabled;
    public bool IsAutoplayToggled => Server.IsAutoplayEnabled;
    public bool IsInstructionsToggled => InstructionsToggleVisible && InstructionsToggle.IsSelected;
    public bool IsDeviceToggled => DeviceToggleVisible && DeviceToggle.IsSelected;
    public bool IsFlexToggled => FlexSensorToggle.Object.Active && FlexSensorToggle.IsSelected;

    private static ServerRoutine Server => ServerRoutine.Instance;

    public void InstructionsToggleChanged(bool toggle) => Server.EnableInstructions(toggle);

    /// <summary>Ratings and the posture sensor both need the patient's hands, so each excludes hands-free.</summary>
    public void DifficultyToggleChanged(bool toggle) =>
        Server.EnableROPSAndAutoplay(rops: toggle, autoplay: !toggle && IsAutoplayToggled);

    public void AutoplayToggleChanged(bool toggle)
    {
        // Both values go in one call. With ratings on, turning hands-free on sends rops false and
        // autoplay true; turning it off sends the ratings as they stand.
        Server.EnableROPSAndAutoplay(rops: !toggle && IsDifficultyToggled, autoplay: toggle);
        if (toggle && Server.HasFlexOption)
            Server.EnableFlex(false);
    }

    public void FlexToggleChanged(bool toggle)
    {
        Server.EnableFlex(toggle);
        // Turning the sensor off leaves autoplay alone, so hands-free does not come back by
        // itself.
        if (toggle && IsAutoplayToggled)
            Server.EnableAutoplay(false);
    }

    protected override void OnCreate()
    {
        Bind(InstructionsToggle, InstructionsToggleChanged);
        Bind(DifficultyToggle, DifficultyToggleChanged);
        Bind(AutoplayToggle, AutoplayToggleChanged);
        Bind(FlexSensorToggle, FlexToggleChanged);
    }

    private void Bind(TogglePanel toggle, Action<bool> changed) =>
        toggle.SetOnValueChangedMethod(isOn =>
        {
            // A change made by ShowSettings stops here; otherwise showing a value would write it
            // to the server and start ShowSettings again.
            if (_isShowingSettings)
                return;
            changed(isOn);
            ShowSettings();
        });

    private void SetUpToggles(bool hasRoutine)
    {
        var hasExercises = hasRoutine && !IsRoutineVestibular;
        var hasSensor = Flex_SensorManager.Instance.SensorIsActive;
        InstructionsToggle.Object.Active = hasExercises;
        AutoplayToggle.Object.Active = hasExercises && Server.HasAutoplayOption;
        DifficultyToggle.Object.Active = hasRoutine && Server.HasROPSOption && Account.Instance.HasROPSToken;
        DeviceToggle.Object.Active = hasExercises && Platform.Kind != PlatformKind.Mac;
        FlexSensorToggle.Object.Active = hasExercises && hasSensor && Server.HasFlexOption;
        // A vestibular routine has hasExercises false, so it counts only if the difficulty switch
        // is offered for it.
        _hasRoutine = hasExercises || DifficultyToggleVisible;

        // This bypasses Bind, so the ShowSettings call below must follow it. A default of true
        // also turns autoplay off.
        if (FlexSensorToggle.Object.Active)
            FlexToggleChanged(Server.DefaultFlexOption);
        ShowSettings();
    }

    private void ShowSettings()
    {
        _isShowingSettings = true;
        InstructionsToggle.SetSelected(Server.AreInstructionsEnabled);
        DifficultyToggle.SetSelected(IsDifficultyToggled);
        AutoplayToggle.SetSelected(IsAutoplayToggled);
        FlexSensorToggle.SetSelected(Server.IsFlexEnabled);
        _isShowingSettings = false;

        // What the care team has made mandatory stays on.
        DifficultyToggle.EnableButton(Server.AutoROPSOptional);
        AutoplayToggle.EnableButton(Server.AutoplayOptional);
    }
}
