using Pravu.Records;

namespace Pravu.Diary;

/// <summary>One answer of a survey, as the server kept it.</summary>
public sealed class ActionPlan_ReportedSymptom
{
    public ActionPlan_ReportedSymptom() { }

    public ActionPlan_ReportedSymptom(string symptom) => Symptom = symptom;

    public ActionPlan_ReportedSymptom(
        string symptom,
        string response,
        ResultColor color,
        string iD,
        ActionPlan_PlanType planType,
        string peakFlow,
        string peakFlowRecord
    ) =>
        (Symptom, Response, Color, ID, PlanType, PeakFlow, PeakFlowRecord) = (
            symptom,
            response,
            color,
            iD,
            planType,
            peakFlow,
            peakFlowRecord
        );

    /// <summary>The answer's key, such as "c_r_1a", or one holding "a_sym" or "a_pf".</summary>
    public string ID { get; set; } = "";
    public string Symptom { get; set; } = "";
    public string Response { get; set; } = "";
    public ResultColor Color { get; set; } = ResultColor.BLUE;
    public ActionPlan_PlanType PlanType { get; set; }

    /// <summary>The day's peak flow; empty for COPD.</summary>
    public string PeakFlow { get; set; } = "";

    /// <summary>Her best peak flow; empty for COPD.</summary>
    public string PeakFlowRecord { get; set; } = "";
}
