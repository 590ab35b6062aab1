using Pravu.Exercise;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The steps of an up-and-go, from the tests page to its practice walk.</summary>
internal static class UpAndGoRoad
{
    public const string Script = "exp_test_timed_up_and_go";
    public const string Go = "start_stop_button_text_start";
    public const string Stop = "start_stop_button_text_stop";

    private const string Next = QuestionnaireRoad.Next;

    /// <summary>The trainer's clips of the walk come in a bundle of their own, which may not be there yet.</summary>
    public static void AllowClipsNotYetMade()
    {
        foreach (
            var clip in (string[])["TUG_Idle", "TUG_Beginning", "TUG_Animation", "TUG_Ending", "animations_test_tug"]
        )
            Sandbox.Allow(clip);
    }

    /// <summary>The first words of a line of the walk's script, in the language shown.</summary>
    public static string Line(int index) => ScriptWords.Line(Script, index);

    /// <summary>Ticks the up-and-go on the tests page, starts it, and goes on to its first card of set-up.</summary>
    public static Patient StartTheUpAndGo(this Patient patient) =>
        patient.StartQuestionnaires("tug").PassTheSafetyPromptAndPractice().Press(Next, within: 30);

    /// <summary>The safety prompt and, before her first timed test, the practice of Go and Stop, up to the walk's title card.</summary>
    public static Patient PassTheSafetyPromptAndPractice(this Patient patient)
    {
        patient.Sees("skip_safety_instructions", within: 30);
        var hadThePractice = ButtonPractices.Seen("exp_stop_go_button_tutorial");
        patient.Press(Next).Press("Button_Right", within: 30);
        if (hadThePractice)
            return patient.Sees("test_timed_up_and_go", within: 30);
        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(() => patient.CanPress(Go), 30, Go);
        patient.Press(Go).Wait(2).Press(Stop).Press(Next);
        return patient.Sees("test_timed_up_and_go", within: 30);
    }

    /// <summary>From the first card of set-up, past the walk she watches, to Go of the practice walk.</summary>
    public static Patient ToThePracticeWalk(this Patient patient)
    {
        patient.Sees(Line(1), within: 30).Press(Next, within: 30);
        patient.Sees(Line(2), within: 30).Press(Next, within: 30);
        patient.Sees(Line(4), within: 90).Press(Next, within: 90);
        return patient.Sees(Line(5), within: 30).Press(Next);
    }
}
