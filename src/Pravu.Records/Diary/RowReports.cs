namespace Pravu.Records;

/// <summary>Writes form rows into a record. A row that is switched off is written as "No Response".</summary>
public static class RowReports
{
    /// <summary>Written for a row that was not answered, and read back as no answer.</summary>
    public const string NoResponse = "No Response";

    /// <summary>Stored in place of a text that was left empty.</summary>
    public static string NoTextEntry => Texts.English("no_text_entry");

    extension(DataParamGroup group)
    {
        /// <param name="given">Whether it counts as answered, where that is not the row's own switch.</param>
        public DataParamGroup AddRow(string name, FlexibleParamInfoBase row, bool? given = null) =>
            group.AddAnswer(name, ValueOf(row), given ?? row.ParamActive);

        /// <summary>Also writes the value as the patient saw it.</summary>
        public DataParamGroup AddTranslatedRow(string name, FlexibleParamInfoBase row, bool? given = null) =>
            group
                .AddRow(name, row, given)
                .AddString(
                    name + "_native_language",
                    VisibleValueOf(row),
                    !(given ?? row.ParamActive),
                    NativeNoResponse
                );

        public DataParamGroup AddAnswer(string name, string value, bool given) =>
            group.AddString(name, value, !given, NoResponse);
    }

    /// <summary>"No Response" in the patient's language, as a native field holds her words.</summary>
    private static string NativeNoResponse =>
        Texts.Get("report_no_response") is var said && said != Texts.English("report_no_response") ? said : NoResponse;

    private static string ValueOf(FlexibleParamInfoBase row) =>
        row is FlexibleParamInfoTextbox { ValueAsString: "" } ? NoTextEntry : row.ValueAsString;

    private static string VisibleValueOf(FlexibleParamInfoBase row) =>
        row switch
        {
            FlexibleParamInfoSpinnerBase spinner => spinner.ValueAsVisibleText,
            FlexibleParamInfoChecklist checklist => checklist.ValueAsVisibleText,
            _ => row.ValueAsString,
        };
}
