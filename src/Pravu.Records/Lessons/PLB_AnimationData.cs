namespace Pravu.Records;

/// <summary>One play of a breathing animation, from when it was made until it was ended.</summary>
public sealed class PLB_AnimationData(ANIM_ID id)
{
    public ANIM_ID ID { get; } = id;
    public DateTime Start { get; } = Clock.Now;
    public DateTime? End { get; set; }

    public double AnimTime => Statistics.Seconds(Start, End) ?? 0;

    public DataParamGroup Report(int number)
    {
        var head = $"demoscreen_animation_{ID}_{number}";
        return new DataParamGroup()
            .AddInt(head, number)
            .AddString(head + "_ID", ID.ToString())
            .AddFloat(head + "_time", AnimTime)
            .AddDatetime(head + "_datetime_start", Start)
            .AddDatetime(head + "_datetime_end", End);
    }
}
