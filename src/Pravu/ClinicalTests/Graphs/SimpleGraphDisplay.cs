using System.Globalization;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>A result over time: up to two lines, six dates at once.</summary>
public partial class SimpleGraphDisplay : AdaptiveUIPanel
{
    /// <summary>Keeps the outer dates and their labels off the sides of the plot.</summary>
    private const float PlotInset = 56;

    /// <summary>The least room between two dates under the plot.</summary>
    private const float DateGap = 12;

    private GraphScale _scale;

    public HistoryWindow? Window { get; private set; }
    public LineGraph FirstSideGraph => field ??= Child<LineGraph>(nameof(FirstSideGraph));
    public LineGraph SecondSideGraph => field ??= Child<LineGraph>(nameof(SecondSideGraph));

    private SceneObject Plot => field ??= Child(nameof(Plot));

    /// <summary>Without a series it stays as it is.</summary>
    public void Display(Kyv_Result result, ActivityTypes activity, List<List<DataPoint>>? dataPoints)
    {
        if (dataPoints is not { Count: > 0 })
            return;

        (Window, _scale) = (new(dataPoints), GraphScale.Of(result));
        SetText("ActivityName", result.DisplayName);
        SetText("AxisYLabel", result.AxisLabel);
        Child<GraphQualifierGrid>().Setup(result);
        GenerateMarks(result);
        PositionRanges(result);
        // An exercise has a goal only where its plan is known, and a test only where a norm applies.
        var hasGoal = result.HasRating && (activity == ActivityTypes.Tests || result.GoalLineHeight > 0);
        PositionGoalLine(hasGoal ? result.GoalLineHeight : null);
        ConfigureSideNames(result);
        GenerateGraph();
        Display(true);
    }

    protected virtual void ConfigureSideNames(Kyv_Result result)
    {
        Child("SideHolder").Active = result.HasLineButtons;
        if (!result.HasLineButtons)
            return;

        Child("FirstSide").Child<RichText>().Text = result.ButtonTextLeft;
        Child("SecondSide").Child<RichText>().Text = result.ButtonTextRight;
    }

    protected virtual void GenerateGraph()
    {
        var window = Window!;
        FirstSideGraph.Draw(window.First, window, PlaceOf);
        SecondSideGraph.Draw(window.Second, window, PlaceOf);

        var dates = Child("DateHolder");
        dates.DestroyChildren();
        // Day and month in the order of her language, and one label a date even where both lines have a point.
        var labels = window
            .Slots.Select(slot => (X: PlaceOf(slot, 0).X, Point: window.First[slot] ?? window.Second[slot]))
            .Where(label => label.Point is not null)
            .ToList();
        var room = labels.Zip(labels.Skip(1), (left, right) => right.X - left.X).DefaultIfEmpty(float.MaxValue).Min();
        Func<DateTime, string> format = labels.All(label => Fits(LocalFormat.ShortDate(label.Point!.Date), room))
            ? LocalFormat.ShortDate
            : DayAndMonth;
        foreach (var (x, point) in labels)
            DateLine(format(point!.Date), x).Instantiate(dates);
    }

    // Where the plot is narrow, as beside the records list at 4:3, the year gives way so that the dates stay apart.
    private static bool Fits(string date, float room) =>
        RichText.MeasureWidth(date, FontWeight.Regular, Theme.SmallestText, default) + DateGap <= room;

    private static string DayAndMonth(DateTime date) =>
        date.ToString(LocalFormat.DayFirst ? "dd/MM" : "MM/dd", CultureInfo.InvariantCulture);

    private Vector2 PlaceOf(int slot, float value) =>
        new((Window!.Share(slot) - 0.5f) * (Plot.Width - 2 * PlotInset), HeightOf(value));

    private float HeightOf(float value) => (_scale.Share(value) - 0.5f) * Plot.Height;

    private void GenerateMarks(Kyv_Result result)
    {
        var notches = Child("NotchHolder");
        notches.DestroyChildren();
        foreach (var mark in result.AxisMarks)
            Notch(result.FormattedMark(mark), HeightOf(mark)).Instantiate(notches);

        var grid = Child("GridLines");
        grid.DestroyChildren();
        for (var line = 1f; line <= result.NumGraphLines; line++)
            GridLine(line / result.NumGraphLines).Instantiate(grid);
    }

    private void PositionRanges(Kyv_Result result)
    {
        SetRange("RangeGreen", result.LowerRange?.Color == ResultColor.GREEN ? result.LowerRange : result.UpperRange);
        SetRange("RangeYellow", result.MiddleRange);
        SetRange("RangeRed", result.LowerRange?.Color == ResultColor.RED ? result.LowerRange : result.UpperRange);
    }

    private void SetRange(string name, ResultRange? range)
    {
        var (from, to) = (HeightOf(range?.LowerLimit ?? 0), HeightOf(range?.UpperLimit ?? 0));
        var band = Child(name);
        (band.Active, band.Size, band.AnchoredPosition) = (
            from != to,
            new(Plot.Width, Math.Abs(to - from)),
            new(0, (from + to) / 2)
        );
    }

    private void PositionGoalLine(float? goal)
    {
        var line = Child("GoalLine");
        (line.Active, line.AnchoredPosition) = (goal is not null, new(0, HeightOf(goal ?? 0)));
    }
}
