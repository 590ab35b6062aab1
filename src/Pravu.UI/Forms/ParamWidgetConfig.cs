namespace Pravu.UI;

/// <summary>How the rows of one form look and behave.</summary>
public sealed record ParamWidgetConfig(
    bool UseCheckboxToToggleStates = false,
    bool EditableInActiveState = false,
    bool HideNameAndValueLabelsWhenInactive = false,
    bool UseAlternateParamName = false,
    bool UseCompactHeight = false,
    int ParamLabelSizeMax = ParamWidgetConfig.DEFAULT_PARAM_LABEL_SIZE,
    int ParamLabelSizeMin = ParamWidgetConfig.DEFAULT_PARAM_LABEL_SIZE
)
{
    public const int DEFAULT_PARAM_LABEL_SIZE = 31;
}
