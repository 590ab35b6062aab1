namespace Pravu.UI;

/// <summary>A message with a cancel and a confirm button. <see cref="Kit.Confirmation"/> is its usual shape.</summary>
public class PopupConfirmationMessage : PopupMessage
{
    public ButtonPanel CancelActionButton
    {
        get => field ??= Child<ButtonPanel>("CancelButton");
        set;
    }

    public ButtonPanel ConfirmActionButton
    {
        get => field ??= Child<ButtonPanel>("ConfirmButton");
        set;
    }

    /// <summary>The button that opened the popup. A cancel enables it again.</summary>
    public ButtonPanel? ButtonUsedToCalledPopup { get; set; }

    public Action? CancelAction { get; set; }

    /// <summary>Takes effect at the next display.</summary>
    public bool ConfirmOnlyPrompt { get; set; }

    /// <summary>Showing binds the cancel button afresh, so set a pointer callback of your own afterwards.</summary>
    public override void Display(bool show, bool playSounds = true)
    {
        if (show)
        {
            CancelActionButton.Object.Active = !ConfirmOnlyPrompt;
            if (!ConfirmOnlyPrompt)
                ResetDefaultCancelEvent();
        }
        Object.BringToFront();
        base.Display(show, playSounds);
    }

    public virtual void SetupText(string messageText, string cancelButtonText, string confirmButtonText)
    {
        SetupText(messageText);
        CancelActionButton.SetText(cancelButtonText);
        ConfirmActionButton.SetText(confirmButtonText);
    }

    public void SetToConfirmOnly(bool confirmOnly) => ConfirmOnlyPrompt = confirmOnly;

    public void SetConfirmButtonEvent(Action pressed) => ConfirmActionButton.SetPressActions(pressed);

    public void SetConfirmButtonEvent(Action<PointerEvent> pressed) => ConfirmActionButton.SetDelegates(pressed);

    public void SetCancelButtonEvent(Action pressed) => CancelActionButton.SetPressActions(pressed);

    public void SetCancelButtonEvent(Action<PointerEvent> pressed) => CancelActionButton.SetDelegates(pressed);

    public void ResetDefaultCancelEvent() => CancelActionButton.SetDelegates(CancelPressed);

    public void SetCancelAction(Action? cancelAction) => CancelAction = cancelAction;

    public virtual void CancelPressed(PointerEvent? data)
    {
        CancelActionButton.ClearPreviousDelegates();
        Display(false);
        ButtonUsedToCalledPopup.Alive()?.EnableButton(true);
        CancelAction?.Invoke();
    }

    // One that was displayed before it started is set up already, and may have a cancel callback of its own.
    protected override void OnStart()
    {
        if (Showing && Animator.GetBool(Animator.Show))
            return;
        base.OnStart();
        ResetDefaultCancelEvent();
    }
}
