using Pravu.Exercise;
using Pravu.Vestibular;

namespace Pravu.VestibularGames;

/// <summary>
/// The Ready button of button mode: it slides in each round, and her press brings the fog over the castle. It takes
/// no press until it has come all the way in. The space bar presses it too.
/// </summary>
public sealed class RememberedTarget_ReadyButton : Component
{
    public ButtonPanel MainButton => field ??= Find<ButtonPanel>()!;
    public Image BoulderImage => field ??= Child<Image>("BoulderImage");
    public Vector2 DisplayedPosition { get; set; } = new(0, -360);
    public Vector2 HiddenPosition { get; set; } = new(0, -900);
    public bool Displayed { get; private set; }
    public RememberedTarget_MainGameplay? MainGame => field ??= FindInParents<RememberedTarget_MainGameplay>();
    public RoutineHandle? ButtonRoutine { get; private set; }

    /// <summary>Out of sight it is out of reach, until it is slid in.</summary>
    protected override void OnCreate() => Object.Active = false;

    private SceneObject Rect => Object;

    public void Display() =>
        Slide(
            DisplayedPosition,
            0.5f,
            () =>
            {
                Displayed = true;
                SetDelegates();
                MainButton.EnableButton(true);
            }
        );

    /// <summary>For the demonstration, which presses it itself: it stays out of her reach.</summary>
    public void DisplayDemo() => Slide(DisplayedPosition, 0.5f, () => Displayed = true);

    /// <summary>
    /// Her press: the pointer goes out of sight until the fog is in, so that nothing draws her eye. Space is still
    /// Ready's until then, and does nothing: pressed again as the fog rolled in, it pressed the control with the
    /// focus, and her practice's Done ended her practice.
    /// </summary>
    public void Hide()
    {
        SpacebarControl.Instance.EnableForPress(static () => { });
        ShowPointer(false);
        MainGame?.ReadyButtonClicked();
        HideDemo();
    }

    public static void ShowPointer(bool show) => Platform.MousePointer?.Visible = show;

    /// <summary>Once the fog is in, or the game is over: Space is the keyboard's again, to throw where the focus stands.</summary>
    public static void GiveBackPointerAndSpace()
    {
        ShowPointer(true);
        SpacebarControl.Instance.NullifyActions();
    }

    public void HideDemo() =>
        Slide(
            HiddenPosition,
            1,
            () =>
            {
                MainGame?.FogRollIn();
                Displayed = false;
            }
        );

    public void ResetButton()
    {
        ButtonRoutine?.Stop();
        MainButton.EnableButton(false);
        Displayed = false;
        MainButton.ClearPreviousDelegates();
        MainButton.RemoveAllPressActions();
        SpacebarControl.Instance.NullifyActions();
        ShowPointer(true);
        Rect.AnchoredPosition = HiddenPosition;
        Object.Active = false;
    }

    public void SetDelegates()
    {
        MainButton.ClearPreviousDelegates();
        MainButton.RemoveAllPressActions();
        MainButton.SetPressActions(OnButtonClick);
        MainButton.SetDelegateForTrigger(PointerEventType.PointerDown, OnButtonDown, false);
        MainButton.SetDelegateForTrigger(PointerEventType.PointerUp, OnButtonUp, false);
        SpacebarControl.Instance.EnableForPressAndRelease(OnSpaceDown, OnSpaceUp);
    }

    // The key does what a press of the button does, and not while she rests.
    private bool TakesSpace => Displayed && MainButton.IsInteractable && !Vestibular_RoutineUI.IsPaused;

    private void OnSpaceDown()
    {
        if (TakesSpace)
            OnButtonDown(null);
    }

    private void OnSpaceUp()
    {
        if (!TakesSpace)
            return;
        OnButtonUp(null);
        OnButtonClick();
    }

    public void OnButtonDown(PointerEvent? data)
    {
        SoundManager.Instance.PlaySoundEffectFromAssetBundle(ButtonPanel.DefaultPressSound, this);
        MainButton.SwitchButtonSpritePressed();
        BoulderImage.Object.LocalScale = new(0.9f);
    }

    public void OnButtonUp(PointerEvent? data)
    {
        SoundManager.Instance.PlaySoundEffectFromAssetBundle(ButtonPanel.DefaultReleaseSound, this);
        MainButton.CancelFakedDisabledMode();
        BoulderImage.Object.LocalScale = Vector3.One;
    }

    public void OnButtonClick() => Hide();

    public Routine MoveRoutine(Vector2 targetPos, float moveTime, params Action[] callbacks)
    {
        var from = Rect.AnchoredPosition;
        for (var elapsed = 0f; elapsed < moveTime; elapsed += Time.Delta)
        {
            Rect.AnchoredPosition = Vector2.Lerp(from, targetPos, Math.Clamp(elapsed / moveTime, 0, 1));
            yield return Wait.Frame;
        }
        Rect.AnchoredPosition = targetPos;
        foreach (var callback in callbacks)
            callback();
    }

    private void Slide(Vector2 to, float seconds, Action then)
    {
        Object.Active = true;
        MainButton.EnableButton(false);
        ButtonRoutine?.Stop();
        ButtonRoutine = Run(MoveRoutine(to, seconds, then));
    }
}
