using Pravu.Core;
using Pravu.Records;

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

    /// <summary>The question, in the words that the scale may have for before or after a routine.</summary>
    public string QuestionKeyAt(ROP_ACTIVATION_TYPE_WHEN when) => AtMoment(QuestionKey, when);

    /// <summary>What the band of scores in the target means for this scale, which for pain is no goal.</summary>
    public string BandKeyAt(ROP_ACTIVATION_TYPE_WHEN when) => AtMoment("rops_target_zone_" + ReferenceName, when);

    // Before a routine she is not working yet, and after it she has been.
    private static string AtMoment(string key, ROP_ACTIVATION_TYPE_WHEN when)
    {
        var moment = when switch
        {
            ROP_ACTIVATION_TYPE_WHEN.routine_begin => "_before",
            ROP_ACTIVATION_TYPE_WHEN.routine_end or ROP_ACTIVATION_TYPE_WHEN.routine_exit => "_after",
            _ => null,
        };
        return moment is not null && ParamsLoader.Instance.IsVisibleTextPresent(key + moment) ? key + moment : key;
    }

    public bool IsInTarget(int score) => score >= LowRange && score <= HighRange;

    private List<int> Numbers(string ending) =>
        ParamsLoader.Instance.IsVisibleTextPresent(QuestionKey + ending)
            ? [.. Texts.English(QuestionKey + ending).Split(',').Select(Utilities.ParseInt).OfType<int>()]
            : [];
}
