/*
 * Plays real explanation classes, with the scripts that belong to them, from Begin to their end.
 * The patient presses the buttons as a user would, while the tests change the surroundings: the
 * portal's answers, an earlier test result, hands-free play. They then check what remains
 * afterwards, such as the saved report file, the recorded responses or the line reached.
 * Surroundings that a script needs from its start must be in place before Begin.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.Stories;

namespace Pravu.Tests;

public class ScriptedExplanationTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Theory]
    [InlineData("answers")]
    [InlineData("refuses")]
    [InlineData("is down")]
    public void The_report_is_only_called_saved_when_it_was_written(string portal)
    {
        _patient.SignInWithoutScreens().Begin<ExplanationPDFExport>();
        _patient.Sees("ShareButton").Press("ShareButton").Press("SaveButton");
        // The portal is disturbed only once the save dialog is open, so the failure strikes the
        // request that follows the confirm button and not the steps before it.
        if (portal == "refuses")
            _patient.Network.Break(Fault.ServerError, "report");
        if (portal == "is down")
            _patient.Portal.Stop();
        var portalAnswers = portal == "answers";
        _patient.Press("ConfirmButton").Sees(portalAnswers ? "Banner" : "Problem");

        var folder = ExplanationPDFExport.GetPFD_FilePath();
        if (portalAnswers)
        {
            // Single also guards against a second copy, and the "%PDF" at the start shows that a
            // document was written and not an error page.
            var file = Assert.Single(Directory.GetFiles(folder));
            Assert.StartsWith("%PDF", File.ReadAllText(file));
            Assert.Equal(Path.Combine(Platform.DesktopFolder, "Pravu"), folder);
            // The expected sentence follows the language in use, since the test can run in either,
            // and it must quote the name of the file actually written.
            Assert.Equal(
                ParamsLoader.Instance.AlternateLanguageSelected
                    ? $"Se guardó en la carpeta «Pravu» de su escritorio, como «{Path.GetFileName(file)}»."
                    : $"Saved in the folder “Pravu” on your desktop, as “{Path.GetFileName(file)}”.",
                _patient.TextOf("BannerText")
            );
        }
        else
            Assert.False(Directory.Exists(folder));
    }

    /// <summary>
    /// Before she saves, the dialog says where the copy goes; the copy is named for what her report holds, as her tests
    /// page names it.
    /// </summary>
    [Theory]
    [InlineData("tomas", "pdf_title")]
    [InlineData("hana", "pdf_title_questionnaires")]
    public void The_saved_report_is_named_for_what_it_holds_and_its_place_is_told_first(string username, string title)
    {
        _patient.SignInWithoutScreens(username).Begin<ExplanationPDFExport>();
        _patient.Sees("ShareButton").Press("ShareButton").Wait(1);
        // Each page opens in the middle of the window, where a patient who has saved before expects its buttons.
        Assert.InRange(_patient.Find<SceneObject>("SharePopup/Card").WorldRect.Center.Y, -1, 1);
        _patient.Press("SaveButton").Wait(1);
        Assert.InRange(_patient.Find<SceneObject>("SharePopup/Card").WorldRect.Center.Y, -1, 1);
        // The folder is named, in either language.
        Assert.Contains("Pravu", _patient.TextOf("WarningText"));
        _patient.Screenshot("report-save-" + username);
        // Taken before the save, so it can be compared with the button's place once the banner has
        // appeared.
        var close = _patient.Find<SceneObject>("CancelButton").WorldRect;
        _patient.Press("ConfirmButton").Sees("Banner").Screenshot("report-saved-" + username);
        // The banner comes above her buttons, and Close stays under her pointer.
        Assert.Equal(close, _patient.Find<SceneObject>("CancelButton").WorldRect);

        var saved = Path.GetFileName(Assert.Single(Directory.GetFiles(ExplanationPDFExport.GetPFD_FilePath())));
        // The two patients differ in what their reports hold, and so in the title that must open
        // the file name.
        Assert.StartsWith(Texts.Get(title) + " xxxx", saved);
    }

    [Fact]
    public void A_refusal_from_the_portal_is_not_saved_as_the_report()
    {
        var export = _patient.SignInWithoutScreens().Begin<ExplanationPDFExport>();
        _patient.Network.Break(Fault.ServerError, "report");
        _patient.Sees("ShareButton");

        // Calls the save directly, without the dialog, to test what the explanation itself does
        // with a refusal.
        export.SavePDF();

        _patient.WaitUntil(() => export.CurrentLineIndex == 1).DoesNotSee("ShareButton", within: 1);
        Assert.Contains("Error: False", Sandbox.Current.Log);
        Assert.False(Directory.Exists(ExplanationPDFExport.GetPFD_FilePath()));
    }

    /// <summary>
    /// The rows sit on either side of the limit: 66 is below 67 and brings the warning, while 67
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(66, "Button_Left", PresentationState.Shown)]
    [InlineData(67, "Button_Right", PresentationState.Skipped)]
    public void Only_a_patient_at_risk_is_warned_and_the_safety_tips_come_when_she_asks(
        int confidence,
        string answer,
        PresentationState recorded
    )
    {
        // Both the phase, which receives the responses, and the confidence result exist before the
        // explanation begins.
        var series = new SceneObject("Phase0").Add<ActivityRoutine_Phase>();
        TestResultsScreen.Instance.AddTestResult(new ABC_Result(false, confidence));
        var player = _patient.Begin<ExplanationSkipSafetyInstructions>();

        _patient.Press(Next);
        if (confidence < 67)
            _patient.Sees("Button_Right").Press("Button_Right");
        _patient.Sees(answer).DoesNotSee("ImageLeft");
        Assert.Equal(2, player.CurrentLineIndex);
        _patient.Press(answer);
        if (answer == "Button_Left")
        {
            // What she asked to see comes before the tests, and waits for her.
            _patient.Sees("ButtonPanel_Center");
            // Taps the middle of the panel by position instead of pressing it by name. The tips
            // must then show their next picture and still hold for her.
            _patient.TapAt(Test_RoutineUI.Instance.ButtonPanelCenter.Object.WorldRect.Center).Sees("ImageRight");
            Assert.True(player.HoldAfterFadeIn);
            _patient.Press("ButtonPanel_Center");
        }
        _patient.WaitUntil(() => !player.IsActive);

        // The prompt counts as presented in both cases, with or without the warning; only the
        // response differs.
        Assert.Equal(
            (PresentationState.Yes, recorded),
            (series.SafetyInstructionsPromptPresented, series.SafetyInstructionsResponse)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_oximeter_introduction_only_waits_for_a_press_when_play_is_not_hands_free(bool handsFree)
    {
        ExplanationBase.AutoPlay = handsFree;
        var player = _patient.Begin<ExplanationPulseOximeterIntroduction>();

        // A minute without a press is enough for hands-free play to finish, while otherwise the
        // introduction must still be running and needs Next.
        _patient.Wait(60);
        Assert.Equal(!handsFree, ExplanationPulseOximeterIntroduction.Running);
        if (!handsFree)
            _patient.Press(Next);
        _patient.WaitUntil(() => !player.IsActive).DoesNotSee("Image");
    }
}
