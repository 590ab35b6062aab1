using Pravu.ClinicalTests;
using Pravu.Exercise;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The steps of a six-minute walk, from the tests page to the end of its forms.</summary>
internal static class SixMinuteWalkRoad
{
    public const string Next = "RoutineNextButton";
    public const string Token = "exp_test_6mwt";

    /// <summary>Signs in a patient whose care team lets her take the walk.</summary>
    public static Patient SignIn(Action<Patient>? prepare = null, string username = "demo") =>
        Patient.SignIn(
            username,
            patient =>
            {
                patient.Portal.EditProfile(
                    username,
                    profile =>
                    {
                        profile.Flags["show_tests"] = "1";
                        profile.Tokens.Add(Token);
                    }
                );
                prepare?.Invoke(patient);
            }
        );

    /// <summary>Signs her in, in Spanish if she reads it, starts the walk and passes what comes before its first line.</summary>
    public static Patient OpenTheWalk(bool spanish = false) =>
        SignIn(patient =>
            {
                if (spanish)
                    patient.PreferSpanish();
            })
            .StartTheWalk()
            .PassTheSafetyPromptAndTutorials();

    /// <summary>Ticks the walk on the tests page and starts it.</summary>
    public static Patient StartTheWalk(this Patient patient)
    {
        patient.WaitForTasks().BackToTheTasks().CloseHelp().Press("TestButton").CloseHelp();
        return patient
            .Press(Texts.Get("test_select_name_6mwt") + " Button/ActivityToggle")
            .Press("TestActivityPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(ActivityRoutine.SceneName, within: 30);
    }

    /// <summary>
    /// The safety prompt, which comes before the first walk of a series, and the practices of +1 and of Go, which come
    /// before her first walk only.
    /// </summary>
    public static Patient PassTheSafetyPromptAndTutorials(this Patient patient)
    {
        patient.Sees("skip_safety_instructions", within: 30);
        var (hadPlusOne, hadGo) = (
            ButtonPractices.Seen("exp_plus_one_button_tutorial"),
            ButtonPractices.Seen("exp_stop_go_button_tutorial")
        );
        patient.Press(Next).Press("Button_Right", within: 30);
        if (!hadPlusOne)
        {
            patient.Sees("plus_one_button_tutorial", within: 30).WaitUntil(TextIsUp);
            patient.Press("PlusOneButton").Press(Next);
        }
        if (hadGo)
            return patient;
        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(TextIsUp);
        return patient.Press("start_stop_button_text_start").Wait(2).Press("start_stop_button_text_stop").Press(Next);
    }

    /// <summary>Rates breathlessness and tiredness on the ratings menu, and goes on.</summary>
    public static Patient Rate(this Patient patient, int breathless, int tired) =>
        patient
            .Press($"Scale_Breathlessness/ScaleRow_{breathless}", within: 30)
            .Press($"Scale_Fatigued/ScaleRow_{tired}")
            .Press("ROPSMenu/NextButton");

    /// <summary>From the first line to the results, past the instructions, with a lap every minute.</summary>
    public static Patient WalkSixMinutes(this Patient patient)
    {
        patient.UpToTheGo().Press("StartStopButton");
        for (var minute = 0; minute < 6; minute++)
            patient.Wait(55).Press("PlusOneButton");
        return patient.NextUntilTheResults();
    }

    /// <summary>From the first line to Go, past the instructions, taking each form as it stands.</summary>
    public static Patient UpToTheGo(this Patient patient)
    {
        while (!patient.Settle().CanSee("StartStopButton"))
        {
            if (patient.CanPress("SkipInstructionsButton"))
                patient.Press("SkipInstructionsButton");
            else
                patient.NextOrRate();
        }
        return patient;
    }

    /// <summary>Takes each form as it stands, and answers no to a second walk, up to the results.</summary>
    public static Patient NextUntilTheResults(this Patient patient)
    {
        while (!patient.Settle().CanSee("TestResultsScreen"))
            patient.NextOrRate();
        return patient.ToTheMainMenu();
    }

    public static Patient NextOrRate(this Patient patient)
    {
        if (patient.CanSee("Scale_Breathlessness"))
            return patient.Rate(1, 1);
        if (patient.CanPress("Button_Right"))
            return patient.Press("Button_Right");
        // The walking-aid question holds Next until she answers it.
        if (patient.CanSee("Answer_No walking aid") && Test_RoutineUI.Instance.NextWaits)
            return patient.Press("Answer_No walking aid");
        // So does the course of a first walk, until she gives its lap and its place.
        if (patient.CanSee("COURSE_LENGTH_FEET") && Test_RoutineUI.Instance.NextWaits)
            return patient.GiveTheCourse();
        return patient.CanPress(Next) ? patient.Press(Next) : patient.Wait(1);
    }

    /// <summary>From the results on, through the action table and the word about the care team.</summary>
    public static Patient ToTheMainMenu(this Patient patient)
    {
        // The word about the care team may come in a little after the action table's Next.
        for (var waited = 0; waited < 60 && Scenes.ActiveName != "MainMenu"; waited++)
        {
            if (patient.Settle().CanPress(Next))
                patient.Press(Next);
            else
                patient.Wait(1);
        }
        return patient.ArrivesIn("MainMenu", within: 60);
    }

    /// <summary>Gives the course of a first walk: a lap of so many feet, and the place that the wheel opens at.</summary>
    public static Patient GiveTheCourse(this Patient patient, string feet = "0100") =>
        patient.Enter("COURSE_LENGTH_FEET", feet).StepUp("COURSE_LOCATION").Wait(0.6f);

    /// <summary>Types a number into a row of the side panel's form, unticking its "I don't know" first, which opens its wheel.</summary>
    public static Patient Enter(this Patient patient, string row, string digits)
    {
        if (Test_RoutineUI.Instance.SupplimentalPanel.GetParam(row) is { UsesIDKToggle: true, GetToggleState: true })
            patient.Press($"{row}/ParamToggle").Wait(0.6f);
        else
            patient.Press($"{row}/ValueBox").Wait(0.6f);
        foreach (var digit in digits)
            patient.Type($"{digit}");
        return patient.Press("OKButton").Wait(0.6f);
    }

    private static bool TextIsUp() => Hud.Get<Pravu.Explanation.ExplanationText>("MainExplanationText").IsVisible;
}
