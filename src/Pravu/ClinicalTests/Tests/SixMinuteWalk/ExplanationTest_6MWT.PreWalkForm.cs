/*
 * Shows the form that she fills in before the walk, stores her answers, and decides whether her
 * vital signs allow the walk to start. BringInInputSpinners_PreMeasurement builds the rows from
 * earlier entries, device readings or usual values, and Capture_PreMeasurement later reads those
 * rows back from the shared Panel, so the form has to be up before the capture runs. The capture
 * writes to SixMinuteWalkData and to her health profile, and sets the three warning flags. With no
 * warning it jumps ahead to the next stage; with one, BringInAtRiskStats can list the readings
 * that are out of range and send her back to the form. The flags outlive the capture, and the next
 * showing of the form reads them before clearing them.
 */
using Pravu.Core;
using Pravu.Diary;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// Her body, her oxygen and her vital signs before the walk, with the safe ranges that the walk needs.
public sealed partial class ExplanationTest_6MWT
{
    // The reasons not to walk today that the walk test's guidelines give: a resting pulse above 120, a pressure above
    // 180/100, or oxygen below 88%. A slow pulse, as on a beta-blocker, or a pressure a little high is no reason.
    public const int LowestSafeOxygen = 88;
    public const int HighestSafeHeartRate = 120;
    public const int HighestSafeSystolic = 180;
    public const int HighestSafeDiastolic = 100;

    /// <summary>An oxygen level that a pulse oximeter on a living body reads at the least; below it is a slip.</summary>
    public const int MinimumOxygen = 50;

    /// <summary>The highest heart rate that a body shows, as on the check-in; the lowest is the check-in's too.</summary>
    public const int MaximumHeartRate = 250;
    /// <summary>
    /// One factor serves both the stored text and the numeric record in CaptureBody, so the two
    /// agree: 150 pounds gives about 68.04 kg, written as "68.0".
    /// </summary>
    private const float PoundsToKilograms = 0.45359236f;

    public Vector2 PreMeasurementHeartRateLocation { get; set; } = new(-581, 285);
    public Vector2 PreMeasurementO2SaturationLocation { get; set; } = new(-401, 285);

    /// <summary>
    /// These four hold the last readings that she knew, and 80 only until the first such capture. A
    /// row marked as unknown leaves its old number here, so a number counts as out of range only
    /// together with its warning flag.
    /// </summary>
    public int PreActivity_HeartRate { get; private set; } = 80;
    public int PreActivity_OxygenSaturation { get; private set; } = 80;
    public int PreActivity_BP_Systolic { get; private set; } = 80;
    public int PreActivity_BP_Diastolic { get; private set; } = 80;
    /// <summary>
    /// A flag is set in CaptureVitalSigns in the same step as its reading, and all three are
    /// cleared when the form comes in. A raised flag therefore belongs to the number now held in
    /// the matching PreActivity property.
    /// </summary>
    public bool WarningTriggered_HeartRate { get; private set; }
    public bool WarningTriggered_OxygenSaturation { get; private set; }
    public bool WarningTriggered_BloodPressure { get; private set; }

    /// <summary>
    /// Decides three things: whether Skip is offered when the form returns, what is stored as the
    /// reason for stopping, and whether the capture jumps ahead.
    /// </summary>
    private bool AnyWarning =>
        WarningTriggered_HeartRate || WarningTriggered_OxygenSaturation || WarningTriggered_BloodPressure;

    /// <summary>
    /// The order of the first steps matters. The flags from the last capture must be read for the
    /// Skip button before they are cleared, and the device readings must be taken before the rows
    /// are built from them.
    /// </summary>
    public void BringInInputSpinners_PreMeasurement()
    {
        Screen.ShowHeartRateDisplay(PreMeasurementHeartRateLocation);
        Screen.ShowO2SaturationDisplay(PreMeasurementO2SaturationLocation);
        MakeRoomForReadouts();
        WritePreWalkDefaults();
        // The warning tells her to press Skip if her readings stay outside the range as she measures again.
        if (AnyWarning)
            Screen.BringInSkipButton(true);
        // Cleared here because the capture leaves a flag alone when its row is marked as unknown.
        // Without this, a warning from the first round would still stand after a second round in
        // which she no longer knew the reading.
        WarningTriggered_HeartRate = WarningTriggered_OxygenSaturation = WarningTriggered_BloodPressure = false;
        // Has to run before the two checks below, which look at the start rates that it stores.
        TakeStartingReadings();

        var record = SixMinuteWalkData;
        // A device counts as read only if it is connected and its stored rate is above 0.
        // TakeStartingReadings stores 0 for a device with no reading yet, and leaves the old rate
        // in place when the device is not connected, so both halves of the test are needed.
        var oximeterRead = record.DeviceConnected_PulseOximeter && record.OxygenSaturationMonitor_StartRate > 0;
        var monitorRead = record.DeviceConnected_HeartRateMonitor && record.HeartRateMonitor_StartRate > 0;
        // The device reading or usual value passed here is only a fallback, as PreWalkRows prefers
        // an earlier entry. The loop below joins with |=, so a row that already counts as given
        // stays so, and an FEV1 entered earlier in this test counts just as one from her profile
        // does.
        var rows = PreWalkRows(
            oximeterRead ? record.OxygenSaturationMonitor_StartRate : Default_Pre_OxygenSaturation,
            monitorRead ? record.HeartRateMonitor_StartRate : Default_Pre_HeartRate
        );
        // A level or a rate that a device measured, and a reading that her profile holds, is hers as it stands.
        foreach (var row in rows)
            row.ReadingGiven |= row.ID switch
            {
                "hp_general_height" => HeightGiven,
                "hp_general_weight" => WeightGiven,
                "HP_OXYGEN_FLOW_RATE" => OxygenFlowRateGiven,
                "HP_OXYGEN_FEV" => FEV1Given || record.IsVariableValid("pre_oxygen_fev1_manual_entry"),
                "CURRENT_OXYGEN_SATURATION" => oximeterRead,
                "CURRENT_HEART_RATE" => monitorRead,
                _ => false,
            };
        // Each pair joins a row's ID to whether its value is already known. Blood pressure and the
        // time since the last dose are passed as false, since no device or profile flag here
        // covers them.
        ShowForm(
            rows,
            WidgetConfigState.Not_Toggle_Controlled,
            idkToggles: true,
            dividers: true,
            phase: "pre",
            unmeasured: Unmeasured(
                ("hp_general_height", HeightGiven),
                ("hp_general_weight", WeightGiven),
                ("HP_OXYGEN_DEVICE", OxygenDeviceGiven),
                ("HP_OXYGEN_FLOW_RATE", OxygenFlowRateGiven),
                ("HP_OXYGEN_FLOW_TYPE", OxygenFlowTypeGiven),
                ("HP_OXYGEN_FEV", FEV1Given),
                ("CURRENT_OXYGEN_SATURATION", oximeterRead),
                ("CURRENT_HEART_RATE", monitorRead),
                ("current_blood_pressure", false),
                ("time_since_last_bronchodilator", false)
            )
        );
        // Stays on while the form is up; Capture_PreMeasurement turns it off again.
        ListenToDevices(true);
        MarkDeviceRows("CURRENT_HEART_RATE", "CURRENT_OXYGEN_SATURATION");
    }

    /// <summary>A heart rate on three wheels, which reach 299, taken only as a body can show it.</summary>
    private static FlexibleParamInfo3ColumnInt HeartRateRow(string id, int value) =>
        new(id, "", value, 2, true, true)
        {
            Limits = new(HealthCheckInInfo.LowestHeartRate, MaximumHeartRate),
            IsReading = true,
        };

    /// <summary>Each row starts from what was entered before, else from the device's reading or the usual value.</summary>
    private FlexibleParamInfoBase[] PreWalkRows(int oxygen, int heartRate)
    {
        // The stored height is one number of inches, and -1 stands for none stored. Whole division
        // and remainder split it for the wheels: 67 inches gives 5 feet 7. The row IDs below are
        // the same strings by which the capture methods find the rows, so a change to one must be
        // made in both places.
        var inches = GetIntData("pre_height_in_inches", -1);
        var (feet, inch) = inches >= 0 ? (inches / 12, inches % 12) : (Default_Height_Feet, Default_Height_Inches);
        return
        [
            new BodyHeightRow("hp_general_height", feet, inch, true, true),
            HealthProfileGeneralInfoSectionInfo.WeightRow(
                GetIntData("pre_weight_lbs_manual_entry", Default_Weight),
                true
            ),
            new FlexibleParamInfoSingleColumnString(
                "HP_OXYGEN_DEVICE",
                "",
                GetStringData("pre_oxygen_device_used_manual_entry", Default_OxygenDevice),
                true,
                true
            ),
            new FlexibleParamInfoSingleColumnInt(
                "HP_OXYGEN_FLOW_RATE",
                "",
                GetIntData("pre_oxygen_flow_rate_manual_entry", Default_OxygenFlowRate),
                0,
                15,
                true,
                true
            )
            {
                IsReading = true,
            },
            new FlexibleParamInfoSingleColumnString(
                "HP_OXYGEN_FLOW_TYPE",
                "",
                GetStringData("pre_oxygen_flow_type_manual_entry", Default_OxygenFlowType),
                true,
                true
            ),
            new FlexibleParamInfoSingleColumnInt(
                "HP_OXYGEN_FEV",
                "",
                GetIntData("pre_oxygen_fev1_manual_entry", Default_FEV1),
                HealthProfileOxygenUseSectionInfo.LowestFev1,
                HealthProfileOxygenUseSectionInfo.HighestFev1,
                true,
                true
            )
            {
                IsReading = true,
            },
            new FlexibleParamInfoSingleColumnInt(
                "CURRENT_OXYGEN_SATURATION",
                "",
                GetIntData("pre_oxygen_saturation_current_manual_entry", oxygen),
                MinimumOxygen,
                100,
                true,
                true
            )
            {
                IsReading = true,
            },
            HeartRateRow("CURRENT_HEART_RATE", GetIntData("pre_heart_rate_current_manual_entry", heartRate)),
            new FlexibleParamInfoBloodPressure(
                "current_blood_pressure",
                "",
                GetIntData("pre_blood_pressure_current_systolic", Default_Pre_BloodPressure_Systolic),
                GetIntData("pre_blood_pressure_current_diastolic", Default_Pre_BloodPressure_Diastolic),
                true,
                true
            ),
            new TimeSinceDoseRow(
                "time_since_last_bronchodilator",
                GetIntData(
                    "pre_time_since_last_bronchodilator_use_manual_entry_hours",
                    Default_TimeSinceLastBronchodilatorDose_Hours
                ),
                GetIntData(
                    "pre_time_since_last_bronchodilator_use_manual_entry_just_secs_part",
                    Default_TimeSinceLastBronchodilatorDose_Minutes
                ),
                true,
                true
            ),
        ];
    }

    /// <summary>
    /// Device updates stop first, then the rows are read. CaptureVitalSigns must come before the
    /// stop reasons and the jump, because it sets the flags that they depend on.
    /// </summary>
    public void Capture_PreMeasurement()
    {
        ListenToDevices(false);
        HideReadouts();
        CaptureBody();
        CaptureVitalSigns();
        CaptureBronchodilator();
        WriteBackToProfile();
        // Comes after the captures and the write to the profile, since all of them read their
        // values from the Panel.
        Panel.Dismiss();
        // Kept while she measures again, so that a skip there says why; readings in range take it back.
        SixMinuteWalkData.StoppedEarlyResponses = AnyWarning
            ? string.Join(",", OutOfRangeReadings())
            : KyvExamData.SkippedTestResponse;
        // With no warning there is nothing to join, so a reason left by an earlier round is
        // overwritten with empty text.
        SixMinuteWalkData.StoppedBeforeStartVisible = string.Join("; ", OutOfRangeWords());
        // With a warning there is no jump, and she stays at this point of the explanation, where
        // the readings can be shown to her.
        if (!AnyWarning)
            JumpForwardTo("pre_activity_rops");
    }

    /// <summary>What the care team reads of why a walk that she skipped now was stopped before it began.</summary>
    private IEnumerable<string> OutOfRangeReadings()
    {
        // Both lists keep the order oxygen, heart rate, pressure. Oxygen at 85 with a pulse of 130
        // is stored as "Oxygen 85% below 88%,Heart rate 130 above 120".
        if (WarningTriggered_OxygenSaturation)
            yield return $"Oxygen {PreActivity_OxygenSaturation}% below {LowestSafeOxygen}%";
        if (WarningTriggered_HeartRate)
            yield return $"Heart rate {PreActivity_HeartRate} above {HighestSafeHeartRate}";
        if (WarningTriggered_BloodPressure)
            yield return $"Blood pressure {PreActivity_BP_Systolic}/{PreActivity_BP_Diastolic} above "
                + $"{HighestSafeSystolic}/{HighestSafeDiastolic}";
    }

    /// <summary>The same, short enough for her results table, in her language.</summary>
    private IEnumerable<string> OutOfRangeWords()
    {
        if (WarningTriggered_OxygenSaturation)
            yield return Words("test_6mwt_stopped_oxygen", $"{PreActivity_OxygenSaturation}", $"{LowestSafeOxygen}");
        if (WarningTriggered_HeartRate)
            yield return Words("test_6mwt_stopped_heart_rate", $"{PreActivity_HeartRate}", $"{HighestSafeHeartRate}");
        if (WarningTriggered_BloodPressure)
            yield return Words(
                "test_6mwt_stopped_blood_pressure",
                $"{PreActivity_BP_Systolic}/{PreActivity_BP_Diastolic}",
                $"{HighestSafeSystolic}/{HighestSafeDiastolic}"
            );

        // Plain replacement is used, so a translation that lacks a placeholder, or holds other
        // braces, still gives a text, where string.Format could throw on stray braces.
        static string Words(string key, string reading, string limit) =>
            Texts.Get(key).Replace("{0}", reading).Replace("{1}", limit);
    }

    /// <summary>A line event: the readings out of range, and OK, which goes back to the form.</summary>
    public void BringInAtRiskStats()
    {
        if (CurrentLine is not { } line)
            return;
        // The position of each text is fixed: the first is for oxygen, the second for heart rate,
        // the third for pressure.
        var texts = new[] { "SupplimentalText_1", "SupplimentalText_2", "SupplimentalText_3" }
            .Select(line.RequiredTag)
            .ToArray();
        // All three texts are required, even if only one warning is raised. If one is missing the
        // method leaves before it moves the index or shows anything.
        if (texts.Any(text => text is null))
            return;

        var warnings = new List<string>();
        if (WarningTriggered_OxygenSaturation)
            warnings.Add(texts[0]!.Replace("{INPUT_PRE_O2_SAT}", $"{PreActivity_OxygenSaturation}"));
        if (WarningTriggered_HeartRate)
            warnings.Add(texts[1]!.Replace("{INPUT_PRE_HEART_RATE}", $"{PreActivity_HeartRate}"));
        if (WarningTriggered_BloodPressure)
            warnings.Add(
                texts[2]!.Replace("{INPUT_PRE_BLOOD_PRESSURE}", $"{PreActivity_BP_Systolic}/{PreActivity_BP_Diastolic}")
            );
        // The line itself names where to return to. The index is moved now, before she presses OK,
        // so that the explanation goes on from that earlier line.
        var loopTag = line.Attributes.GetValueOrDefault("loop_back_to", "");
        UpdateExplanationIndex(ParamsLoader.Instance.GetLoopBackLineFromTag(line.LineKey, loopTag));
        Screen.BringInSupplimentalTextContent(string.Join("\n\n", warnings));
        Screen.BringInOKButton(true);
    }

    /// <summary>
    /// Stores the usual values beside her entries, in a text form like that of the entries. These
    /// are the fixed defaults and not the device readings that the form may have started from.
    /// </summary>
    private void WritePreWalkDefaults()
    {
        var record = SixMinuteWalkData;
        record.SetVariable("pre_height_in_feet_default", $"{Default_Height_Feet} feet {Default_Height_Inches} inches");
        record.SetVariable("pre_weight_lbs_default", $"{Default_Weight}");
        record.SetVariable("pre_oxygen_device_used_default", Default_OxygenDevice);
        record.SetVariable("pre_oxygen_flow_rate_default", $"{Default_OxygenFlowRate}");
        record.SetVariable("pre_oxygen_flow_type_default", Default_OxygenFlowType);
        record.SetVariable("pre_oxygen_fev1_default", $"{Default_FEV1}");
        record.SetVariable("pre_oxygen_saturation_current_default", $"{Default_Pre_OxygenSaturation}");
        record.SetVariable("pre_heart_rate_current_default", D3(Default_Pre_HeartRate));
        record.SetVariable(
            "pre_blood_pressure_current_default",
            $"{D3(Default_Pre_BloodPressure_Systolic)} / {D3(Default_Pre_BloodPressure_Diastolic)}"
        );
        record.SetVariable(
            "pre_time_since_last_bronchodilator_use_default",
            $"{Default_TimeSinceLastBronchodilatorDose_Hours} hrs {Default_TimeSinceLastBronchodilatorDose_Minutes} mins"
        );
        record.SetVariable(
            "pre_time_since_last_bronchodilator_use_default_secs",
            $"{Default_TimeSinceLastBronchodilatorDose_ConvertedToSeconds}"
        );
    }

    // A device that shows no reading yet has given none: the form starts from the usual value then.
    private void TakeStartingReadings()
    {
        // A connected device without a reading overwrites the start rate with 0, so a rate from an
        // earlier round is not taken for a new one. Without a connection the stored rate is left
        // alone.
        var record = SixMinuteWalkData;
        if (record.DeviceConnected_PulseOximeter && Connector is { } oximeter)
            record.OxygenSaturationMonitor_StartRate = OxygenOrNone(oximeter.CurrentO2Saturation);
        if (record.DeviceConnected_HeartRateMonitor && Connector is { } monitor)
            record.HeartRateMonitor_StartRate = HeartRateOrNone(monitor.CurrentHeartRate);
    }

    private void CaptureBody()
    {
        var record = SixMinuteWalkData;
        // The cast relies on PreWalkRows having built this row as a height row. If the row were
        // absent from the Panel, this would throw.
        var height = (FlexibleParamInfoHeight)Panel.GetParam("hp_general_height")!.ParamInfo;
        var inches = height.ValueInInches;
        // The metres come from the inches: 67 inches times 2.54 and 0.01 is 1.7018, stored as
        // "1.70". The invariant culture keeps the decimal point the same in every language.
        Write(
            "hp_general_height",
            ("pre_height_in_feet_manual_entry", Text("hp_general_height")),
            ("pre_height_in_inches", $"{inches}"),
            ("pre_height_in_inches_difference", Difference(inches, 12 * Default_Height_Feet + Default_Height_Inches)),
            ("pre_height_in_meters", (inches * 2.54f * 0.01f).ToString("f2", Invariant))
        );
        var weight = Panel.GetParamAsInt("hp_general_weight");
        Write(
            "hp_general_weight",
            ("pre_weight_lbs_manual_entry", Text("hp_general_weight")),
            ("pre_weight_lbs_difference", Difference(weight, Default_Weight)),
            ("pre_weight_kg", (weight * PoundsToKilograms).ToString("f1", Invariant))
        );
        var weightKnown = !Marked("hp_general_weight");
        (record.PreWeight_Lbs, record.PreWeight_Kg) = weightKnown ? (weight, weight * PoundsToKilograms) : (-1, -1);

        Write("HP_OXYGEN_DEVICE", ("pre_oxygen_device_used_manual_entry", Text("HP_OXYGEN_DEVICE")));
        var flowRate = Panel.GetParamAsInt("HP_OXYGEN_FLOW_RATE");
        Write(
            "HP_OXYGEN_FLOW_RATE",
            ("pre_oxygen_flow_rate_manual_entry", Text("HP_OXYGEN_FLOW_RATE")),
            ("pre_oxygen_flow_rate_difference", Difference(flowRate, Default_OxygenFlowRate))
        );
        Write("HP_OXYGEN_FLOW_TYPE", ("pre_oxygen_flow_type_manual_entry", Text("HP_OXYGEN_FLOW_TYPE")));
        var fev1 = Panel.GetParamAsInt("HP_OXYGEN_FEV");
        Write(
            "HP_OXYGEN_FEV",
            ("pre_oxygen_fev1_manual_entry", Text("HP_OXYGEN_FEV")),
            ("pre_oxygen_fev1_difference", Difference(fev1, Default_FEV1))
        );
    }

    private void CaptureVitalSigns()
    {
        var record = SixMinuteWalkData;
        var oxygen = Panel.GetParamAsInt("CURRENT_OXYGEN_SATURATION");
        Write(
            "CURRENT_OXYGEN_SATURATION",
            ("pre_oxygen_saturation_current_manual_entry", Text("CURRENT_OXYGEN_SATURATION")),
            ("pre_oxygen_saturation_current_difference", Difference(oxygen, Default_Pre_OxygenSaturation))
        );
        // Set directly and not through Write, so what the device measured is kept even if she
        // marked the row as unknown. A connected device that gave no reading is stored as 0, and
        // one not connected as its own marker text.
        record.SetVariable(
            "pre_oxygen_saturation_current_bluetooth_monitor",
            record.DeviceConnected_PulseOximeter
                ? $"{record.OxygenSaturationMonitor_StartRate}"
                : KYVExamData6MWT.NoPulseOximeter
        );
        var heartRate = Panel.GetParamAsInt("CURRENT_HEART_RATE");
        Write(
            "CURRENT_HEART_RATE",
            ("pre_heart_rate_current_manual_entry", Text("CURRENT_HEART_RATE")),
            ("pre_heart_rate_current_difference", Difference(heartRate, Default_Pre_HeartRate))
        );
        record.SetVariable(
            "pre_heart_rate_current_bluetooth_monitor",
            record.DeviceConnected_HeartRateMonitor
                ? $"{record.HeartRateMonitor_StartRate}"
                : KYVExamData6MWT.NoHeartRateMonitor
        );
        var pressure = Text("current_blood_pressure");
        // Takes the first two numbers in the text as systolic and diastolic and ignores more. With
        // fewer than two, both become 0.
        var (systolic, diastolic) = NumbersIn(pressure) is [var high, var low, ..] ? (high, low) : (0, 0);
        var difference = PressureDifference(
            (systolic, diastolic),
            (Default_Pre_BloodPressure_Systolic, Default_Pre_BloodPressure_Diastolic)
        );
        Write(
            "current_blood_pressure",
            ("pre_blood_pressure_current_manual_entry", pressure),
            ("pre_blood_pressure_current_systolic", $"{systolic}"),
            ("pre_blood_pressure_current_diastolic", $"{diastolic}"),
            ("pre_blood_pressure_current_difference", difference.Both),
            ("pre_blood_pressure_current_systolic_difference", difference.Systolic),
            ("pre_blood_pressure_current_diastolic_difference", difference.Diastolic)
        );

        // Write has already stored the unknown answers as text; these three decide the numeric
        // fields, where -1 means unknown, and whether a reading is checked against its limit at
        // all.
        var (oxygenKnown, heartKnown, pressureKnown) = (
            !Marked("CURRENT_OXYGEN_SATURATION"),
            !Marked("CURRENT_HEART_RATE"),
            !Marked("current_blood_pressure")
        );
        record.OxygenSaturationManual_StartRate = oxygenKnown ? oxygen : -1;
        record.HeartRateManual_StartRate = heartKnown ? heartRate : -1;
        (record.BloodPressure_Systolic_Start, record.BloodPressure_Diastolic_Start) = pressureKnown
            ? (systolic, diastolic)
            : (-1, -1);
        // An unknown reading is neither kept nor judged. Its flag stays false from when the form
        // came in, so not knowing a value raises no warning.
        if (oxygenKnown)
        {
            PreActivity_OxygenSaturation = oxygen;
            WarningTriggered_OxygenSaturation = OxygenTooLow(oxygen);
        }
        if (heartKnown)
        {
            PreActivity_HeartRate = heartRate;
            WarningTriggered_HeartRate = HeartRateTooHigh(heartRate);
        }
        if (pressureKnown)
        {
            (PreActivity_BP_Systolic, PreActivity_BP_Diastolic) = (systolic, diastolic);
            WarningTriggered_BloodPressure = PressureTooHigh(systolic, diastolic);
        }
    }

    private void CaptureBronchodilator()
    {
        var text = Text("time_since_last_bronchodilator");
        // Reads the text as hours, then minutes, and gives 0 and 0 if it holds fewer than two
        // numbers.
        var (hours, minutes) = NumbersIn(text) is [var h, var m, ..] ? (h, m) : (0, 0);
        // 2 hours and 30 minutes make 7200 + 1800 = 9000 seconds. The variable below that ends in
        // just_secs_part holds the minutes, and PreWalkRows reads it back as minutes. In the
        // difference text hours and minutes are subtracted separately, so the two parts can have
        // opposite signs; the variable in seconds compares the whole times.
        var seconds = hours * 3600 + minutes * 60;
        Write(
            "time_since_last_bronchodilator",
            ("pre_time_since_last_bronchodilator_use_manual_entry", text),
            ("pre_time_since_last_bronchodilator_use_manual_entry_hours", $"{hours}"),
            ("pre_time_since_last_bronchodilator_use_manual_entry_just_secs_part", $"{minutes}"),
            ("pre_time_since_last_bronchodilator_use_manual_entry_secs", $"{seconds}"),
            (
                "pre_time_since_last_bronchodilator_use_difference",
                $"{hours - Default_TimeSinceLastBronchodilatorDose_Hours} hrs "
                    + $"{minutes - Default_TimeSinceLastBronchodilatorDose_Minutes}mins"
            ),
            (
                "pre_time_since_last_bronchodilator_use_difference_secs",
                Difference(seconds, Default_TimeSinceLastBronchodilatorDose_ConvertedToSeconds)
            )
        );
    }

    // What she knew goes into her health profile, so that the next form starts from it.
    private static void WriteBackToProfile()
    {
        // Without a loaded profile there is nothing to update, and the test's own record is
        // already written. Height, weight and FEV1 are copied here, and a row marked as unknown
        // leaves the profile's value as it was.
        if (HealthProfileInfo.HealthProfile is not { } profile)
            return;
        if (!Marked("hp_general_height"))
            profile.GeneralInfoSection.HeightParam.ValueInInches = (
                (FlexibleParamInfoHeight)Panel.GetParam("hp_general_height")!.ParamInfo
            ).ValueInInches;
        if (!Marked("hp_general_weight"))
            profile.GeneralInfoSection.WeightParam.ValueAsInt = Panel.GetParamAsInt("hp_general_weight");
        if (!Marked("HP_OXYGEN_FEV"))
            profile.OxygenUseSection.FEV1TypeParam.ValueAsInt = Panel.GetParamAsInt("HP_OXYGEN_FEV");
    }

    /// <summary>Writes the row's variables, or "I don't know" in all of them when it was marked so.</summary>
    private void Write(string rowId, params (string Variable, string Value)[] values)
    {
        // The mark is read once for the whole row, so its entry, number and difference are either
        // all values or all unknown. Callers work out the values beforehand in both cases.
        var unknown = Marked(rowId);
        foreach (var (variable, value) in values)
            SixMinuteWalkData.SetVariable(variable, unknown ? IDKResponse : value);
    }

    /// <summary>
    /// The limit itself still passes: 88 gives no warning, 87 does.
    /// </summary>
    public static bool OxygenTooLow(int percent) => percent < LowestSafeOxygen;

    /// <summary>
    /// 120 passes and 121 warns. There is no lower limit, so a slow pulse raises nothing.
    /// </summary>
    public static bool HeartRateTooHigh(int beatsAMinute) => beatsAMinute > HighestSafeHeartRate;

    /// <summary>
    /// Either number alone is enough: 181/70 and 150/101 both warn, while 180/100 passes.
    /// </summary>
    public static bool PressureTooHigh(int systolic, int diastolic) =>
        systolic > HighestSafeSystolic || diastolic > HighestSafeDiastolic;

    /// <summary>
    /// Values from NoHeartRateReading upwards mean that there is no reading. They become 0, which
    /// the form treats as not read.
    /// </summary>
    private static int HeartRateOrNone(uint reading) => reading >= NoHeartRateReading ? 0 : (int)reading;

    /// <summary>
    /// Works like the heart rate, but the cast also drops the fraction, so 97.9 becomes 97.
    /// </summary>
    private static int OxygenOrNone(float reading) => reading >= NoOxygenReading ? 0 : (int)reading;
}
