namespace Pravu.ClinicalTests;

/// <summary>Asks whether a test is really to be skipped.</summary>
public partial class SkipTestConfirmation : PopupConfirmationMessage
{
    public static bool IsShowing { get; set; }

    // A scene that is left with the question open must not pause the next one.
    protected override void OnDestroy() => IsShowing = false;

    [Template(nameof(SkipTestConfirmation))]
    private static Node Build()
    {
        var popup = Kit.Confirmation<SkipTestConfirmation>(
            Kit.IconHeading("Title", "SkipNext").Reads("skip_button_text")
        );
        popup.Part("MessageText").Reads("skip_test_confirmation_text");
        popup.Part("CancelButton").Reads("skip_test_confirmation_no");
        popup.Part("ConfirmButton").Reads("skip_test_confirmation_yes");
        return popup;
    }
}
