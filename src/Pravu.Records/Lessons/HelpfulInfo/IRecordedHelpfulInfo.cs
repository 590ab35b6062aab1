namespace Pravu.Records;

/// <summary>What the record of the helpful-information page writes of one entry.</summary>
public interface IRecordedHelpfulInfo
{
    string ID { get; }

    /// <summary>A tip, a link or a file, as the record names it.</summary>
    string TypeName { get; }

    string Text { get; }
    bool HasLink { get; }
    string InfoLink { get; }
    int OrderNumberStart { get; }
    int OrderNumberCurrent { get; }
    bool MarkedAsRead { get; }
    bool MarkedAsRead_ThisSession { get; }
    bool EngagedWith_ThisSession { get; }
    bool MarkedAsFavorite { get; }
}
