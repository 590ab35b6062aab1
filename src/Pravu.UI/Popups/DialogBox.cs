/*
 * Shows a message over a scrim and takes the answer through up to three buttons. BringIn sets the
 * content, fades the dialog in and unlocks the buttons once the fade has ended. A press goes
 * through ButtonInfo, which runs the action and calls DismissIfAllowed; Dismiss locks the buttons
 * again before it fades out. Both directions share one transition handle, so a new fade replaces
 * the one under way. Give the buttons their labels and actions before calling BringIn.
 */
namespace Pravu.UI;

/// <summary>A fading dialog with up to three buttons, which stay dead while it fades.</summary>
public sealed partial class DialogBox : Component
{
    private const float FadeTime = 0.3f;

    private RoutineHandle? _transition;

    public enum DialogMode
    {
        SHOW_ALL,
        CENTER_ONLY,
        LEFT_AND_RIGHT,
    }

    /// <summary>From the start of a bring-in to the end of a dismissal.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Keeps the dialog up after a press.</summary>
    public bool SuppressDismiss { get; set; }

    public DialogMode CurrentDialogMode { get; private set; }
    public RichText DialogText => field ??= Child<RichText>("DialogMessage");
    /// <summary>
    /// Creating a ButtonInfo also subscribes it to its button's clicks, which happens at first use;
    /// BringIn reaches all three through ToggleButtonsByMode.
    /// </summary>
    public ButtonInfo CancelButton => field ??= new(this, "CancelButton");
    public ButtonInfo ConfirmButton => field ??= new(this, "ConfirmButton");
    public ButtonInfo AcknowledgeButton => field ??= new(this, "AcknowledgeButton");
    public CanvasGroup Fader => field ??= GetOrAdd<CanvasGroup>();

    public void BringIn(DialogMode mode, string message, bool isError)
    {
        ManageLayers();
        IsActive = true;
        Covers.Enabled = true;
        SetModeAndMessage(mode, message, isError);
        Fade(true, () => LockButtons(false));
    }

    public void DisplayWarningDialog(string message)
    {
        // Replaces any earlier acknowledge action with an empty one, so that a press only
        // dismisses.
        SetAcknowledgeButton("OK", () => { });
        BringIn(DialogMode.CENTER_ONLY, message, isError: true);
    }

    public void Dismiss()
    {
        LockButtons(true);
        // IsActive and the cover are cleared only when the fade has ended, so the ground stays
        // dimmed while the dialog can still be seen.
        Fade(false, () => IsActive = Covers.Enabled = false);
    }

    public void DismissIfAllowed()
    {
        if (!SuppressDismiss)
            Dismiss();
    }

    public void SetModeAndMessage(DialogMode mode, string message, bool isError)
    {
        DialogText.Text = message;
        CurrentDialogMode = mode;
        ToggleButtonsByMode();
        Child<Image>("ExplanationDialogBG").Color = isError ? Theme.DangerWash : Theme.Paper;
        Child("ErrorIcon").Active = isError;
    }

    /// <summary>
    /// Goes by the mode alone and overrides the visibility that Set chose from the action. SHOW_ALL
    /// shows all three buttons, CENTER_ONLY just acknowledge, LEFT_AND_RIGHT cancel and confirm.
    /// </summary>
    public void ToggleButtonsByMode()
    {
        AcknowledgeButton.ToggleVisible(CurrentDialogMode != DialogMode.LEFT_AND_RIGHT);
        CancelButton.ToggleVisible(CurrentDialogMode != DialogMode.CENTER_ONLY);
        ConfirmButton.ToggleVisible(CurrentDialogMode != DialogMode.CENTER_ONLY);
    }

    public void SetCancelButton(string labelText, Action? onClickAction) => CancelButton.Set(labelText, onClickAction);

    public void SetConfirmButton(string labelText, Action? onClickAction) =>
        ConfirmButton.Set(labelText, onClickAction);

    public void SetAcknowledgeButton(string labelText, Action? onClickAction) =>
        AcknowledgeButton.Set(labelText, onClickAction);

    public void LockButtons(bool locked) =>
        CancelButton.Locked = ConfirmButton.Locked = AcknowledgeButton.Locked = locked;

    /// <summary>Puts the screen block under everything else of its layer.</summary>
    public static void ManageLayers() => Hud.Get<UIElement>("FullScreenBlock").Object.SendToBack();

    /// <summary>
    /// The cover starts disabled because an enabled one reports a shade at every late update, even
    /// with the dialog at alpha 0.
    /// </summary>
    protected override void OnCreate() => (Fader.Alpha, Fader.BlocksPointer, Covers.Enabled) = (0, false, false);

    // No dialog of the screens' own, it fades the header under its shade while it shows, as they do: the header stood
    // bright behind "not ready yet".
    private CoversBehind Covers => field ??= Child("Scrim").Get<CoversBehind>()!;

    private void Fade(bool fadeIn, Action then)
    {
        _transition?.Stop();
        // Blocks in both directions, so that no press reaches what lies behind during a fade-out;
        // afterwards only a shown dialog goes on blocking.
        Fader.BlocksPointer = true;
        _transition = After(
            Fader.FadeTo(fadeIn ? 1 : 0, FadeTime, Ease.Linear),
            () =>
            {
                Fader.BlocksPointer = fadeIn;
                then();
            }
        );
    }

    [Template("WarningDialogBox")]
    public static Node Build() =>
        new Node(
            "WarningDialogBox",
            Kit.Scrim().With<CoversBehind>(cover => cover.IsShade = true),
            Kit.SheetCard(
                    "ExplanationDialogBG",
                    Kit.Icon("ErrorIcon", "AlertCircleOutline", Theme.Danger, 88),
                    Kit.Body("DialogMessage").Centered(),
                    Kit.ButtonRow(
                        Kit.QuietButton("CancelButton"),
                        Kit.MainButton("AcknowledgeButton"),
                        Kit.MainButton("ConfirmButton")
                    )
                )
                .Size(Theme.DialogWidth, 0)
        )
            .Fill()
            .With<CanvasGroup>()
            .With<DialogBox>();
}
