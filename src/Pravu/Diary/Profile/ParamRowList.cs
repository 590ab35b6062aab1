/*
 * Finds, copies and refreshes form rows in a list, looking each one up by its ID.
 */
namespace Pravu.Diary;

public static class ParamRowList
{
    extension(IEnumerable<FlexibleParamInfoBase> rows)
    {
        // Throws when no row has the ID or when the row is of another type, so callers must ask
        // for the type that was built.
        public T Row<T>(string id)
            where T : FlexibleParamInfoBase => (T)rows.First(row => row.ID == id);

        public FlexibleParamInfoBase Row(string id) => rows.First(row => row.ID == id);

        public List<FlexibleParamInfoBase> CloneRows() => [.. rows.Select(CloneRow)];

        public void RefreshInferredParams()
        {
            // Each inferred row gets the whole list, since its value may depend on other rows.
            foreach (var row in rows.OfType<FlexibleParamInfoInferred>())
                row.RefreshInferredValue(rows);
        }
    }

    private static FlexibleParamInfoBase CloneRow(FlexibleParamInfoBase row)
    {
        var copy = row.Clone()!;
        copy.NotGiven = row.NotGiven;
        (copy.IsReading, copy.ReadingGiven) = (row.IsReading, row.ReadingGiven);
        copy.UntouchedReadingKey = row.UntouchedReadingKey;
        return copy;
    }
}
