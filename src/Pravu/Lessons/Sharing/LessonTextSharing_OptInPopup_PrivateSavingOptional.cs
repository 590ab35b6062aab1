/*
 * Records the saving choice alone and leaves the other two as they are. The controller opens it
 * when saving is offered and unanswered and no staff question is open, and after Accept it looks
 * for a further question.
 */
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Lessons;

/// <summary>Asks only whether her texts are remembered for her.</summary>
public sealed class LessonTextSharing_OptInPopup_PrivateSavingOptional : LessonTextSharing_OptInPopup
{
    /// <summary>
    /// The comparison relies on the name that Build gives the first answer; OptInToggle_No stores
    /// false.
    /// </summary>
    protected override void SetPreferences(string pickedToggle) =>
        Set(lesson_text_sharing_preference_save_privately, pickedToggle == "OptInToggle_Yes");

    [Template(nameof(LessonTextSharing_OptInPopup_PrivateSavingOptional))]
    private static Node Build() =>
        Describe<LessonTextSharing_OptInPopup_PrivateSavingOptional>(
            AboutStaff(
                "lesson_text_sharing_popup_for_private_only_body_text",
                "lesson_text_sharing_popup_for_private_only_question_text"
            ),
            StaffFooter,
            StaffAccept,
            StaffBack,
            ("OptInToggle_Yes", "lesson_text_sharing_popup_for_private_only_yes_text"),
            ("OptInToggle_No", "lesson_text_sharing_popup_for_private_only_no_dont_save_text")
        );
}
