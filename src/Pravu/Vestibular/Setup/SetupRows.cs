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

    /// <summary>One number row in the card's column; its wheel tells the owner when it opens and closes.</summary>
    public static FlexibleInputWidget Row(
        LayoutGroup column,
        FlexibleParamInfoBase info,
        Action<bool> onSpinnerOpenClose
    ) =>
        SpawnableObject
            .Spawn<FlexibleInputWidget>()!
            .Init(column, info, WidgetConfig, Width, onSpinnerOpenClose: onSpinnerOpenClose);
}
