using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// Her vital signs right after the walk, and again after two minutes of rest.
public sealed partial class ExplanationTest_6MWT
{
    private const float CooldownSeconds = 120;

    /// <summary>
    /// The rest clock's radius, its white backing too, in canvas units: it stands in the foot of the card, beside Next
    /// and under the rule over it. At a fixed place on the screen it lay over the form and the card's edge wherever the
    /// card was not as wide as at 4:3 in English.
    /// </summary>
    private const float RestClockRadius = 66;

    public Vector2 PostMeasurementHeartRateLocation { get; set; } = new(-581, 285);
    public Vector2 PostMeasurementO2SaturationLocation { get; set; } = new(-401, 285);

    public bool CooldownTimerStarted { get; private set; }
    public bool CooldownTimerEnded { get; private set; }
    public bool CapturedPostCooldown_HeartRate { get; private set; }
    public bool CapturedPostCooldown_O2Saturation { get; private set; }
    public int PostCooldown_HeartRate { get; private set; }
    public int PostCooldown_O2Saturation { get; private set; }
    public FlexibleParamInfo3ColumnInt? PostRestHeartRateParamRow { get; private set; }
    public FlexibleParamInfoSingleColumnInt? PostRestO2SatParamRow { get; private set; }

    /// <summary>The line that asks for her readings after the walk, and again after her rest, is up.</summary>
    private bool _askingRestedReadings;

    public void BringInInputSpinners_PostMeasurement()
    {
        _askingRestedReadings = true;
        StartTheRestClock();
        Screen.ShowHeartRateDisplay(PostMeasurementHeartRateLocation);
        Screen.ShowO2SaturationDisplay(PostMeasurementO2SaturationLocation);
        MakeRoomForReadouts();
        TakeEndReadings();
        WritePostWalkDefaults();

        var record = SixMinuteWalkData;
        PostRestHeartRateParamRow = HeartRateRow(
            "CURRENT_HEART_RATE_AFTER_REST",
            GetIntData("post_heart_rate_2_min_rest_manual_entry", PreActivity_HeartRate)
        );
        PostRestO2SatParamRow = new(
            "CURRENT_OXYGEN_SATURATION_AFTER_REST",
            "",
            // Not her level before the walk: unmeasured, that is an 80 % that she never read, and a hurried OK would
            // send it as hers after the rest, a level under 88 % that alarms. The row opens as the one after the walk.
            GetIntData("post_oxygen_saturation_2_min_rest_manual_entry", Default_Post_OxygenSaturation),
            MinimumOxygen,
            100,
            true,
            true
        )
        {
            IsReading = true,
        };
        FlexibleParamInfoBase[] rows =
        [
            HeartRateRow(
                "CURRENT_HEART_RATE",
                GetIntData("post_heart_rate_current_manual_entry", Default_Post_HeartRate)
            ),
            new FlexibleParamInfoSingleColumnInt(
                "CURRENT_OXYGEN_SATURATION",
                "",
                GetIntData("post_oxygen_saturation_current_manual_entry", Default_Post_OxygenSaturation),
                MinimumOxygen,
                100,
                true,
                true
            )
            {
                IsReading = true,
            },
            new FlexibleParamInfoBloodPressure(
                "current_blood_pressure",
                "",
                GetIntData("post_blood_pressure_current_systolic", Default_Post_BloodPressure_Systolic),
                GetIntData("post_blood_pressure_current_diastolic", Default_Post_BloodPressure_Diastolic),
                true,
                true
            ),
            PostRestHeartRateParamRow,
            PostRestO2SatParamRow,
        ];
        ShowForm(
            rows,
            WidgetConfigState.Interactive,
            idkToggles: true,
            dividers: true,
            phase: "post",
            whenShown: ShowTheRestedRows,
            unmeasured: Unmeasured(
                ("CURRENT_HEART_RATE", record.DeviceConnected_HeartRateMonitor && record.HeartRateMonitor_EndRate > 0),
                (
                    "CURRENT_OXYGEN_SATURATION",
                    record.DeviceConnected_PulseOximeter && record.OxygenSaturationMonitor_EndRate > 0
                ),
                ("current_blood_pressure", false),
                ("CURRENT_HEART_RATE_AFTER_REST", CapturedPostCooldown_HeartRate),
                ("CURRENT_OXYGEN_SATURATION_AFTER_REST", CapturedPostCooldown_O2Saturation)
            )
        );
        ListenToDevices(true);
    }

    /// <summary>The two minutes are up: the rested rows open, with a connected device's readings.</summary>
    public void OnCooldownTimerEnd()
    {
        CooldownTimerEnded = true;
        Log.Info("OnCooldownTimerEnd Set Bluetooth Rate Here");
        var record = SixMinuteWalkData;
        if (
            record.DeviceConnected_HeartRateMonitor
            && HeartRateOrNone(HeartRateReadout.CurrentHeartRate) is > 0 and var rate
        )
        {
            ToggleHeartRateSidecarIcon("CURRENT_HEART_RATE_AFTER_REST", true);
            (CapturedPostCooldown_HeartRate, PostCooldown_HeartRate) = (true, rate);
            record.HeartRateMonitor_CurrentRate = rate;
            TakeDeviceReading("CURRENT_HEART_RATE_AFTER_REST", D3(rate));
        }
        if (record.DeviceConnected_PulseOximeter && OxygenOrNone(OxygenReadout.CurrentSaturation) is > 0 and var spo2)
        {
            ToggleO2SaturationSidecarIcon("CURRENT_OXYGEN_SATURATION_AFTER_REST", true);
            (CapturedPostCooldown_O2Saturation, PostCooldown_O2Saturation) = (true, spo2);
            record.OxygenSaturationMonitor_CurrentRate = spo2;
            TakeDeviceReading("CURRENT_OXYGEN_SATURATION_AFTER_REST", $"{spo2}");
        }
        ToggleSpinner("CURRENT_HEART_RATE_AFTER_REST", true);
        ToggleSpinner("CURRENT_OXYGEN_SATURATION_AFTER_REST", true);
        // The rows after the walk stood at the top through the rest: what she types now is her rested reading, so the
        // rows that take it come up where she looks, and the ones after the walk scroll away.
        Panel.ScrollToTop("CURRENT_HEART_RATE_AFTER_REST");
        // The words above still told her to rest until the clock runs out, with the clock at 0:00.
        if (_askingRestedReadings)
            ExpText.SetText(ModifyLineText(Texts.Get("6mwt_rest_over")));
    }

    // A reading from the device is measured: the row loses its "I don't know".
    private static void TakeDeviceReading(string rowId, string value)
    {
        if (Panel.GetParam(rowId) is not { } row)
            return;
        row.UpdateValueInstant(value, false);
        if (row is { UsesIDKToggle: true, GetToggleState: true })
            row.SetWidgetState(true, setParamToggleState: true);
    }

    public void Capture_PostMeasurement()
    {
        _askingRestedReadings = false;
        ListenToDevices(false);
        HideReadouts();
        var record = SixMinuteWalkData;
        var heartRate = NumberOrZero(Text("CURRENT_HEART_RATE"));
        record.HeartRateManual_EndRate = Marked("CURRENT_HEART_RATE") ? -1 : heartRate;
        Write(
            "CURRENT_HEART_RATE",
            ("post_heart_rate_current_manual_entry", Text("CURRENT_HEART_RATE")),
            ("post_heart_rate_current_difference", Difference(heartRate, Default_Post_HeartRate))
        );
        record.SetVariable(
            "post_heart_rate_current_bluetooth_monitor",
            record.DeviceConnected_HeartRateMonitor
                ? $"{record.HeartRateMonitor_EndRate}"
                : KYVExamData6MWT.NoHeartRateMonitor
        );
        var oxygen = NumberOrZero(Text("CURRENT_OXYGEN_SATURATION"));
        record.OxygenSaturationManual_EndRate = Marked("CURRENT_OXYGEN_SATURATION") ? -1 : oxygen;
        Write(
            "CURRENT_OXYGEN_SATURATION",
            ("post_oxygen_saturation_current_manual_entry", Text("CURRENT_OXYGEN_SATURATION")),
            ("post_oxygen_saturation_current_difference", Difference(oxygen, Default_Post_OxygenSaturation))
        );
        record.SetVariable(
            "post_oxygen_saturation_current_bluetooth_monitor",
            record.DeviceConnected_PulseOximeter
                ? $"{record.OxygenSaturationMonitor_EndRate}"
                : KYVExamData6MWT.NoPulseOximeter
        );
        CapturePostBloodPressure();
        CaptureRestedReadings();
        Panel.Dismiss();
        Screen.DisplayTimer(false);
    }

    // The usual values after the walk are a device's readings when one was connected, else only offered.
    private bool EndHeartRateMeasured =>
        SixMinuteWalkData is { DeviceConnected_HeartRateMonitor: true, HeartRateMonitor_EndRate: > 0 };
    private bool EndOxygenMeasured =>
        SixMinuteWalkData is { DeviceConnected_PulseOximeter: true, OxygenSaturationMonitor_EndRate: > 0 };

    private void StartTheRestClock()
    {
        if (CooldownTimerStarted)
        {
            Screen.DisplayTimer(true);
            return;
        }
        (CooldownTimerStarted, CooldownTimerEnded) = (true, false);
        Screen.BringInTimer(CooldownSeconds, UIContext.SMWT_COOLDOWN, false);
        Screen.StartTimer(CooldownSeconds, UIContext.SMWT_COOLDOWN, OnCooldownTimerEnd, false, CooldownSeconds, false);
    }

    /// <summary>In the foot of the card, at the left edge of the form and level with Next.</summary>
    private void PlaceTheRestClock()
    {
        var next = Hud.Get<ButtonPanel>("RoutineNextButton").Object.WorldRect;
        var clock = Hud.Get<HUDClockDisplay_V4>("ClockDisplay").Object;
        clock.Position = new(Panel.Object.WorldRect.Left + RestClockRadius, next.Center.Y, clock.Position.Z);
    }

    private void TakeEndReadings()
    {
        var record = SixMinuteWalkData;
        if (record.DeviceConnected_PulseOximeter && OxygenOrNone(OxygenReadout.CurrentSaturation) is > 0 and var spo2)
            (record.OxygenSaturationMonitor_EndRate, Default_Post_OxygenSaturation) = (spo2, spo2);
        if (
            record.DeviceConnected_HeartRateMonitor
            && HeartRateOrNone(HeartRateReadout.CurrentHeartRate) is > 0 and var rate
        )
            (record.HeartRateMonitor_EndRate, Default_Post_HeartRate) = (rate, rate);
    }

    private void WritePostWalkDefaults()
    {
        var record = SixMinuteWalkData;
        record.SetVariable("post_heart_rate_current_default", D3(Default_Post_HeartRate));
        record.SetVariable(
            "post_blood_pressure_current_default",
            $"{D3(Default_Post_BloodPressure_Systolic)} / {D3(Default_Post_BloodPressure_Diastolic)}"
        );
        record.SetVariable("post_heart_rate_2_min_rest_default", D3(PreActivity_HeartRate));
        // The rested oxygen row opens at the usual level after the walk, as the other oxygen rows do: its usual value
        // in the record is the one it offered, never the 80 % that stands in for a level not given before the walk.
        record.SetVariable("post_oxygen_saturation_2_min_rest_default", $"{Default_Post_OxygenSaturation}");
        record.SetVariable("post_oxygen_saturation_current_default", D3(Default_Post_OxygenSaturation));
    }

    // The rested rows show what was taken after the rest, and wait greyed out until the two minutes are up. Until a
    // reading is taken the pulse shows her rate before the walk, and the oxygen level the usual one after it: a 0 is
    // in no record and on no body, and a wheel opened at it started at 50 % or refused its own 000.
    private void ShowTheRestedRows()
    {
        PlaceTheRestClock();
        if (CapturedPostCooldown_HeartRate)
            Panel.GetParam("CURRENT_HEART_RATE_AFTER_REST")?.UpdateValueInstant(D3(PostCooldown_HeartRate), false);
        if (CapturedPostCooldown_O2Saturation)
            Panel
                .GetParam("CURRENT_OXYGEN_SATURATION_AFTER_REST")
                ?.UpdateValueInstant($"{PostCooldown_O2Saturation}", false);
        ToggleSpinner("CURRENT_HEART_RATE_AFTER_REST", CooldownTimerEnded);
        ToggleSpinner("CURRENT_OXYGEN_SATURATION_AFTER_REST", CooldownTimerEnded);
        var record = SixMinuteWalkData;
        if (record.DeviceConnected_HeartRateMonitor && record.HeartRateMonitor_EndRate > 0)
        {
            SetHeartRateSidecarUpdateCallback("CURRENT_HEART_RATE");
            SetHeartRateSidecarUpdateCallback("CURRENT_HEART_RATE_AFTER_REST");
            ToggleHeartRateSidecarIcon("CURRENT_HEART_RATE", true);
        }
        if (record.DeviceConnected_PulseOximeter && record.OxygenSaturationMonitor_EndRate > 0)
        {
            SetO2SaturationSidecarUpdateCallback("CURRENT_OXYGEN_SATURATION");
            SetO2SaturationSidecarUpdateCallback("CURRENT_OXYGEN_SATURATION_AFTER_REST");
            ToggleO2SaturationSidecarIcon("CURRENT_OXYGEN_SATURATION", true);
        }
    }

    private void CapturePostBloodPressure()
    {
        var pressure = Text("current_blood_pressure");
        if (!pressure.Contains('/'))
            return;
        var record = SixMinuteWalkData;
        var (systolic, diastolic) = NumbersIn(pressure) is [var high, var low, ..] ? (high, low) : (0, 0);
        var marked = Marked("current_blood_pressure");
        (record.BloodPressure_Systolic_End, record.BloodPressure_Diastolic_End) = marked
            ? (-1, -1)
            : (systolic, diastolic);
        var difference = PressureDifference(
            (systolic, diastolic),
            (Default_Post_BloodPressure_Systolic, Default_Post_BloodPressure_Diastolic)
        );
        Write(
            "current_blood_pressure",
            ("post_blood_pressure_current_manual_entry", pressure),
            ("post_blood_pressure_current_systolic", $"{systolic}"),
            ("post_blood_pressure_current_diastolic", $"{diastolic}"),
            ("post_blood_pressure_current_difference", difference.Both),
            ("post_blood_pressure_current_systolic_difference", difference.Systolic),
            ("post_blood_pressure_current_diastolic_difference", difference.Diastolic)
        );
    }

    private void CaptureRestedReadings()
    {
        var record = SixMinuteWalkData;
        var (monitor, oximeter) = (record.DeviceConnected_HeartRateMonitor, record.DeviceConnected_PulseOximeter);
        var heartRate = CaptureRested(
            "CURRENT_HEART_RATE_AFTER_REST",
            "post_heart_rate_2_min_rest",
            (PreActivity_HeartRate, record.HeartRateManual_StartRate > 0),
            monitor ? record.HeartRateMonitor_CurrentRate : null,
            KYVExamData6MWT.NoHeartRateMonitor
        );
        if (heartRate != 0)
            (PostCooldown_HeartRate, CapturedPostCooldown_HeartRate) = (heartRate, true);
        var oxygen = CaptureRested(
            "CURRENT_OXYGEN_SATURATION_AFTER_REST",
            "post_oxygen_saturation_2_min_rest",
            (PreActivity_OxygenSaturation, record.OxygenSaturationManual_StartRate > 0),
            oximeter ? record.OxygenSaturationMonitor_CurrentRate : null,
            KYVExamData6MWT.NoPulseOximeter
        );
        if (oxygen != 0)
            (PostCooldown_O2Saturation, CapturedPostCooldown_O2Saturation) = (oxygen, true);
    }

    /// <summary>Writes a rested row's variables, named from its prefix, and gives its value (0 when it has none).</summary>
    /// <param name="beforeTheWalk">Her reading before the walk, and whether she gave it.</param>
    /// <param name="device">The connected device's reading after the rest; null without a device.</param>
    private int CaptureRested(
        string rowId,
        string prefix,
        (int Value, bool Given) beforeTheWalk,
        int? device,
        string noDevice
    )
    {
        // She may go on before the clock runs out, and the rested rows are then still greyed out: she gave no rested
        // reading, and did not say that she did not know one. The record says it was never taken.
        if (!CooldownTimerEnded)
        {
            var record = SixMinuteWalkData;
            foreach (var part in new[] { "manual_entry", "difference_default", "difference_bluetooth_monitor" })
                record.SetVariable($"{prefix}_{part}", record.TestSkippedText);
            record.SetVariable($"{prefix}_bluetooth_monitor", device is null ? noDevice : record.TestSkippedText);
            return 0;
        }
        var value = NumberOrZero(Text(rowId));
        Write(
            rowId,
            ($"{prefix}_manual_entry", Text(rowId)),
            (
                $"{prefix}_difference_default",
                beforeTheWalk.Given ? Difference(value, beforeTheWalk.Value) : IDKResponse
            ),
            ($"{prefix}_difference_bluetooth_monitor", device is { } reading ? $"{value - reading}" : noDevice)
        );
        SixMinuteWalkData.SetVariable($"{prefix}_bluetooth_monitor", device is { } rate ? $"{rate}" : noDevice);
        return value;
    }
}
