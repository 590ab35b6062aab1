using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>A column of large answers made on demand under the main explanation text, which stay ticked.</summary>
public abstract class TogglePanel_Dynamic : AdaptiveUIPanel
{
    private const float ButtonHeight = 95;

    /// <summary>A dismissal then only hides the panel, and keeps the buttons.</summary>
    public bool HideInsteadOfDismiss { get; set; }

    public int ButtonWidth { get; set; } = 360;
    public int TopPadding { get; set; } = 132;
    public int BottomPadding { get; set; } = 256;
    public List<TogglePanel> Buttons { get; private set; } = [];

    private VerticalLayoutGroup Layout => field ??= Get<VerticalLayoutGroup>() ?? Child<VerticalLayoutGroup>();

    public void SetButtonWidth(int buttonWidth) => ButtonWidth = buttonWidth;

    public void SetTopPadding(int topPadding) => TopPadding = topPadding;

    public void SetBottomPadding(int bottomPadding) => BottomPadding = bottomPadding;

    public void SetToHide(bool hideInsteadOfDismissingOnButtonPress) =>
        HideInsteadOfDismiss = hideInsteadOfDismissingOnButtonPress;

    /// <summary>Buttons already there stay: empty the panel first.</summary>
    /// <param name="buttonNames">Each button is named "DynamicButton_" and its name.</param>
    /// <param name="buttonStates">The checkboxes that start ticked.</param>
    public void InitButtons(
        int buttonCount,
        string[] buttonNames,
        string[] buttonTexts,
        Action<PointerEvent>[] callbacks,
        params bool[] buttonStates
    )
    {
        Buttons = [];
        for (var i = 0; i < buttonCount; i++)
        {
            var button = MakeButton();
            button.Object.Name = ActivityUI.DynamicButtonPrefix + buttonNames.ElementAtOrDefault(i);
            var size = button.Object.GetOrAdd<LayoutElement>();
            // A long answer may still grow to two lines.
            (size.PreferredWidth, size.MinHeight) = (ButtonWidth, ButtonHeight);
            StartTicked(button, buttonStates.ElementAtOrDefault(i));
            Buttons.Add(button);
        }
        ResetLayout();
        SetButtonLabels(buttonTexts);
        BringIn(callbacks);
    }

    /// <summary>A button for each name.</summary>
    public void InitButtons(
        string[] buttonNames,
        string[] buttonTexts,
        Action<PointerEvent>[] callbacks,
        params bool[] buttonStates
    ) => InitButtons(buttonNames.Length, buttonNames, buttonTexts, callbacks, buttonStates);

    /// <summary>One text labels every button; otherwise each takes its own, and those beyond the list keep theirs.</summary>
    public void SetButtonLabels(params string[] buttonTexts) =>
        Deal(buttonTexts, (button, text) => button.SetText(text));

    /// <summary>Makes these the buttons' only click callbacks: one for all, or one each.</summary>
    public void BringIn(params Action<PointerEvent>[] callbacks)
    {
        Deal(callbacks, (button, callback) => button.SetDelegates(callback));
        // The line that brings the buttons in sets its text afterwards.
        After(Wait.Frame, ResetLayout);
        Display(true);
    }

    /// <summary>Adds callbacks that hear each button's new state: one for all, or one each.</summary>
    public virtual void BringIn(params Action<bool>[] callbacks)
    {
        Log.Info($"BringIn:  HideInsteadOfDismiss = {HideInsteadOfDismiss}");
        Deal(callbacks, (button, callback) => button.SetOnValueChangedMethod(callback));
        Display(true);
    }

    /// <summary>One value serves every button.</summary>
    public void EnableButtons(params bool[] enableList) =>
        Deal(enableList, (button, enable) => button.Enabled = enable);

    public void ResetLayout()
    {
        var textHeight = (int)(ExplanationText.Instance?.TextAreaHeight ?? 0);
        Layout.Padding = Layout.Padding with { Top = TopPadding - textHeight, Bottom = BottomPadding };
    }

    public void Hide()
    {
        Log.Info("Hide");
        Display(false);
    }

    public override void Dismiss()
    {
        if (Showing && !HideInsteadOfDismiss)
        {
            BeforeDestroying();
            Object.DestroyChildren();
            Buttons = [];
        }
        base.Dismiss();
    }

    public void DismissEvent(PointerEvent? data) => Dismiss();

    /// <summary>Empties the panel, which stays as it is shown or hidden.</summary>
    public void DestroyButtons()
    {
        HideInsteadOfDismiss = false;
        Log.Info("About to destroy buttons");
        Object.DestroyChildren();
        Buttons = [];
    }

    // The column hangs from its top padding, so that the answers stand just under the question however many there
    // are: centred in the rest of the screen, three of them sank to the card's foot under an empty band. The panel's
    // top is placed so that the least padding still leaves a gap under the card's rule.
    protected static Node Describe<T>()
        where T : TogglePanel_Dynamic, new() =>
        new Node(typeof(T).Name)
            .Size(Theme.PageWidth, Screen.CanvasHeight)
            .At(0, -75)
            .With<VerticalLayoutGroup>(group => (group.Spacing, group.ChildAlignment) = (16, Anchor.Top))
            .Element<T>();

    protected abstract TogglePanel MakeButton();

    protected virtual void StartTicked(TogglePanel button, bool ticked) { }

    /// <summary>What a dismissal keeps of the buttons before they go.</summary>
    protected virtual void BeforeDestroying() { }

    private void Deal<T>(T[] values, Action<TogglePanel, T> give)
    {
        var dealt = values is [var only] ? Enumerable.Repeat(only, Buttons.Count) : values;
        foreach (var (button, value) in Buttons.Zip(dealt))
            give(button, value);
    }
}
