using Pravu.ClinicalTests;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LegStandRecordsPageJourneys
{
    private const string Token = "exp_exercise_test_standing_on_one_leg_lite";
    private const string NotChosen = "Side Not Selected";

    private static HistoryWindow Small => Hud.Get<RecordsPage>().SmallGraphDisplay.Window!;

    // A test done on the right only listed "Standing on your left leg", whose graph drew the right leg's time.
    [Fact]
    public void A_leg_that_was_never_tested_is_not_listed()
    {
        using var patient = BalanceRoad.SignIn(Token);
        Report(patient, left: NotChosen, right: "12.00");
        patient.Press("RecordsSubMenuButton").Sees(Texts.Get("test_leg_stand_right"), within: 10);
        patient.DoesNotSee(Texts.Get("test_leg_stand_left"));
        patient.Press($"{Texts.Get("test_leg_stand_right")} Button/ActivityNameText").Sees("GoalText");
        patient.Screenshot("olst_records_right_only");
        Assert.Empty(Small.First.OfType<DataPoint>());
        Assert.Equal([12f], Small.Second.OfType<DataPoint>().Select(point => point.Value));
    }

    [Fact]
    public void A_leg_tested_before_stays_listed_after_a_test_of_the_other_leg_alone()
    {
        using var patient = BalanceRoad.SignIn(Token);
        Report(patient, left: "20.00", right: NotChosen);
        Report(patient, left: NotChosen, right: "14.00");
        patient.Press("RecordsSubMenuButton").Sees(Texts.Get("test_leg_stand_right"), within: 10);
        patient.Press($"{Texts.Get("test_leg_stand_left")} Button/ActivityNameText").Sees("GoalText");
        patient.Screenshot("olst_records_left_after_right");
        Assert.Equal([20f], Small.First.OfType<DataPoint>().Select(point => point.Value));
        Assert.Equal([14f], Small.Second.OfType<DataPoint>().Select(point => point.Value));
    }

    private static void Report(Patient patient, string left, string right)
    {
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        var values = new DataParamGroup().AddString("olst_left_score", left).AddString("olst_right_score", right);
        KyvData.Instance.ReportData(Clock.Now, Clock.Now, "Tests", false, Token, "x", null, null, null, values);
        patient.Wait(0.5f);
    }
}
