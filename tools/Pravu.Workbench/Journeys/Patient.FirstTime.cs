using Pravu.Accounts;
using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>The date of birth that <see cref="AnswerFirstTimeQuestions"/> gives, as it is stored.</summary>
    public const string FirstTimeBirth = "03/14/1950";

    /// <summary>Answers as a woman who was born on 14 March 1950 and, if she is asked, lives in 10000.</summary>
    public Patient AnswerFirstTimeQuestions()
    {
        Press("ButtonFemale", 2 * Patience).Press("ftue_dob/ValueBox").Wait(0.6f);
        // Typed in the order in which her field reads.
        foreach (var digit in LocalFormat.DayFirst ? "14031950" : "03141950")
            Type($"{digit}");
        Press("OKButton").Press("ButtonContinue");
        if (ServerRoutine.Instance.PromptForZip)
            AnswerFirstTimeRow("ftue_zip", "SpinnerColumn0/ButtonUp");

        return WaitUntil(() => ActivitiesMenuPage.Instance is not null, 4 * Patience).ArrivesIn(MainMenu.SceneName);
    }

    private Patient AnswerFirstTimeRow(string row, string arrow) =>
        Press(row + "/ValueBox").Wait(0.6f).Press(arrow).Press("OKButton").Press("ButtonContinue");
}
