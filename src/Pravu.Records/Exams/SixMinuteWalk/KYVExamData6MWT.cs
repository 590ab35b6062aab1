using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// What one six-minute walk recorded: the walk's clock, laps and rests, the course and the distance confirmed after
/// it, the vital signs before and after, the support used, and a map of named texts for everything else the test
/// asks. An unset time is the minimum date-time; -1 is a value not entered, or not known.
/// </summary>
public sealed partial class KYVExamData6MWT : KyvExamData
{
    public const string NoPreviousData = "No Previous Data";
    public const string CannotCalculate = "Cannot calculate";
    public const string NoHeartRateMonitor = "No heart rate monitor connected";
    public const string NoPulseOximeter = "No pulse oximeter connected";
    public const string NoReasonSelected = "No Reason Selected";

    private Dictionary<string, string>? _dataDictionary;

    public object? TestInfo { get; set; }
    public bool PreviousTrialDataExists { get; set; }
    public string NoPreviousDataReport { get; set; } = NoPreviousData;
    public string CannotCalculateReport { get; set; } = CannotCalculate;
    public DateTime ActivityTimer_Begin { get; set; } = DateTime.MinValue;
    public DateTime ActivityTimer_End { get; set; } = DateTime.MinValue;
    public DateTime Previous_ActivityTimer_End { get; set; } = DateTime.MinValue;
    public string TestSkippedText { get; set; } = SkippedTestResponse;
    public string IDKText { get; set; } = "Unknown";
    public AttemptStatus Status { get; set; } = AttemptStatus.OPTED_OUT;
    public DateTime ActivityStartDatetime { get; set; } = DateTime.MinValue;
    public DateTime ActivityEndDatetime { get; set; } = DateTime.MinValue;
    public int Laps { get; set; }
    public string? EnteredText { get; set; }
    public List<LapData_6MWT> LapData { get; set; } = [];
    public int Rests { get; set; }
    public List<RestData_6MWT> RestData { get; set; } = [];
    public int ScoreInFeet { get; set; }

    /// <summary>One lap of the course, as entered.</summary>
    public float CourseLength_InMeters { get; set; } = -1;

    /// <summary>One lap of the course, as entered.</summary>
    public int CourseLength_InFeet { get; set; } = -1;

    /// <summary>The whole distance confirmed, in miles.</summary>
    public float CourseLength_InMiles { get; set; }

    /// <summary>The whole distance walked, as confirmed after the walk.</summary>
    public int CourseLength_Feet_Confirmed { get; set; } = -1;

    /// <summary>The whole distance walked, as confirmed: the score.</summary>
    public float CourseLength_Meters_Confirmed { get; set; } = -1;

    public int PreWeight_Lbs { get; set; }
    public float PreWeight_Kg { get; set; }
    public int HeartRateManual_StartRate { get; set; }
    public int HeartRateManual_EndRate { get; set; }
    public bool DeviceConnected_HeartRateMonitor { get; set; }
    public int HeartRateMonitor_CurrentRate { get; set; }
    public int HeartRateMonitor_StartRate { get; set; }
    public int HeartRateMonitor_EndRate { get; set; }
    public int HeartRateMonitor_MaxRate { get; set; } = int.MinValue;
    public bool HeartRateMonitor_MaxRateSetByDevice { get; set; }
    public bool DeviceConnected_PulseOximeter { get; set; }
    public int OxygenSaturationManual_StartRate { get; set; }
    public int OxygenSaturationManual_EndRate { get; set; }
    public int OxygenSaturationMonitor_CurrentRate { get; set; }
    public int OxygenSaturationMonitor_StartRate { get; set; }
    public int OxygenSaturationMonitor_EndRate { get; set; }
    public int OxygenSaturationMonitor_MinRate { get; set; } = int.MaxValue;
    public bool OxygenSaturationMonitor_MinRateSetByDevice { get; set; }
    public int BloodPressure_Systolic_Start { get; set; }
    public int BloodPressure_Systolic_End { get; set; }
    public int BloodPressure_Diastolic_Start { get; set; }
    public int BloodPressure_Diastolic_End { get; set; }

    /// <summary>Left by the last scan for the longest gap, for all records alike.</summary>
    public static string? LongestGapID { get; private set; }

    /// <summary>Left by the last scan for the shortest gap, for all records alike.</summary>
    public static string? ShortestGapID { get; private set; }

    public int RestCount_Confirmed { get; set; } = -1;

    /// <summary>Seconds.</summary>
    public float RestTimeTotal_Confirmed { get; set; } = -1;

    /// <summary>Filled by the report.</summary>
    public int RestTimeTotal_Seconds_Confirmed { get; set; }

    public string PreviousTrial_CourseLength { get; set; } = "";
    public string PreviousTrial_CourseLocation { get; set; } = "";
    public string PreviousTrial_SupportUsed { get; set; } = "";
    public string PreviousTrial_AnotherPerson { get; set; } = "";
    public string PreviousTrial_OxygenAssistance { get; set; } = "";
    public string PreviousTrial_OxygenSupport { get; set; } = "";
    public string PreviousTrial_OxygenDevice { get; set; } = "";
    public string PreviousTrial_OxygenFlowRate { get; set; } = "";
    public string PreviousTrial_OxygenFlowType { get; set; } = "";
    public string PreviousTrial_Notes { get; set; } = "";
    public RestData_6MWT? CurrentRestData { get; set; }
    public string StoppedEarlyResponses { get; set; } = SkippedTestResponse;

    /// <summary>Her reasons for ending early as she read them, for her results; empty where she gave none.</summary>
    public string StoppedEarlyReasonsVisible { get; set; } = "";

    /// <summary>
    /// The warnings that kept the walk from starting, as she read them, for the results of a walk that she skipped
    /// then; empty where her readings were in range.
    /// </summary>
    public string StoppedBeforeStartVisible { get; set; } = "";
    public string? SupportType { get; set; }
    public bool AnotherPerson { get; set; }

    public override string ActivityPrefix => "6mwt";

    public override string OutcomeScore =>
        Skipped ? SkippedTestResponse : CourseLength_Meters_Confirmed.ToString("f1", CultureInfo.InvariantCulture);

    public float Score => CourseLength_Meters_Confirmed;

    /// <summary>What her row of the results table says of the distance, in English and in her language.</summary>
    public (string English, string Visible) ScoreInterpretation =>
        Skipped ? SkippedTestResponseMultilingual : RecordPorts.Results.SixMinuteWalkWords(this);

    public string CalculatedStatus =>
        Status switch
        {
            AttemptStatus.COMPLETED => "COMPLETED",
            AttemptStatus.STOPPED => "STOPPED",
            _ => "SKIPPED",
        };

    private Dictionary<string, string> DataDictionary => _dataDictionary ??= [];

    /// <param name="lastLapTime">The tap before this one, or Go for the first lap.</param>
    public void AddLapData(int lapNumber, DateTime lastLapTime)
    {
        Laps++;
        LapData.Add(new LapData_6MWT(lapNumber, lastLapTime));
    }

    /// <summary>A rest that is still open is dropped unrecorded.</summary>
    public void StartRest()
    {
        Log.Info("StartRest");
        Rests++;
        CurrentRestData = new RestData_6MWT(Rests);
    }

    public void EndRest()
    {
        Log.Info("EndRest");
        if (CurrentRestData is not { } rest)
        {
            Log.Info("CurrentRestData == null");
            return;
        }
        Log.Info("CurrentRestData != null");
        rest.Datetime_End = Clock.Now;
        RestData.Add(rest);
        CurrentRestData = null;
    }

    public void SetVariable(string variableName, string variableValue) => DataDictionary[variableName] = variableValue;

    /// <summary>"Test Skipped" for a name that was never set.</summary>
    public string GetVariable(string variableName) => DataDictionary.GetValueOrDefault(variableName) ?? TestSkippedText;

    /// <param name="isValid">Also that the value is not "I don't know".</param>
    public bool HasVariable(string variableName, bool isValid) =>
        DataDictionary.TryGetValue(variableName, out var value) && (!isValid || value != IDKText);

    public bool IsVariableValid(string variableName) => HasVariable(variableName, true);

    public void AddVariableToResult(DataParamGroup result, string variableName) =>
        result.AddString(variableName, GetVariable(variableName));
}
