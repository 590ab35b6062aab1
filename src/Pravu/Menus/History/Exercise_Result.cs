using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;

namespace Pravu.Menus;

/// <summary>The graph of an exercise: from nothing to the patient's best, without bands.</summary>
public sealed class Exercise_Result(ExerciseSave save) : Kyv_Result
{
    private readonly float _best = save.History.Select(entry => entry.Score).Append(1).Max();

    public override string Name => save.Name;
    public override string DisplayName => Texts.Get(TextPrefix);
    public override string AxisLabel =>
        ParamsLoader.Instance.GetDefaultableVisibleText(TextPrefix, DefaultPrefix, "_result_y_axis");
    public override string ButtonTextLeft => Texts.Get("graph_button_text_" + save.Setup.SideName_First);
    public override string ButtonTextRight => Texts.Get("graph_button_text_" + save.Setup.SideName_Second);
    public override List<float> AxisMarks => [0, _best / 2, _best];
    public override bool HasLineButtons =>
        save.History.Exists(entry => save.IsFirstSide(entry) || save.IsSecondSide(entry));

    private string TextPrefix => Name.Replace("exp_", "");

    private string DefaultPrefix =>
        save.Setup.RepExercise ? "default_rep"
        : save.Setup.ShowHoldtimeInMinutes ? "minutes_hold_time"
        : "default_hold_time";

    public override string FormattedMark(float mark) => mark.ToString(CultureInfo.InvariantCulture);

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
