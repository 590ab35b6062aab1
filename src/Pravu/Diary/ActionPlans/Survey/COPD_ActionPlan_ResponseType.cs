namespace Pravu.Diary;

public enum COPD_ActionPlan_ResponseType
{
    /// <summary>Each symptom against how it usually is: not different, worse, much worse.</summary>
    Relative,

    /// <summary>A serious sign: yes or no.</summary>
    Severe,
}
