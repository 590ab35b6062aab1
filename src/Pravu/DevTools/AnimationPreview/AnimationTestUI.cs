/*
 * Plays the pressed clips in order and applies the stage settings chosen in three dropdowns. A
 * press adds the clip to the queue and to the visible list, and starts the RunAnimationQueue
 * routine if none is running; that routine empties the queue and then returns the panel to idle.
 * The phase calls AddAnimationButton for each clip and then InitializeUI, which needs
 * AnimationTestScene.Instance to be set.
 */
using Pravu.Explanation;

namespace Pravu.DevTools;

/// <summary>The preview's controls: a button for each clip, the queue of clips to play, and the stage's set-up.</summary>
public sealed partial class AnimationTestUI : Component
{
    public const float CrossFade = 0.2f;

    public static AnimationTestUI? Instance { get; private set; }

    public SceneObject AnimationButtonPanel => Child<ScrollView>(nameof(AnimationButtonPanel)).Content;
    public SceneObject AnimationQueuePanel => Child<ScrollView>(nameof(AnimationQueuePanel)).Content;
    public SceneObject CurrentlyPlayingText => Child(nameof(CurrentlyPlayingText));

    /// <summary>Says what to do while nothing plays.</summary>
    public SceneObject QueueEmptyText => Child(nameof(QueueEmptyText));
    public Dropdown Dropdown_Outfit => Child<Dropdown>(nameof(Dropdown_Outfit));
    public Dropdown Dropdown_Setup => Child<Dropdown>(nameof(Dropdown_Setup));
    public Dropdown Dropdown_Camera => Child<Dropdown>(nameof(Dropdown_Camera));

    /// <summary>
    /// Null until the first press; RunAnimationQueue relies on ButtonPressAction having created it.
    /// </summary>
    public Queue<string>? animationQueue { get; private set; }
    public RoutineHandle? animationQueueRunner { get; private set; }
    public bool IsQueueRunning { get; private set; }

    /// <summary>
    /// These starting values must match the scene's defaults. InitializeUI sets the dropdowns
    /// without notifying, so the values here stay as they are, and changing only the outfit
    /// restages with the set-up held here.
    /// </summary>
    public QUILLA_MODEL QuillaOutfit_Current { get; private set; } = QUILLA_MODEL.SHOES;
    public StageConfiguration StageSetup_Current { get; private set; } = StageConfiguration.HIDE_ALL;
    public CameraPosition Camera_Position_Current { get; private set; } = CameraPosition.TRAINER;

    public List<EquipmentConfiguration> EquipmentConfigurations => [];

    public void AddAnimationButton(string animation) =>
        ClipButton(animation)
            .Instantiate<ButtonPanel>(AnimationButtonPanel)
            .SetPressActions(() => ButtonPressAction(animation));

    /// <summary>
    /// Meant to run once: Fill subscribes a handler on each call, so a second call would make every
    /// change run twice.
    /// </summary>
    public void InitializeUI()
    {
        var scene = AnimationTestScene.Instance!;
        Fill(Dropdown_Outfit, scene.QuillaOutfit, DropdownChangedHandler_Outfit);
        Fill(Dropdown_Setup, scene.StageSetup, DropdownChangedHandler_Setup);
        Fill(Dropdown_Camera, scene.Camera_Position, DropdownChangedHandler_Camera);
    }

    public void ButtonPressAction(string animation)
    {
        Log.Info("pressed button: " + animation);
        (animationQueue ??= new()).Enqueue(animation);
        AddAnimationToQueueUI(animation);
        if (!IsQueueRunning)
            animationQueueRunner = Run(RunAnimationQueue());
    }

    public void AddAnimationToQueueUI(string animation)
    {
        var entry = QueueEntry(animation).Instantiate(AnimationQueuePanel);
        // The name is the key by which RemoveAnimationFromQueueUI finds the entry again.
        entry.Name = animation;
        entry.SendToBack();
    }

    public Routine RunAnimationQueue()
    {
        IsQueueRunning = CurrentlyPlayingText.Active = true;
        QueueEmptyText.Active = false;
        // The queue is read afresh after each clip, so clips pressed during playback are played by
        // this same run.
        while (animationQueue!.TryDequeue(out var animation))
        {
            yield return Wait.For(ExerciseRig.Instance!.PlayTrainerAnim(animation, CrossFade));
            // The clip left the queue before it played, but its entry goes only now, so the list
            // still shows the clip that is playing.
            RemoveAnimationFromQueueUI(animation);
        }
        IsQueueRunning = CurrentlyPlayingText.Active = false;
        QueueEmptyText.Active = true;
    }

    /// <summary>
    /// A clip queued twice has two entries of the same name; one call removes only the first match.
    /// </summary>
    public void RemoveAnimationFromQueueUI(string animation) =>
        AnimationQueuePanel.Children.FirstOrDefault(entry => entry.Name == animation)?.DestroyNow();

    public void DropdownChangedHandler_Outfit(Dropdown target)
    {
        QuillaOutfit_Current = Selected<QuillaModel>(target).ToModel();
        UpdateSettings();
    }

    public void DropdownChangedHandler_Setup(Dropdown target)
    {
        StageSetup_Current = Selected<StageConfiguration>(target);
        UpdateSettings();
    }

    public void DropdownChangedHandler_Camera(Dropdown target)
    {
        Camera_Position_Current = Selected<CameraPosition>(target);
        CameraController.MainCameraAspect?.MoveCamera(Camera_Position_Current, 0);
    }

    public void UpdateSettings() => AnimationTestScene.Stage(StageSetup_Current, QuillaOutfit_Current);

    protected override void OnCreate()
    {
        if (Instance.Alive() is not null)
        {
            Log.Error("Too many MainExercises");
            Object.DestroyNow();
            return;
        }
        Instance = this;
    }

    // Names are shown with blanks for underscores, so that the long ones can wrap.
    private static void Fill<T>(Dropdown dropdown, T start, Action<Dropdown> changed)
        where T : struct, Enum
    {
        // Options keep the order of Enum.GetNames, so the index found below points at the right
        // one: Shorts_and_Shoes is shown as "Shorts and Shoes" at index 1.
        dropdown.Options = [.. Enum.GetNames<T>().Select(name => name.Replace('_', ' '))];
        dropdown.SetWithoutNotify(Array.IndexOf(Enum.GetNames<T>(), start.ToString()));
        dropdown.ValueChanged += _ => changed(dropdown);
    }

    /// <summary>
    /// Reverses the blanks that Fill put in: "Shorts and Shoes" parses as Shorts_and_Shoes. This
    /// loses nothing, since an enum name can't contain a blank. Text that matches no name throws.
    /// </summary>
    private static T Selected<T>(Dropdown dropdown)
        where T : struct, Enum
    {
        Log.Info("supportDropdownValueChangedHandler selected: " + dropdown.SelectedText);
        return Enum.Parse<T>(dropdown.SelectedText.Replace(' ', '_'), ignoreCase: true);
    }
}
