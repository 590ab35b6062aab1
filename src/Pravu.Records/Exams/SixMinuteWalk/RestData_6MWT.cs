/*
 * Times one rest from its creation and reports it under names that carry its number;
 * KYVExamData6MWT creates it in StartRest, and EndRest stamps Datetime_End before storing it.
 */
namespace Pravu.Records;

/// <summary>One rest of the six-minute walk; its owner stamps the end.</summary>
public sealed class RestData_6MWT(int restNumber)
{
    public int RestNumber { get; } = restNumber;
    public DateTime Datetime_Start { get; } = Clock.Now;
    public DateTime Datetime_End { get; set; }

    /// <summary>
    /// Meaningful only once Datetime_End is set; before that it is hugely negative.
    /// </summary>
    public float TimeTaken => (float)(Datetime_End - Datetime_Start).TotalSeconds;

    public DataParamGroup Report()
    {
        var prefix = $"rest_{RestNumber}_";
        return new DataParamGroup()
            .AddInt(prefix + "ID", RestNumber)
            .AddFloat(prefix + "time_taken", TimeTaken)
            .AddDatetime(prefix + "datetime_start", Datetime_Start)
            .AddDatetime(prefix + "datetime_end", Datetime_End);
    }
}
