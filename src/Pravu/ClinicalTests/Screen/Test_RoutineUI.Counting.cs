using Pravu.Exercise;

namespace Pravu.ClinicalTests;

// The +1 button, the counter beside it, and the metronome.
public sealed partial class Test_RoutineUI
{
    private const float MetronomeBeat = 0.5f;

    private RoutineHandle? _metronome;

    public PlusOneButton PlusOneButton => PluseOneButton;

    /// <summary>The playing explanation's own count, bound to it rather than to whatever plays when pressed.</summary>
    public static Action? PlusOneAction => Playing is { } player ? player.PlusOneButtonEvent : null;

    /// <summary>From a line: the space bar counts too.</summary>
    public void BringInPlusOneButton()
    {
        PlusOneButton.plusOneButtonEvent = PlusOneAction;
        SpacebarControl.Instance.EnableForPressAndRelease(PlusOneEvent, PlusOneButton.ReleaseAction);
        PlusOneButton.Display(true);
    }

    /// <summary>From a test that names what is counted; the space bar is left to it.</summary>
    public void BringInPlusOneButton(string buttonLabel)
    {
        PlusOneButton.SetButtonText(buttonLabel);
        PlusOneButton.plusOneButtonEvent = PlusOneAction;
        PlusOneButton.Display(true);
    }

    public void PlusOneEvent() => Playing?.PlusOneButtonEvent();

    public void DismissPlusAndContinue()
    {
        PlusOneButton.StopAndDismiss(ClockDisplay.LastTimeEnded);
        Run(WaitForFadeThenContinue());
    }

    public void BringInRepCounter(string repLabelText, Vector3 position)
    {
        TestRepCounter.CountText.Text = "0";
        TestRepCounter.LabelText.Text = repLabelText;
        TestRepCounter.Object.LocalPosition = position;
        TestRepCounter.Display(true);
    }

    /// <summary>The count with its word: "1 lap", "2 laps", "0 reps".</summary>
    public void ShowRepCount(int count, string pluralKey)
    {
        TestRepCounter.CountText.Text = $"{count}";
        TestRepCounter.LabelText.Text = CountedWord(count, pluralKey);
    }

    /// <summary>The singular's key is the plural's without its last "s".</summary>
    public static string CountedWord(int count, string pluralKey) =>
        count == 1 && Texts.TryGet(pluralKey.TrimEnd('s'), out var one) ? one : Texts.Get(pluralKey);

    public void DismissTrackingUI()
    {
        Hud.Existing<RadialCounter>("RepCounter")?.Dismiss();
        Hud.Existing<PlusOneButton>()?.Dismiss();
        CancelAndDismissTimer();
    }

    public void PlayMetronome()
    {
        StopMetronome();
        _metronome = Run(Tick());
    }

    public void StopMetronome() => _metronome?.Stop();

    private Routine Tick()
    {
        while (true)
        {
            SoundManager.Instance.PlaySoundEffectFromAssetBundle("sfx_metronome_tick", this);
            yield return Wait.Seconds(MetronomeBeat);
        }
    }
}
