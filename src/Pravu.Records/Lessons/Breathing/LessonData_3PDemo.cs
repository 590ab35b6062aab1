/*
 * Follows one showing from construction, which stamps its appearance, to SetEndDatetime.
 * AddSliderChange counts moves and AddSaturationScore tracks the level; they share
 * AchievedOptimalScore, which the scores set and the moves read to choose between the before and
 * after counters. Report writes the result under the lesson's prefix and the ID, and
 * KyvLessonConversationData summarises several showings.
 */
namespace Pravu.Records;

/// <summary>
/// One showing of the posture, pace and pursed-lip breathing demonstration: how the patient moved its sliders, and
/// whether and when the oxygen level reached 100 %.
/// </summary>
public sealed class LessonData_3PDemo(string id)
{
    public const int OptimalScore = 100;

    public string ID { get; } = id;
    public DateTime DatetimeAppear { get; } = Clock.Now;
    public DateTime? DatetimeFinish { get; private set; }
    public bool AchievedOptimalScore { get; private set; }
    public DateTime? AchievedOptimalScoreDatetime { get; private set; }
    public bool Interacted { get; private set; }

    /// <summary>
    /// The first move of a slider is compared with these values: setting PURSED_LIP to 6 at once is
    /// no change, while setting it to 5 is one.
    /// </summary>
    public Dictionary<PPP_CONTROL_TYPE, int> LastControlValue { get; } =
        new()
        {
            [PPP_CONTROL_TYPE.POSTURE] = 1,
            [PPP_CONTROL_TYPE.PACE] = 1,
            [PPP_CONTROL_TYPE.PURSED_LIP] = 6,
        };

    /// <summary>
    /// Equals the before and after counters together, since each change raises this one and exactly
    /// one of those two.
    /// </summary>
    public int position_changes_total_num { get; private set; }
    public int position_changes_total_before_optimal { get; private set; }
    public int position_changes_total_after_optimal { get; private set; }
    public int posture_position_changes_total_num { get; private set; }
    public int pace_position_changes_total_num { get; private set; }
    public int pursed_position_changes_total_num { get; private set; }
    public bool posture_changes_made => posture_position_changes_total_num > 0;
    public bool pace_changes_made => pace_position_changes_total_num > 0;
    public bool pursed_changes_made => pursed_position_changes_total_num > 0;
    /// <summary>
    /// Starts at -1, so that a showing without any score differs from one whose best score was 0.
    /// </summary>
    public int score_highest { get; private set; } = -1;

    /// <summary>
    /// Stays 0 until SetEndDatetime has run, so Report and the lesson's summary need that call
    /// first.
    /// </summary>
    public double DemoTime => Seconds(DatetimeAppear, DatetimeFinish);
    public double optimal_time_before => Seconds(DatetimeAppear, AchievedOptimalScoreDatetime);
    /// <summary>
    /// Is 0 unless both moments are known; Report flags it as not applicable while the optimum has
    /// not been reached.
    /// </summary>
    public double optimal_time_after => Seconds(AchievedOptimalScoreDatetime, DatetimeFinish);

    public void AddSaturationScore(int score)
    {
        score_highest = Math.Max(score_highest, score);
        // A score of 99 can only raise the maximum; 100 or more also sets the optimal flag, which
        // is not cleared again.
        if (score < OptimalScore)
            return;

        AchievedOptimalScore = true;
        AchievedOptimalScoreDatetime = Clock.Now;
    }

    /// <summary>Moving a slider back to where it was counts as interaction, but not as a change.</summary>
    public void AddSliderChange(PPP_CONTROL_TYPE control, int controlValue)
    {
        Interacted = true;
        // A control that has no stored value yet counts as changed and is stored below.
        if (LastControlValue.TryGetValue(control, out var last) && last == controlValue)
            return;

        LastControlValue[control] = controlValue;
        position_changes_total_num++;
        // Depends on the order of calls: a move that brings the level to 100 counts as before the
        // optimum only if it is recorded ahead of the resulting score.
        if (AchievedOptimalScore)
            position_changes_total_after_optimal++;
        else
            position_changes_total_before_optimal++;
        // Splits the total by slider. A new control type would need its own case and counter here,
        // or its moves would show only in the totals.
        switch (control)
        {
            case PPP_CONTROL_TYPE.POSTURE:
                posture_position_changes_total_num++;
                break;
            case PPP_CONTROL_TYPE.PACE:
                pace_position_changes_total_num++;
                break;
            case PPP_CONTROL_TYPE.PURSED_LIP:
                pursed_position_changes_total_num++;
                break;
        }
    }

    /// <summary>
    /// A repeated call moves the end, and DemoTime grows with it.
    /// </summary>
    public void SetEndDatetime() => DatetimeFinish = Clock.Now;

    public DataParamGroup Report(string lessonPrefix)
    {
        var prefix = lessonPrefix + "ppp_" + ID + "_";
        // Withholds the values that only make sense around the optimum. Without it, all moves sit
        // in the before counter, and position_changes_total_num still reports them.
        var notOptimal = !AchievedOptimalScore;
        return new DataParamGroup()
            .AddBool(prefix + "interacted", Interacted)
            .AddDatetime(prefix + "datetime_start", DatetimeAppear)
            .AddDatetime(prefix + "datetime_end", DatetimeFinish)
            .AddFloat(prefix + "time_total", DemoTime)
            .AddBool(prefix + "optimal", AchievedOptimalScore)
            .AddDatetime(prefix + "optimal_datetime", AchievedOptimalScoreDatetime, notOptimal)
            .AddFloat(prefix + "optimal_time_before", optimal_time_before, notOptimal)
            .AddFloat(prefix + "optimal_time_after", optimal_time_after, notOptimal)
            .AddInt(prefix + "position_changes_total_before_optimal", position_changes_total_before_optimal, notOptimal)
            .AddInt(prefix + "position_changes_total_after_optimal", position_changes_total_after_optimal, notOptimal)
            .AddInt(prefix + "position_changes_total_num", position_changes_total_num)
            .AddInt(prefix + "posture_position_changes_total_num", posture_position_changes_total_num)
            .AddInt(prefix + "pace_position_changes_total_num", pace_position_changes_total_num)
            .AddInt(prefix + "pursed_position_changes_total_num", pursed_position_changes_total_num)
            .AddInt(prefix + "score_highest", score_highest)
            .AddBool(prefix + "posture_changes_made", posture_changes_made)
            .AddBool(prefix + "pace_changes_made", pace_changes_made)
            .AddBool(prefix + "pursed_changes_made", pursed_changes_made);
    }

    /// <summary>
    /// A missing moment gives 0 rather than null, so the lesson's summary can add up the times
    /// without checking each one.
    /// </summary>
    private static double Seconds(DateTime? from, DateTime? to) =>
        from is { } start && to is { } end ? (end - start).TotalSeconds : 0;
}
