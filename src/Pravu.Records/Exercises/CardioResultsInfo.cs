namespace Pravu.Records;

/// <summary>The rows of a cardio exercise's results form.</summary>
public sealed class CardioResultsInfo(List<FlexibleParamInfoBase> results)
{
    public List<FlexibleParamInfoBase> ResultsInfoList { get; } = results;

    public T? FindResult<T>(string id)
        where T : FlexibleParamInfoBase => ResultsInfoList.Find(row => row.ID == id) as T;
}
