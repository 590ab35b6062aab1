/*
 * Warns before a hands-free routine and lets the user go on or turn back. StartOptInSequence keeps
 * the callback, then picks the texts and the one forward button by whether the server routine
 * makes autoplay mandatory. Both forward buttons end in GoOn, which passes the kept callback to
 * the start popup; the optional one switches autoplay off first. Back drops out without using the
 * callback and gives the menu its buttons again.
 */
using Pravu.Accounts;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Play;

namespace Pravu.Exercise;

/// <summary>Says, before a hands-free routine, that its habituation exercises need a hand on the controls.</summary>
public sealed class Habituation_HandsFree_StartScreenWarning : AdaptiveUIPanel
{
    private Action? _onSequenceComplete;

    public void StartOptInSequence(Action onSequenceComplete)
    {
        _onSequenceComplete = onSequenceComplete;
        var isMandatory = !ServerRoutine.Instance.AutoplayOptional;
        // The key is only a stem: the mandatory case reads
        // "habituation_handsfree_warning_mandatory_header" and the same stem with "_body".
        var key = isMandatory
            ? "habituation_handsfree_warning_mandatory"
            : "habituation_handsfree_warning_not_mandatory";
        SetText("WarningHeaderText", Texts.Get(key + "_header"));
        SetText("WarningBodyText", Texts.Get(key + "_body"));
        // The two flags are opposites, so exactly one forward button shows, and only that one gets
        // a delegate below.
        Child("Button_StartAnyway").Active = isMandatory;
        Child("Button_DisableHandsFreeMode").Active = !isMandatory;
        SetButtonDelegate("Button_Back", BackButtonDelegate);
        if (isMandatory)
            SetButtonDelegate("Button_StartAnyway", GoOn);
        else
            SetButtonDelegate("Button_DisableHandsFreeMode", DisableButtonDelegate);

        Object.BringToFront();
        Display(true);
        Log.Info($"StartOptInSequence: HandsFreeIsMandatory: {isMandatory}");
    }

    private void DisableButtonDelegate()
    {
        // Both flags are cleared before GoOn, so the start that it sets off already finds autoplay
        // off.
        ExplanationBase.AutoPlay = ExplanationBase.RoutineStartedWithAutoplay = false;
        GoOn();
    }

    private void GoOn()
    {
        Display(false);
        // The callback cannot be unset here by way of the buttons, because StartOptInSequence
        // stores it before it wires them.
        ActivityStartPopup.Instance.StartAfterPrivacyCheck(_onSequenceComplete!);
    }

    private void BackButtonDelegate()
    {
        // Without a menu page these two calls are skipped and the panel still closes.
        ActivitiesMenuPage.Instance?.EnableButtons(true);
        ActivitiesMenuPage.Instance?.ResetMenu(true, false, 0);
        Display(false);
    }

    [Template("HabituationExercise_HandsFree_StartScreenWarning")]
    private static Node Build() =>
        Kit.Dialog<Habituation_HandsFree_StartScreenWarning>(
                Kit.IconHeading("WarningHeaderText", "GestureTap", Theme.Warning),
                Kit.Body("WarningBodyText"),
                Kit.ButtonRow(
                    Kit.QuietButton("Button_Back", "ArrowLeft").Reads("global_button_text_back"),
                    Kit.MainButton("Button_StartAnyway", "Play").Reads("habituation_handsfree_warning_start_anyway"),
                    Kit.MainButton("Button_DisableHandsFreeMode", "Play")
                        .Reads("habituation_handsfree_warning_disable_handsfree_mode")
                )
            )
            .CardWidth(1140);
}
