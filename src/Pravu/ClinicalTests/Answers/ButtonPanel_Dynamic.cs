/*
 * Makes a column of buttons, labels them, wires their callbacks and shows them, all from
 * InitButtons; BringIn can also rewire and show buttons that already exist. A press ends in
 * Dismiss or Hide, and HideInsteadOfDismiss decides whether the buttons are destroyed or kept.
 * Labels, callbacks and enabled states are all handed out by Deal.
 */
using Pravu.Explanation;

namespace Pravu.ClinicalTests;

/// <summary>A column of answer buttons, made on demand, under the main explanation text.</summary>
public class ButtonPanel_Dynamic : AdaptiveUIPanel
{
    private const float ButtonHeight = 95;

    /// <summary>A press then keeps the buttons for the next time that the panel is shown.</summary>
    public bool HideInsteadOfDismiss { get; set; }

    public Node ButtonPrefab { get; set; } = Kit.QuietButton("DynamicButton");
    public List<ButtonPanel> Buttons { get; private set; } = [];
    /// <summary>
    /// Read only when a button is made, so set it before InitButtons; the paddings are read at each
    /// ResetLayout.
    /// </summary>
    public int ButtonWidth { get; set; } = 360;
    public int TopPadding { get; set; } = 132;
    public int BottomPadding { get; set; } = 256;

    public VerticalLayoutGroup Layout => field ??= Child<VerticalLayoutGroup>();

    public void SetButtonWidth(int buttonWidth) => ButtonWidth = buttonWidth;

    public void SetTopPadding(int topPadding) => TopPadding = topPadding;

    public void SetBottomPadding(int bottomPadding) => BottomPadding = bottomPadding;

    public void SetToHide(bool hideInsteadOfDismissingOnButtonPress) =>
        HideInsteadOfDismiss = hideInsteadOfDismissingOnButtonPress;

    /// <summary>Earlier buttons stay; call <see cref="DestroyButtons"/> first.</summary>
    public void InitButtons(int buttonCount, string[] buttonTexts, params Action<PointerEvent>[] callbacks)
    {
        // The list is replaced, so buttons from an earlier call remain in the panel but no longer
        // receive labels, callbacks or enabled states from it.
        Buttons = [.. Enumerable.Range(0, buttonCount).Select(MakeButton)];
        ResetLayout();
        SetButtonLabels(buttonTexts);
        BringIn(callbacks);
    }

    public void SetButtonLabels(params string[] buttonTexts) =>
        Deal(buttonTexts, (button, text) => button.SetText(text));

    public void BringIn(params Action<PointerEvent>[] callbacks)
    {
        // DismissEvent leads to Dismiss, which reads HideInsteadOfDismiss at the time of the
        // press.
        Deal(callbacks, (button, callback) => button.SetDelegates(callback, DismissEvent));
        // The line that brings the buttons in sets its text afterwards.
        After(Wait.Frame, ResetLayout);
        Display(true);
    }

    public void BringIn(params Action[] callbacks)
    {
        Log.Info($"BringIn:  HideInsteadOfDismiss = {HideInsteadOfDismiss}");
        // Here the choice is made now: once Hide is wired, clearing HideInsteadOfDismiss later
        // does not make these buttons dismiss the panel.
        Deal(callbacks, (button, callback) => button.SetPressActions(callback, HideInsteadOfDismiss ? Hide : Dismiss));
        Display(true);
    }

    public void ResetLayout()
    {
        // The height is cut to a whole number and taken off the top padding: with the default 132,
        // a text area of 100.7 leaves 32.
        var textHeight = (int)Hud.Get<ExplanationText>("MainExplanationText").TextAreaHeight;
        Layout.Padding = Layout.Padding with { Top = TopPadding - textHeight, Bottom = BottomPadding };
    }

    /// <summary>Enables the panel components; whether the buttons are interactable does not change.</summary>
    public void EnableButtons(params bool[] enableList) =>
        Deal(enableList, (button, enable) => button.Enabled = enable);

    /// <summary>
    /// The two BringIn overloads wire buttons through different calls, so both kinds of handler are
    /// cleared.
    /// </summary>
    public void RemoveEvents()
    {
        foreach (var button in Buttons)
        {
            button.RemoveAllPressActions();
            button.ClearPreviousDelegates();
        }
    }

    public void Hide()
    {
        Log.Info("Hide");
        Display(false);
    }

    public override void Dismiss()
    {
        Log.Info("Dismiss");
        Log.Info($"HideInsteadOfDismiss = {HideInsteadOfDismiss}");
        // Buttons are destroyed only if the panel is showing, so this test must come before the
        // base call. Dismissing a panel that is already hidden keeps them.
        if (Showing && !HideInsteadOfDismiss)
        {
            Log.Info("About to destroy buttons");
            DestroyButtons();
        }
        base.Dismiss();
    }

    public void DismissEvent(PointerEvent? data) => Dismiss();

    public void DestroyButtons()
    {
        // The flag is reset with the buttons, so call SetToHide after this method, not before, if
        // the next set is to be kept.
        HideInsteadOfDismiss = false;
        Object.DestroyChildren();
        Buttons = [];
    }

    private ButtonPanel MakeButton(int index)
    {
        var button = ButtonPrefab.Instantiate<ButtonPanel>(Object);
        (button.Object.Name, button.Object.Size) = ($"DynamicButton_{index}", new(ButtonWidth, ButtonHeight));
        return button;
    }

    /// <summary>A single value serves every button; several go to one button each.</summary>
    private void Deal<T>(T[] values, Action<ButtonPanel, T> give)
    {
        // Zip stops at the shorter side: with three buttons, two values leave the third unchanged,
        // one value reaches all three, and an empty array changes nothing.
        foreach (
            var (button, value) in Buttons.Zip(values is [var only] ? Enumerable.Repeat(only, Buttons.Count) : values)
        )
            give(button, value);
    }

    [Template("ButtonPanel_Dynamic")]
    private static Node Build() =>
        new Node("ButtonPanel_Dynamic")
            .Size(Theme.PageWidth, Screen.CanvasHeight)
            .At(0, -45)
            .With<VerticalLayoutGroup>(group => (group.Spacing, group.ChildAlignment) = (16, Anchor.Center))
            .Element<ButtonPanel_Dynamic>();
}
