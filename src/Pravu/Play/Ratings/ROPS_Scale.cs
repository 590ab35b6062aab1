using Pravu.Records;

namespace Pravu.Play;

/// <summary>A question about one symptom, and the rows that answer it.</summary>
public sealed class ROPS_Scale : Component
{
    public List<ROPS_Item> ToggleArray => field ??= FindAll<ROPS_Item>(includeInactive: true);
    public bool HasBeenAnswered => ToggleArray.Exists(row => row.Toggle.IsOn);

    public static Node Build(RopsType type, bool displayTargetZone, ROP_ACTIVATION_TYPE_WHEN when)
    {
        var scale = new SymptomScale(type);
        var band = displayTargetZone ? scale.BandKeyAt(when) : null;
        // Her answers are one stop of Tab, where the ring comes first as the rating opens by her keys, and the
        // arrows choose among them.
        var rows = scale
            .Scores.Select(score => ROPS_Item.Build(scale, score, band))
            .Select((row, at) => at == 0 ? row.With<FocusOnArrival>(first => first.InFront = true) : row);
        var question = Kit.Row(
                "Question",
                Kit.Badge("Badge", IconOf(type), size: 68),
                Kit.Label("QuestionText").Reads(scale.QuestionKeyAt(when)).Shrinks().Grows().Tall(88)
            )
            .Spaced(14);
        return Kit.Column($"Scale_{type}", [question, .. rows])
            .Spaced(0)
            .Wide(630)
            .Exclusive()
            .With<FocusGroup>(answers => (answers.OneStop, answers.ArrowsChoose) = (true, true))
            .With<ROPS_Scale>();
    }

    private static string IconOf(RopsType type) =>
        type switch
        {
            RopsType.Exertion => "RunFast",
            RopsType.Breathlessness => "Lungs",
            RopsType.Pain => "FlashOutline",
            RopsType.Fatigued => "BatteryLow",
            RopsType.Dizziness => "Sync",
            _ => "WaterPercent",
        };
}
