/*
 * Gathers the visits to one tab during a rating and reports them as one flat group: totals first,
 * then each visit's own values with its plays. The totals are computed from the visit list at each
 * read, so a report holds only what was added and ended before it.
 */
namespace Pravu.Records;

/// <summary>How the patient used the breathing tab during one rating.</summary>
public sealed class KyvData_LAB
{
    public List<LAB_TapItem> LAB_TabItem { get; } = [];
    public int SelectedTotal => LAB_TabItem.Count;
    public bool Selected => SelectedTotal > 0;
    public int AnimPursedPlayTotal => Plays.Count();
    public bool PursedPlayed => Plays.Any();

    private IEnumerable<LAB_PursedLipItem> Plays => LAB_TabItem.SelectMany(visit => visit.PursedLipItems);

    public DataParamGroup Report()
    {
        // Without a visit, labtab_selected reads False and the other values read NA. Sum skips
        // null times, so a visit that has not ended adds 0.
        var group = new DataParamGroup()
            .AddBool("labtab_selected", Selected)
            .AddBool("labtab_anim_pursed_selected", PursedPlayed, !Selected)
            .AddInt("labtab_selected_total", SelectedTotal, !Selected)
            .AddFloat("labtab_time_taken", LAB_TabItem.Sum(visit => visit.TimeTaken), !Selected)
            .AddInt("labtab_anim_pursed_selected_total", AnimPursedPlayTotal, !Selected)
            .AddFloat("labtab_anim_pursed_time_total", Plays.Sum(play => play.TimeTaken), !Selected);
        foreach (var (index, visit) in LAB_TabItem.Index())
            group.Append(visit.Report(PursedPlayed, index + 1));
        return group;
    }
}
