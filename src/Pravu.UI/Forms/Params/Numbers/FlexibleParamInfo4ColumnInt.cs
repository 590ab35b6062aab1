/*
 * Shows a whole number on four digit wheels, such as the course length in feet that another row
 * converts to metres.
 */
namespace Pravu.UI;

public class FlexibleParamInfo4ColumnInt(
    string id,
    string customUnits,
    int valueAsInt,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoMultiColumnIntBase(id, customUnits, valueAsInt, Digits(4), paramActive, paramRequired)
{
    public override FlexibleSpinnerConfig GetSpinnerConfig() => new(250, 330, 0.5f);

    /// <summary>
    /// Limits is set apart from the constructor, which does not take it.
    /// </summary>
    public override FlexibleParamInfo4ColumnInt Clone() =>
        new(ID, CustomUnits, ValueAsInt, ParamActive, ParamRequired) { Limits = Limits };
}
