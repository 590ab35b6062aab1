/*
 * With no browser to open it, a web address must appear in a popup where it can be copied. One
 * patient meets the popup signed out and then signed in, where it also names her clinic.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class WebAddressTests
{
    [Fact]
    public void Where_no_browser_opens_the_address_is_shown_to_copy_with_the_clinics_contact()
    {
        using var patient = Patient.StartApp();
        Sandbox.Current.Outside.HasBrowser = false;

        patient.Press("ForgotPasswordButton").Sees("web_address_title").Sees(StateVariables.RECOVER_ACCOUNT_URL);
        patient.DoesNotSee("ContactNote").Press("CopyButton").Sees("web_address_copied").Screenshot("web_address");
        Assert.Equal(StateVariables.RECOVER_ACCOUNT_URL, Keyboard.Clipboard.Text);
        patient.Press("WebAddressPopup/CloseButton").DoesNotSee("web_address_title");

        patient.Press("RememberMeToggle").SignInAgain("willow").Press("SettingsButton").Press("HelpTab");
        patient.Press("ContactButton").Sees(StateVariables.WEBSITE_CONTACT_US).Sees("Willow Bend: (555) 010-2277");
        // Closing the popup and opening it again must start afresh, so the notice that the address
        // was copied may not return.
        patient.Screenshot("web_address_clinic").Press("WebAddressPopup/CloseButton").Press("ContactButton");
        patient.DoesNotSee("web_address_copied");

        Assert.Empty(Sandbox.Current.Outside.OpenedAddresses);
    }
}
