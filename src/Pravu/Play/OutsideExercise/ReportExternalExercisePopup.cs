using Pravu.Diary;
using Pravu.Menus;
using Pravu.Records;
using static Pravu.Play.OutsideExerciseTexts;

namespace Pravu.Play;

/// <summary>The log of exercise that the patient did outside the app, this week and last.</summary>
public sealed partial class ReportExternalExercisePopup : AdaptiveUIPanel
{
    private const int DaysInWeek = 7;

    public List<ReportExternalExercise_DayHeader> DaysList { get; } = [];

    private ScrollView ContentScroll => field ??= Child<ScrollView>("ContentScroll");
    private SceneObject CopyHint => field ??= Child("CopyHint");
    private List<TogglePanel> Weekdays => field ??= Child("Calendar").FindAll<TogglePanel>(includeInactive: true);
    private static DateTime Sunday => Clock.Today.AddDays(-(int)Clock.Today.DayOfWeek);

    private Action? _onSent;

    /// <param name="onSent">Called once her log is sent, and not at all when she closes it.</param>
    public void BringInExternalExerciseReportPopup(Action? onSent = null)
    {
        _onSent = onSent;
        ResetMenu();
        foreach (var (order, toggle) in Weekdays.Index())
            SetUpDay(toggle, order, Sunday.AddDays(order - DaysInWeek));
        Object.BringToFront();
        Display(true);
    }

    public void CheckIfReportButtonShouldBeEnabled() =>
        EnableButton(
            "ReportButton",
            DaysList.Count > 0
                && DaysList.TrueForAll(day => day.IsComplete)
                && !FindAll<ReportExternalExercise_Exercise>().Any(exercise => exercise.HasRefusedMinutes)
        );

    /// <summary>Gives every ticked day these exercises with their answers, adding those that it lacks.</summary>
    public void ApplyToAllDays(List<ReportExternalExercise_Exercise> sources, SceneObject keepInView)
    {
        // With no other day ticked the copy would change nothing, and she would not know why.
        if (DaysList.Count < 2)
        {
            CopyHint.Active = true;
            return;
        }
        var top = keepInView.WorldRect.Top;
        foreach (var source in sources)
            DaysList.ForEach(day => day.Take(source.SurveyData));

        // Earlier days may have grown, and pushed down what the patient was looking at.
        Layout.Flush();
        ContentScroll.Content.AnchoredPosition += new Vector2(0, top - keepInView.WorldRect.Top);
    }

    protected override void OnCreate()
    {
        // A ticked day is something that she chose, and Close would throw it away.
        SetButtonDelegate("CloseButton", () => LeaveWithoutSaving.Ask(DaysList.Count > 0, Dismiss));
        SetButtonDelegate("ReportButton", ReportAction);
    }

    private void ResetMenu()
    {
        DaysList.ForEach(day => day.Section.DestroyNow());
        DaysList.Clear();
        CopyHint.Active = false;
        ContentScroll.VerticalPosition = 1;
        CheckIfReportButtonShouldBeEnabled();
    }

    private void SetUpDay(TogglePanel toggle, int order, DateTime date)
    {
        toggle.Object.Active = date <= Clock.Today;
        toggle.SetText(Short(date) + (date == Clock.Today ? Texts.Get(Key("calendar_day_today_label")) : ""));
        toggle.SetSelected(false);
        toggle.SetDelegates(_ => HandleWeekdayToggle(toggle.IsSelected, order, date));
    }

    private void HandleWeekdayToggle(bool ticked, int order, DateTime date)
    {
        CopyHint.Active = false;
        DaysList.Find(day => day.Date == date)?.Section.DestroyNow();
        DaysList.RemoveAll(day => day.Date == date);
        if (ticked)
        {
            var day = ReportExternalExercise_DayHeader
                .Build(order)
                .Build(Child("Days"))
                .Child<ReportExternalExercise_DayHeader>();
            day.Section.SiblingIndex = DaysList.Count(other => other.Date < date);
            DaysList.Add(day);
            day.Init(date, order, this);
        }
        CheckIfReportButtonShouldBeEnabled();
    }

    private void ReportAction()
    {
        if (!Showing)
            return;
        var record = new KyvData_ReportExternalExercise();
        record.AddDayData(DaysList.OrderBy(day => day.Date).Select(day => day.GetDayData()));
        KyvData.Instance.ReportExternalExerciseMenuData(record);
        Dismiss();
        MainMenuHeaderBanner.Instance.ShowActionCompleted_AdditionalExerciseLogged();
        _onSent?.Invoke();
        _onSent = null;
    }
}
