namespace Pravu.ClinicalTests;

/// <summary>What the patient entered about themselves at their last six-minute walk, as the server holds it.</summary>
public sealed partial class SixMinuteWalkTestSave
{
    public const string Unknown = "Unknown";

    /// <summary>There is no usable walk.</summary>
    public bool Skipped { get; set; } = true;

    public string HeightInFeet { get; set; } = Unknown;
    public string WeightInLbs { get; set; } = Unknown;
    public string FEV1 { get; set; } = Unknown;
    public int PlaythroughID { get; set; }

    public bool IsNewerThan(FlexibleVUQData data) => !Skipped && data.PlaythroughID < PlaythroughID;
}
