namespace Pravu.UI;

/// <summary>How the rows of one form look and behave.</summary>
public sealed record ParamWidgetConfig(
    bool UseCheckboxToToggleStates = false,
    bool EditableInActiveState = false,
    bool HideNameAndValueLabelsWhenInactive = false,
    bool UseAlternateParamName = false,
    bool UseCompactHeight = false,
    int ParamLabelSizeMax = ParamWidgetConfig.DEFAULT_PARAM_LABEL_SIZE,
    int ParamLabelSizeMin = ParamWidgetConfig.DEFAULT_PARAM_LABEL_SIZE,
    bool FoldsHiddenControl = false
)
{
    // FoldsHiddenControl: a control that spans the row, as a list of choices, takes no room while the row is off and
    // hides it, so the form shows no blank space and no scroll bar for it.
    public const int DEFAULT_PARAM_LABEL_SIZE = 31;
}
