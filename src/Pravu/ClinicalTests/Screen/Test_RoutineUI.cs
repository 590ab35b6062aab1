using Pravu.Explanation;
using Pravu.Play;
using Pravu.Vestibular;

namespace Pravu.ClinicalTests;

/// <summary>The screen that tests and stand-alone explanations share. This part has its navigation buttons.</summary>
public sealed partial class Test_RoutineUI : ActivityUI
{
    private const float TitleGap = 16;

    // Above and below the title's text in its plate, as the plate's template has it.
    private const float TitlePadding = 8;
    private const float Corner = 30;
    private const float CornerGap = 24;

    private static Test_RoutineUI? s_instance;

    public static Test_RoutineUI Instance =>
        s_instance.Alive() ?? (s_instance = Templates.Instantiate<Test_RoutineUI>("TestRoutineUI")!);

    /// <summary>The tests' screen if a test has made it, without making one.</summary>
    public static Test_RoutineUI? Existing => s_instance.Alive();

    /// <summary>While she rests in a timed walk, lines of a test are not read aloud.</summary>
    public static bool IsResting => Hud.Existing<TestRestMenu>()?.InRestMode == true;

    public ButtonPanel_Center ButtonPanelCenter => Hud.Get<ButtonPanel_Center>();
    public RadialCounter TestRepCounter => Hud.Get<RadialCounter>("RepCounter");
    public SupplimentalContentPanel SupplimentalPanel => Hud.Get<SupplimentalContentPanel>();
    public PopupVORHelpScreen VORHelpPopup => Hud.Get<PopupVORHelpScreen>(PopupVORHelpScreen.TemplateName);
    public ButtonPanel OKButton => Hud.Get<ButtonPanel>("TestOKButton");
    public TestRestMenu RestMenu => Hud.Get<TestRestMenu>();
    public ButtonPanel QuitTestsButton => Hud.Get<ButtonPanel>("QuitTestsButton");
    public Panel_QuitTestsPrompt QuitTestsPrompt => Hud.Get<Panel_QuitTestsPrompt>(Panel_QuitTestsPrompt.TemplateName);

    // A press while Next waits for her answer goes nowhere and leaves Next standing, beside the reason it now gives.
    public void BringInNextButton(bool dismissAfter)
    {
        RingWaitsForTheAnswers();
        Offer(
            NextButton,
            false,
            press =>
            {
                if (HoldsHerPress())
                    return;
                NextDelegate(press);
                if (dismissAfter)
                    NextButton.DismissEvent(press);
            }
        );
    }

    public void BringInBackButton(bool dismissAfter)
    {
        var saysBack = AttributeDictionary.GetValueOrDefault("show_back_button") == "back_text";
        PreviousButton.SetText(
            saysBack ? Texts.Get("global_button_text_back") : Texts.Get("global_button_text_previous")
        );
        Offer(PreviousButton, dismissAfter, BackDelegate);
    }

    public void BringInVORBackButton(bool dismissAfter) => Offer(VORBackButton, dismissAfter, VORBackDelegate);

    public void BringInVORHelpButton(bool dismissAfter) => Offer(VORHelpButton, dismissAfter, VORHelpDelegate);

    public void BringInSkipInstructionsButton() => Offer(SkipInstructionsButton, true, SkipInstructionsDelegate);

    public void BringInOKButton(bool dismissAfter) => Offer(OKButton, dismissAfter, ContinueExplanationEvent);

    /// <summary>Her way out of the tests, on every line of a test.</summary>
    public void BringInQuitTestsButton()
    {
        if (QuitTestsButton.Showing || Playing?.SkipThisExplanation == true)
            return;
        QuitTestsButton.SetText(SeriesWords.OfSeries("quit_tests_button_text"));
        // Her Tab takes her there, never the ring by itself as a page comes: first in reading order, it took the ring
        // from the page's own Go or first field, and her next Return asked whether she leaves.
        QuitTestsButton.Object.GetOrAdd<NeverByItself>();
        QuitTestsButton.BringIn(OpenQuitTestsPrompt);
    }

    public void OpenQuitTestsPrompt()
    {
        if (!QuitTestsButton.IsInteractable)
            return;
        StopWaitingForSpeechEnd();
        SkipTestConfirmation.IsShowing = true;
        QuitTestsPrompt.BringIn();
    }

    public void BringInBackAndNextButtons()
    {
        BringInNextButton(true);
        Offer(VORBackButton, true, BackDelegate);
    }

    public void HideBackAndNextButtons()
    {
        NextButton.Display(false);
        VORBackButton.Display(false);
    }

    public void BringInCenterButton(string buttonText)
    {
        ButtonPanelCenter.SetText(buttonText);
        // By the keyboard the ring waits for it while it is greyed, as "I am ready" while its pictures come in: Exit
        // test, the only control that could be pressed meanwhile, took it, and her Return asked whether she leaves.
        ButtonPanelCenter.Object.GetOrAdd<FocusOnArrival>();
        // "I am ready" says that she has made her room safe: her own Tab takes the ring there, never a Return meant for
        // the page before.
        ButtonPanelCenter.Object.GetOrAdd<NeverByItself>().FirstTab = true;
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
        if (!NextButton.IsInteractable || HoldsHerPress())
            return;
        Continue();
        SoundManager.Instance.StopMusic();
    }

    public void BackDelegate(PointerEvent? data) => GoBack(PreviousButton);

    public void VORBackDelegate(PointerEvent? data) => GoBack(VORBackButton);

    public void SkipInstructionsDelegate(PointerEvent? data) => SkipInstructions(data);

    public void VORHelpDelegate(PointerEvent? data)
    {
        if (VestibularRestMenu.IsShowing)
            VORHelpPopup.Open(Hud.Get<VestibularRestMenu>().EyeTrackerHelpButton);
        else if (VORHelpButton.IsInteractable)
            VORHelpPopup.Open(VORHelpButton);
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
            SupplimentalPanel.BringIn(list.Replace("^", ""), null, FitListUnderText);
        else
            Playing?.CurrentLine?.ReportFault("its list does not follow an @");
        BringInNextButton(true);
    }

    /// <summary>For a test that shows text of its own beside the script.</summary>
    public void BringInSupplimentalTextContent(string content) => SupplimentalPanel.BringIn(content, null, null);

    public void DismissSupplimentalContentPanel() => Hud.Existing<SupplimentalContentPanel>()?.Dismiss();

    // In a series of tests the way out stays while anything plays, tutorials, the safety prompt and a test's own game
    // too, and goes with the results, which are kept already.
    protected override void OnUpdate()
    {
        if (ActivityRoutine_Phase.Instance is not null)
            OfferWayOut(Playing is { IsActive: true, SkipThisExplanation: false } || Games.CognitiveGameBase.IsPlaying);
        OfferNoDialogDuringATrial();
        var leftmost = LineUpTheCorner();
        if (Hud.Existing<ButtonPanel>("QuitTestsButton") is { Showing: true } && leftmost is not null)
            FitTitleBeside(leftmost);
    }

    // The way out, Options and Skip stand in a row from the top right corner, where Rest is in a routine. Skip comes
    // and goes from line to line, so it stands last: at the corner it pushed the way out aside on every page that
    // had it, and a helper's finger found another button where the way out had been. Each moves up once those to
    // its right have faded out, so the row keeps no gap where one of them was.
    private static ButtonPanel? LineUpTheCorner()
    {
        var inset = Corner;
        ButtonPanel? leftmost = null;
        ButtonPanel?[] rightToLeft =
        [
            Hud.Existing<ButtonPanel>(Play.RestButton.TemplateName),
            Hud.Existing<ButtonPanel>("QuitTestsButton"),
            Hud.Existing<OptionsButton>(),
            Hud.Existing<ButtonPanel>("SkipTestButton"),
        ];
        foreach (var button in rightToLeft)
        {
            if (button is null || !button.Showing && button.ElementCanvas.Alpha == 0)
                continue;
            button.Object.AnchoredPosition = button.Object.AnchoredPosition with { X = -inset };
            inset += button.Object.Rect.Width + CornerGap;
            leftmost = button;
        }
        return leftmost;
    }

    private void OfferWayOut(bool offer)
    {
        if (offer)
            BringInQuitTestsButton();
        else
            Hud.Existing<ButtonPanel>("QuitTestsButton")?.Dismiss();
    }

    // The title gives way to the row's last button, and widens again when that button goes. A title that no longer
    // fits on one line takes two, and the plate grows down to hold them at its own size: shrunk into one button's
    // height, a long Spanish name beside Skip was too small to read.
    private void FitTitleBeside(ButtonPanel button)
    {
        var title = ActivityTitleBar.Object;
        var room = button.Object.WorldRect.Left - title.WorldRect.Left - TitleGap;
        title.Width = Math.Min(ActivityTitleBar.OneLineWidth, room);
        var text = ActivityTitleBar.TitleText;
        var oneLine = RichText.MeasureWidth(text.Text, text.Weight, text.FontSize, default) <= text.Object.Rect.Width;
        // Two lines at most, which clear the words below the row: a longer title shrinks into them.
        var lines = Math.Min(text.MeasureHeight(text.Text), text.MeasureHeight("A\nA"));
        title.Height = oneLine ? Theme.ButtonHeight : Math.Max(Theme.ButtonHeight, lines + TitlePadding);
    }

    protected override void OnCreate()
    {
        if (s_instance.Alive() is { } other && other != this)
        {
            Log.Error(
                "Tried to instantiate a new Test_RoutineUI of the type already instantiated. Destroying this object."
            );
            Object.DestroyNow();
            return;
        }
        s_instance = this;
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    private void FitListUnderText()
    {
        SupplimentalPanel.ContentWindow.Padding = SupplimentalPanel.ContentWindow.Padding with { Top = 45 };
        SupplimentalPanel.SetTextContentToPreferredSize();
    }

    // A button that comes in can be pressed: whatever disabled it before (an unanswered page) is over. One that must
    // wait for an answer is disabled by its test afterwards.
    private static void Offer(ButtonPanel button, bool dismissAfter, params Action<PointerEvent>[] callbacks)
    {
        if (Playing?.SkipThisExplanation == true)
            return;
        button.Object.BringToFront();
        button.EnableButton(true);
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

    [Template("QuitTestsButton")]
    private static Node BuildQuit() =>
        Kit.QuietButton("", "ExitToApp")
            .Reads("quit_tests_button_text")
            .Escapes()
            .Hugs()
            .Pin(Anchor.TopRight, Corner, 24)
            .Hidden();

    [Template("TestOKButton")]
    private static Node BuildOK() => ScriptButton.Placed(Kit.MainButton("", "Check").Reads("test_screen_ok_button"), 1);

    // A test's own animation names a state of "Image"; the panel rests on the idle one.
    [Template(nameof(AnimationPanel))]
    private static Node BuildAnimation() =>
        new Node(
            "",
            Kit.Picture("Image")
                .Size(640, 420)
                .With<Animator>(animator => animator.State(AnimationPanel.IdleState))
                .With<AudioClipPlayer>()
        ).Element<AnimationPanel>();

    // A footnote of a questionnaire, such as whose the wording is: above the buttons at the foot.
    [Template("CopyrightLabel")]
    private static Node BuildCopyright() =>
        Kit.Caption("").Centered().Shrinks().Size(1200, 64).Pin(Anchor.Bottom).At(0, 190).Element<TextPanel>();

    [Template("RepCounter")]
    private static Node BuildCounter() => Kit.Counter<RadialCounter>("");
}
