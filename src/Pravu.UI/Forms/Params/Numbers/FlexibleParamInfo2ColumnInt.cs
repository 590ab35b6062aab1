/*
 * Shows a whole number on two digit wheels, with its own spinner widths.
 */
namespace Pravu.UI;

public class FlexibleParamInfo2ColumnInt(
    string id,
    string customUnits,
    int valueAsInt,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoMultiColumnIntBase(id, customUnits, valueAsInt, Digits(2), paramActive, paramRequired)
{
    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(175, 250, 0.23f);

    /// <summary>
    /// Limits is no constructor argument, so the copy must be given it here.
    /// </summary>
    public override FlexibleParamInfo2ColumnInt Clone() =>
        new(ID, CustomUnits, ValueAsInt, ParamActive, ParamRequired) { Limits = Limits };
}
