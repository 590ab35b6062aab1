using System.Globalization;
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>One cell of a month: a day that can be opened in the month grid, or a patch of colour on the small calendar.</summary>
public sealed class CalendarDay : AdaptiveUIPanel
{
    private const float DayNumberSize = 28;

    /// <summary>The day shown; 0 for a cell outside the month.</summary>
    public int DayNumber { get; private set; }

    /// <summary>The cell's column, set in the template.</summary>
    public DayOfWeek DayColumn { get; set; }

    public bool CellAppearsThisMonth => DayNumber != 0;

    private ButtonPanel? Button => field ??= Find<ButtonPanel>("DayButton");
    private Image Swatch => field ??= Child<Image>("Swatch");

    /// <summary>A day of the month grid. A day without a survey cannot be opened.</summary>
    public void SetDay(int number, Color dayColor, Action dayAction, ResultColor colorEnum)
    {
        DayNumber = number;
        SetText("DayNumber", number.ToString(CultureInfo.InvariantCulture));
        SetText("DayColor", ActionPlanUtilities.GetColorTextFromResultColor(colorEnum));

        var surveyed = colorEnum != ResultColor.BLUE;
        Button!.EnableButton(surveyed);
        Button.SetPressActions(surveyed ? [() => CalendarMonthView.CurrentDay = number, dayAction] : []);
        Paint(dayColor, surveyed);
    }

    /// <summary>
    /// A day of the small calendar, which shows its colour; a red day also bears a mark, for those who cannot tell
    /// red from green.
    /// </summary>
    public void SetDay(Color dayColor, ResultColor colorEnum)
    {
        Swatch.Color = dayColor;
        SetText("Mark", colorEnum == ResultColor.RED ? "!" : "");
    }

    /// <summary>Empties a cell before the month changes.</summary>
    public void Clear() => DayNumber = 0;

    // A day with a survey is washed in its colour with a band of the full colour, so that its name, in dark ink, stays
    // easy to read on every colour.
    private void Paint(Color dayColor, bool surveyed)
    {
        Swatch.Color = surveyed ? dayColor : Color.Clear;
        Child<Image>("DayButton").Color = surveyed ? Color.Lerp(Theme.Paper, dayColor, 0.3f) : Theme.Paper;
    }

    public static Node MonthCell(DayOfWeek column) => new Node(
            "CalendarDay",
            Kit.Card(
                    "DayButton",
                    new Node("Swatch").DockBottom(10).Painted(Color.Clear, Sprite.Pill).PassesPointer(),
                    // The number above and the colour's name below, each on a line of its own, so that a long
                    // name such as "Amarillo" never runs into the number.
                    Kit.Text("DayNumber", DayNumberSize, FontWeight.SemiBold)
                        .Fill(new(Left: 12, Top: 2, Right: 8, Bottom: 39))
                        .Aligned(TextAlignment.TopLeft),
                    Kit.Caption("DayColor")
                        .Colored(Theme.Ink)
                        .Fill(new(Left: 8, Top: 41, Right: 10, Bottom: 5))
                        .Aligned(TextAlignment.BottomRight)
                        .Shrinks()
                )
                .Fill(3)
                .Pressable()
        ).Element<CalendarDay>().Preset<CalendarDay>(day => day.DayColumn = column);

    public static Node SmallCell(DayOfWeek column) =>
        new Node(
            "CalendarDay",
            new Node("Swatch").Fill(2).Painted(Theme.Line, Sprite.Rounded(6)).PassesPointer(),
            Kit.Text("Mark", Theme.SmallestText, FontWeight.Bold).Colored(Theme.Ink).Centered().Fill(0)
        )
            .Element<CalendarDay>()
            .Preset<CalendarDay>(day => day.DayColumn = column);
}
