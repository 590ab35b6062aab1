/*
 * Builds the heading row, with icon and translated label, that stands above a category's
 * exercises. It remembers its category, which ExerciseButtonHolder compares with the rows still
 * showing to decide whether the heading stays visible.
 */
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The heading over the exercises of one category.</summary>
public sealed class ExerciseCategoryDivider : Component
{
    public ExerciseCategory Category { get; private set; }

    public static Node Build(ExerciseCategory category)
    {
        // STANDARD has no case of its own and takes the last one, as would a category added later
        // without a case here: it would show the standard label and the dumbbell.
        var (key, icon) = category switch
        {
            ExerciseCategory.WARMUP => ("routine_create_warmups", "WeatherSunny"),
            ExerciseCategory.CARDIO => ("routine_create_cardio", "HeartPulse"),
            ExerciseCategory.HABITUATION => ("routine_create_habituation_exercise", "HeadSyncOutline"),
            ExerciseCategory.TAI_CHI => ("routine_create_tai_chi", "Meditation"),
            ExerciseCategory.MINI_PROMPT => ("routine_create_exercise_mini_prompt", "MessageTextOutline"),
            ExerciseCategory.VESTIBULAR => ("routine_create_gaze_stability_execise", "EyeOutline"),
            _ => ("routine_create_standard_exercise", "Dumbbell"),
        };
        return Kit.Row(
                $"{category}",
                Kit.Icon("Icon", icon, size: 36),
                Kit.Label("Label").Reads(key).Colored(Theme.Primary).Grows()
            )
            .Spaced(12)
            .Padded(new(8, 10, 0, 0))
            .With<ExerciseCategoryDivider>(divider => divider.Category = category);
    }
}
