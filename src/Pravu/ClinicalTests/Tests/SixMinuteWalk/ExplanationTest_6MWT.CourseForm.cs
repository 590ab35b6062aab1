namespace Pravu.ClinicalTests;

// The course: one lap's length and where she walks.
public sealed partial class ExplanationTest_6MWT
{
    /// <summary>The lengths of a lap that a hallway or a track has; the wheels would take 0 to 9999 feet.</summary>
    public static readonly NumberRange CourseFeet = new(10, 1000);

    public void BringInInputSpinners_CourseInfo()
    {
        var valid = PreviousWalkIsValid;
        var feet = valid ? PreviousCourseLength : Default_CourseLength_Feet;
        var location = valid ? SixMinuteWalkData.PreviousTrial_CourseLocation : Default_CourseLocation;
        FlexibleParamInfoBase[] rows =
        [
            // Her lap is a length that she measured, as a reading is: the usual 100 feet that the wheels open at is
            // no lap of hers until she turns or types it. The lap of her last walk is hers as it stands.
            new FlexibleParamInfo4ColumnInt("COURSE_LENGTH_FEET", "", feet, true, true)
            {
                Limits = CourseFeet,
                NotGiven = !valid,
                IsReading = true,
                ReadingGiven = valid,
                UntouchedReadingKey = "6mwt_course_lap_untouched",
            },
            new FlexibleParamInfoCourseLengthInMeters(
                "COURSE_LENGTH_METERS",
                "",
                "",
                "COURSE_LENGTH_FEET",
                false,
                true
            ),
            // Nor is the place that its wheel opens at a place that she chose: OK waits until she turns it.
            new FlexibleParamInfoSingleColumnString("COURSE_LOCATION", "", location, true, true)
            {
                NotGiven = !valid,
                IsReading = true,
                ReadingGiven = valid,
                UntouchedReadingKey = "6mwt_course_place_untouched",
            },
        ];
        ShowForm(rows, WidgetConfigState.Not_Toggle_Controlled, idkToggles: false, dividers: false);
        if (valid)
            return;
        // On a first walk the usual lap and place are only where the wheels open: the distance, and her score, are
        // worked from the lap, so Next waits until she has given both. It says so only once she has pressed it.
        Screen.HoldNextUntilAnswered(() => Panel.ShowReason(CourseNotGiven(rows)));
        Panel.ShowReason(null);
        foreach (var widget in Panel.ParamWidgets)
            widget.OnValueUpdateAction = _ => ReleaseNextOnceCourseGiven(rows);
    }

    private static void ReleaseNextOnceCourseGiven(IReadOnlyList<FlexibleParamInfoBase> rows)
    {
        var missing = CourseNotGiven(rows);
        Panel.ShowReason(Screen.TriedToGoOn ? missing : null);
        if (missing is null)
            Screen.ReleaseNext();
    }

    /// <summary>What she has yet to give of her course, said beside the Next that waits for it; null once she has.</summary>
    private static string? CourseNotGiven(IReadOnlyList<FlexibleParamInfoBase> rows)
    {
        var lap = rows.Any(row => row.ID == "COURSE_LENGTH_FEET" && row.NotGiven);
        var place = rows.Any(row => row.ID == "COURSE_LOCATION" && row.NotGiven);
        return (lap, place) switch
        {
            (true, true) => Texts.Get("6mwt_course_not_given_both"),
            (true, false) => Texts.Get("6mwt_course_not_given_lap"),
            (false, true) => Texts.Get("6mwt_course_not_given_place"),
            _ => null,
        };
    }

    public void Capture_CourseInfo()
    {
        var record = SixMinuteWalkData;
        record.SetVariable("course_location", Text("COURSE_LOCATION"));
        record.CourseLength_InFeet = Panel.GetParamAsInt("COURSE_LENGTH_FEET");
        record.CourseLength_InMeters = Metres("COURSE_LENGTH_METERS") ?? -1;
        Panel.Dismiss();
    }
}
