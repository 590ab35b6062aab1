using Pravu.Explanation;

namespace Pravu.Exercise;

/// <summary>Fits a habituation script to how dizzy the patient is, and to the prescribed position and background.</summary>
public static class HabituationLines
{
    /// <summary>The patient may bring on this much more dizziness than they started with.</summary>
    public const int GoalRise = 3;

    // Someone who is dizzier than this is not given a higher number to aim at.
    private const int HighestScoreWithGoal = 5;

    /// <param name="dizziness">The rating at the start of the routine, if one was given.</param>
    public static void Fit(List<ExplanationLine> lines, int? dizziness, string position, string background)
    {
        var quotesRating = dizziness <= HighestScoreWithGoal;
        Log.Info($"ApplyDialogSubstitutions:  ShowROPSLine = {quotesRating}");
        foreach (var line in lines)
        {
            if (line.Has(quotesRating ? "no_rops_prompt" : "rops_prompt") || !Suits(line, position, background))
                line.RemoveLineText();
            line.ReplaceInputValues("{ROPS_DIZZINESS_SCORE}", $"{dizziness}");
            line.ReplaceInputValues("{ROPS_DIZZINESS_SCORE_GOAL}", $"{dizziness + GoalRise}");
        }
    }

    private static bool Suits(ExplanationLine line, string position, string background) =>
        (!line.PromptPosition || line.Attributes["position_prompt"] == position.ToLowerInvariant())
        && (
            !line.PromptBackground
            || line.Attributes["background_prompt"].Split(',').Any(background.ToLowerInvariant().Contains)
        );
}
