using Pravu.Menus;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>One tip, link or file that the care team gave the patient, and what she has done with it.</summary>
public sealed record HelpfulInfo_Item : IRecordedHelpfulInfo
{
    public HelpfulInfo_Item(string id, int order)
    {
        ID = id;
        (OrderNumberStart, OrderNumberCurrent) = (order, order);
    }

    public HelpfulInfo_Item(string id, HELPFUL_INFO_TYPE type, int order, bool read, bool favorite, string text)
        : this(id, order) => (InfoType, MarkedAsRead, MarkedAsFavorite, Text) = (type, read, favorite, text);

    public string ID { get; }
    public HELPFUL_INFO_TYPE InfoType { get; set; }
    string IRecordedHelpfulInfo.TypeName => InfoType.ToString();

    /// <summary>Its place, from 1, in the server's list when it was loaded.</summary>
    public int OrderNumberStart { get; set; }

    /// <summary>Its place on the page after the patient starred or unstarred entries.</summary>
    public int OrderNumberCurrent { get; set; }

    public bool MarkedAsRead { get; set; }
    public bool MarkedAsRead_ThisSession { get; set; }
    public DateTime? Datetime_MarkedAsRead { get; set; }
    public bool EngagedWith_ThisSession { get; set; }
    public DateTime? Datetime_EngagedWith { get; set; }
    public bool MarkedAsFavorite { get; set; }
    public DateTime? Datetime_MarkedAsFavorite { get; set; }
    public string Text { get; set; } = "";

    /// <summary>The entry opens a web page: only an absolute http or https address does.</summary>
    public bool HasLink => Http.ParseAddress(InfoLink) is not null;

    public string InfoLink { get; set; } = "";
    public INPUT_SOURCE Source { get; set; } = INPUT_SOURCE.VUQ;

    /// <summary>Read now: the patient opened it.</summary>
    public void Open(DateTime now)
    {
        (MarkedAsRead, MarkedAsRead_ThisSession, Datetime_MarkedAsRead) = (true, true, now);
        (EngagedWith_ThisSession, Datetime_EngagedWith) = (true, now);
    }

    /// <summary>Starring counts as reading, though not as reading it now.</summary>
    public void Star(bool starred, DateTime now)
    {
        if (starred)
            MarkedAsRead = true;
        (MarkedAsFavorite, EngagedWith_ThisSession, Datetime_EngagedWith) = (starred, true, now);
    }
}
