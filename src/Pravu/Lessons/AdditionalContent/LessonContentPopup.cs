namespace Pravu.Lessons;

/// <summary>
/// A popup of lesson content over the chat, of which one of each kind is open at a time. It opens once its content
/// has been laid out, at its top; whoever closes it, Done or the lesson going to rest, <see cref="OnDismissed"/> runs
/// once.
/// </summary>
public abstract class LessonContentPopup<TSelf> : AdaptiveUIPanel
    where TSelf : LessonContentPopup<TSelf>
{
    /// <summary>As the chat's own, so that the content scrolls as the chat does.</summary>
    private const float ScrollSensitivity = 50;

    private static TSelf? s_instance;

    public static TSelf? Instance => s_instance.Alive();

    /// <summary>Runs once when the popup is emptied.</summary>
    public Action? OnDismissed { get; set; }

    protected ScrollView Scroll => field ??= Child<ScrollView>("ContentScroll");

    /// <summary>Empties the popup and closes it.</summary>
    public override void Dismiss()
    {
        Empty();
        Scroll.VerticalPosition = 1;
        base.Dismiss();
        var dismissed = OnDismissed;
        OnDismissed = null;
        dismissed?.Invoke();
    }

    /// <summary>Takes its content away.</summary>
    protected abstract void Empty();

    /// <param name="springsBack">A long content can be pulled past its ends and springs back.</param>
    protected Routine OpenWhenLaidOut(bool springsBack)
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        Layout.Flush();

        // A short content stays put.
        var scrolls = Scroll.OverflowsVertically;
        Scroll.Movement = scrolls && springsBack ? ScrollMovement.Elastic : ScrollMovement.Clamped;
        Scroll.Sensitivity = scrolls ? ScrollSensitivity : 0;
        Object.BringToFront();
        Display(true);
        Scroll.VerticalPosition = 1;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Error("Too many acp");
            Object.DestroyNow();
            return;
        }
        s_instance = (TSelf)this;
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }
}
