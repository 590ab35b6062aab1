/*
 * Joins the two sides of the test into one record, left before right in the score and in the
 * parameters. Each side is built on first use with three attempts of its own and copies
 * ActivityName at that moment, so the name has to be set before anything reads a side or the
 * outcome score. SidesSelected is only reported; what a side reports depends on its own
 * SideSelected flag.
 */
namespace Pravu.Records;

/// <summary>One single-leg stand test: the sides chosen, and each side's attempts.</summary>
public sealed class KyvExamDataLegStand : KyvExamData
{
    private SideData_LegStand? _leftSideData;
    private SideData_LegStand? _rightSideData;

    /// <summary>Also the prefix of every parameter.</summary>
    public string ActivityName { get; set; } = "";

    /// <summary>"both", "right" or "left"; empty until chosen.</summary>
    public string SidesSelected { get; set; } = "";

    public SideData_LegStand LeftSideData => _leftSideData ??= NewSide(ExerciseSide.LEFT);
    public SideData_LegStand RightSideData => _rightSideData ??= NewSide(ExerciseSide.RIGHT);

    public override string ActivityPrefix => ActivityName;

    public override string OutcomeScore => LeftSideData.OutcomeScore + "," + RightSideData.OutcomeScore;

    public override DataParamGroup ReportCommonOutputParams() =>
        base.ReportCommonOutputParams().AddString("sides_selected", SidesSelected);

    /// <summary>
    /// A side that was not selected still reports here, with words in place of its numbers; the
    /// item parameters below leave it out.
    /// </summary>
    public override DataParamGroup ReportUniqueOutputParams() =>
        LeftSideData.ReportUniqueOutputParams().Append(RightSideData.ReportUniqueOutputParams());

    public override DataParamGroup ReportUniqueItemByItemParams()
    {
        var group = new DataParamGroup();
        foreach (var side in new[] { LeftSideData, RightSideData }.Where(side => side.SideSelected))
            group.Append(side.ReportUniqueItemByItemParams());
        return group;
    }

    private SideData_LegStand NewSide(ExerciseSide side)
    {
        var data = new SideData_LegStand();
        data.InitializeOLST_SideData(
            ActivityPrefix,
            side,
            [.. Enumerable.Range(0, 3).Select(i => new AttemptData_LegStand(i, side))]
        );
        return data;
    }
}
