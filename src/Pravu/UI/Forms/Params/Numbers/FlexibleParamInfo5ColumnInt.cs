/*
 * Holds a whole number picked through five digit columns, adding to its base only that width and a
 * same-typed copy.
 */
namespace Pravu.UI;

public class FlexibleParamInfo5ColumnInt(
    string id,
    string customUnits,
    int valueAsInt,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoMultiColumnIntBase(id, customUnits, valueAsInt, Digits(5), paramActive, paramRequired)
{
    public override FlexibleParamInfo5ColumnInt Clone() => new(ID, CustomUnits, ValueAsInt, ParamActive, ParamRequired);
}
