namespace Pravu.ClinicalTests;

/// <summary>The results of the tests that were played in this scene.</summary>
public sealed partial class TestResultsScreen : Component
{
    public static TestResultsScreen Instance =>
        field = field.Alive() ?? new SceneObject(nameof(TestResultsScreen)).Add<TestResultsScreen>();

    /// <summary>By the test's name.</summary>
    public Dictionary<string, float> Scores { get; } = [];

    /// <summary>Low balance confidence, or many answers that point to falls.</summary>
    public bool HasHighRiskResult =>
        Scores.Any(score =>
            score
                is { Key: "test_confidence_scale_balance", Value: < 67 }
                    or { Key: "test_fall_risk_questionnaire", Value: >= 4 and <= 14 }
        );
}
