/*
 * Turns one pick among three answers into the staff and saving choices together, so the controller
 * has neither left to ask afterwards. It is opened when both are offered and the staff question is
 * open.
 */
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Lessons;

/// <summary>Asks whether the care staff may read her texts, and whether they are remembered for her.</summary>
public sealed class LessonTextSharing_OptInPopup_Staff_AllOptions : LessonTextSharing_OptInPopup
{
    protected override void SetPreferences(string pickedToggle)
    {
        var staff = pickedToggle == "OptInToggle_Yes";
        Set(lesson_text_sharing_preference_share_with_staff, staff);
        // OptInToggle_Yes gives staff true and saving true, OptInToggle_No_Private false and true,
        // OptInToggle_No_DontSave false and false.
        Set(lesson_text_sharing_preference_save_privately, pickedToggle != "OptInToggle_No_DontSave");
        // Marks the question about other patients as answered too, so it does not follow a No to
        // the staff.
        if (!staff)
            Set(lesson_text_sharing_preference_share_with_others, false);
    }

    [Template(nameof(LessonTextSharing_OptInPopup_Staff_AllOptions))]
    private static Node Build() =>
        Describe<LessonTextSharing_OptInPopup_Staff_AllOptions>(
            AboutStaff(
                "lesson_text_sharing_popup_for_staff_and_private_body_text",
                "lesson_text_sharing_popup_for_staff_and_private_question_text"
            ),
            StaffFooter,
            StaffAccept,
            StaffBack,
            ("OptInToggle_Yes", "lesson_text_sharing_popup_for_staff_and_private_yes_text"),
            ("OptInToggle_No_Private", "lesson_text_sharing_popup_for_staff_and_private_no_only_me_text"),
            ("OptInToggle_No_DontSave", "lesson_text_sharing_popup_for_staff_and_private_no_dont_save_text")
        );
}
