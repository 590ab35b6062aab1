using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

/// <summary>A column of answers that stay ticked, made on demand, under the main explanation text.</summary>
public abstract class TogglePanel_Dynamic : AdaptiveUIPanel
{
    /// <summary>A dismissal then keeps the buttons.</summary>
    public bool HideInsteadOfDismiss { get; set; }

    public int ButtonWidth { get; set; } = 360;
    public int TopPadding { get; set; } = 132;
    public int BottomPadding { get; set; } = 256;
    public List<TogglePanel> Buttons { get; } = [];

    /// <param name="callbacks">A single one serves every button; several go to one button each.</param>
    public void InitButtons(
        string[] buttonNames,
        string[] buttonTexts,
        Action<PointerEvent>[] callbacks,
        params bool[] buttonStates
    )
    {
        Buttons.Clear();
        foreach (var (index, (name, text)) in buttonNames.Zip(buttonTexts).Index())
        {
            var button = MakeButton();
            (button.Object.Name, button.Object.Width) = (ActivityUI.DynamicButtonPrefix + name, ButtonWidth);
            button.SetText(text);
            button.SetSelected(buttonStates.ElementAtOrDefault(index));
            button.SetDelegates(callbacks.Length == 1 ? callbacks : [.. callbacks.Skip(index).Take(1)]);
            Buttons.Add(button);
        }
        ResetLayout();
        Display(true);
    }

    public void ResetLayout()
    {
        var layout = Child<VerticalLayoutGroup>();
        var textHeight = (int)(ExplanationText.Instance?.TextAreaHeight ?? 0);
        layout.Padding = layout.Padding with { Top = TopPadding - textHeight, Bottom = BottomPadding };
    }

    public override void Dismiss()
    {
        if (Showing && !HideInsteadOfDismiss)
            DestroyButtons();
        base.Dismiss();
    }

    public void DestroyButtons()
    {
        HideInsteadOfDismiss = false;
        Object.DestroyChildren();
        Buttons.Clear();
    }

    protected static Node Describe<T>()
        where T : TogglePanel_Dynamic, new() =>
        new Node("")
            .Size(Theme.PageWidth, Screen.CanvasHeight)
            .At(0, -45)
            .With<VerticalLayoutGroup>(group => (group.Spacing, group.ChildAlignment) = (16, Anchor.Center))
            .Element<T>();

    protected abstract TogglePanel MakeButton();
}
