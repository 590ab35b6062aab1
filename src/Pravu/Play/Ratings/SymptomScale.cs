using Pravu.Core;
using static Pravu.Accounts.ServerRoutine;

namespace Pravu.Play;

/// <summary>The scores and zones of a scale. They are read from the English texts, so no translation can move them.</summary>
public sealed class SymptomScale(RopsType type)
{
    public RopsType Type => type;
    public string QuestionKey => "rops_scale_label_" + ReferenceName;
    public List<int> Scores => Numbers("_scores");
    public List<int> Danger => Numbers("_danger");
    public int LowRange => Numbers("_low_range")[0];
    public int HighRange => Numbers("_high_range")[0];

    private string ReferenceName =>
        type switch
        {
            RopsType.Exertion => "working",
            RopsType.Breathlessness => "breathing",
            RopsType.Pain => "pain",
            RopsType.Fatigued => "fatigue",
            RopsType.Dizziness => "dizziness",
            _ => "oxygen",
        };

    public string RowKey(int score) => $"rops_scale_row_label_{ReferenceName}_ScaleRow_{score}";

    public bool IsInTarget(int score) => score >= LowRange && score <= HighRange;

    private List<int> Numbers(string ending) =>
        ParamsLoader.Instance.IsVisibleTextPresent(QuestionKey + ending)
            ? [.. Texts.English(QuestionKey + ending).Split(',').Select(Utilities.ParseInt).OfType<int>()]
            : [];
}
