using Pravu.Diary;

namespace Pravu.Workbench;

/// <summary>
/// The diary as she keeps it: a check-in with a note, then her health profile, her action plan's calendar and her earlier check-ins,
/// and back to her activities.
/// </summary>
internal static class TourDiary
{
    private const string Notes = HealthCheckInInfo.FURTHER_DETAILS_PARAM_ID;

    public static void Play(Patient patient)
    {
        patient.CloseHelp().Press("DiarySubMenuButton").Wait(1).CloseHelp();
        patient.Press("ButtonNewDiary").Wait(1).CloseHelp();
        patient.Type($"{Notes}/Field", "Slept well, a little stiff").Press("HealthCheckInPopup/DoneButton");
        patient.Sees("hp_health_checkin_saved").Wait(1).CloseHelp();
        patient
            .Press("ButtonUserProfile")
            .Wait(1)
            .CloseHelp()
            .Press("HealthProfileMenu/DoneButton")
            .Wait(2)
            .CloseHelp();
        patient.Press("ButtonCOPDActionPlan").Wait(1).CloseHelp();
        patient.Press("ButtonCalendar").Wait(1).CloseHelp().Sees("ScrollMonthLeft").Press("DoneButton").Wait(1);
        patient.Press("ButtonDone").Wait(1);
        patient.CloseHelp().Press("ButtonPreviousDiaries").Wait(1).CloseHelp().Press("DoneButton").Wait(1);
        patient.Press("ActivitesSubMenuButton").Wait(1).CloseHelp();
    }
}
