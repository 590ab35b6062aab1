namespace Pravu.Records;

/// <summary>What the record of a remembered-target exercise reads of the castle that she played against.</summary>
public interface IRecordedCastle
{
    string CastleID { get; }

    /// <summary>The castle's name and the words for her result, in her language, as she read them on the screen.</summary>
    string VisibleName { get; }

    /// <inheritdoc cref="VisibleName"/>
    string FeedbackText { get; }
    float MaxHealth { get; }
    float CurrentHealth { get; }

    /// <summary>From 0 to 1.</summary>
    float PercentageDestroyed { get; }

    int Hits { get; }
}
