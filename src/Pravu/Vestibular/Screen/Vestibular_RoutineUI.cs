using Pravu.Play;

namespace Pravu.Vestibular;

/// <summary>The screen of a vestibular routine.</summary>
public sealed partial class Vestibular_RoutineUI : ActivityUI
{
    public static Vestibular_RoutineUI Instance =>
        field =
            field.Alive()
            ?? Templates.Instantiate<Vestibular_RoutineUI>(
                "VestibularRoutineUI",
                AdaptiveHUDCamera.Instance.BackgroundLayer
            )!;

    public ButtonPanel Button_Next => NextButton;
    public ButtonPanel Button_Back => VORBackButton;
    public ButtonPanel ExitButton => Hud.Get<ButtonPanel>("ExitButton");
    public PopupConfirmationMessage ExitConfirmationPopup =>
        Hud.Get<PopupConfirmationMessage>("VestibularExitConfirmation");
    public UIElement BackgroundUI_Screen => field ??= Child<UIElement>("BackgroundUI_Screen");

    /// <summary>The patient may ask for a rest.</summary>
    public bool IsListeningForRest { get; private set; }

    public void StartListeningForRest() => IsListeningForRest = true;

    public void StopListeningForRest() => IsListeningForRest = false;

    public void BringInNextButton() => BringInNextButton(Continue, true);

    public void BringInNextButton(Action pressAction, bool bringInAsEnabled)
    {
        Button_Next.EnableButton(bringInAsEnabled);
        Button_Next.BringIn(pressAction);
    }

    public void BringInBackButton() => BringInBackButton(() => Playing?.GoBackOneLine());

    public void BringInBackButton(Action pressAction) => Button_Back.BringIn(pressAction);

    public void BringInExitButton() => ExitButton.BringIn(BringInExitConfirmation);

    public void BringInExitConfirmation()
    {
        ExitConfirmationPopup.SetupText(
            Texts.Get("vor_exit_confirmation_text"),
            Texts.Get("vor_exit_confirmation_button_cancel"),
            Texts.Get("vor_exit_confirmation_button_confirm")
        );
        ExitConfirmationPopup.SetConfirmButtonEvent(ExitRoutine);
        ExitConfirmationPopup.Display(true);
    }

    public void ExitRoutine()
    {
        ExitConfirmationPopup.Display(false);
        ExitConfirmationPopup.ConfirmActionButton.RemoveAllPressActions();
        VestibularExerciseRoutine.Instance?.ExitRoutineEarly = true;
        Playing?.SkipCurrentExplanation();
    }

    public void DisplayGardenScreen(bool tutorialScreen)
    {
        BackgroundUI_Screen
            .Child<UIImageHelper>()
            .LoadSprite(tutorialScreen ? "Tutorial Screen Asset VOR" : "Screen Asset VOR");
        BackgroundUI_Screen.Display(true);
    }

    public void HideGardenScreen() => BackgroundUI_Screen.Display(false);

    [Template("VestibularRoutineUI")]
    private static Node Build() =>
        new Node("", Kit.Picture("BackgroundUI_Screen").Size(1920, 1080).With<UIImageHelper>().Element())
            .Fill()
            .With<Vestibular_RoutineUI>();

    [Template("ExitButton")]
    private static Node BuildExit() =>
        ScriptButton.Placed(Kit.QuietButton("", "ExitToApp").Reads("vor_exit_confirmation_button_confirm"), 0);

    [Template("VestibularExitConfirmation")]
    private static Node BuildConfirmation() => Kit.Confirmation<PopupConfirmationMessage>();
}
