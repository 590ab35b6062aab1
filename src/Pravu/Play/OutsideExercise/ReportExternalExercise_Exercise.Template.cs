/*
 * Lays out the form for one exercise: minutes, tiredness, enjoyment and details, under a floating
 * header. AddTo, in the other half of the class, instantiates it and then finds the controls by
 * the node names and component types given here, so a renamed node must be renamed there too. The
 * limits of the answers are constants shared with that half.
 */
using static Pravu.Play.OutsideExerciseTexts;

namespace Pravu.Play;

public sealed partial class ReportExternalExercise_Exercise
{
    /// <summary>
    /// The notches, the slider and the end words are all placed from this length, which keeps them
    /// in line.
    /// </summary>
    private const float TrackLength = 820;

    private static Node Build() =>
        ReportExternalExercise_FloatingHeader
            .Over(
                "ExerciseSurvey",
                isDayHeader: false,
                Kit.Row(
                    "Duration",
                    Prompt("exercise_duration_prompt").Grows(),
                    Kit.NumberField("ExerciseDurationEntry", 170).Entry(TextEntryConfiguration.INTEGER, 1, MostMinutes),
                    Kit.Body("Unit").Reads(Key("exercise_duration_minutes_field_label")).Hugs()
                ),
                Prompt("exercise_tired_prompt"),
                Kit.Row("Tiredness", Enumerable.Range(1, TirednessAnswers).Select(TiredAnswer))
                    .Spaced(10)
                    .Exclusive(allowSwitchOff: true),
                Prompt("exercise_enjoyable_prompt"),
                Enjoyment(),
                Prompt("exercise_additional_details_prompt"),
                Kit.TextArea("DetailsEntry", 140)
                    .Reads(Key("exercise_additional_details_placeholder"))
                    .Entry(TextEntryConfiguration.FULL_KEYBOARD)
            )
            .With<ReportExternalExercise_Exercise>();

    private static Node Prompt(string ending) => Kit.Label("Prompt").Reads(Key(ending));

    /// <summary>
    /// The number is also the tile's place in the row: TiredAnswers pairs toggles with texts by
    /// position, so the tiles must stay in rising order.
    /// </summary>
    private static Node TiredAnswer(int number) =>
        Kit.Tile($"REEToggle_response_{number}", 130).Reads(Key($"exercise_tired_response_{number}")).Grows();

    private static Node Enjoyment()
    {
        // Spreads the notches evenly about the middle. With five answers and a length of 820 they
        // stand at -410, -205, 0, 205 and 410. The 1f keeps the division from being done in whole
        // numbers, which would put the first four in one place.
        var notches = Enumerable
            .Range(0, MostEnjoyment)
            .Select(step =>
                Kit.Notch($"Notch_{step + 1}")
                    .Saying($"{step + 1}")
                    .At(TrackLength * (step / (MostEnjoyment - 1f) - 0.5f), 44)
            );
        // The range starts at 1, so the slider itself cannot show 0, which stands for no answer.
        var slider = Kit.Slider("EnjoyableSurvey_Slider", 1, MostEnjoyment, wholeNumbers: true)
            .Size(TrackLength, 88)
            .At(0, 44);
        return new Node("Enjoyment", [.. notches, slider, EndWords("low", -1), EndWords("high", 1)]).Tall(170);

        // A side of -1 or 1 centres the words at -410 or 410, in line with the first and last
        // notch.
        static Node EndWords(string end, int side) =>
            Kit.Caption("EndWords")
                .Reads(Key("exercise_enjoyable_" + end))
                .Centered()
                .Size(230, 40)
                .At(side * TrackLength / 2, -62);
    }
}
