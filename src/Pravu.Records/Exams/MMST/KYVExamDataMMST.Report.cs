/*
 * Scores the motion sensitivity test and turns its record into report parameters. Score rolls all
 * the movements into one number, OutcomeScore withholds it until each of them is completed, and
 * ScoreInterpretation puts words to its band. The report methods read these together with the
 * baseline, mode and notes, and let each movement report itself. Descriptions also feeds the
 * building of the movements, which looks up each enum value in it, so a new movement without an
 * entry there would throw.
 */
using System.Globalization;

namespace Pravu.Records;

public sealed partial class KYVExamDataMMST
{
    /// <summary>The English descriptions that the record reports with each movement.</summary>
    public static readonly IReadOnlyDictionary<mmSTMovement, string> Descriptions = new Dictionary<mmSTMovement, string>
    {
        [mmSTMovement.horizontal_head_turns] = "5x horizontal head turns",
        [mmSTMovement.vertical_head_turns] = "5x vertical head turns",
        [mmSTMovement.diagonal_head_turns_right] = "5x right diagonal head turns (upper left quadrant down to right)",
        [mmSTMovement.diagonal_head_turns_left] = "5x left diagonal head turns (upper right quadrant down to left)",
        [mmSTMovement.trunk_bends] = "5x trunk bends (bending knees reaching to floor)",
        [mmSTMovement.quarter_body_turns_right] =
            "5x right quarter body turns (look over right shoulder with trunk rotation, feet planted)",
        [mmSTMovement.quarter_body_turns_left] =
            "5x left quarter body turns (look over left shoulder with trunk rotation, feet planted)",
        [mmSTMovement.threesixty_turn_right] = "1x 360 degree turn to the right",
        [mmSTMovement.threesixty_turn_left] = "1x 360 degree turn to the left",
        [mmSTMovement.vor_cancellation] =
            "5x VOR cancellation (follow thumbs horizontally with head/trunk rotation X45 degrees each direction)",
    };

    /// <summary>The sum of the movement scores, times the number of movements that raised the symptoms, over 14.</summary>
    public float Score
    {
        // Nothing is cached: each read walks and logs the movements again, and movements that were
        // not completed are added in too. OutcomeScore is the one that checks for completeness.
        get
        {
            var sum = 0f;
            var count = 0;
            foreach (var data in TestMovements.Values)
            {
                Log.Info(
                    $"stage: {data.ID} movementScore = {Text(data.MovementScore)}   IntensityScore = {Text(data.IntensityScore)}"
                );
                sum += data.MovementScore;
                // Only a rise over the baseline counts; a rating equal to it or below gives an
                // IntensityScore of 0.
                count += data.IntensityScore > 0 ? 1 : 0;
            }
            // Two movements that rose, scoring 4 and 2, with the rest at 0, give 6 * 2 / 14, about
            // 0.86, which OutcomeScore shows as "0.9". If none rose, the score is 0.
            var score = sum * count / 14;
            Log.Info($"number Of Movements With Positive Intensity Change = {count}");
            Log.Info($"sum Of Movement Scores = {Text(sum)}");
            Log.Info($"score = {Text(score)}");
            return score;
        }
    }

    /// <summary>No score unless every one of the ten movements was done.</summary>
    public override string OutcomeScore =>
        AnyMovementsNotCompleted ? ResponseForNA : Score.ToString("f1", CultureInfo.InvariantCulture);

    /// <summary>What her results table said of the score.</summary>
    public (string English, string Visible) ScoreInterpretation =>
        InterpretationOf(RecordPorts.Results.Band(RatedScore.MotionSensitivity, Score));

    public override DataParamGroup ReportUniqueOutputParams()
    {
        // A screen of four movements leaves the other six uncompleted, so it has no score or
        // interpretation, and the band is not looked up.
        var noScore = AnyMovementsNotCompleted;
        var (english, visible) = noScore ? ("", "") : ScoreInterpretation;
        // A baseline of 0 is a real rating; only the initial -1 is marked as absent. Notes that
        // were emptied read "No Notes", while untouched ones keep their initial NA.
        return new DataParamGroup()
            .AddString("score", OutcomeScore)
            .AddString("interpretation", english, noScore)
            .AddString("interpretation_native_language", visible, noScore)
            .AddFloat("baseline_symptoms", BaselineIntensity, BaselineIntensity < 0)
            .AddString("mode", ModeString)
            .AddString("scope", ScopeString)
            .AddBool("ended_due_to_symptoms", EndedEarlyDueToSymptoms)
            .AddString("notes", NotesEntered, NotesEntered == "", "No Notes");
    }

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        // Movements that were not done report as well, so that their status tells why.
        foreach (var data in TestMovements.Values)
            group.Append(data.Report());
        return group;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point in the log whatever the device's language.
    /// </summary>
    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
