namespace Pravu.Diary;

/// <summary>One form row and a button to go on, for the date of birth and then the zip code.</summary>
public sealed class FirstTimeAgeInputUI : UIElement
{
    private const float RowWidth = 900;

    private Action? _onContinue;

    public ButtonPanel ButtonContinue => field ??= Child<ButtonPanel>(nameof(ButtonContinue));

    /// <summary>It closes at the first press of its button.</summary>
    public void BringIn(FlexibleParamInfoBase row, Action onContinue, Func<bool>? isAnswered = null)
    {
        var holder = Child("RowHolder");
        holder.DestroyChildren();
        row.RefreshIDAndLabels();
        var widget = Spawn<FlexibleInputWidget>()!
            .Init(holder.Get<LayoutGroup>()!, row, new(EditableInActiveState: true), RowWidth, FollowAnswer);
        // Come by the keyboard, she finds the ring on her row's box, never on the Continue that waits for her answer.
        widget.Child<ButtonPanel>("ValueBox").Object.GetOrAdd<FocusOnArrival>().Fallback = true;
        _onContinue = onContinue;
        FollowAnswer();
        Display(true);

        // The hint asks for her answer; once she has given it, it would ask for what is done. Its room stays, so that
        // her box and Continue do not move as she aims.
        void FollowAnswer()
        {
            var answered = isAnswered?.Invoke() ?? true;
            ButtonContinue.EnableButton(answered);
            Child<RichText>("Hint").Text = answered ? "" : Texts.Get("first_time_input_hint");
        }
    }

    protected override void OnCreate() => ButtonContinue.SetPressActions(ContinueButtonEvent);

    private void ContinueButtonEvent()
    {
        if (!Showing)
            return;

        Dismiss();
        _onContinue?.Invoke();
    }

    [Template(nameof(FirstTimeAgeInputUI))]
    private static Node Build() =>
        Kit.SheetCard(
                "",
                Kit.Column("RowHolder"),
                Kit.MessageLine("Hint").Reads("first_time_input_hint").Muted().Centered(),
                Kit.ButtonRow(Kit.MainButton(nameof(ButtonContinue), "ArrowRight").Reads("first_time_continue_button"))
            )
            .Size(RowWidth + 2 * Theme.CardPadding, 0)
            .At(0, -150)
            .Element<FirstTimeAgeInputUI>();
}
