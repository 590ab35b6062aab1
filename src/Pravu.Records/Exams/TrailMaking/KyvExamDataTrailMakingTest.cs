using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The trail making test: how she taps, and one record for each level in the order played (the tutorials and the two
/// trails). Each trail's score is its active time in seconds.
/// </summary>
public sealed class KyvExamDataTrailMakingTest : KyvExamData
{
    public KyvExamDataTrailMakingTest()
    {
        SkippedInstructions = PresentationState.NA;
        SkippedSafetyInstructions = PresentationState.NA;
        PresentedSafetyInstructions = PresentationState.No;
    }

    public TrailsInputData InputData { get; } = new();
    public List<TrailsLevelData> LevelData { get; } = [];

    public override string ActivityPrefix => "tmt";

    public float? TrailAScore => First(isTrailB: false, isTutorial: false)?.Score;
    public float? TrailBScore => First(isTrailB: true, isTutorial: false)?.Score;

    /// <summary>The two trails' times, A then B; a trail that she did not finish reads as skipped.</summary>
    public override string OutcomeScore =>
        Skipped ? SkippedTestResponse : Seconds(TrailAScore) + "," + Seconds(TrailBScore);

    private static string Seconds(float? score) =>
        score?.ToString("f2", CultureInfo.InvariantCulture) ?? SkippedTestResponse;

    public TrailsLevelData? First(bool isTrailB, bool isTutorial) =>
        LevelData.Find(level => level.IsTrailB == isTrailB && level.IsTutorial == isTutorial);

    /// <summary>
    /// Her time against the norms of her age: ((English, her language), colour), in the words that her results show.
    /// The norms were gathered on other forms than ours, so the texts say that they are only a guide. Without her age
    /// no norm applies: her row says so and gives no colour, and so does the record.
    /// </summary>
    public ((string English, string Visible) Text, string Color) GetScoreInterpretation(float? score, bool isTrailB)
    {
        if (score is not { } seconds)
            return ((SkippedTestResponse, Texts.Get("test_result_skipped_text")), SkippedTestResponse);
        var rated = isTrailB ? RatedScore.TrailB : RatedScore.TrailA;
        if (!RecordPorts.Results.IsRated(rated))
            return (NoNormInterpretation, DataParamGroup.NA);
        return RecordPorts.Results.Band(rated, seconds) switch
        {
            ResultBand.Low => (ResultText("mild"), "Green"),
            ResultBand.Moderate => (ResultText("moderate"), "Yellow"),
            _ => (ResultText("greater"), "Red"),
        };
    }

    private static (string English, string Visible) ResultText(string band)
    {
        var key = $"test_trail_making_test_{band}_result";
        return (Texts.English(key), Texts.Get(key));
    }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        var group = InputData.Report();
        foreach (
            var (isTrailB, isTutorial) in (ReadOnlySpan<(bool, bool)>)
                [(false, false), (true, false), (false, true), (true, true)]
        )
            group.Append(Summary(First(isTrailB, isTutorial), isTrailB, isTutorial).Report());
        foreach (var combined in Combined())
            group.Append(combined.Report());
        return group;
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var level in LevelData)
            group.Append(level.Report(this));
        return group;
    }

    private static TrailsAddCalcData Summary(TrailsLevelData? level, bool isTrailB, bool isTutorial) =>
        level is null
            ? new((isTutorial ? "tutorial_" : "trail_") + (isTrailB ? "b" : "a"), false, null, null, null)
            : new(level);

    /// <summary>A and B together, B less A, and A over B (0 where B is 0), of the time and of each kind of tap.</summary>
    private IEnumerable<TrailsAddCalcData> Combined()
    {
        var a = Summary(First(false, false), false, false);
        var b = Summary(First(true, false), true, false);
        var started = a.StartedPhase && b.StartedPhase;
        TrailsAddCalcData Make(string id, Func<float, float, float> combine) =>
            new(
                id,
                started,
                Combine(a.ActiveTimeTaken, b.ActiveTimeTaken, combine),
                Combine(a.TapsCorrect, b.TapsCorrect, combine),
                Combine(a.TapsError, b.TapsError, combine)
            );
        yield return Make("trail_apb", (x, y) => x + y);
        yield return Make("trail_bma", (x, y) => y - x);
        yield return Make("trail_aob", (x, y) => y == 0 ? 0 : x / y);
    }

    private static float? Combine(float? a, float? b, Func<float, float, float> combine) =>
        a is { } x && b is { } y ? combine(x, y) : null;
}
