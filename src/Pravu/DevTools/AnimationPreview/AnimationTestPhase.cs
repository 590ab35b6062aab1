/*
 * Fills the preview once the base phase has begun: it hides the loading screen, then registers
 * each holder's clips with the UI and the rig. The dropdowns are set up last, and also when the
 * clip container is missing. A second phase destroys itself and leaves Instance alone.
 */
using Pravu.Core;
using Pravu.Explanation;

namespace Pravu.DevTools;

/// <summary>The preview's one phase: gives the trainer every clip under the clip container, and a button for each.</summary>
public sealed class AnimationTestPhase : ContextPhase
{
    public const string ClipContainer = "FBX_Bucket";

    public static AnimationTestPhase? Instance { get; private set; }

    public override Routine Begin()
    {
        yield return Wait.For(base.Begin());
        yield return Wait.Frame;
        DefaultLoadingScreen.Instance.Show(false);
        AddExplanations();
    }

    public void AddExplanations()
    {
        var ui = AnimationTestUI.Instance!;
        foreach (var holder in Scenes.Find(ClipContainer)?.FindAll<ClipHolder>() ?? [])
        {
            Log.Info("adding fbx: " + holder.Object.Name);
            // Copied to a list because it is walked twice, for the buttons and for the rig.
            var names = holder.States.ToList();
            names.ForEach(ui.AddAnimationButton);
            ExerciseRig.Instance?.LoadAnimationsFromFBX([.. names.Select(name => holder[name]!)]);
        }
        ui.InitializeUI();
    }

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
}
