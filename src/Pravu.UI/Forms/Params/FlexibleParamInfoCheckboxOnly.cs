namespace Pravu.UI;

/// <summary>A yes or no: the row's own check box is the answer.</summary>
public class FlexibleParamInfoCheckboxOnly(string id, bool valueAsBool)
    : FlexibleParamInfoBase(id, "", valueAsBool, paramRequired: false)
{
    public bool ValueAsBool
    {
        get => ParamActive;
        set => ParamActive = value;
    }

    public override string ValueAsString => ValueAsBool.ToString();

    public override FlexibleParamInfoCheckboxOnly Clone() => new(ID, ValueAsBool);
}
