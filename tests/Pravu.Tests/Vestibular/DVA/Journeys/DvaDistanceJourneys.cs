namespace Pravu.Tests;

/// <summary>She types how far she sits: the wheels take the distances that the test's words ask for, and no other.</summary>
public sealed class DvaDistanceJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_distance_nearer_than_the_test_asks_is_refused_with_its_range_and_hers_is_kept_as_she_typed_it(
        bool spanish
    )
    {
        var language = spanish ? "es" : "en";
        using var patient = DvaRoad.SignInVera(diagonalInches: 24, width: 1600, height: 900, spanish);
        patient.Resize(wide: true).StartTheAcuityTest().GivesTheScreenSize("240");
        var distance = DvaRoad.TestArea.DistanceFromScreenSection;
        patient.Press("Button_Right", within: 30).Sees("DVA_DistanceFromScreen/DoneButton", within: 30);
        patient.WaitUntil(() => !distance.DoneButtonLocked, 30, "the wheel unlocked").Wait(1);

        // The words ask for the nearest distance at which this screen draws every ring; the wheels refuse any nearer.
        var nearest = DvaRoad.TestArea.OptotypeScaler.UntrackedMinDistanceFromScreen;
        Assert.Contains(patient.Texts, text => text.Contains($" {nearest} "));
        patient.Screenshot($"dva_distance_asked_{language}");
        patient.RefusesTheDistance("39");

        // Her 90 stays 90, as she typed it, and the test goes on there.
        patient.Type("9").Type("0").Wait(2).Screenshot($"dva_distance_typed_90_{language}").Press("OKButton").Wait(1);
        Assert.Equal(90, distance.Distance);
        var inches = Texts.Get("flexible_param_info_screen_distance_label_units");
        Assert.Equal($"90 {inches}", patient.Find<ButtonPanel>("SCREEN_DISTANCE/ValueBox").ButtonText.PlainText);
        patient.Screenshot($"dva_distance_90_{language}").Press("DVA_DistanceFromScreen/DoneButton");
        patient
            .Sees(DvaRoad.Next, within: 30)
            .PressNext(3)
            .Press("SkipTestButton", within: 30)
            .Press("SkipTestYesButton");
        Assert.Equal("90.00", patient.AcuityRecordAtThePortal()["h_dva_distance_from_screen_manual_entry"]);
    }
}
