using Pravu.ClinicalTests;
using Pravu.Core;

namespace Pravu.Menus;

/// <summary>
/// The graph of an exercise, without bands: from nothing to a little above the patient's best and her goal, so that
/// neither lies on the top line, in whole numbers, since counts and seconds are whole.
/// </summary>
public sealed class Exercise_Result(ExerciseSave save) : Kyv_Result
{
    // A share, such as how much of a castle fell, reads against the whole of it.
    private readonly int _middleMark =
        save.History is [_, ..] && save.History.TrueForAll(entry => entry.VuqDataType.EndsWith("outcome_score"))
            ? 50
            : save.History.Select(entry => entry.Score).Append(save.Goal ?? 0).Append(1).Max() / 2 + 1;

    public override string Name => save.Name;
    public override string DisplayName => Texts.Get(TextPrefix);
    public override string AxisLabel =>
        ParamsLoader.Instance.GetDefaultableVisibleText(TextPrefix, DefaultPrefix, "_result_y_axis");
    public override string ButtonTextLeft => Texts.Get("graph_button_text_" + save.Setup.SideName_First);
    public override string ButtonTextRight => Texts.Get("graph_button_text_" + save.Setup.SideName_Second);
    public override List<float> AxisMarks => [0, _middleMark, 2 * _middleMark];
    public override float GoalLineHeight => save.Goal ?? 0;

    // A line for each whole count where there are few of them.
    public override int NumGraphLines => 2 * _middleMark <= 20 ? 2 * _middleMark : 2;
    public override bool HasLineButtons =>
        save.History.Exists(entry => save.IsFirstSide(entry) || save.IsSecondSide(entry));

    private string TextPrefix => Name.Replace("exp_", "");

    private string DefaultPrefix =>
        save.Setup.RepExercise ? "default_rep"
        : save.Setup.ShowHoldtimeInMinutes ? "minutes_hold_time"
        : "default_hold_time";

    public override string FormattedMark(float mark) => LocalFormat.Number(mark);

    /// <summary>One line, or one for each side. The graph lines them up by date.</summary>
    public List<List<DataPoint>> GetHistory() =>
        HasLineButtons
            ?
            [
                Line(save.IsFirstSide, DataColor.DARKBLUE, GraphColor.ORANGE),
                Line(save.IsSecondSide, DataColor.LIGHTBLUE, GraphColor.BLUE),
            ]
            : [Line(_ => true, DataColor.DARKBLUE, GraphColor.ORANGE)];

    private List<DataPoint> Line(Predicate<ExerciseHistory> isOnIt, DataColor fill, GraphColor outline) =>
        save
            .History.FindAll(isOnIt)
            .ConvertAll(entry => new DataPoint(entry.Score, entry.Date, fill, outline, entry.Score < 0));
}
