using System.Globalization;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Vestibular;

/// <summary>The values of the dynamic visual acuity test, from "CollaboratorParams_DVA.xml" where there is one.</summary>
public sealed class DVA_Constants : CollabConstantsBase, IDvaSettings
{
    private static DVA_Constants? _instance;

    /// <summary>Created and loaded on first use, and kept for the whole run.</summary>
    public static DVA_Constants Instance =>
        _instance = _instance.Alive() ?? new SceneObject(nameof(DVA_Constants)).Add<DVA_Constants>().Loaded();

    /// <summary>Seconds: only head samples at least this old are judged.</summary>
    public float MainTrackerTimeOffset { get; set; } = 0.1f;

    /// <summary>Seconds that the head-too-slow warning waits before it goes.</summary>
    public float TooSlowWarningGracePeriod { get; set; } = 5;

    /// <summary>Degrees per second that the head must turn for an optotype to flash.</summary>
    public float MinimumHeadMovementSpeed { get; set; } = 120;

    /// <summary>Beats per minute of the test's metronome; always above 0.</summary>
    public float MetronomeRate { get; set; } = 240;

    public float TooSlowWarningTrackerSampleWindow { get; set; } = 0.1f;
    public int TooSlowWarningTrackerMinBlockSize { get; set; } = 2;
    public bool EnableVestibularLocalDataSaving { get; set; }
    public bool VerboseParamLoading { get; set; } = true;
    public string VestibularLocalDataPath { get; set; } = "";

    public float ResponseReminderTriggerTime => 0.5f;
    public float OptotypeDisplayTime => 0.08f;
    public float OptotypeFlashBetweenTime => 0.5f;
    public float SensorlessOptotypeFlashTriggerTime => 0.5f;
    public float DistanceWarningGracePeriod => 0.5f;

    /// <summary>Inches.</summary>
    public int AllowedHeadDistanceRangeMin => 25;

    /// <summary>Inches.</summary>
    public int AllowedHeadDistanceRangeMax => 35;

    /// <summary>Inches: the viewing distance taken while a head sensor is used.</summary>
    public int AllowedHeadDistanceRangeAverageInches =>
        (int)Math.Round((AllowedHeadDistanceRangeMin + AllowedHeadDistanceRangeMax) / 2f);

    /// <summary>Seconds between two beats of the metronome.</summary>
    public float MetronomeBeatTime => 60 / MetronomeRate;

    public override string XmlFilename => "CollaboratorParams_DVA.xml";

    public void Init() => OnScreenLog("Initializing DVA constants.");

    /// <summary>For the head-too-slow warning of the test; made afresh, so that it carries the values loaded last.</summary>
    public VorHeadTrackerConfig GetErrorTrackerConfig() =>
        new(
            HEAD_AXIS.LeftRight,
            MinimumHeadMovementSpeed,
            TooSlowWarningGracePeriod,
            TooSlowWarningTrackerMinBlockSize,
            TooSlowWarningTrackerSampleWindow
        );

    public override void LoadConstants()
    {
        ParamsLoaded = false;
        var values = LoadParamsFileIntoDictionary();
        VerboseParamLoading = GetBoolParam(values, "verbose_param_loading", true);
        MainTrackerTimeOffset = GetFloatParam(values, "main_tracker_time_offset", 0.1f);
        TooSlowWarningGracePeriod = GetFloatParam(values, "too_slow_warning_grace_period", 5);
        MinimumHeadMovementSpeed = GetFloatParam(values, "minimum_head_movement_speed", 120);
        MetronomeRate = GetRateParam(values, "metronome_rate", 240f);
        TooSlowWarningTrackerSampleWindow = GetFloatParam(values, "too_slow_warning_tracker_sample_window", 0.1f);
        TooSlowWarningTrackerMinBlockSize = GetIntParam(values, "too_slow_warning_tracker_min_block_size", 2);
        EnableVestibularLocalDataSaving = GetBoolParam(values, "enable_vestibular_local_data_saving", false);
        VestibularLocalDataPath = GetStringParam(values, "vestibular_local_data_path", "");
        OnScreenLog(
            ParamsLoaded
                ? $"Loaded collaborator DVA params from XML file! (VerboseParamLoading:{VerboseParamLoading})"
                : "No collaborator params XML found, loading default values..."
        );
        if (VerboseParamLoading)
            LogValues();
    }

    private void LogValues()
    {
        string[] lines =
        [
            $"MainTrackerTimeOffset={Text(MainTrackerTimeOffset)}",
            $"TooSlowWarningGracePeriod={Text(TooSlowWarningGracePeriod)}",
            $"MinimumHeadMovementSpeed={Text(MinimumHeadMovementSpeed)}",
            $"MetronomeRate={Text(MetronomeRate)}",
            $"TooSlowWarningTrackerSampleWindow={Text(TooSlowWarningTrackerSampleWindow)}",
            $"TooSlowWarningTrackerMinBlockSize={TooSlowWarningTrackerMinBlockSize}",
            $"EnableVestibularLocalDataSaving={EnableVestibularLocalDataSaving}",
            $"VestibularLocalDataPath={VestibularLocalDataPath}",
        ];
        foreach (var line in lines)
            OnScreenLog(line);
    }

    private DVA_Constants Loaded()
    {
        LoadConstants();
        return this;
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
