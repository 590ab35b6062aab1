namespace Pravu.Records;

/// <summary>What the record of a remembered-target exercise reads of the castle that she played against.</summary>
public interface IRecordedCastle
{
    string CastleID { get; }

    /// <summary>The castle's name and her feedback in English, as the care team reads every record.</summary>
    string EnglishName { get; }

    string EnglishFeedbackText { get; }
    float MaxHealth { get; }
    float CurrentHealth { get; }

    /// <summary>From 0 to 1.</summary>
    float PercentageDestroyed { get; }

    int Hits { get; }
}
