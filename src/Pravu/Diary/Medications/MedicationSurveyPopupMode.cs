/*
 * Tells the shared survey popup which question it asks, as-needed use or a missed dose.
 */
namespace Pravu.Diary;

public enum MedicationSurveyPopupMode
{
    PRN = 0,
    MISSED_MEDICATION = 1,
}
