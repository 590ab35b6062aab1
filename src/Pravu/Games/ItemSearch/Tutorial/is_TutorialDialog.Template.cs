namespace Pravu.Games;

public sealed partial class is_TutorialDialog
{
    /// <summary>Its size is the place of the step; the message takes the room left by the two buttons.</summary>
    public static Node Build() =>
        new Node(
            "TutorialDialog",
            Kit.Body("LabelMessage").Shrinks().Fill(MessageMargins(true)),
            Kit.IconButton(CloseButtonName, "Close", 72).Pin(Anchor.TopRight, 14, 14),
            Kit.QuietButton(SkipButtonName, "SkipNext")
                .Reads("itemsearch_tut_skip_button_label")
                .Hugs(220)
                .Pin(Anchor.BottomLeft, 28, 24)
                .Inactive(),
            Kit.MainButton(NEXT_BUTTON_NAME, "ArrowRight").Hugs(220).Pin(Anchor.BottomRight, 28, 24)
        )
            .Painted(Theme.Paper, Theme.CardShape)
            .Element<is_TutorialDialog>();
}
