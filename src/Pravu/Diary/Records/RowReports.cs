using Pravu.Records;

namespace Pravu.Diary;

/// <summary>Writes form rows into a record. A row that is switched off is written as "No Response".</summary>
public static class RowReports
{
    extension(DataParamGroup group)
    {
        /// <param name="given">Whether it counts as answered, where that is not the row's own switch.</param>
        public DataParamGroup AddRow(string name, FlexibleParamInfoBase row, bool? given = null) =>
            group.AddAnswer(name, ValueOf(row), given ?? row.ParamActive);

        /// <summary>Also writes the value as the patient saw it.</summary>
        public DataParamGroup AddTranslatedRow(string name, FlexibleParamInfoBase row, bool? given = null) =>
            group
                .AddRow(name, row, given)
                .AddAnswer(name + "_native_language", VisibleValueOf(row), given ?? row.ParamActive);

        public DataParamGroup AddAnswer(string name, string value, bool given) =>
            group.AddString(name, value, !given, StoredRows.NoResponse);
    }

    private static string ValueOf(FlexibleParamInfoBase row) =>
        row is FlexibleParamInfoTextbox { ValueAsString: "" } ? StoredRows.NoTextEntry : row.ValueAsString;

    private static string VisibleValueOf(FlexibleParamInfoBase row) =>
        row switch
        {
            FlexibleParamInfoSpinnerBase spinner => spinner.ValueAsVisibleText,
            FlexibleParamInfoChecklist checklist => checklist.ValueAsVisibleText,
            _ => row.ValueAsString,
        };
}
