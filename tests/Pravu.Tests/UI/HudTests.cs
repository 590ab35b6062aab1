/*
 * Checks how the HUD builds screens, puts them on layers, dismisses them and orders popups over
 * pages. The constructor registers this assembly, so that Hud.Get can build TestToast and
 * TestDialog from the template methods at the end. Tests on an empty screen move time on through
 * the shared _patient, while those that need real pages sign in a patient of their own and dispose
 * of it.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class HudTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    /// <summary>
    /// xUnit makes a new instance for each test case, so this registration runs again before each
    /// one, with the same assembly.
    /// </summary>
    public HudTests() => Catalog.Register(typeof(HudTests).Assembly);

    [Fact]
    public void Screens_are_made_once_on_their_layer_and_an_unknown_one_is_a_miss()
    {
        var hud = AdaptiveHUDCamera.Instance;
        Assert.Same(hud.HighestLayer, Hud.Get<UIElement>("FullScreenBlock").Object.Parent);
        Assert.Same(hud.ForegroundLayer, Toast().Object.Parent);
        Assert.Same(Toast(), Toast());

        Sandbox.Expect("NoSuchScreen");
        Assert.Null(hud.GetChild<UIElement>("NoSuchScreen"));
    }

    [Fact]
    public void An_element_that_is_destroyed_on_dismiss_survives_being_shown_again_in_time()
    {
        var toast = Toast();
        toast.Display(true);
        _patient.Wait(1);
        toast.Dismiss();
        // One step leaves the dismissal begun but not finished, so showing the toast again has to
        // call off its destruction. The full second after the next Dismiss lets it run out, and
        // Toast() then builds a new one.
        _patient.Step();
        toast.Display(true);
        _patient.Wait(1);
        Assert.Same(toast, Toast().Alive());

        toast.Dismiss();
        _patient.Wait(1);
        Assert.False(toast.IsAlive());
        Assert.True(Toast().IsAlive());
    }

    [Fact]
    public void A_text_that_cannot_fit_stops_shrinking_while_it_can_be_read()
    {
        var panel = _patient.Show<AdaptiveUIPanel>(
            Kit.Card("Card", Kit.Body("Note").Fill()).Size(400, 300).Element<AdaptiveUIPanel>(true)
        );
        // No line of text fits a height of 1, so only the lower limit on the font size can end the
        // shrinking.
        panel.SetTextMaxHeight("Note", "Rest whenever you need to.", maxHeight: 1);

        Assert.Equal(Theme.SmallestText, panel.Child<RichText>("Note").FontSize);
    }

    [Theory]
    [InlineData("GoalsSubMenuButton")]
    [InlineData("RecordsSubMenuButton")]
    [InlineData("SettingsButton")]
    public void A_popup_opens_above_the_page_that_opened_it(string page)
    {
        using var patient = Patient.SignIn();
        patient.Press(page).Wait(1).CloseHelp();
        if (page == "SettingsButton")
            patient.Press("AccountTab").Press("SignOutButton");
        else
            patient.Press("MainMenuTitleBar/QuitButton");

        patient.Sees("sign_out_message").Screenshot($"sign_out_over_{page}");
        Assert.False(patient.CanPress("HelpButton") || patient.CanPress("BackButton"));
        patient.Press("SignOutPopUp/CancelButton");
        patient.DoesNotSee("sign_out_message").Sees(page == "SettingsButton" ? "AccountTab" : "HelpButton");
    }

    [Fact]
    public void A_dialog_that_the_table_does_not_place_opens_above_the_page_that_shows()
    {
        using var patient = Patient.SignIn();
        // Goals comes twice because the OK button only hides the dialog: the third pass shows the
        // same object over a page that was opened before.
        foreach (var page in (string[])["GoalsSubMenuButton", "RecordsSubMenuButton", "GoalsSubMenuButton"])
        {
            patient.Press(page).Wait(1).CloseHelp();
            Hud.Get<UIElement>("TestDialog").Display(true);
            patient.Sees("Time for a rest").Screenshot($"dialog_over_{page}").Press("TestDialog/OkButton");
            patient.DoesNotSee("Time for a rest");
        }
    }

    private static UIElement Toast() => Hud.Get<UIElement>("TestToast");

    [Template("TestDialog")]
    private static Node BuildDialog() =>
        Kit.Dialog<UIElement>(Kit.Body("Message").Saying("Time for a rest"), Kit.MainButton("OkButton").Saying("OK"))
            .Named("TestDialog")
            .With<UIElement>(dialog => dialog.Child<Button>("OkButton").Clicked += () => dialog.Display(false));

    [Template("TestToast")]
    private static Node BuildToast() =>
        Kit.Card("").Size(300, 100).Element(showing: true).With<UIElement>(toast => toast.DestroyOnDismiss = true);
}
