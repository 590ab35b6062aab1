/*
 * Exercises the settings menu through a simulated patient: volumes by pointer and by arrow keys,
 * the help links, the reduced menu shown during an activity, and a change of language. Volumes are
 * read back from the shared player settings rather than from the sliders. Changing the language
 * replaces the main menu object, so those tests keep the old instance, wait until a different one
 * stands in its place, and only then check which page, tab and ticks came back.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SettingsMenuTests
{
    [Fact]
    public void Volumes_follow_the_patient_and_do_not_reach_the_next()
    {
        using var patient = Patient.SignIn("demo");
        // While the slider is held, its sample plays unmuted and the global mute is on; letting go
        // must end both.
        patient.Press("SettingsButton").Hold("Slider_MusicVolume");
        var sample = SettingsMenu.Instance.Child<AudioSource>("TestMusic");
        Assert.Equal((true, false, true), (sample.IsPlaying, sample.Mute, SoundManager.Instance.GlobalMute));

        patient.Release().Sees(LocalFormat.Percent("50")).Press("BackButton");
        Assert.Equal((false, false), (sample.IsPlaying, SoundManager.Instance.GlobalMute));

        patient.SignOut().SignInAgain("willow");
        // The first patient left her volume at 0.5, so reading 0.25 here shows that hers did not
        // carry over to the next sign-in.
        Assert.Equal(0.25f, KYVPlayerSettings.Instance.MusicVolume);
        patient.Press("SettingsButton").Press("AccountTab").Press("SignOutButton").Press("SignOutPopUp/ConfirmButton");
        patient.SignInAgain("demo");
        // Signing in again as the first patient must bring back the 0.5 she released the slider
        // at.
        Assert.Equal(0.5f, KYVPlayerSettings.Instance.MusicVolume, 0.01f);
    }

    /// <summary>With the ring on a volume, Right and Left move it a step each, as a drag would.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrows_move_a_volume_a_step(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.Press("SettingsButton").TabTo("Slider_MusicVolume");
        var before = KYVPlayerSettings.Instance.MusicVolume;
        patient.PressKey(Key.Right).PressKey(Key.Right);
        // Two presses add 0.1, so one step is 0.05, and the Left press below takes one step back.
        // The 0.01 tolerance is smaller than a step, so a missed or doubled press fails.
        Assert.Equal(before + 0.1f, KYVPlayerSettings.Instance.MusicVolume, 0.01f);
        patient.Screenshot(spanish ? "focus-volume-es" : "focus-volume");
        patient.PressKey(Key.Left);
        Assert.Equal(before + 0.05f, KYVPlayerSettings.Instance.MusicVolume, 0.01f);
        // An arrow that also moved the focus could still have changed the volume, so the ring is
        // checked separately.
        Assert.True(patient.HasFocus("Slider_MusicVolume"), $"The arrows moved the focus to {KeyFocus.Shown?.Path}");
    }

    [Fact]
    public void A_new_language_rebuilds_the_menu_and_keeps_the_volumes()
    {
        using var patient = Patient.SignIn("lucia");
        // Kept so that the wait below can tell the rebuilt menu from this one by reference.
        var before = MainMenu.Instance;
        patient.Press("SettingsButton").Press("Slider_VoiceVolume").Press("AccountTab").Press("LanguageButton");

        patient
            .Press("EnglishToggle")
            .Press("LocalizationMenu/DoneButton")
            .WaitUntil(() => MainMenu.Instance != before);

        // She is back in Settings, on Account, in the new language.
        patient.ArrivesIn("MainMenu").Press("SettingsMenu/BackButton").Press("SettingsButton").Sees("Sound effects");
        Assert.Equal(0.5f, KYVPlayerSettings.Instance.VoiceVolume, 0.01f);
        Assert.True(Account.Instance.HasServerSession && ServerRoutine.Instance.IsLoaded);
    }

    [Fact]
    public void The_help_tab_opens_the_web_pages_and_the_credits()
    {
        using var patient = Patient.SignIn();
        patient.Press("SettingsButton").Press("HelpTab");

        patient.Press("VideosButton").Press("ContactButton").Press("FeedbackButton").Press("WebsiteButton");
        patient.Press("CreditsButton").Sees("Open Sans").Press("CreditsScreen/CloseButton");
        patient.Press("BackButton").Press("SettingsButton").Sees("Slider_VoiceVolume");

        // The lists are compared in order and by the last part of each address, so every button
        // must open its own page once and the credits must open none.
        Assert.Equal(
            ["tovq_training_videos.html", "tovq_contact.html", "tovq_feedback.html", "tovq_home.html"],
            Sandbox.Current.Outside.OpenedAddresses.Select(address => address.Segments[^1])
        );
    }

    [Theory]
    [InlineData(SettingsContext.ExerciseRestMenu, false)]
    [InlineData(SettingsContext.LessonRestMenu, false)]
    [InlineData(SettingsContext.TestSettingsMenu, true)]
    public void During_an_activity_there_are_only_volumes(SettingsContext context, bool closesFromOutside)
    {
        using var patient = Patient.OnEmptyScreen();
        var (menu, dismissals, options) = (SettingsMenu.Instance, 0, new Options());
        // The menu reports a press outside itself to this object, which does the closing; the menu
        // itself must not vanish silently.
        menu.OptionsButton = options;
        menu.BringInSettingsMenu(() => dismissals++, context);

        patient.Press("Slider_SoundVolume").DoesNotSee("AccountTab");
        Assert.True(menu.Showing);
        // This point lies outside the menu. Only the TestSettingsMenu case may close on it, and it
        // must do so by way of the options button, hence the same expected value twice.
        patient.PressAt(new(680, 500));
        Assert.Equal((closesFromOutside, closesFromOutside), (!menu.Showing, options.WasTold));

        // In the TestSettingsMenu case the menu has already been dismissed once through Options,
        // so this second call must not run the callback again. In the two rest menus it is the
        // first dismissal, and the count is 1 there too.
        menu.DismissSettingsMenu();
        Assert.Equal(1, dismissals);
    }

    private sealed class Options : IOptionsButton
    {
        public bool WasTold { get; private set; }

        /// <summary>
        /// Dismisses the menu from inside its own notification, so the menu has to stand being
        /// closed while it is still handling the press.
        /// </summary>
        public void OnPressed(bool fromOutsideArea)
        {
            WasTold = fromOutsideArea;
            SettingsMenu.Instance.DismissSettingsMenu();
        }
    }

    /// <summary>
    /// A new language from Settings builds the menu afresh, and she comes back to the page that she opened Settings
    /// on, as Preview or Records, where she landed on today's tasks.
    /// </summary>
    [Theory]
    [KeepsItsLanguage]
    [InlineData("nell", "OtherSubMenuButton", false)]
    [InlineData("nell", "OtherSubMenuButton", true)]
    [InlineData("demo", "RecordsSubMenuButton", false)]
    [InlineData("demo", "RecordsSubMenuButton", true)]
    public void A_new_language_leaves_her_on_the_page_she_chose_it_from(string username, string page, bool spanish)
    {
        using var patient = Patient.SignIn(
            username,
            p =>
            {
                // She needs a second language to choose. A patient who starts in English gets it
                // by a profile flag that is set during sign-in, while the other starts in Spanish
                // and goes to English.
                if (spanish)
                    p.PreferSpanish();
                else
                    p.Portal.EditProfile(username, profile => profile.Flags["enable_language_spanish"] = "1");
            }
        );
        // Help is closed before the page button is pressed and again afterwards, since a page may
        // open help of its own over the controls pressed next.
        patient.WaitForTasks().CloseHelp().Press(page).Wait(1).CloseHelp();
        var before = MainMenu.Instance;
        patient.Press("SettingsButton").Press("AccountTab").Press("LanguageButton");
        patient.Press(spanish ? "EnglishToggle" : "SpanishToggle").Press("LocalizationMenu/DoneButton");
        // The scene is called MainMenu both before and after the change, so the new instance is
        // what proves the rebuild; the scene name alone would not.
        patient.WaitUntil(() => MainMenu.Instance != before).ArrivesIn("MainMenu").Wait(1);
        patient.Press("SettingsMenu/BackButton").CloseHelp().Settle();
        Assert.Equal(spanish ? LanguagePreference.ENGLISH : LanguagePreference.SPANISH, Texts.Language);

        patient.Screenshot($"language-changed-on-{page}{(spanish ? "-es" : "")}");
        var header = MainMenuHeaderBanner.Instance;
        // The header must mark the page as current and the page itself must be showing; either
        // could come back without the other.
        Assert.Equal(page, header.CurrentPageButton?.Object.Name);
        Assert.True(header.CurrentPage is { Showing: true }, $"Back in the new language, {page}'s page is shut");
        // Assert.False also fails on null, so the page of today's tasks has to exist and be
        // hidden.
        Assert.False(ActivitiesMenuPage.Instance?.Showing, "Today's tasks show over her page");
        if (username == "nell")
            patient.Sees("TreasureTrunkButton");
    }

    /// <summary>
    /// Settings, Account, a new language and Done: the menu is made afresh in it, and she is back where she pressed
    /// Done, in Settings on Account, with the routine that she had ticked still ticked. Settings had shut, and her
    /// routine came back unticked.
    /// </summary>
    [Theory]
    [KeepsItsLanguage]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_language_leaves_her_in_Settings_on_Account_with_her_ticks(bool spanish)
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
                else
                    p.Portal.EditProfile("demo", profile => profile.Flags["enable_language_spanish"] = "1");
            }
        );
        patient.Tick("Knee strength").Settle();
        // Looks up the page instance on each call, so the second call reads the rebuilt menu and
        // not the discarded one. The group is joined to the name so that equal names in different
        // groups stay distinct.
        static string[] Ticked() =>
            [
                .. ActivitiesMenuPage
                    .Instance!.ActivityButtonHolder.ButtonActivityList.Where(row => row.IsChecked)
                    .Select(row => row.ActivityInfo.ActivityExplanationName + row.ActivityInfo.GroupID),
            ];
        var ticked = Ticked();
        // Without this, a tick that never took would compare one empty list with another and the
        // test would pass.
        Assert.NotEmpty(ticked);
        var before = MainMenu.Instance;
        patient.Press("SettingsButton").Press("AccountTab").Press("LanguageButton");
        patient.Press(spanish ? "EnglishToggle" : "SpanishToggle").Press("LocalizationMenu/DoneButton");
        patient.WaitUntil(() => MainMenu.Instance != before).ArrivesIn("MainMenu").Wait(2).Settle();
        Assert.Equal(spanish ? LanguagePreference.ENGLISH : LanguagePreference.SPANISH, Texts.Language);

        patient.Screenshot($"language-changed-in-settings{(spanish ? "-es" : "")}");
        // Checked before anything is pressed, because the steps below would need Settings open and
        // fail with a less telling message.
        Assert.True(SettingsMenu.IsOpen, "Back in the new language, Settings has shut");
        patient.Sees("SettingsMenu/LanguageButton").Sees(spanish ? "Language: English" : "Idioma: español");
        patient.Press("SettingsMenu/BackButton").DoesNotSee("SettingsMenu/BackButton").Settle();
        Assert.Equal(ticked, Ticked());
        // Ticks that were only drawn would leave the routine unable to start, so the button is
        // checked as well as the rows.
        Assert.True(patient.Find<Button>("ActivitiesMenuPage/StartButton").Interactable);
    }
}
