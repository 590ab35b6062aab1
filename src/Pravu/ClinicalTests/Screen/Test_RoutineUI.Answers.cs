using Pravu.Records;

namespace Pravu.ClinicalTests;

// The buttons with which a line's question is answered.
public sealed partial class Test_RoutineUI
{
    private const string LeftRightName = "ButtonPanel_LeftRight";

    public ButtonPanel_Left_Right ButtonPanelLeftRight => Hud.Get<ButtonPanel_Left_Right>(LeftRightName);
    public ButtonPanel_Dynamic ButtonPanelDynamic => Hud.Get<ButtonPanel_Dynamic>();
    public RadioButtonPanel_Dynamic RadioButtonPanelDynamic => Hud.Get<RadioButtonPanel_Dynamic>();
    public CheckboxPanel_Dynamic CheckboxPanelDynamic => Hud.Get<CheckboxPanel_Dynamic>();

    private (int Width, int Top, int Bottom, bool Hides) DynamicLayout =>
        (
            WholeAttribute("dynamic_button_width", 360),
            WholeAttribute("dynamic_button_top_padding", 132),
            WholeAttribute("dynamic_button_bottom_padding", 256),
            AttributeDictionary.ContainsKey("dynamic_button_hide_instead_of_dismiss")
        );

    /// <summary>
    /// The next question's first answer would change her record, as "Yes" to pushing up with her hands, which marks
    /// the try as adapted: by the keyboard it opens ringed on the second, which changes nothing, so that a Return to
    /// go on is no answer given for her. Holds for that one question.
    /// </summary>
    public bool SecondAnswerChangesNothing { get; set; }

    /// <summary>
    /// Both of the next question's answers go into her record, as whether she wants a second walk today: by the keyboard
    /// the ring comes to neither by itself, and her first Tab takes it to the first. Holds for that one question.
    /// </summary>
    public bool BothAnswersCount { get; set; }

    public void PrepareForLeftRightButtons() => Prepare(() => LastLeftRightResponse = LeftRightResponse.NA);

    public void PrepareForDynamicButtons() => Prepare(() => LastDynamicButtonResponse = -1);

    public void PrepareForDynamicRadioButtons() => Prepare(() => LastDynamicRadioButtonResponse = "");

    public void PrepareForDynamicCheckboxes() => Prepare(() => LastDynamicCheckboxResponses = []);

    public void BringInLeftRightButtons()
    {
        ButtonPanelLeftRight.SetButtonLabelsAndCaptionText(Tag("LeftText"), Tag("RightText"));
        if (DelegatesOfTags("LeftFunction", "RightFunction") is [var left, var right])
            ButtonPanelLeftRight.BringIn(RingWaitsForTheNextPage(left), RingWaitsForTheNextPage(right));
        // By the keyboard the ring goes to the first answer, as "Yes, show me", when the line's Next goes with the
        // line before: with no ring her first Tab went to Exit test, and Return opened the question whether she leaves.
        foreach (var answer in (Button[])[ButtonPanelLeftRight.ButtonLeft, ButtonPanelLeftRight.ButtonRight])
        {
            var arrival = answer.Object.GetOrAdd<FocusOnArrival>();
            arrival.Fallback = true;
            arrival.Enabled = !BothAnswersCount;
        }
        ButtonPanelLeftRight.ButtonLeft.Object.Get<FocusOnArrival>()!.Enabled &= !SecondAnswerChangesNothing;
        KeyFocus.AnswersAsked(ButtonPanelLeftRight.ButtonLeft.Object, ButtonPanelLeftRight.ButtonRight.Object);
        SecondAnswerChangesNothing = BothAnswersCount = false;
        // The two answers are one group: Left and Right move the ring between them and stop at either end, and only
        // Return or Space answers.
        ButtonPanelLeftRight.Object.GetOrAdd<FocusGroup>().OneAnswer = true;
        if (
            TagDictionaryVisible.TryGetValue("LeftImage", out var leftImage)
            && TagDictionaryVisible.TryGetValue("RightImage", out var rightImage)
        )
            ButtonPanelLeftRight.SetButtonImages(Playing!.ExplanationName, leftImage, rightImage);
    }

    public void BringInLeftRightBothToggles()
    {
        TogglePanel_Both.SetButtonText(Tag("LeftText"), Tag("RightText"), Tag("BothText"));
        // Across the middle they would hide the trainer of a line that shows her.
        TogglePanel_Both.Arrange(beside: AttributeDictionary.ContainsKey("camera_position"));
        if (DelegatesOfTags("LeftFunction", "RightFunction", "BothFunction") is [var left, var right, var both])
            TogglePanel_Both.BringIn(left, right, both);
    }

    public bool GetLeftToggleSelected() => TogglePanel_Both.GetLeftToggled;

    public bool GetRightToggleSelected() => TogglePanel_Both.GetRightToggled;

    public bool GetBothToggleSelected() => TogglePanel_Both.IsBothToggled;

    // A line's answers are its own: those of a line that ended without its end, when its test was skipped or left
    // early, stood among the next line's, the next test's too.
    public void BringInDynamicButtons()
    {
        if (DynamicDelegates("DynamicButtonFunction") is not { } callbacks)
            return;
        var (panel, labels) = (ButtonPanelDynamic, TagsLike("DynamicButtonText"));
        panel.DestroyButtons();
        (panel.ButtonWidth, panel.TopPadding, panel.BottomPadding, panel.HideInsteadOfDismiss) = DynamicLayout;
        panel.InitButtons(labels.Length, labels, [.. callbacks.Select(RingWaitsForTheNextPage)]);
        // By the keyboard the ring comes to the first of them, as "Next try", and the arrows move among them. Two or
        // more are answers, as whether she does all ten movements or stops: the ring waits for her Tab, since it stood
        // on "All 10 movements" as the question came, and one stray Return chose it for a patient already dizzy.
        panel.Object.GetOrAdd<FocusGroup>().OneAnswer = panel.Buttons.Count > 1;
        foreach (var button in panel.Buttons)
            button.Button.Object.GetOrAdd<FocusOnArrival>().Fallback = true;
    }

    /// <summary>
    /// Pressed by a key, an answer that goes on takes the ring with it to the next page's way on, as Go of the next
    /// try: left behind, it fell to Options, where her Return opened the settings.
    /// </summary>
    private static Action<PointerEvent> RingWaitsForTheNextPage(Action<PointerEvent> callback) =>
        press =>
        {
            KeyFocus.WaitForArrival();
            callback(press);
        };

    public void BringInDynamicRadioButtons() => BringInToggles(RadioButtonPanelDynamic, "DynamicRadioButton");

    public void BringInDynamicCheckboxes() => BringInToggles(CheckboxPanelDynamic, "DynamicCheckbox");

    public void DestroyDynamicButtons() => ButtonPanelDynamic.DestroyButtons();

    public void DestroyDynamicRadioButtons() => RadioButtonPanelDynamic.DestroyButtons();

    public void DestroyDynamicCheckboxes() => CheckboxPanelDynamic.DestroyButtons();

    private static string Tag(string name) => Playing?.CurrentLine?.RequiredTag(name) ?? "";

    private static int WholeAttribute(string name, int otherwise) =>
        (int?)Playing?.CurrentLine?.Numbers(name, 1)?[0] ?? otherwise;

    private void Prepare(Action forgetAnswer)
    {
        NextButton.Dismiss();
        forgetAnswer();
    }

    private void BringInToggles(TogglePanel_Dynamic panel, string stem)
    {
        if (DynamicDelegates(stem + "Function") is not { } callbacks)
            return;
        panel.DestroyButtons();
        (panel.ButtonWidth, panel.TopPadding, panel.BottomPadding, panel.HideInsteadOfDismiss) = DynamicLayout;
        bool[] states = [.. TagsLike(stem + "State").Select(state => bool.TryParse(state, out var isOn) && isOn)];
        panel.InitButtons(TagsLike(stem + "Name"), TagsLike(stem + "Text"), callbacks, states);
    }

    private string[] TagsLike(string part) =>
        [.. TagDictionaryVisible.Where(tag => tag.Key.Contains(part)).Select(tag => tag.Value)];

    private Action<PointerEvent>[]? DynamicDelegates(string tagPart)
    {
        if (TagsLike(tagPart) is [_, ..] names && ValidDelegates(names))
            return [.. names.Select(name => Delegates[name])];
        Playing?.CurrentLine?.ReportFault("button functions were not valid");
        return null;
    }
}
