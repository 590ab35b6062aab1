/*
 * Walks through the privacy tab of the settings with all the sharing options offered, and checks
 * that the toggles depend on each other and reach the portal only when the settings close.
 * OfferingAll is internal, so other tests in the assembly can sign in with the same flags.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class SharingSettingsTests
{
    private const string Staff = "lesson_text_sharing_preference_share_with_staff";
    private const string Others = "lesson_text_sharing_preference_share_with_others";
    private const string Saving = "lesson_text_sharing_preference_save_privately";

    [Fact]
    public void Declining_the_staff_hides_the_question_about_others_and_is_kept_as_the_settings_close()
    {
        using var patient = Patient.SignIn("demo", OfferingAll);
        patient.Press("SettingsButton").Press("PrivacyTab").Sees("OptInToggle_Yes_Others");

        // She first accepts both staff and others, then switches to private only. That last press
        // has to override the earlier yes for others, which is why False is expected for both
        // below.
        patient.Press("OptInToggle_Yes_Staff").Press("OptInToggle_Yes_Others").Press("OptInToggle_No_Private");
        patient.DoesNotSee("OptInToggle_Yes_Others").Screenshot("sharing-settings");
        Assert.DoesNotContain(Staff, patient.Portal.Keys("demo").Keys);

        patient.Press("BackButton");
        patient.Network.WaitForReplies();
        var keys = patient.Portal.Keys("demo");
        Assert.Equal(["False", "False", "True"], new[] { Staff, Others, Saving }.Select(key => keys[key]));

        // Opening the settings again and accepting staff must bring the hidden question back.
        patient
            .Press("SettingsButton")
            .Press("PrivacyTab")
            .Press("OptInToggle_Yes_Staff")
            .Sees("OptInToggle_Yes_Others");
    }

    internal static void OfferingAll(Patient patient) =>
        patient.Portal.EditProfile(
            "demo",
            profile =>
            {
                profile.Flags["show_text_sharing_optout_staff"] = "1";
                profile.Flags["show_text_saving_optout"] = "1";
                profile.Flags["show_text_sharing_optout_anonymous"] = "1";
                profile.Flags["show_lessons"] = "1";
            }
        );
}
