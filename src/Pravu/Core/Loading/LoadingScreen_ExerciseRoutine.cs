using Pravu.Accounts;
using Pravu.Explanation;

namespace Pravu.Core;

/// <summary>Reminds the patient how to get ready while a routine loads, and then waits for them.</summary>
public sealed class LoadingScreen_ExerciseRoutine : Component
{
    public static LoadingScreen_ExerciseRoutine Instance =>
        field =
            field.Alive()
            ?? Templates.Instantiate<LoadingScreen_ExerciseRoutine>(nameof(LoadingScreen_ExerciseRoutine))!;

    public bool Showing { get; private set; }

    /// <summary>A routine scene does not start until this clears.</summary>
    public bool WaitingForContinue { get; set; } = true;

    public bool IsVestibular { get; set; }

    /// <summary>On the scene clock, when its reminders were put up; they are read while the routine loads.</summary>
    public double ShownAt { get; private set; }

    /// <summary>She went back from here to her menu: the routine ends before anything of it is played.</summary>
    public bool LeftBeforeStart { get; private set; }

    private ButtonPanel ContinueButton => field ??= Child<ButtonPanel>("ContinueButton");
    private ButtonPanel BackButton => field ??= Child<ButtonPanel>("BackButton");

    public void BringIn(bool isVestibular, bool hasHabituationExercises, bool hasAllHabituationExercises)
    {
        IsVestibular = isVestibular;
        var reminder =
            hasHabituationExercises && hasAllHabituationExercises ? "er_loading_reminders_only_habituation"
            : hasHabituationExercises ? "er_loading_reminders_some_habituation"
            : isVestibular ? "er_loading_reminders_vest"
            : "er_loading_reminders";
        Child<RichText>("LoadingReminders").Text = Texts.Get(reminder);
        Display(true);
    }

    public void Display(bool show)
    {
        if (show)
        {
            Refill();
            (WaitingForContinue, LeftBeforeStart, ShownAt) = (true, false, Time.Now);
            Child("LoadingAnimation").Active = true;
        }
        ContinueButton.Object.Active = BackButton.Object.Active = false;
        Get<Animator>()!.SetBool(Animator.Show, show);
        Showing = show;
    }

    public void Dismiss()
    {
        if (!Showing)
            return;
        WaitingForContinue = Showing = false;
        Get<Animator>()!.SetBool(Animator.Show, false);
    }

    /// <summary>What is left of the time to read the reminders, from when they were put up.</summary>
    public float ReadingTimeLeft(float readingSeconds) =>
        Showing ? (float)Math.Max(0, ShownAt + readingSeconds - Time.Now) : readingSeconds;

    /// <summary>Hands-free, an exercise routine goes straight on; otherwise the patient says when.</summary>
    public void LoadingComplete()
    {
        Child("LoadingAnimation").Active = false;
        if (ExplanationBase.AutoPlay && !IsVestibular)
            Dismiss();
        else
            ContinueButton.Object.Active = BackButton.Object.Active = true;
    }

    /// <summary>Back, or Escape, once the routine waits for her: she has not begun, and may still leave.</summary>
    public void GoBack()
    {
        if (!Showing || !BackButton.Object.Active)
            return;
        LeftBeforeStart = true;
        DefaultLoadingScreen.Instance.Show(true);
        Dismiss();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            GoBack();
    }

    protected override void OnCreate()
    {
        Object.Persists = true;
        ContinueButton.SetPressActions(Dismiss);
        BackButton.SetPressActions(GoBack);
    }

    // The language and the branding can both change while the screen lives.
    private void Refill()
    {
        Child<RichText>("LoadingHeader").Text = Texts.Get("er_loading_header");
        Child<RichText>("LoadingLabel").Text = Texts.Get("er_loading_label");
        Child<Image>("WhiteLabelBanner").Sprite = WhiteLabel.Instance.GetLoadingHeader();
        ContinueButton.SetText(Texts.Get("er_loading_continue_button_text"));
        BackButton.SetText(Texts.Get("global_button_text_back"));
    }

    [Template(nameof(LoadingScreen_ExerciseRoutine))]
    private static Node Build() =>
        Kit.Layer(
                "",
                Depth.RoutineLoading,
                Kit.Picture("WhiteLabelBanner").Size(384, 120).Pin(Anchor.Top, 0, 60),
                Kit.SheetCard(
                        "Card",
                        Kit.IconHeading("LoadingHeader", "ShieldCheckOutline"),
                        Kit.Body("LoadingReminders")
                    )
                    .Size(1120, 0)
                    .At(0, 20),
                Kit.Row("LoadingAnimation", Kit.Busy("LoadingIcon"), Kit.Body("LoadingLabel").Muted())
                    .Align(Anchor.Center)
                    .Size(900, 100)
                    .Pin(Anchor.Bottom, 0, 80),
                // Side by side, the pair centred.
                Kit.QuietButton("BackButton", "ArrowLeft").Size(300, 100).Pin(Anchor.Bottom, -230, 80),
                Kit.MainButton("ContinueButton", "ArrowRight")
                    .Size(420, 100)
                    .Pin(Anchor.Bottom, 170, 80)
                    .With<FocusOnArrival>()
                    .Starts()
            )
            .Ground()
            .Fades(0.4f)
            .With<LoadingScreen_ExerciseRoutine>();
}
