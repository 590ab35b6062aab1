/*
 * Collects the directions whose score has one colour and names them in both the risk and the
 * action texts of that colour. Each subclass only picks the colour through ResultColorCheck;
 * CalulateRisk stores the direction first and then sets the texts, so a later direction rewrites
 * them with the longer list.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>
/// Sight while the head moves, by direction. Each member takes the directions of one colour, and its texts name them.
/// </summary>
public class VisualAcuityRiskInfo : TestRiskInfo
{
    public List<string> DVA_Names { get; } = [];

    public override List<string> TestRiskNames =>
        [
            "test_dynamic_visual_acuity_test_left",
            "test_dynamic_visual_acuity_test_right",
            "test_dynamic_visual_acuity_test_up",
            "test_dynamic_visual_acuity_test_down",
            "test_dynamic_visual_acuity_test_horizontal",
            "test_dynamic_visual_acuity_test_vertical",
        ];

    public override string RiskBaseXML => "action_table_visual_acuity_";

    /// <summary>The colour of the directions that this member takes; the base takes none.</summary>
    public virtual DataColor ResultColorCheck => DataColor.DARKBLUE;

    public override string GoodRiskText => Named(base.GoodRiskText);
    public override string GoodActionText => Named(base.GoodActionText);
    public override string ModerateRiskText => Named(base.ModerateRiskText);
    public override string ModerateActionText => Named(base.ModerateActionText);
    public override string BadRiskText => Named(base.BadRiskText);
    public override string BadActionText => Named(base.BadActionText);

    public override void CalulateRisk(Kyv_Result result)
    {
        // DARKBLUE stands for no colour here, so the plain base class returns before it compares
        // any score.
        if (
            !TestRiskNames.Contains(result.Name)
            || ResultColorCheck == DataColor.DARKBLUE
            || result.GetDataColor(result.Score) != ResultColorCheck
        )
            return;

        // Keeps the last part of the name: "test_dynamic_visual_acuity_test_left" gives "left".
        if (result.Name.Contains("dynamic_visual_acuity_test"))
            DVA_Names.Add(result.Name.Split('_')[^1]);
        this.SetFor(ResultColorCheck);
    }

    /// <summary>
    /// Directions are stored as key endings and translated on reading: "left" looks up
    /// "action_table_direction_left".
    /// </summary>
    private string Named(string text) =>
        RiskRules.WithNames(text, DVA_Names.ConvertAll(direction => Texts.Get("action_table_direction_" + direction)));
}
