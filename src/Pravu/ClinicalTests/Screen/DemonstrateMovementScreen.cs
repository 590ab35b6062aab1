using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// Shows one movement of the motion sensitivity test: its name, how to do it, and the trainer doing it in a picture.
/// The panel that opens it plays the trainer's clip while it is up.
/// </summary>
public sealed partial class DemonstrateMovementScreen : AdaptiveUIPanel
{
    public RichText MovementTitle => field ??= GetChild<RichText>(nameof(MovementTitle))!;
    public RichText MovementScript => field ??= GetChild<RichText>(nameof(MovementScript))!;
    public CameraView MovementAnimation => field ??= GetChild<CameraView>(nameof(MovementAnimation))!;
    public ButtonPanel CloseButton => field ??= GetChild<ButtonPanel>(nameof(CloseButton))!;

    /// <summary>The one-page form to show again on closing; none when the large panel opened the screen.</summary>
    public mMST_OnePageTrackingForm? Form { get; private set; }

    private Action? onCloseAction;

    public void Init(mmSTMovement movement, mMST_OnePageTrackingForm? containingForm, Action? onClose)
    {
        Form = containingForm;
        CloseButton.SetText(Texts.Get("mmst_button_text_close"));
        MovementTitle.Text = Texts.Get("mmst_movement_name_" + movement);
        MovementScript.Text = Texts.Get("mmst_movement_description_" + movement).ReplaceLineEndings(" ");
        CloseButton.SetReleaseDelegates(true, ClosePopup);
        Display(true);
        MovementAnimation.Enabled = true;
        onCloseAction = onClose;
    }

    public void ClosePopup(PointerEvent? bed)
    {
        Log.Info("ClosePopup");
        MovementAnimation.Enabled = false;
        Display(false);
        if (Form is { } form)
        {
            form.Display(true);
            // The trainer eases back into standing idle behind the form, rather than freezing in the last pose.
            if (ExerciseRig.Instance is { } rig)
            {
                rig.StopTrainerAnimation();
                rig.Run(rig.PlayTrainerAnim("Idle"));
            }
        }
        onCloseAction?.Invoke();
    }
}
