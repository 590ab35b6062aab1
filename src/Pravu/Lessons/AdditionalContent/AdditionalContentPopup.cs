namespace Pravu.Lessons;

/// <summary>An article that a lesson's content button opens: a heading over a text that scrolls, and Done.</summary>
public sealed class AdditionalContentPopup : LessonContentPopup<AdditionalContentPopup>
{
    public const string TemplateName = nameof(AdditionalContentPopup);

    /// <summary>Fills the popup and opens it a moment later, once its text has been laid out.</summary>
    public void Init(string headerText, string content, Action? onDonePress)
    {
        SetText("Label_Header", headerText.Replace('[', '<').Replace(']', '>'));
        SetText("text_content", content);
        Scroll.VerticalPosition = 1;
        SetButtonDelegateAndText(
            "DoneButton",
            Texts.Get("acp_button_done"),
            () =>
            {
                onDonePress?.Invoke();
                Display(false);
            }
        );
        Run(OpenWhenLaidOut(springsBack: false));
    }

    protected override void Empty()
    {
        SetText("Label_Header", "");
        SetText("text_content", "");
    }

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.TallDialog<AdditionalContentPopup>(
            Kit.IconHeading("Label_Header", "BookOpenVariant"),
            Kit.ScrollList("ContentScroll", Kit.Body("text_content")).Grows(),
            Kit.ButtonRow(Kit.MainButton("DoneButton", "Check").Escapes())
        );
}
