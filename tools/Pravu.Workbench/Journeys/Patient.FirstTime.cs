using Pravu.Accounts;
using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>Answers as a woman who was born a year ago and, if she is asked, lives in 10000.</summary>
    public Patient AnswerFirstTimeQuestions()
    {
        Press("ButtonFemale", 2 * Patience).AnswerFirstTimeRow("ftue_dob", "SpinnerColumn2/ButtonDown");
        if (ServerRoutine.Instance.PromptForZip)
            AnswerFirstTimeRow("ftue_zip", "SpinnerColumn0/ButtonUp");

        return WaitUntil(() => ActivitiesMenuPage.Instance is not null, 4 * Patience).ArrivesIn(MainMenu.SceneName);
    }

    private Patient AnswerFirstTimeRow(string row, string arrow) =>
        Press(row + "/ValueBox").Wait(0.6f).Press(arrow).Press("OKButton").Press("ButtonContinue");
}
