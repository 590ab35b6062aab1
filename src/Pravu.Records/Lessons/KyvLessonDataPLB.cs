namespace Pravu.Records;

/// <summary>The record of the pursed-lip breathing lesson: its demonstration screen and each play of its animations.</summary>
public sealed class KyvLessonDataPLB : KyvLessonData
{
    private Dictionary<ANIM_ID, List<PLB_AnimationData>>? _plays;

    public bool Skipped { get; set; }
    public bool? Interacted { get; set; }
    public DateTime? DemoscreenDatetimeStart { get; private set; }
    public DateTime? DemoscreenDatetimeEnd { get; private set; }
    public bool? NextBeforePlay { get; private set; }

    public Dictionary<ANIM_ID, List<PLB_AnimationData>> Plays =>
        _plays ??= Enum.GetValues<ANIM_ID>().ToDictionary(id => id, _ => new List<PLB_AnimationData>());

    // This record names its lesson in its own way, with no course and no part: its common names therefore read
    // "h_lesson_plb_lesson__course_name" and so on, which is how the care team's reports know them.
    public override string LessonName => Texts.English("lesson_pursed_lip_breathing");
    public override string LessonName_NativeLanguage => Texts.Get("lesson_pursed_lip_breathing");
    public override string LessonID => "plb";
    public override string ComponentName => Texts.English("exp_lesson_pursed_lip_breathing");
    public override string ComponentName_NativeLanguage => Texts.Get("exp_lesson_pursed_lip_breathing");

    public bool PlayedBothAnimations => Plays.Values.All(plays => plays.Count > 0);

    public void RegisterAnimStart(ANIM_ID id) => Plays[id].Add(new PLB_AnimationData(id));

    public void RegisterAnimEnd(ANIM_ID id)
    {
        if (Plays[id] is [.., var last])
            last.End = Clock.Now;
    }

    public void RegisterDemoscreenStart() => (DemoscreenDatetimeStart, NextBeforePlay) = (Clock.Now, false);

    public void RegisterDemoscreenEnd()
    {
        if (DemoscreenDatetimeEnd is null && DemoscreenDatetimeStart is not null)
            DemoscreenDatetimeEnd = Clock.Now;
    }

    public void RegisterGrayedOutNextButtonClicked() => NextBeforePlay = true;

    /// <summary>From the screen's arrival to the first play of either animation.</summary>
    public float? GetDemoscreenInactiveTimeInitial()
    {
        var firstPlays = Plays.Values.Where(plays => plays.Count > 0).Select(plays => plays[0].Start).ToList();
        if (DemoscreenDatetimeStart is not { } start || firstPlays.Count == 0)
            return null;
        return (float)(firstPlays.Min() - start).TotalSeconds;
    }

    public override DataParamGroup ReportUniqueOutputParams()
    {
        const string head = "demoscreen_";
        // How it ended, as every lesson part says it, so that the lessons page can show it as finished.
        var group = new DataParamGroup()
            .AddString("outcome_end", Outcome.ToString())
            .AddFloat(head + "time_total", Statistics.Seconds(DemoscreenDatetimeStart, DemoscreenDatetimeEnd) ?? 0, 1)
            .AddDatetime(head + "datetime_start", DemoscreenDatetimeStart)
            .AddDatetime(head + "datetime_end", DemoscreenDatetimeEnd)
            .AddFloat(head + "inactive_time_initial", GetDemoscreenInactiveTimeInitial(), 1);
        foreach (var (id, plays) in Plays)
            group
                .AddInt($"{head}animation_{id}_count", plays.Count)
                .AddFloat($"{head}animation_{id}_time_total", plays.Sum(play => play.AnimTime), 1);
        return group.AddBool(head + "next_before_play", NextBeforePlay);
    }

    /// <summary>Each play once: the plays are dropped once reported.</summary>
    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var plays in Plays.Values)
            for (var i = 0; i < plays.Count; i++)
                group.Append(plays[i].Report(i + 1));
        _plays = null;
        Interacted = false;
        return group;
    }
}
