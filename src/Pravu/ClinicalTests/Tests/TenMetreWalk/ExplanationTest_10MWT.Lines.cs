using System.Globalization;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// The script's lines name the trial, the condition and the time; each refresh starts again from their own words.
public sealed partial class ExplanationTest_10MWT
{
    private List<ExplanationLine>? _originalText;
    private (TenMWT_Condition Condition, int Trial, string Text)? _trialDescription;

    /// <summary>
    /// What she does in the present trial. It is drawn once a trial, so that the line that asks her to count backward and
    /// the panel that the helper reads from give her the same number to start at.
    /// </summary>
    private string TrialDescription
    {
        get
        {
            if (
                _trialDescription is not { } drawn
                || (drawn.Condition, drawn.Trial) != (CurrentCondition, CurrentTrialNumber)
            )
                _trialDescription = drawn = (
                    CurrentCondition,
                    CurrentTrialNumber,
                    TenMWT_Texts.TrialDescription(CurrentCondition, CurrentTrialNumber)
                );
            return drawn.Text;
        }
    }

    /// <summary>How the post-trial choices name the present condition.</summary>
    private string PostTrialName =>
        Texts.Get("10mwt_condition_post_trial_name_" + TenMWT_Texts.ConditionKey(CurrentCondition));

    private string NameOfTrial =>
        Texts.Get("10mwt_condition_name_" + TenMWT_Texts.ConditionKey(CurrentCondition))
        + " "
        + Texts.Get("10mwt_trial_name").Replace("#", CurrentTrialNumber.ToString(CultureInfo.InvariantCulture));

    public void RefreshLineTexts()
    {
        _originalText ??= [.. ExplanationLines.Select(line => new ExplanationLine(line))];
        foreach (var (line, original) in ExplanationLines.Zip(_originalText))
        {
            line.ReplaceLineText(original.LineText);
            Fill(line);
        }
    }

    private void Fill(ExplanationLine line)
    {
        var text = line.LineText;
        if (!text.Contains('{'))
            return;
        line.ReplaceInputValues("{name_of_trial}", NameOfTrial);
        if (text.Contains("{trial_description}"))
            line.ReplaceInputValues("{trial_description}", TrialDescription);
        line.ReplaceInputValues("{CONDITION_NAME}", PostTrialName);
        // Deliberately to the hundredth, as she typed or the timer took it and as the results and the record keep it:
        // cut to whole seconds, a walk of 5.48 seconds read back as 5.
        line.ReplaceInputValues("{insert_recorded_seconds}", LineNumbers.Of(LastReturnToBaselineDuration, "0.00"));
        line.ReplaceInputValues("{distance_minus_2}", TenMWT_Texts.Distance(CustomDistance - 2));
    }
}
