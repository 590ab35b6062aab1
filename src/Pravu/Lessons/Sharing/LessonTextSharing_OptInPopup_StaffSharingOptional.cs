/*
 * Records the staff choice alone, for when the care team offers that question but not saving.
 * After Accept the controller reads the choice back, and a No makes it settle sharing with other
 * patients as off instead of asking.
 */
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Lessons;

/// <summary>Asks only whether the care staff may read her texts.</summary>
public sealed class LessonTextSharing_OptInPopup_StaffSharingOptional : LessonTextSharing_OptInPopup
{
    /// <summary>
    /// OptInToggle_No stores false, which still marks the staff question as answered.
    /// </summary>
    protected override void SetPreferences(string pickedToggle) =>
        Set(lesson_text_sharing_preference_share_with_staff, pickedToggle == "OptInToggle_Yes");

    [Template(nameof(LessonTextSharing_OptInPopup_StaffSharingOptional))]
    private static Node Build() =>
        Describe<LessonTextSharing_OptInPopup_StaffSharingOptional>(
            AboutStaff(
                "lesson_text_sharing_popup_for_staff_body_text",
                "lesson_text_sharing_popup_for_staff_only_question_text"
            ),
            StaffFooter,
            StaffAccept,
            StaffBack,
            ("OptInToggle_Yes", "lesson_text_sharing_popup_for_staff_only_yes_text"),
            ("OptInToggle_No", "lesson_text_sharing_popup_for_staff_only_no_only_me_text")
        );
}
