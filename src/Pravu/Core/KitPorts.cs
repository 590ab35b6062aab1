using Pravu.Accounts;
using Pravu.Explanation;

namespace Pravu.Core;

/// <summary>Gives the kit, which knows no area, what it needs of the app.</summary>
internal static class KitPorts
{
    public static void Fill()
    {
        Texts.Source = ParamsLoader.Instance;
        SoundManager.Volumes = KYVPlayerSettings.Instance;
        PopoverTriggerLibrary.Server = new PopoverKeyStore();
        TextEntryPanel.AnswerEntered = () => ExplanationBase.CurrentExplanation?.ContinueExplanation();
        AdaptiveHUDCamera.PlaceBehind(ScreenLayers.Behind);
        AdaptiveHUDCamera.PlaceOnTop(ScreenLayers.OnTop);
    }
}
