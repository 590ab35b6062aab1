using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>How the action table's risk infos take a result.</summary>
public static class RiskRules
{
    extension(TestRiskInfo info)
    {
        /// <summary>As the base does it: a better colour never lowers what a worse one has set.</summary>
        public void ClassifyAs(DataColor color)
        {
            switch (color)
            {
                case DataColor.RED:
                    info.Set(RiskState.HIGH, info.BadRiskText, info.BadActionText, ResultColor.RED);
                    break;
                case DataColor.YELLOW when info.RiskState < RiskState.MODERATE:
                    info.Set(RiskState.MODERATE, info.ModerateRiskText, info.ModerateActionText, ResultColor.YELLOW);
                    break;
                case DataColor.GREEN when info.RiskState < RiskState.LOW:
                    info.Set(RiskState.LOW, info.GoodRiskText, info.GoodActionText, ResultColor.GREEN);
                    break;
            }
        }

        /// <summary>The texts, state and colour of one colour, whatever was set before.</summary>
        public void SetFor(DataColor color)
        {
            if (color == DataColor.GREEN)
                info.Set(RiskState.LOW, info.GoodRiskText, info.GoodActionText, ResultColor.GREEN);
            else if (color == DataColor.YELLOW)
                info.Set(RiskState.MODERATE, info.ModerateRiskText, info.ModerateActionText, ResultColor.YELLOW);
            else
                info.Set(RiskState.HIGH, info.BadRiskText, info.BadActionText, ResultColor.RED);
        }

        public void Set(RiskState state, string riskText, string actionText, ResultColor color) =>
            (info.RiskState, info.RiskText, info.ActionText, info.ResultColor) = (state, riskText, actionText, color);
    }

    /// <summary>"A", "A and B", "A, B, and C" and so on, in the patient's language.</summary>
    public static string JoinNames(IReadOnlyList<string> names) =>
        names.Count < 2
            ? names.FirstOrDefault() ?? ""
            : Texts
                .Get(names.Count == 2 ? "action_table_list_pair" : "action_table_list_last")
                .Replace("{0}", string.Join(", ", names.Take(names.Count - 1)))
                .Replace("{1}", names[^1]);

    /// <summary>The text with the joined names in place of its "{0}".</summary>
    public static string WithNames(string text, IReadOnlyList<string> names) => text.Replace("{0}", JoinNames(names));
}
