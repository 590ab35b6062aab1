/*
 * Keeps the play record of one level and derives its time, score and tap counts from it. The
 * constructor fixes the circles; ActiveStartDatetime, Taps and HeldSeconds are filled in from
 * outside, and FinalizeLevelData sets the end. The derived values are worked out on each read and
 * stay null until both start and end are set. Report asks the whole test's record for the
 * interpretation, then hands its prefix to the circles and taps.
 */
namespace Pravu.Records;

/// <summary>One level of the trails, tutorial or trail: its circles, its taps and how long it took.</summary>
public sealed class TrailsLevelData
{
    public TrailsLevelData(
        bool isTrailB,
        bool isTutorial,
        TrailsLayoutType layoutID,
        IEnumerable<TrailsNodeData> nodes,
        float gameTimer
    )
    {
        (IsTrailB, IsTutorial, LayoutID, GameTimer) = (isTrailB, isTutorial, layoutID, gameTimer);
        NodeDataList = [.. nodes];
        // Counted once here, so a circle added to the list later would not change it.
        NodesTotal = NodeDataList.Count;
    }

    /// <summary>In the order of release.</summary>
    public List<TrailsTapData> Taps { get; } = [];

    public List<TrailsNodeData> NodeDataList { get; }
    public bool IsTutorial { get; }
    public bool IsTrailB { get; }
    public int NodesTotal { get; }
    public TrailsLayoutType LayoutID { get; }
    public DateTime? ActiveStartDatetime { get; set; }
    public DateTime? ActiveEndDatetime { get; private set; }

    /// <summary>True until the level has been played to its end or its time limit.</summary>
    public bool Skipped { get; private set; } = true;

    public float GameTimer { get; }

    public string TrailAorB => IsTrailB ? "b" : "a";
    public string TrailID => (IsTutorial ? "tutorial" : "trail") + "_" + TrailAorB;
    public bool StartedPhase => ActiveStartDatetime is not null && ActiveEndDatetime is not null;

    /// <summary>Seconds in which the test screen's question or options covered the trail: not hers to count.</summary>
    public float HeldSeconds { get; set; }

    /// <summary>
    /// A start at 10:00:00, an end at 10:00:45 and 5 held seconds give 40.
    /// </summary>
    public float? ActiveTimeTaken =>
        StartedPhase ? (float)(ActiveEndDatetime!.Value - ActiveStartDatetime!.Value).TotalSeconds - HeldSeconds : null;

    public float? Score => ActiveTimeTaken;
    public bool? TimedOut => StartedPhase ? _timedOut : null;
    /// <summary>
    /// A finished level without a right tap gives 0, while null means that it was not both started
    /// and ended.
    /// </summary>
    public int? TapsCorrect => StartedPhase ? Taps.Count(tap => tap.ResponseCorrect) : null;
    public int? TapsError => StartedPhase ? Taps.Count(tap => !tap.ResponseCorrect) : null;

    private bool? _timedOut;

    /// <summary>
    /// Serves both endings, by time limit or by playing through. ActiveStartDatetime must be set
    /// for the times and counts to appear, and a second call would move the end time.
    /// </summary>
    public void FinalizeLevelData(bool timedOut) =>
        (Skipped, _timedOut, ActiveEndDatetime) = (false, timedOut, Clock.Now);

    /// <summary>
    /// Skipped is tested first because TimedOut is null for an unfinished level and would fall
    /// through to "COMPLETED".
    /// </summary>
    public string Status =>
        Skipped ? "SKIPPED"
        : TimedOut == true ? "TIMED OUT"
        : "COMPLETED";

    public DataParamGroup Report(KyvExamDataTrailMakingTest trailsData)
    {
        var prefix = TrailID + "_";
        var ((text, native), color) = trailsData.GetScoreInterpretation(ActiveTimeTaken, IsTrailB);
        var group = new DataParamGroup()
            .AddString(prefix + "layout_ID", LayoutID.ToString())
            .AddFloat(prefix + "test_timer", GameTimer)
            .AddInt(prefix + "nodes_total", NodesTotal)
            .AddString(prefix + "ID", TrailID)
            .AddString(prefix + "status", Status)
            .AddFloat(prefix + "score", ActiveTimeTaken)
            .AddString(prefix + "score_interpretation", text, IsTutorial)
            .AddString(prefix + "score_interpretation_native_language", native, IsTutorial)
            .AddString(prefix + "score_color", color, IsTutorial)
            .AddDatetime(prefix + "active_start_datetime", ActiveStartDatetime)
            .AddDatetime(prefix + "active_end_datetime", ActiveEndDatetime)
            .AddFloat(prefix + "active_time_taken", ActiveTimeTaken);
        foreach (var node in NodeDataList)
            group.Append(node.Report(prefix));
        // Taps are numbered from 0 by their place in the list, so reordering it renames their
        // parameters.
        for (var tap = 0; tap < Taps.Count; tap++)
            group.Append(Taps[tap].Report(prefix, tap));
        return group;
    }
}
