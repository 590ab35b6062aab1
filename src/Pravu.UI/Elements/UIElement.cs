namespace Pravu.UI;

/// <summary>A piece of the screen that is shown and hidden through its animator's "Show" flag.</summary>
public class UIElement : SpawnableObject
{
    private RoutineHandle? _destruction;
    private bool? _isModal;

    /// <summary>The template's value is the state in which the element starts.</summary>
    public bool Showing { get; set; }

    public bool DestroyOnDismiss { get; set; }
    public string SoundOnDisplayClipName { get; set; } = "";
    public bool PlaySoundOnDisplay { get; set; }
    public string SoundOnDismissClipName { get; set; } = "";
    public bool PlaySoundOnDismiss { get; set; }

    public Animator Animator => field ??= GetOrAdd<Animator>();
    public CanvasGroup ElementCanvas => field ??= GetOrAdd<CanvasGroup>();

    // A dialog made by the kit dims what lies behind it with a child of this name.
    private bool IsModal => _isModal ??= Object.Children.Any(child => child.Name == "Scrim");

    public virtual void Display(bool show, bool playSounds = true) => SetShowing(show, playSounds);

    /// <summary>Hides with the dismiss sound; does nothing when already hidden.</summary>
    public virtual void Dismiss()
    {
        if (Showing)
            SetShowing(false, playSounds: true);
    }

    /// <summary>Shows or hides; wait for the result to go on when the transition has ended.</summary>
    public RoutineHandle AnimateDisplay(bool show)
    {
        Display(show);
        return Run(Transition());
    }

    public void SetDisplaySFX(string displaySound) =>
        (PlaySoundOnDisplay, SoundOnDisplayClipName) = (true, displaySound);

    public void SetDismissSFX(string dismissSound) =>
        (PlaySoundOnDismiss, SoundOnDismissClipName) = (true, dismissSound);

    public void SetCanvasGroup(float alpha, bool interactable, bool blocksRaycasts) =>
        (ElementCanvas.Alpha, ElementCanvas.Interactable, ElementCanvas.BlocksPointer) = (
            alpha,
            interactable,
            blocksRaycasts
        );

    protected override void OnStart() => Display(Showing, playSounds: false);

    protected void PlaySound(string clipName) => SoundManager.Instance.PlaySoundEffectFromAssetBundle(clipName, this);

    private void SetShowing(bool show, bool playSounds)
    {
        if (Get<Animator>() is { HasController: true } animator)
            animator.SetBool(Animator.Show, show);
        Showing = show;
        if (IsModal)
            OpenModals.Changed(this, show);
        if (IsModal && show)
            AdaptiveHUDCamera.OpenAboveAll(this);

        if (playSounds && (show ? PlaySoundOnDisplay : PlaySoundOnDismiss))
            PlaySound(show ? SoundOnDisplayClipName : SoundOnDismissClipName);

        // An element that is shown again while it fades out is wanted after all.
        _destruction?.Stop();
        if (!show && DestroyOnDismiss && Object.IsActiveInHierarchy)
            _destruction = After(Wait.For(Transition()), Object.DestroyNow);
    }

    private Routine Transition()
    {
        yield return Wait.Frame;
        yield return Wait.While(() => Get<Animator>()?.IsInTransition == true);
    }
}
