namespace Pravu.Vestibular;

/// <summary>How the set-up's number rows look: always open to change, with the name beside the wheel.</summary>
internal static class SetupRows
{
    public static ParamWidgetConfig WidgetConfig { get; } =
        new(
            UseCheckboxToToggleStates: false,
            EditableInActiveState: true,
            HideNameAndValueLabelsWhenInactive: false,
            UseAlternateParamName: false,
            UseCompactHeight: false,
            ParamLabelSizeMax: 31,
            ParamLabelSizeMin: 31
        );
}
