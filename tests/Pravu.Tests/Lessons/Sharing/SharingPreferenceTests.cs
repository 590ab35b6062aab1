/*
 * Checks how LessonTextSharingPreferences works out which choices are still open, using the
 * routine's flags and the portal's stored values but no popup. Offering puts the flags in place
 * and returns the shared instance; a test may then hand it a portal reply through
 * OnShareSettingsReturned. The static members read the same state as the instance, so the asserts
 * mix both.
 */
using Pravu.Accounts;
using Pravu.Lessons;
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Tests;

public class SharingPreferenceTests
{
    private const string AllOffered =
        "show_text_sharing_optout_staff='1' show_text_saving_optout='1' show_text_sharing_optout_anonymous='1'";

    [Fact]
    public void Only_the_offered_choices_are_open_and_the_others_are_preset()
    {
        // Saving is offered and so stays open. Staff sharing is not offered but has a default of
        // 1, so it counts as chosen and reads as true.
        var preferences = Offering("show_text_saving_optout='1' default_text_sharing_staff='1'");

        Assert.True(preferences.HasChosenStaffSharingOptions && preferences.HasChosenAnonymousSharingOptions);
        Assert.False(preferences.HasChosenPrivateSharingOptions);
        Assert.True(LessonTextSharingPreferences.HasMissingPreferences);
        Assert.True(LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_share_with_staff));
        // The dictionary holds the marker for staff even though GetPreference gives true: the
        // preset answer is not written there as if she had chosen it.
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["lesson_text_sharing_preference_share_with_staff"] = LessonTextSharingPreferences.PreferenceNotAllowed,
                ["lesson_text_sharing_preference_share_with_others"] =
                    LessonTextSharingPreferences.PreferenceNotAllowed,
            },
            preferences.PreferenceStringDictionary
        );
    }

    [Fact]
    public void A_stored_choice_counts_only_for_an_offered_option_that_was_allowed()
    {
        var preferences = Offering("show_text_sharing_optout_staff='1' show_text_saving_optout='1'");

        // Staff is offered and holds a real answer, so it counts. Saving is offered but holds the
        // marker, so it is asked again. Others holds True but is not offered, so it reads as
        // false.
        preferences.OnShareSettingsReturned(
            true,
            """
            [{"key":"lesson_text_sharing_preference_share_with_staff","val":"True"},
             {"key":"lesson_text_sharing_preference_save_privately","val":"preference_not_allowed"},
             {"key":"lesson_text_sharing_preference_share_with_others","val":"True"}]
            """
        );

        Assert.True(preferences.HasChosenStaffSharingOptions);
        Assert.True(LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_share_with_staff));
        Assert.False(preferences.HasChosenPrivateSharingOptions);
        Assert.False(LessonTextSharingPreferences.GetPreference(lesson_text_sharing_preference_share_with_others));
    }

    [Fact]
    public void A_failed_read_keeps_the_open_choices_open()
    {
        var preferences = Offering(AllOffered);

        preferences.OnShareSettingsReturned(false, "");

        Assert.False(preferences.HasChosenStaffSharingOptions || preferences.HasChosenPrivateSharingOptions);
        Assert.Empty(preferences.PreferenceStringDictionary);
    }

    private static LessonTextSharingPreferences Offering(string flags)
    {
        Account.Instance.LogOut();
        // The flags are pasted in as XML attributes, so they must be well formed; leaving one out
        // means that option is not offered.
        ServerRoutine.Instance.OnDownloadRoutine(true, $"<routine {flags}/>");
        return LessonTextSharingPreferences.Instance;
    }
}
