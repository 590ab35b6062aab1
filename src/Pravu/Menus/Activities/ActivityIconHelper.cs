/*
 * Maps an activity's type, a day's result colour or a medication's form to a sprite name, and
 * loads that sprite. A type or form without its own entry falls back to a general picture, so an
 * unlisted type shows the lesson icon. IconName stands apart: it only rewrites an explanation name
 * into an icon name and loads nothing.
 */
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The icon of an activity that has no picture of its own.</summary>
public sealed class ActivityIconHelper
{
    /// <summary>
    /// Searched from the top, and the first hit wins, so order matters: "Inhalation Solution"
    /// contains both "Inhal" and "Solution" and gets the inhaler.
    /// </summary>
    private static readonly (string Name, string Sprite)[] s_medImageList =
    [
        ("Inhal", "activity_medication_inhaler"),
        ("Aerosol", "activity_medication_inhaler"),
        ("Inject", "activity_medication_injection"),
        ("Drop", "activity_medication_drops"),
        ("Solution", "activity_medication_liquid"),
        ("Liquid", "activity_medication_liquid"),
        ("Cream", "activity_medication_cream"),
        ("Patch", "activity_medication_patch"),
    ];

    public static ActivityIconHelper Instance { get; } = new();

    public Sprite? GetActivityImage(ActivityTypes activity) =>
        Sprite.Load(
            activity switch
            {
                ActivityTypes.RoutineExercises => "activity_routine",
                ActivityTypes.Exercises or ActivityTypes.VestibularExercise => "activity_exercise",
                ActivityTypes.VestibularRoutine => "activity_vestibular",
                ActivityTypes.Tests => "activity_test",
                ActivityTypes.ActionPlan => "activity_action_plan",
                ActivityTypes.ColorAction => "activity_color_action",
                ActivityTypes.ColorDay => "activity_green_day",
                ActivityTypes.MedicationList => "activity_medication_list",
                ActivityTypes.Medication => "activity_medication",
                ActivityTypes.Redirect => "activity_redirect",
                _ => "activity_lesson",
            }
        );

    /// <summary>
    /// The colour counts only for ColorDay with RED or YELLOW. Every other pair, also one of
    /// another activity type, gives the green day.
    /// </summary>
    public Sprite? GetActivityImage(ActivityTypes activity, ResultColor resultColor) =>
        Sprite.Load(
            (activity, resultColor) switch
            {
                (ActivityTypes.ColorDay, ResultColor.RED) => "activity_red_day",
                (ActivityTypes.ColorDay, ResultColor.YELLOW) => "activity_yellow_day",
                _ => "activity_green_day",
            }
        );

    /// <summary>
    /// The match is case-sensitive. When nothing matches, Array.Find returns a default tuple whose
    /// Sprite is null, which is what lets the general medication icon step in.
    /// </summary>
    public Sprite? UpdateMedicationIcon(string medForm) =>
        Sprite.Load(Array.Find(s_medImageList, image => medForm.Contains(image.Name)).Sprite ?? "activity_medication");

    /// <summary>"exp_exercise_bridging" gives "icon_bridging".</summary>
    public static string IconName(string explanationName) =>
        explanationName
            .Replace("exp_warmup", "icon")
            .Replace("exp_vor_exercise", "icon")
            .Replace("exp_exercise", "icon")
            .Replace("_tai_chi", "")
            .Replace("ExplanationTest", "icon")
            .Replace("Test", "icon")
            .Replace("exp_", "icon_")
            .Replace("Cognitive", "")
            .ToLowerInvariant();
}
