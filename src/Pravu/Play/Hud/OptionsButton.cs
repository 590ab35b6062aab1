using Pravu.Accounts;
using Pravu.ClinicalTests;

namespace Pravu.Play;

/// <summary>Opens and closes the volume settings during a test.</summary>
public sealed class OptionsButton : ButtonPanel, IOptionsButton
{
    public bool MenuOpen { get; private set; }

    public void BringIn()
    {
        SetOpen(false);
        SettingsMenu.Instance.OptionsButton = this;
        BringIn(() => OnPressed(false));
    }

    public void OnPressed(bool fromOutsideArea)
    {
        // A press reaches the callbacks of a greyed button too; it is greyed while a trial is timed.
        if (!fromOutsideArea && !IsInteractable)
            return;
        SetOpen(!fromOutsideArea && !MenuOpen);
        if (MenuOpen)
            SettingsMenu.Instance.BringInSettingsMenu(null, SettingsContext.TestSettingsMenu);
        else
        {
            SkipTestConfirmation.IsShowing = false;
            SettingsMenu.Instance.DismissSettingsMenu();
        }
    }

    private void SetOpen(bool open) => (MenuOpen, Child("Icon").LocalScale) = (open, new(1, open ? -1 : 1, 1));

    [Template(nameof(OptionsButton))]
    private static Node Build() =>
        Kit.QuietButton("", "ChevronDown")
            .Reads("options_button_text")
            .Hugs()
            .Pin(Anchor.TopRight, 290, 24)
            .With<OptionsButton>()
            .With<InHeader>()
            .Hidden();
}
