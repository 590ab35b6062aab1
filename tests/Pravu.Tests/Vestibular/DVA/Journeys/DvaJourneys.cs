namespace Pravu.Tests;

public sealed class DvaJourneys
{
    [Fact]
    public void Explore()
    {
        using var patient = DvaRoad.SignIn();
        patient.StartTheAcuityTest();
        var n = 0;
        void Shot() => patient.Wait(3).Screenshot("dva-" + n++);
        patient.Press(DvaRoad.Next, within: 30).Press(DvaRoad.Next, within: 30);
        patient.Press("DVA_ScreenSize/DoneButton", within: 30);
        patient.Press("Button_Right", within: 30);
        patient.SetNumber("SCREEN_DISTANCE", "080").Wait(1);
        patient.Press("DVA_DistanceFromScreen/DoneButton", within: 30);
        for (var i = 0; i < 6; i++)
            patient.Press(DvaRoad.Next, within: 30);
        Shot();
        patient.Answer(false, DvaRoad.TestArea.TestUI.DemoOptotypeDisplay);
        Shot();
        patient.Answer(true, DvaRoad.TestArea.TestUI.DemoOptotypeDisplay);
        Shot();
        patient.Press(DvaRoad.Next, within: 30);
        Shot();
        patient.Press("StartButton", within: 30);
        Shot();
        patient.AnswerTrials(30, 3);
        Shot();
        for (var i = 0; i < 8; i++)
        {
            patient.Press(DvaRoad.Next, within: 30);
            Shot();
        }
        patient.Answer(true, DvaRoad.TestArea.TestUI.DemoOptotypeDisplay);
        Shot();
        patient.Press(DvaRoad.Next, within: 30);
        Shot();
        patient.AnswerTrials(21, 3);
        Shot();
        patient.Press(DvaRoad.Next, within: 30);
        Shot();
        var record = patient.AcuityRecordAtThePortal();
        Console.WriteLine(
            "RECORD "
                + string.Join(
                    "\n",
                    record.Parameters.Where(p => !p.Name.Contains("_level_")).Select(p => p.Name + "=" + p.Value)
                )
        );
    }
}
