using System.Globalization;

namespace Pravu.ClinicalTests;

// What all the forms share: the side panel, the earlier entries kept in the record, and reading the rows back.
public sealed partial class ExplanationTest_6MWT
{
    public const float FormRowWidth = 1150;

    /// <summary>
    /// The rows that an "I don't know" can mark, by the variable that keeps the mark. A form shown again comes back
    /// marked where she did not know.
    /// </summary>
    private static readonly (string Row, string Variable)[] s_markableRows =
    [
        ("hp_general_height", "pre_height_in_feet_manual_entry"),
        ("hp_general_weight", "pre_weight_lbs_manual_entry"),
        ("HP_OXYGEN_DEVICE", "pre_oxygen_device_used_manual_entry"),
        ("HP_OXYGEN_FLOW_RATE", "pre_oxygen_flow_rate_manual_entry"),
        ("HP_OXYGEN_FLOW_TYPE", "pre_oxygen_flow_type_manual_entry"),
        ("HP_OXYGEN_FEV", "pre_oxygen_fev1_manual_entry"),
        ("time_since_last_bronchodilator", "pre_time_since_last_bronchodilator_use_manual_entry"),
        ("highest_heart_rate_during_activity", "post_heart_rate_max_manual_entry"),
        ("lowest_oxygen_saturation_during_activity", "post_oxygen_saturation_lowest_manual_entry"),
        ("CURRENT_HEART_RATE_AFTER_REST", "post_heart_rate_2_min_rest_manual_entry"),
        ("CURRENT_OXYGEN_SATURATION_AFTER_REST", "post_oxygen_saturation_2_min_rest_manual_entry"),
    ];

    private static SupplimentalContentPanel Panel => Screen.SupplimentalPanel;

    /// <summary>The variable, unless it is missing or "I don't know".</summary>
    public string GetStringData(string variable, string fallback) =>
        SixMinuteWalkData.IsVariableValid(variable) ? SixMinuteWalkData.GetVariable(variable) : fallback;

    public int GetIntData(string variable, int fallback) =>
        SixMinuteWalkData.IsVariableValid(variable)
        && int.TryParse(SixMinuteWalkData.GetVariable(variable), NumberStyles.Integer, Invariant, out var value)
            ? value
            : fallback;

    public bool WasDataIDK(string variable) =>
        SixMinuteWalkData.HasVariable(variable, false) && !SixMinuteWalkData.IsVariableValid(variable);

    /// <summary>Greys a row out, or brings it back. A row brought back keeps its "I don't know".</summary>
    public void ToggleSpinner(string rowId, bool enabled)
    {
        if (Panel.GetParam(rowId) is not { } row)
            return;
        var alpha = enabled ? 1 : 0.5f;
        row.SetNameLabelFadeAlpha(alpha);
        row.SetValueLabelFadeAlpha(alpha);
        // Greying a check box out also clears it, which would turn "I don't know" into the greyed value.
        var unknown = row is { UsesIDKToggle: true, GetToggleState: true };
        row.SetToggleEnabled(enabled);
        if (unknown)
            row.ParamToggle.SetSelected(true);
        if (row.InputControl is FlexibleSpinnerBase spinner)
            spinner.Disabled = !enabled || unknown;
    }

    /// <param name="phase">"pre" or "post": which of the two forms that share a row's name this is.</param>
    /// <param name="unmeasured">The rows that start at a usual value which no one has measured or given.</param>
    private void ShowForm(
        IReadOnlyList<FlexibleParamInfoBase> rows,
        WidgetConfigState mode,
        bool idkToggles,
        bool dividers,
        string phase = "",
        float buffer = 0,
        Action? whenShown = null,
        IEnumerable<string>? unmeasured = null
    ) =>
        Panel.PopulateParams(
            rows,
            idkToggles ? [.. MarkedRows(rows, phase), .. NotYetEntered(unmeasured ?? [], phase)] : [],
            mode,
            buffer,
            idkToggles,
            dividers,
            null,
            FormRowWidth,
            whenShown
        );

    private string[] MarkedRows(IEnumerable<FlexibleParamInfoBase> rows, string phase) =>
        [.. rows.Select(row => row.ID).Where(id => WasDataIDK(MarkVariable(id, phase)))];

    // A usual value left as it stands would be sent as her own entry, as if it had been measured: such a row starts
    // at "I don't know", and the helper unticks it to enter what she measured. A row shown again keeps what was
    // entered or marked the first time.
    private IEnumerable<string> NotYetEntered(IEnumerable<string> unmeasured, string phase) =>
        unmeasured.Where(id => !SixMinuteWalkData.HasVariable(MarkVariable(id, phase), false));

    /// <summary>The rows, of those named, whose starting value was not measured or given.</summary>
    private static IEnumerable<string> Unmeasured(params (string Row, bool Given)[] rows) =>
        rows.Where(row => !row.Given).Select(row => row.Row);

    private static string MarkVariable(string rowId, string phase) =>
        rowId switch
        {
            "CURRENT_OXYGEN_SATURATION" => $"{phase}_oxygen_saturation_current_manual_entry",
            "CURRENT_HEART_RATE" => $"{phase}_heart_rate_current_manual_entry",
            "current_blood_pressure" => $"{phase}_blood_pressure_current_manual_entry",
            _ => s_markableRows.FirstOrDefault(row => row.Row == rowId).Variable ?? "",
        };

    private static string Text(string rowId) => Panel.GetParamAsString(rowId) ?? "";

    private static bool Marked(string rowId) => Panel.WasParamMarkedIDK(rowId);

    /// <summary>Every whole number in a text such as "01hrs 30mins" or "120/080", in order.</summary>
    private static int[] NumbersIn(string text) =>
        [
            .. System
                .Text.RegularExpressions.Regex.Matches(text, "-?[0-9]+")
                .Select(match => int.Parse(match.Value, NumberStyles.Integer, Invariant)),
        ];

    /// <summary>
    /// Her value less the one that the record sends beside it as the row's start: a value that she gave has its
    /// difference, whether the start was hers or the usual one. A row that she marked as not known has none.
    /// </summary>
    private static string Difference(int value, int reference) => $"{value - reference}";

    /// <summary>Her two numbers of a pressure less those that the row started at, as "12 / -4".</summary>
    private static (string Both, string Systolic, string Diastolic) PressureDifference(
        (int Systolic, int Diastolic) value,
        (int Systolic, int Diastolic) reference
    )
    {
        var (high, low) = (value.Systolic - reference.Systolic, value.Diastolic - reference.Diastolic);
        return ($"{high} / {low}", $"{high}", $"{low}");
    }

    private static int NumberOrZero(string text) => NumbersIn(text) is [var number, ..] ? number : 0;

    private static string D3(int value) => value.ToString("000", Invariant);
}
