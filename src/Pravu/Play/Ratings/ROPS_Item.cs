using Pravu.Records;

namespace Pravu.Play;

/// <summary>One row of a symptom scale.</summary>
public sealed class ROPS_Item : Component, IRatingChoice
{
    public RopsType ScaleType { get; private set; }
    public string ID { get; private set; } = "";
    public string Text { get; private set; } = "";
    public string Text_NativeLanguage { get; private set; } = "";
    public bool InTargetZone { get; private set; }
    public bool InDangerZone { get; private set; }
    public Toggle Toggle => field ??= Child<Toggle>();

    /// <param name="band">The text key of the band that marks the target, or null to mark none.</param>
    public static Node Build(SymptomScale scale, int score, string? band)
    {
        var key = scale.RowKey(score);
        var isMarked = band is not null && scale.IsInTarget(score);
        var row = Kit.ScaleRow($"ScaleRow_{score}")
            .Reads(key)
            .With<ROPS_Item>(item =>
            {
                (item.ScaleType, item.ID) = (scale.Type, $"{score}");
                (item.Text, item.Text_NativeLanguage) = (Wording(Texts.English(key)), Wording(Texts.Get(key)));
                (item.InTargetZone, item.InDangerZone) = (scale.IsInTarget(score), scale.Danger.Contains(score));
            });
        // The band is named once, on its middle row, however wide it is.
        var isMiddle =
            score > scale.LowRange && score < scale.HighRange && score == (scale.LowRange + scale.HighRange + 1) / 2;
        return isMarked ? row.InTargetZone(isMiddle ? band : null) : row;

        string Wording(string label) =>
            label.Split(':') is [_, var words, ..] ? words.Trim()
            : scale.Type == RopsType.Oxygen ? label
            : "no_text";
    }
}
