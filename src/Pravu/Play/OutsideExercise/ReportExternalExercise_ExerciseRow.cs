/*
 * Keeps the name of one exercise and the survey that hangs on it. Typing and UpdateName both lead
 * to TakeName, which creates, renames or destroys the Survey and then refreshes the day. Init has
 * to come first, because TakeName works on the day stored there.
 */
using static Pravu.Play.OutsideExerciseTexts;

namespace Pravu.Play;

/// <summary>The name of one exercise of a day. While it has a name, it owns the questions about it.</summary>
public sealed class ReportExternalExercise_ExerciseRow : Component
{
    private ReportExternalExercise_DayHeader _day = null!;

    public string ExerciseName { get; private set; } = "";
    public ReportExternalExercise_Exercise? Survey { get; private set; }
    public bool NameIsEmptyString => string.IsNullOrWhiteSpace(ExerciseName);

    private InputField ExerciseNameEntry => field ??= Child<InputField>();

    public static Node Build() =>
        Kit.Row(
                "ExerciseRow",
                LengthCounter
                    .AtEnd(Kit.TextField("ExerciseNameEntry").Reads(Key("day_exercise_name_placeholder")).Limited(50))
                    .Entry(TextEntryConfiguration.FULL_KEYBOARD)
                    .Grows(),
                Kit.QuietButton("RemoveExerciseButton", "TrashCanOutline").Reads(Key("day_remove_exercise")).Hugs()
            )
            .With<ReportExternalExercise_ExerciseRow>();

    public void Init(ReportExternalExercise_DayHeader day, bool canRemove)
    {
        _day = day;
        ExerciseNameEntry.ValueChanged += TakeName;
        var remove = Child<ButtonPanel>("RemoveExerciseButton");
        remove.SetPressActions(() => day.RemoveExercise(this));
        remove.Object.Active = canRemove;
    }

    public void UpdateName(string name)
    {
        // TakeName is also called outright, so the name counts whether or not setting Text raises
        // ValueChanged; taking the same name twice keeps one Survey.
        ExerciseNameEntry.Text = name;
        TakeName(name);
    }

    private void TakeName(string name)
    {
        ExerciseName = name;
        // Spaces alone count as no name and destroy the Survey. "Walk" changed to "Walking" keeps
        // it, but clearing the field in between starts a new one.
        if (NameIsEmptyString)
        {
            Survey?.Object.DestroyNow();
            Survey = null;
        }
        else
            (Survey ??= ReportExternalExercise_Exercise.AddTo(_day)).UpdateName(name);
        _day.Refresh();
    }
}
