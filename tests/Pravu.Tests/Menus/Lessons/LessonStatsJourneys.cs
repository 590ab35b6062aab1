/*
 * Checks the card that the lessons page shows before anything is chosen, for a patient who
 * finished both parts in English and now reads Spanish. The records carry English names, so the
 * card has to find the lesson's title in the present language and not repeat the stored name.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The lessons page's card while nothing is chosen: how many lesson parts she finished, and the last one.</summary>
public class LessonStatsJourneys
{
    [Fact]
    public void The_card_names_the_lesson_of_the_last_part_finished_in_the_language_she_reads_now()
    {
        using var patient = Patient.SignIn(
            "june",
            patient =>
            {
                patient.PreferSpanish();
                // Both were done in English, the quiz last.
                patient.Portal.AddRecords(
                    "june",
                    [
                        Finished("conversation_tkr_anatomy_of_a_knee", "tkr03a", "Inside your knee", hoursAgo: 2),
                        Finished("lessonquiz_knee_anatomy", "tkr03bquiz", "Knee anatomy quiz", hoursAgo: 1),
                    ]
                );
            }
        );
        // No row is chosen after this, since that would replace the statistics card.
        patient.Press("LessonsButton").CloseHelp();

        Assert.Equal(
            Texts.Get("lesson_tkr_anatomy_of_a_knee"),
            patient.TextOf("LessonSubPage/StatDetailWindow/TotalTestsText")
        );
        // Makes sure that Texts really gives Spanish here. Otherwise the comparison above could
        // pass with an English title on both sides.
        Assert.Equal("Anatomía de la rodilla", Texts.Get("lesson_tkr_anatomy_of_a_knee"));
        patient.Screenshot("lessons-card-last-lesson");
    }

    /// <summary>
    /// Stores the English name of the part beside a completed outcome, both under the part's id.
    /// </summary>
    private static string Finished(string activity, string id, string englishName, int hoursAgo) =>
        LessonRecord.Of(
            activity,
            hoursAgo,
            ($"h_lesson_{id}_component_name_native_language", englishName),
            ($"h_lesson_{id}_outcome_end", "Completed")
        );
}
