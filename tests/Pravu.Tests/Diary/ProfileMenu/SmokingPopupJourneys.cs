using Pravu.Diary;

namespace Pravu.Tests;

public class SmokingPopupJourneys
{
    private const string Type = HealthProfileSmokingStatusSectionInfo.TYPE_OF_SMOKING_PARAM_ID;

    /// <summary>
    /// "I smoke now" left a blank the height of the unticked list of what she smokes, and a scroll bar that scrolled
    /// nothing: the list takes its room once she ticks it, and the dialog scrolls only what it cannot show.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_list_of_what_she_smokes_takes_room_only_once_she_ticks_it(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Wait(0.6f);
        patient.Turn("hp_smoking_ever_smoked", 2).Settle().Screenshot($"smoking_now_{language}");
        var popup = patient.Find<SmokingStatusPopup>("SmokingStatusPopup");
        Assert.False(popup.Scroller.VerticalScrollbar!.Object.Active, "a scroll bar with nothing to scroll");
        var viewport = popup.Scroller.Child("Viewport").WorldRect;
        var rows = popup
            .ParamWidgets.Where(row => popup.EditableSectionInfo.VisibleParamIDs.Contains(row.ParamInfo.ID))
            .Sum(row => row.Object.WorldRect.Height);
        Assert.Equal(rows, viewport.Height, 1);
        Assert.True(rows < 400, $"the unticked list kept {rows} units of room");

        patient
            .Press($"{Type}/ParamToggle")
            .Wait(0.6f)
            .Press("flexible_param_info_hp_smoking_type_of_smoking_option_vape");
        patient.Settle().Screenshot($"smoking_now_ticked_{language}");
        patient.Press("SmokingStatusPopup/DoneButton").Wait(0.6f).AddMedication("Albuterol").Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal(("I smoke now", "vape"), (record["h_hd_smoking_status"], record["h_hd_smoking_type"]));
    }

    /// <summary>
    /// Ticked, the list of what she smokes opened below the rows in view and the dialog kept to its top, so its last
    /// choice was half out of sight: the dialog scrolls the list that she must answer into view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_list_of_what_she_smokes_is_in_view_once_she_ticks_it(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Wait(0.6f);
        patient.Turn("hp_smoking_ever_smoked", 2).Press($"{Type}/ParamToggle").Wait(0.6f);
        patient.Press("flexible_param_info_hp_smoking_type_of_smoking_option_vape").Wait(0.6f).Settle();
        patient.Screenshot($"smoking_list_ticked_{language}");

        var popup = patient.Find<SmokingStatusPopup>("SmokingStatusPopup");
        var view = popup.Scroller.Child("Viewport").WorldRect;
        var list = popup.ParamWidgets.Single(row => row.ParamInfo.ID == Type).Object.WorldRect;
        Assert.True(
            list.Height <= view.Height,
            $"the list, {list.Height} high, cannot be shown whole in {view.Height}"
        );
        Assert.InRange(list.Bottom, view.Bottom - 0.5f, view.Top);
        Assert.InRange(list.Top, view.Bottom, view.Top + 0.5f);
        patient.Press("flexible_param_info_hp_smoking_type_of_smoking_option_other");
        patient.Press("SmokingStatusPopup/DoneButton").Wait(0.6f).AddMedication("Albuterol").Done();

        var record = Assert.Single(patient.Portal.Records("health_profile"));
        Assert.Equal("vape,other", record["h_hd_smoking_type"]);
    }

    /// <summary>
    /// Opened again over what she had ticked, the dialog showed its top and cut the list's last choices off at the
    /// bottom until she scrolled: it opens with each of its questions and each of their choices in view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opened_again_the_dialog_shows_all_that_she_ticked(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = DiaryRoad.SignIn(spanish: spanish).OpenDiary().OpenProfile();
        patient.Press("HealthProfileSmokingStatusSection/EditButton").Wait(0.6f);
        patient.Turn("hp_smoking_ever_smoked", 2).Press($"{Type}/ParamToggle").Wait(0.6f);
        patient.Press("flexible_param_info_hp_smoking_type_of_smoking_option_cigarettes");
        patient.Press("flexible_param_info_hp_smoking_type_of_smoking_option_vape");
        patient.Press("SmokingStatusPopup/DoneButton").Wait(0.6f);

        patient.Press("HealthProfileSmokingStatusSection/EditButton").Wait(0.6f).Settle();
        patient.Screenshot($"smoking_reopened_{language}");
        var popup = patient.Find<SmokingStatusPopup>("SmokingStatusPopup");
        var view = popup.Scroller.Child("Viewport").WorldRect;
        foreach (
            var row in popup.ParamWidgets.Where(row =>
                popup.EditableSectionInfo.VisibleParamIDs.Contains(row.ParamInfo.ID)
            )
        )
        {
            var rect = row.Object.WorldRect;
            Assert.True(
                rect.Bottom >= view.Bottom - 0.5f && rect.Top <= view.Top + 0.5f,
                $"{row.ParamInfo.ID} stands from {rect.Bottom} to {rect.Top}, out of the view from {view.Bottom} to {view.Top}"
            );
        }
        patient.Sees("flexible_param_info_hp_smoking_type_of_smoking_option_other");
    }
}
