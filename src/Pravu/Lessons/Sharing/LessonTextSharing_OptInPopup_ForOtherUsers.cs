/*
 * Supplies the wording and answers of the last question the controller's sequence can ask, while
 * the base class runs the popup and passes in the name of the picked toggle. Its Accept ends the
 * sequence instead of looking for a further question.
 */
using static Pravu.Lessons.LessonTextSharingPreference;

namespace Pravu.Lessons;

/// <summary>Asks whether other patients may see her answers, without her name.</summary>
public sealed class LessonTextSharing_OptInPopup_ForOtherUsers : LessonTextSharing_OptInPopup
{
    /// <summary>
    /// Only the exact name OptInToggle_Yes, as given in Build, opts in; OptInToggle_No stores false
    /// and still counts as answered.
    /// </summary>
    protected override void SetPreferences(string pickedToggle) =>
        Set(lesson_text_sharing_preference_share_with_others, pickedToggle == "OptInToggle_Yes");

    [Template(nameof(LessonTextSharing_OptInPopup_ForOtherUsers))]
    private static Node Build() =>
        Describe<LessonTextSharing_OptInPopup_ForOtherUsers>(
            [
                Kit.IconHeading("HeaderText", "AccountGroupOutline")
                    .Reads("lesson_text_sharing_popup_for_others_header_text"),
                Kit.Label("QuestionText").Reads("lesson_text_sharing_popup_for_others_question_text"),
            ],
            "lesson_text_sharing_popup_for_others_footer_text",
            "lesson_text_sharing_popup_for_others_submit_text",
            "lesson_text_sharing_popup_for_others_cancel_text",
            ("OptInToggle_Yes", "lesson_text_sharing_popup_for_others_yes_text"),
            ("OptInToggle_No", "lesson_text_sharing_popup_for_others_no_text")
        );
}
