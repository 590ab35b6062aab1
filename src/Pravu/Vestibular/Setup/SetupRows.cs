namespace Pravu.Vestibular;

/// <summary>How the set-up's number rows look: always open to change, with the name beside the wheel.</summary>
internal static class SetupRows
{
    /// <summary>The width of the set-up's cards.</summary>
    public const float CardWidth = 1240;

    /// <summary>A row fills its card inside the card's padding.</summary>
    public const float Width = CardWidth - 2 * Theme.CardPadding;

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
