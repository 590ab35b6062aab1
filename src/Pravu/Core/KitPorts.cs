using Pravu.Accounts;
using Pravu.Explanation;
using Pravu.Lessons;

namespace Pravu.Core;

/// <summary>Gives the kit, which knows no area, what it needs of the app.</summary>
internal static class KitPorts
{
    public static void Fill()
    {
        Texts.Source = ParamsLoader.Instance;
        SoundManager.Volumes = KYVPlayerSettings.Instance;
        PopoverTriggerLibrary.Server = new PopoverKeyStore();
        TextEntryPanel.AnswerEntered = GoOnWithEnter;
        AdaptiveHUDCamera.PlaceBehind(ScreenLayers.Behind);
        AdaptiveHUDCamera.PlaceOnTop(ScreenLayers.OnTop);
        KeyFocus.MakeRing = FocusRing.Make;
        LessonKitPorts.Fill();
    }

    // Where she left each screen is hers alone: the next patient's ring starts afresh.
    [OnSignOut]
    private static void ForgetWhereSheWas() => KeyFocus.Forget();

    // Enter goes no further than the continue button would, which waits while another field is refused.
    private static void GoOnWithEnter()
    {
        if (Hud.Existing<ButtonPanel>("ContinueRoutineButton") is not { Showing: true, IsInteractable: false })
            ExplanationBase.CurrentExplanation?.ContinueExplanation();
    }
}
