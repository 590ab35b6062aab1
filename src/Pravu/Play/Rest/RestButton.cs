/*
 * Builds the rest button, hidden at first, and gives it the look of either pausing or resuming. It
 * does not know whether the activity is paused: RestMenu_V4 tells it through SwitchState and sets
 * its press action separately.
 */
namespace Pravu.Play;

/// <summary>The button at the top right that pauses an activity and resumes it.</summary>
public sealed class RestButton : ButtonPanel
{
    public const string TemplateName = "RestRoutineButton";

    public Color PauseColor { get; private set; }
    public Color PlayColor { get; private set; }

    /// <summary>
    /// Changes the words, icon and colour only. A caller that switches the state must also change
    /// what a press does, or the two will disagree.
    /// </summary>
    public void SwitchState(bool readyToPause)
    {
        SetText(Texts.Get(readyToPause ? "rest_button_text_rest" : "rest_button_text_resume"));
        Child<Image>("Icon").Sprite = Sprite.Load(readyToPause ? "icon:Pause" : "icon:Play");
        Child<Image>().Color = readyToPause ? PauseColor : PlayColor;
    }

    public void SetInteractable(bool interactable) => EnableButton(interactable);

    [Template(TemplateName)]
    private static Node Build() =>
        Kit.MainButton("", "Pause")
            .Reads("rest_button_text_rest")
            .Wide(240)
            .Pin(Anchor.TopRight, 30, 24)
            .With<RestButton>(button => (button.PauseColor, button.PlayColor) = (Theme.Primary, Theme.Success))
            .With<UnderNewDialogs>()
            .With<CoveredLook>()
            .LeavesEscapeToScreen()
            .HelpTarget(TemplateName)
            .Hidden();
}
