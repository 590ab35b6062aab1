using static Pravu.Questionnaires.ResultScale;

namespace Pravu.Questionnaires;

/// <summary>How far the patient walked in six minutes, against the distance that her age and sex should reach.</summary>
public sealed class Six_MWT_Result : NormedResult
{
    /// <summary>Minimum and maximum age, then the goal in metres for men and for women.</summary>
    public static readonly int[,] AgeSpecificHighRiskScores =
    {
        { 0, 69, 572, 538 },
        { 70, 79, 527, 471 },
        { 80, 150, 417, 392 },
    };

    public Six_MWT_Result() { }

    /// <param name="score">Metres.</param>
    public Six_MWT_Result(bool skipped, float score)
        : base(skipped, score) { }

    public static int GoalDistance => PatientNorms.ByAgeBand(AgeSpecificHighRiskScores, 2);

    public override string Name => "test_6mwt";
    public override string VUQ_DataName => "test_6mwt";

    protected override string NormedGoal =>
        Texts.Get("test_result_goal_metres").Replace("{0}", ResultNumbers.Whole(GoalDistance));

    protected override ResultScale Scale
    {
        get
        {
            var goal = GoalDistance;
            return new()
            {
                Lowest = goal,
                Highest = goal,
                HigherIsBetter = true,
                Unit = Metres,
                Marks = Steps(0, 800, 100),
                OpenTop = true,
                Lower = Red(0, goal),
                Middle = Yellow(goal, goal),
                Upper = Green(goal, 800),
                Goal = goal,
            };
        }
    }
}
