using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// One row of the action table: which results it covers, where its texts are, and how a result's colour becomes a
/// risk. Over several results the worst one stands.
/// </summary>
public class TestRiskInfo
{
    public const string GOOD_RESULTS_SUFFIX = "good";
    public const string MODERATE_RESULTS_SUFFIX = "moderate";
    public const string BAD_RESULTS_SUFFIX = "bad";
    public const string ACTION_SUFFIX = "_action";

    public string RiskText { get; set; } = "";
    public string ActionText { get; set; } = "";
    public RiskState RiskState { get; set; } = RiskState.NA;

    /// <summary>Means something only once the state is not NA.</summary>
    public ResultColor ResultColor { get; set; } = ResultColor.GREEN;

    /// <summary>The names of the results that it covers.</summary>
    public virtual List<string> TestRiskNames => [];

    /// <summary>The stem of its texts' keys.</summary>
    public virtual string RiskBaseXML => "";

    public virtual string GoodRiskText => Texts.Get(RiskBaseXML + GOOD_RESULTS_SUFFIX);
    public virtual string GoodActionText => Texts.Get(RiskBaseXML + GOOD_RESULTS_SUFFIX + ACTION_SUFFIX);
    public virtual string ModerateRiskText => Texts.Get(RiskBaseXML + MODERATE_RESULTS_SUFFIX);
    public virtual string ModerateActionText => Texts.Get(RiskBaseXML + MODERATE_RESULTS_SUFFIX + ACTION_SUFFIX);
    public virtual string BadRiskText => Texts.Get(RiskBaseXML + BAD_RESULTS_SUFFIX);
    public virtual string BadActionText => Texts.Get(RiskBaseXML + BAD_RESULTS_SUFFIX + ACTION_SUFFIX);

    /// <summary>
    /// By the result's own band, as its row shows it. A better result never lowers what a worse one has set, and a
    /// result of no rating changes nothing.
    /// </summary>
    public virtual void CalulateRisk(Kyv_Result result)
    {
        if (!TestRiskNames.Contains(result.Name) || !result.HasRating)
            return;

        switch (result.Band)
        {
            case ResultBand.High:
                Set(RiskState.HIGH, BadRiskText, BadActionText, ResultColor.RED);
                break;
            case ResultBand.Moderate when RiskState < RiskState.MODERATE:
                Set(RiskState.MODERATE, ModerateRiskText, ModerateActionText, ResultColor.YELLOW);
                break;
            case ResultBand.Low when RiskState < RiskState.LOW:
                Set(RiskState.LOW, GoodRiskText, GoodActionText, ResultColor.GREEN);
                break;
        }
    }

    private void Set(RiskState state, string riskText, string actionText, ResultColor color) =>
        (RiskState, RiskText, ActionText, ResultColor) = (state, riskText, actionText, color);
}
