/*
 * Collects the names of the analogue scales that have one colour and puts them into that colour's
 * text. The screen offers each rated result to all three members, and the one whose Accepts equals
 * the result's band colour takes it.
 */
using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>
/// The symptoms that the analogue scales rate. Each member takes the scales of one colour, and its text names them.
/// </summary>
public abstract class VastibularRiskInfo : TestRiskInfo
{
    public List<string> VAS_Names { get; } = [];

    public override List<string> TestRiskNames =>
        [
            "visual_analog_scale",
            "test_visual_analog_scale_disequilibrium",
            "test_visual_analog_scale_oscillopsia",
            "test_visual_analog_scale_dizziness",
            "test_visual_vertigo_analog_scale",
        ];

    public override string RiskBaseXML => "action_table_vas_";
    /// <summary>
    /// Joined anew at each read, so the text holds the names collected up to then.
    /// </summary>
    public override string GoodRiskText => RiskRules.WithNames(base.GoodRiskText, VAS_Names);
    public override string ModerateRiskText => RiskRules.WithNames(base.ModerateRiskText, VAS_Names);
    public override string BadRiskText => RiskRules.WithNames(base.BadRiskText, VAS_Names);

    /// <summary>The colour of the scales that this member takes.</summary>
    protected abstract DataColor Accepts { get; }

    public override void CalulateRisk(Kyv_Result result)
    {
        if (!TestRiskNames.Contains(result.Name) || result.BandColor != Accepts)
            return;

        Log.Info("CalulateRisk");
        Log.Info("result.Name = " + result.Name);
        Log.Info("TestRiskNames.First() = " + TestRiskNames[0]);
        if (result.Name.Contains("visual_analog_scale"))
            VAS_Names.Add(result.DisplayName.Replace(" VAS", ""));
        // The vertigo scale's name lacks "visual_analog_scale", so the step above passes it by. It
        // is named by its symptom text instead, once at most.
        if (
            result.Name.Contains("test_visual_vertigo_analog_scale")
            && Texts.Get("test_visual_vertigo_analog_scale_action_table_symptom") is var symptom
            && !VAS_Names.Contains(symptom)
        )
            VAS_Names.Add(symptom);
        // Must follow the additions, since SetFor reads the text with its names. ClassifyAs would
        // not do: it ignores a second yellow or green, and that scale's name would be missing.
        this.SetFor(Accepts);
    }
}
