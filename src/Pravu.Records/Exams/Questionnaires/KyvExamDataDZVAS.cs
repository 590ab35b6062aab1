namespace Pravu.Records;

/// <summary>The record of the dizziness rating: sitting still, then turning the head, each out of ten.</summary>
public sealed class KyvExamDataDZVAS : KyvExamDataVAS
{
    public DateTime? HeadTurningStartDatetime { get; set; }
    public DateTime? HeadTurningEndDatetime { get; set; }

    public override DataParamGroup ReportUniqueOutputParams() =>
        base.ReportUniqueOutputParams()
            .AddFloat("head_turning_time_taken", Statistics.Seconds(HeadTurningStartDatetime, HeadTurningEndDatetime))
            .AddDatetime("head_turning_datetime_start", HeadTurningStartDatetime)
            .AddDatetime("head_turning_datetime_end", HeadTurningEndDatetime);
}
