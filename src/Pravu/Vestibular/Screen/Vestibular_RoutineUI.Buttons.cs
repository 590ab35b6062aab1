using Pravu.Core;

namespace Pravu.Vestibular;

// Back, Next and the way out of the routine.
public sealed partial class Vestibular_RoutineUI
{
    public ButtonPanel Button_Next => NextButton;
    public ButtonPanel Button_Back => VORBackButton;
    public ButtonPanel ExitButton => Hud.Get<ButtonPanel>("ExitButton");
    public PopupConfirmationMessage ExitConfirmationPopup =>
        Hud.Get<PopupConfirmationMessage>("VestibularExitConfirmation");

    public static string ExitPopupText => Texts.Get("vor_exit_confirmation_text");
    public static string CancelButtonText => Texts.Get("vor_exit_confirmation_button_cancel");
    public static string ExitButtonText => Texts.Get("vor_exit_confirmation_button_confirm");

    /// <summary>Names Next; as Done, which ends a step of her settings, it carries the tick of every Done.</summary>
    public void LabelNext(string text) => LabelNext(text, done: text == Texts.Get("vestibular_setup_done"));

    /// <summary>Names Next with words of its own, and with the tick where it ends what she is doing.</summary>
    public void LabelNext(string text, bool done)
    {
        Button_Next.SetText(text);
        Button_Next.Child<Image>("Icon").Sprite = Sprite.Load("icon:" + (done ? "Check" : "ArrowRight"));
    }

    /// <summary>Next goes on with the explanation.</summary>
    public void BringInNextButton() => BringInNextButton(Continue, true);

    public void BringInNextButton(Action pressAction, bool bringInAsEnabled)
    {
        NextTakesTheRing(true);
        Button_Next.EnableButton(bringInAsEnabled);
        Button_Next.BringIn(pressAction);
    }

    /// <summary>
    /// Whether the ring comes to Next by the keyboard, as to the way on of every page: not while another button is
    /// the way on, as Ready in her practice, beside the Next that ends it.
    /// </summary>
    public void NextTakesTheRing(bool takes) => Button_Next.Object.GetOrAdd<FocusOnArrival>().Enabled = takes;

    /// <summary>Back goes to the line before.</summary>
    public void BringInBackButton() => BringInBackButton(() => Playing?.GoBackOneLine());

    /// <summary>Leaves the button enabled or not, as it was.</summary>
    public void BringInBackButton(Action pressAction)
    {
        Button_Back.SetPressActions(KeyFocus.WaitForArrival, pressAction);
        Button_Back.Display(true);
    }

    public void HideBackButton() => Hide(Button_Back);

    public void HideNextButton() => Hide(Button_Next);

    public void HideButtons()
    {
        HideBackButton();
        HideNextButton();
        if (Hud.Existing<ButtonPanel>("ExitButton") is { Showing: true } exit)
            exit.Display(false);
    }

    public void BringInExitButton() => ExitButton.BringIn(BringInExitConfirmation);

    public void BringInExitConfirmation()
    {
        ExitConfirmationPopup.SetupText(ExitPopupText, CancelButtonText, ExitButtonText);
        ExitConfirmationPopup.SetConfirmButtonEvent(ExitRoutine);
        ExitConfirmationPopup.Display(true);
    }

    public void ExitRoutine()
    {
        ExitConfirmationPopup.Display(false);
        ExitConfirmationPopup.ConfirmActionButton.RemoveAllPressActions();
        if (VestibularExerciseRoutine.Instance is not { } routine)
            return;
        routine.ExitROPSShouldPlay = true;
        if (VestibularExerciseRoutine.PlayAutoROPS)
        {
            Playing?.SkipCurrentExplanation();
            return;
        }
        routine.ExitRoutineEarly = true;
        Playing?.SkipCurrentExplanation();
        After(Wait.Seconds(0.3f), ShowLoadingScreenWithText);
    }

    public static void ShowLoadingScreenWithText() => DefaultLoadingScreen.Instance.Show(true);

    // A hidden button keeps its actions: someone may be about to bring it in again.
    private static void Hide(ButtonPanel button)
    {
        if (!button.Showing)
            return;
        button.Display(false);
        button.RemoveAllPressActions();
    }
}
