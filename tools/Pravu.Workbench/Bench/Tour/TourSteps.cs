namespace Pravu.Workbench;

/// <summary>What the tour's patient does when she only has to get on: the first of the buttons that she can press.</summary>
internal static class TourSteps
{
    /// <summary>Presses the first of these that can be pressed now, and says whether there was one.</summary>
    public static bool PressFirst(Patient patient, IEnumerable<string> buttons)
    {
        if (buttons.FirstOrDefault(button => CanSeeAndPress(patient, button)) is not { } button)
            return false;
        patient.Press(button);
        return true;
    }

    /// <summary>Takes steps until the condition holds, waiting a second whenever there is nothing to press.</summary>
    public static Patient Until(Patient patient, Func<bool> done, Func<bool> step, float seconds, string what)
    {
        for (var end = Time.RealNow + seconds; !done(); )
        {
            if (Time.RealNow >= end)
                throw Patient.Failure($"The tour did not get to {what} in {seconds} s.");
            if (!step())
                patient.Wait(1);
        }
        return patient;
    }

    /// <summary>A button that has faded out can still be pressed anywhere, as a clear one is; she presses what she sees.</summary>
    public static bool CanSeeAndPress(Patient patient, string button) =>
        patient.CanPress(button) && patient.CanSee(button);

    /// <summary>Where Done waits for a number, she types it into the wheel and presses Done; false if it is not asked.</summary>
    public static bool TypeNumber(Patient patient, string done, string wheel, string value)
    {
        if (!patient.CanSee(done))
            return false;
        // Done takes a press before the number is given, and then says why it waits.
        if (!patient.CanPress(done) || patient.CanSee(Texts.Get("setup_value_not_given_reason")))
            patient.Press(wheel + "/ValueBox").Wait(0.6f).Type(value).Press("OKButton");
        patient.Press(done);
        return true;
    }

    /// <summary>The survey that the menu asks now and then: not now.</summary>
    public static Patient PutOffTheSurvey(Patient patient)
    {
        patient.Wait(1);
        PressFirst(patient, ["nps_cancel"]);
        return patient;
    }

    public static bool AtTheMainMenu() => Scenes.ActiveName == Pravu.Core.MainMenu.SceneName;
}
