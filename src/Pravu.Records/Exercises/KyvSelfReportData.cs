namespace Pravu.Records;

/// <summary>What the patient says of a walk that the app could not follow.</summary>
/// <param name="Amount">Figures of eight, or else minutes.</param>
public sealed record KyvSelfReportData(bool IsFigureEight, string SupportUsed, int Amount, bool Skipped)
{
    public DataParamGroup Report() =>
        new DataParamGroup()
            .AddString("weight_used", DataParamGroup.NA)
            .AddString("support_used", SupportUsed, Skipped);
}
