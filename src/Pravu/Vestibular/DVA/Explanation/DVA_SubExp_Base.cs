using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>A step of the acuity test: it works on the test screen and writes into the test's record.</summary>
public class DVA_SubExp_Base : SubExplanation
{
    public const string ButtonPanelName = "ButtonPanel_LeftRight";

    /// <summary>A step's arguments with the record that it writes into.</summary>
    public record DvaSubExpArgs(SubExpArgs Args, KYVExamDataDVA DvaData) : SubExpArgs(Args);

    public DVA_SubExp_Base(DvaSubExpArgs args)
        : base(args)
    {
        TestArea = Hud.Get<DVA_TestArea>(DVA_TestArea.TemplateName);
        LR_ButtonPanel = Hud.Get<ButtonPanel_Left_Right>(ButtonPanelName);
        DvaData = args.DvaData;
        DvaExplanation = args.Host as ExplanationTest_DVA;
    }

    public DVA_TestArea TestArea { get; }
    public ButtonPanel_Left_Right LR_ButtonPanel { get; }
    public KYVExamDataDVA DvaData { get; }
    public ExplanationTest_DVA? DvaExplanation { get; }

    public DVASideConfig? TestSideConfig
    {
        get => DvaExplanation?.TestSideConfig;
        set => DvaExplanation?.TestSideConfig = value;
    }

    public static DVA_Constants DvaConstants => DVA_Constants.Instance;

    /// <summary>The patient chose to use the head tracker.</summary>
    public bool IsUserUsingSensor => DvaExplanation?.IsUserUsingSensor == true;

    public static void StopCoroutineCheck(RoutineHandle? routine) => routine?.Stop();

    /// <summary>The two-button panel, labelled by the line's "LeftText" and "RightText".</summary>
    protected void BringInChoice(Action left, Action right)
    {
        LR_ButtonPanel.SetButtonLabelsAndCaptionText(LineTag("LeftText"), LineTag("RightText"));
        LR_ButtonPanel.BringIn(left, right);
    }

    /// <summary>
    /// Shows on the arrows whether she chose the direction shown, and then goes on: to the line for a right answer, or,
    /// for a wrong one on a line that asks for it, back to the start of the demonstration. She is told no more.
    /// </summary>
    protected void ShowAnswerAndGoOn(DVA_Optotype_Direction chosen, DVA_Optotype_Direction shown, Action restart)
    {
        var correct = chosen == shown;
        if (correct)
            JumpTo("CorrectAnswerTag");
        Action followUp =
            !correct && CurrentLineHasAttribute("line_tag", "IncorrectTutorialAnswer") ? restart : ContinueExplanation;
        TestArea.TestUI.ArrowSection.HighlightResponseSequence(chosen, correct, followUp);
    }

    protected void HideChoice()
    {
        LR_ButtonPanel.Dismiss();
        LR_ButtonPanel.RemoveEvents();
        LR_ButtonPanel.EnableButtons(true, true);
    }
}
