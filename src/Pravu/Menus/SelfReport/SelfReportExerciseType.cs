/*
 * Tells the self-report form which walk is reported, which selects its texts, icon and exercise
 * name.
 */
namespace Pravu.Menus;

public enum SelfReportExerciseType
{
    WALKING,
    FIGURE_8,
}
