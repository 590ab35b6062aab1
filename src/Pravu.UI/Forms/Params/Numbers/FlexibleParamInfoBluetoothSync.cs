namespace Pravu.UI;

/// <summary>A number that a paired measuring device can fill in. Its row says so while the reading stands.</summary>
public class FlexibleParamInfoBluetoothSync(
    string id,
    string customUnits,
    int valueAsInt,
    int minValue,
    int maxValue,
    bool paramActive,
    bool paramRequired
) : FlexibleParamInfoSingleColumnInt(id, customUnits, valueAsInt, minValue, maxValue, paramActive, paramRequired)
{
    public override bool UseAuxLabel => true;

    protected override bool AlwaysAReading => true;

    public override FlexibleParamInfoBluetoothSync Clone() =>
        new(ID, CustomUnits, ValueAsInt, MinValue, MaxValue, ParamActive, ParamRequired);
}
