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

    /// <summary>
    /// One number row in the card's column; its wheel tells the owner when it opens and closes. By the keyboard the ring
    /// comes to its box while the card's button waits for her number.
    /// </summary>
    public static FlexibleInputWidget Row(
        LayoutGroup column,
        FlexibleParamInfoBase info,
        Action<bool> onSpinnerOpenClose
    )
    {
        var row = SpawnableObject
            .Spawn<FlexibleInputWidget>()!
            .Init(column, info, WidgetConfig, Width, onSpinnerOpenClose: onSpinnerOpenClose);
        row.Child<ButtonPanel>("ValueBox").Object.GetOrAdd<FocusOnArrival>().Fallback = true;
        return row;
    }

    public const string NotGivenReasonName = "NotGivenReason";

    /// <summary>The line under a row that says why its button waits: a value that she has not given yet.</summary>
    public static Node NotGivenReason() => Kit.Body(NotGivenReasonName).Colored(Theme.Danger).Centered();

    /// <summary>
    /// A card's Done with the reason that it waits beside it, where the card has no room for another line. Done keeps
    /// its place whatever the reason says.
    /// </summary>
    public static Node DoneWithReason(Node done) =>
        Kit.Row(
                "Buttons",
                Kit.Body(NotGivenReasonName).Colored(Theme.Danger).Aligned(TextAlignment.Right).Grows(),
                done.Hugs(380)
            )
            .Spaced(24)
            .Align(Anchor.Center);

    /// <summary>
    /// Says the reason while the value is not hers yet, and keeps the line's height once it is, so that the button
    /// under it does not move as she reaches for it.
    /// </summary>
    public static void ShowNotGivenReason(Component card, bool notGiven) =>
        card.Child<RichText>(NotGivenReasonName).Text = notGiven ? Texts.Get("setup_value_not_given_reason") : "\u00A0";
}
