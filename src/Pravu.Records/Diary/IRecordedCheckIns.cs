namespace Pravu.Records;

/// <summary>What the check-ins' record writes: every check-in, when the care team lets her diary be read.</summary>
public interface IRecordedCheckIns
{
    bool SectionPermissionsEnabled { get; }

    /// <summary>Oldest first.</summary>
    IEnumerable<IRecordedCheckIn> CheckIns { get; }
}

/// <summary>One day's readings and notes, as rows of its form.</summary>
public interface IRecordedCheckIn
{
    DateTime CheckInDate { get; }

    IEnumerable<FlexibleParamInfoBase> Rows { get; }
}
