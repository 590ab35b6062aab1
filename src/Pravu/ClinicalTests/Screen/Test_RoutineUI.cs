using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>The screen that tests and stand-alone explanations share. This part has its navigation buttons.</summary>
public sealed partial class Test_RoutineUI : ActivityUI
{
    public static Test_RoutineUI Instance =>
        field = field.Alive() ?? Templates.Instantiate<Test_RoutineUI>("TestRoutineUI")!;

    public static bool IsResting { get; set; }

    public ButtonPanel_Center ButtonPanelCenter => Hud.Get<ButtonPanel_Center>();
    public RadialCounter TestRepCounter => Hud.Get<RadialCounter>("RepCounter");
    public SupplimentalContentPanel SupplimentalPanel => Hud.Get<SupplimentalContentPanel>();
    public PopupConfirmationMessage VORHelpPopup => Hud.Get<PopupConfirmationMessage>("PopupVORHelpScreen");

    public void BringInNextButton(bool dismissAfter) => Offer(NextButton, dismissAfter, NextDelegate);

    public void BringInBackButton(bool dismissAfter)
    {
        var saysBack = AttributeDictionary.GetValueOrDefault("show_back_button") == "back_text";
        PreviousButton.SetText(
            saysBack ? Texts.Get("global_button_text_back") : Texts.Get("global_button_text_previous")
        );
        Offer(PreviousButton, dismissAfter, _ => GoBack(PreviousButton));
    }

    public void BringInVORBackButton(bool dismissAfter) =>
        Offer(VORBackButton, dismissAfter, _ => GoBack(VORBackButton));

    public void BringInVORHelpButton(bool dismissAfter) => Offer(VORHelpButton, dismissAfter, VORHelpDelegate);

    public void BringInSkipInstructionsButton() => Offer(SkipInstructionsButton, true, SkipInstructions);

    public void BringInBackAndNextButtons()
    {
        BringInNextButton(true);
        BringInVORBackButton(true);
    }

    public void HideBackAndNextButtons()
    {
        NextButton.Display(false);
        VORBackButton.Display(false);
    }

    public void BringInCenterButton(string buttonText)
    {
        ButtonPanelCenter.SetText(buttonText);
        ButtonPanelCenter.SetDelegates();
        ButtonPanelCenter.BringIn(ContinueExplanationEvent);
    }

    /// <summary>Disabled, it takes no presses at all, because its callbacks would still run.</summary>
    public void EnableCenterButton(bool enable)
    {
        ButtonPanelCenter.EnableButton(enable);
        ButtonPanelCenter.Child<Image>().BlocksPointer = enable;
    }

    public void NextDelegate(PointerEvent? data)
    {
        if (!NextButton.IsInteractable)
            return;
        Continue();
        SoundManager.Instance.StopMusic();
    }

    public void VORHelpDelegate(PointerEvent? data)
    {
        if (!VORHelpButton.IsInteractable)
            return;
        VORHelpPopup.SetToConfirmOnly(true);
        VORHelpPopup.SetConfirmButtonEvent(VORHelpPopup.Dismiss);
        VORHelpPopup.Display(true);
    }

    public void ShowExplanationLineImage()
    {
        if (Playing is { CurrentLine: { } line } player)
            ImagePanel.Instance.SetImageAndDisplay(
                player.ExplanationName,
                line.Attributes["image_panel"],
                ImagePanel.PositionFor(line)
            );
    }

    /// <summary>Shows what follows the "@" of the line's text under the rest of it.</summary>
    public void BringInSupplimentalListContent()
    {
        if (Playing?.CurrentLine?.LineText.Split('@') is [_, var list, ..])
            SupplimentalPanel.BringIn(list.Replace("^", ""));
        else
            Playing?.CurrentLine?.ReportFault("its list does not follow an @");
        BringInNextButton(true);
    }

    public void DismissSupplimentalContentPanel() => Hud.Existing<SupplimentalContentPanel>()?.Dismiss();

    public void BringInRepCounter(string repLabelText, Vector3 position)
    {
        TestRepCounter.CountText.Text = "0";
        TestRepCounter.LabelText.Text = repLabelText;
        TestRepCounter.Object.LocalPosition = position;
        TestRepCounter.Display(true);
    }

    private static void Offer(ButtonPanel button, bool dismissAfter, params Action<PointerEvent>[] callbacks)
    {
        if (Playing?.SkipThisExplanation == true)
            return;
        button.Object.BringToFront();
        button.BringIn(dismissAfter, true, callbacks);
    }

    private void GoBack(ButtonPanel pressed)
    {
        if (!pressed.IsInteractable)
            return;
        Playing?.GoBackOneLine();
        NextButton.Dismiss();
        SoundManager.Instance.StopMusic();
    }

    [Template("TestRoutineUI")]
    private static Node Build() => new Node("").With<Test_RoutineUI>();

    [Template("RepCounter")]
    private static Node BuildCounter() => Kit.Counter<RadialCounter>("");

    [Template("PopupVORHelpScreen")]
    private static Node BuildHelp()
    {
        var popup = Kit.Confirmation<PopupConfirmationMessage>(
            Kit.IconHeading("Title", "HelpCircleOutline").Reads("vor_help_button_text")
        );
        popup.Part("MessageText").Reads("vor_help_body_text");
        popup.Part("ConfirmButton").Reads("vor_help_done_button");
        return popup;
    }
}
