using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>
/// The gaze-stabilisation game's head speeds and metronome rates for each prescribed speed, from
/// "CollaboratorParams_VOR.xml" where there is one.
/// </summary>
public sealed class VOR_Constants : CollabConstantsBase
{
    private static readonly Dictionary<HeadRotationSpeed, int> s_defaults = new()
    {
        [HeadRotationSpeed.Slow] = 60,
        [HeadRotationSpeed.Medium] = 120,
        [HeadRotationSpeed.Fast] = 180,
        [HeadRotationSpeed.Fastest] = 240,
    };

    private static VOR_Constants? _instance;

    /// <summary>Created and loaded on first use, and kept for the whole run.</summary>
    public static VOR_Constants Instance =>
        _instance = _instance.Alive() ?? new SceneObject(nameof(VOR_Constants)).Add<VOR_Constants>().Loaded();

    /// <summary>Degrees per second that count as on target when the head turns left and right.</summary>
    public Dictionary<HeadRotationSpeed, int> MinDegrees_LeftRight { get; set; } = new(s_defaults);

    /// <summary>Degrees per second that count as on target when the head nods up and down.</summary>
    public Dictionary<HeadRotationSpeed, int> MinDegrees_UpDown { get; set; } = new(s_defaults);

    /// <summary>Beats per minute; always above 0.</summary>
    public Dictionary<HeadRotationSpeed, int> MetronomeBPMBySpeed { get; set; } = new(s_defaults);

    public bool VerboseParamLoading { get; set; } = true;

    public override string XmlFilename => "CollaboratorParams_VOR.xml";

    public void Init() => OnScreenLog("Initializing VOR constants.");

    public override void LoadConstants()
    {
        ParamsLoaded = false;
        var values = LoadParamsFileIntoDictionary();
        VerboseParamLoading = GetBoolParam(values, "verbose_param_loading", true);
        (MinDegrees_LeftRight, MinDegrees_UpDown, MetronomeBPMBySpeed) = ([], [], []);
        foreach (var (speed, fallback) in s_defaults)
        {
            var suffix = speed.ToString().ToLowerInvariant();
            MinDegrees_LeftRight[speed] = GetIntParam(values, "tracking_dps_left_right_" + suffix, fallback);
            MinDegrees_UpDown[speed] = GetIntParam(values, "tracking_dps_up_down_" + suffix, fallback);
            MetronomeBPMBySpeed[speed] = GetRateParam(values, "metronome_bpm_" + suffix, fallback);
        }
        OnScreenLog(
            ParamsLoaded
                ? $"Loaded collaborator VOR params from XML file! (VerboseParamLoading:{VerboseParamLoading})"
                : "No collaborator params XML found, loading default values..."
        );
        if (!VerboseParamLoading)
            return;
        OnScreenLog(TableLine("Left/Right DPS", MinDegrees_LeftRight));
        OnScreenLog(TableLine("Up/Down DPS", MinDegrees_UpDown));
        OnScreenLog(TableLine("Metronome BPM", MetronomeBPMBySpeed));
    }

    private static string TableLine(string title, Dictionary<HeadRotationSpeed, int> table) =>
        $"{title} [{string.Join(" | ", table.Select(entry => $"{entry.Key}:{entry.Value}"))}]";

    private VOR_Constants Loaded()
    {
        LoadConstants();
        return this;
    }
}
