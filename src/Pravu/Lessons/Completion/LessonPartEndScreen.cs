namespace Pravu.Lessons;

/// <summary>
/// The last card of a talk, in the chat feed: the part is done, and it goes on only when she presses Continue, so
/// that a lesson never plays out and is recorded while she is away.
/// </summary>
public sealed partial class LessonPartEndScreen : AdaptiveUIPanel
{
    public const string ContinueButton = "ContinueButton";

    /// <summary>Its Continue, named apart from the quiz results' own.</summary>
    public const string ContinuePath = nameof(LessonPartEndScreen) + "/" + ContinueButton;

    public void Init(string partName, Action goOn)
    {
        SetText("Label_Header", partName);
        SetText("Label_Done", Texts.Get("lesson_part_end_text"));
        SetButtonDelegateAndText(
            ContinueButton,
            Texts.Get("lesson_part_end_button_text_continue"),
            () =>
            {
                GetChild<ButtonPanel>(ContinueButton)?.EnableButton(false);
                goOn();
            }
        );
        Display(true);
    }
}
