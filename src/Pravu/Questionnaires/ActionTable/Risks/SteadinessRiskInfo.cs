using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>Steadiness on the feet, from the gait tasks and the balance conditions. Its text names which were done.</summary>
public sealed class SteadinessRiskInfo : TestRiskInfo
{
    public List<string> Steadiness_Names { get; } = [];

    public override List<string> TestRiskNames => ["test_mctsib", "test_fga"];
    public override string RiskBaseXML => "action_table_steadiness_";

    private string _unplaced = "";

    /// <summary>The position names every test that counted, also where a better one left the worse one's text.</summary>
    public override void CalulateRisk(Kyv_Result result)
    {
        if (!TestRiskNames.Contains(result.Name))
            return;

        var before = RiskText;
        base.CalulateRisk(result);
        if (RiskText != before)
            _unplaced = RiskText;
        Steadiness_Names.Add(result.Name);
        if (Position() is { } position)
            RiskText = _unplaced.Replace("{position}", Texts.Get(position));
    }

    private string? Position() =>
        Steadiness_Names switch
        {
            ["test_mctsib"] => "action_table_steadiness_position_mctsib",
            ["test_fga"] => "action_table_steadiness_position_fga",
            [_, _] => "action_table_steadiness_position_fga_and_mctsib",
            _ => null,
        };
}
