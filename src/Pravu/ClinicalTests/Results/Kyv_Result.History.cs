using Pravu.Accounts;

namespace Pravu.ClinicalTests;

// The patient's earlier scores.
public partial class Kyv_Result
{
    public virtual string ActivityDataTypeName => "test";
    public virtual string VUQ_DataTypeName => "outcome_score";

    /// <summary>Empty for a graph with one line.</summary>
    public virtual string Second_VUQ_DataTypeName => "";

    public virtual string VUQ_DataName => Name;

    /// <summary>The stored value whose presence makes this result one of her records; a side's own, for a side.</summary>
    public virtual string RecordDataTypeName => VUQ_DataTypeName;

    /// <summary>A list of points for each line; null until a whole history has arrived.</summary>
    public List<List<DataPoint>>? HistoryDataPoint { get; set; }

    public Action? GetHistoryDataAction { get; set; }

    /// <summary>Called instead where no history can be had: the request failed, or the server keeps none of this result.</summary>
    public Action? HistoryFailedAction { get; set; }

    public virtual float AdjustScore(float score) => score;

    public virtual void GetVUQ_History()
    {
        if (!TestRecordsHelper.TestHashTable.TryGetValue(GetType().Name, out var subGame))
        {
            Log.Info("Test not in the hash table");
            HistoryFailedAction?.Invoke();
            return;
        }

        GetLine(
            subGame,
            VUQ_DataTypeName,
            "",
            first =>
            {
                if (Second_VUQ_DataTypeName == "")
                    Complete(first);
                else
                    GetLine(
                        subGame,
                        Second_VUQ_DataTypeName,
                        "for the second side ",
                        second => Complete(first, second)
                    );
            }
        );
    }

    /// <summary>The rows that hold a number, oldest first.</summary>
    public virtual List<DataPoint> ParseScore(IEnumerable<HistoryRow> rows) =>
        [
            .. rows.Where(row => row is { Number: not null, Date: not null })
                .Select(row => PointOf(AdjustScore(row.Number!.Value), row.Date!.Value))
                .OrderBy(point => point.Date),
        ];

    private DataPoint PointOf(float value, DateTime date) =>
        new(value, date, GetDataColor(value), GraphColor.ORANGE, false);

    private void GetLine(string subGame, string dataType, string which, Action<List<DataPoint>> then) =>
        Account.Instance.Requestinator.GetActivityVuqData(
            (success, reply) =>
            {
                if (HistoryRow.Read(success, reply) is { } rows)
                {
                    then(ParseScore(rows));
                    return;
                }

                Log.Info($"Was not able to retrieve History {which}\n{reply}");
                HistoryFailedAction?.Invoke();
            },
            subGame,
            ActivityDataTypeName,
            "%" + dataType,
            limit: 0,
            incomplete: "0"
        );

    private void Complete(params List<List<DataPoint>> lines)
    {
        HistoryDataPoint = lines;
        GetHistoryDataAction?.Invoke();
    }
}
