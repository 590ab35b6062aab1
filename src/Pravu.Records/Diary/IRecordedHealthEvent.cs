namespace Pravu.Records;

/// <summary>What the profile's record writes of one health event: which kinds it is, and each kind's rows.</summary>
public interface IRecordedHealthEvent
{
    /// <summary>Every kind of detail that an event can have, switched on or not, in the order of the form.</summary>
    IEnumerable<IRecordedEventDetail> Details { get; }

    IRecordedEventDetail Fall { get; }
    IRecordedEventDetail Illness { get; }
    IRecordedEventDetail Injury { get; }
    IRecordedEventDetail Hospitalization { get; }
    IRecordedEventDetail AsthmaFlare { get; }
    IRecordedEventDetail FurtherDetails { get; }
}

/// <summary>One kind of detail of a health event: whether it is switched on, its heading and its rows.</summary>
public interface IRecordedEventDetail
{
    bool SectionActive { get; }
    string SectionHeadingEnglishText { get; }
    string SectionHeadingVisibleText { get; }
    List<FlexibleParamInfoBase> ParamRows { get; }

    /// <summary>The rows that the form hides for the answers given, which are not hers to send.</summary>
    Func<List<FlexibleParamInfoBase>, List<FlexibleParamInfoBase>>? SelectParamsToHide { get; }
}
