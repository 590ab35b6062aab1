/*
 * Keeps the shoes and socks models supplied with the same clips and decides which of them is
 * active. Model and Trainer resolve through QuillaModel at each read, so a switch in
 * SwichTrainerMesh redirects playback at once. Clips flow from script names through BundlesFor to
 * LoadAnimationsFromAssetBundle, and then into both players. The first rig created becomes
 * Instance.
 */
namespace Pravu.Explanation;

/// <summary>The scene's 3D trainer, Quilla, with her stage. This part holds her two models and their clips.</summary>
public sealed partial class ExerciseRig : ContextObject
{
    public static readonly Vector3 OriginalTrainerScale = new(StageLayout.UnitsPerMetre);

    /// <summary>
    /// Null before a rig is created and again once that rig is destroyed, so callers must allow for
    /// it.
    /// </summary>
    public static ExerciseRig? Instance { get; private set; }

    public QUILLA_MODEL QuillaModel { get; private set; }

    /// <summary>The clip player of the active model.</summary>
    public ClipPlayer Trainer => Model.Player;

    public ClipPlayer TrainerWithShoes => Shoes.Player;
    public ClipPlayer TrainerWithSocks => Socks.Player;
    public MeshRenderer TrainerSkinRenderer_Shoes => Shoes.SkinRenderer;
    public MeshRenderer TrainerSkinRenderer_Socks => Socks.SkinRenderer;

    private TrainerModel Shoes => field ??= Child<TrainerModel>(RigTemplate.ShoesModel);
    private TrainerModel Socks => field ??= Child<TrainerModel>(RigTemplate.SocksModel);
    /// <summary>
    /// Any value other than SOCKS gives the shoes model.
    /// </summary>
    private TrainerModel Model => QuillaModel == QUILLA_MODEL.SOCKS ? Socks : Shoes;

    public void SwichTrainerMesh(QUILLA_MODEL model)
    {
        // Must be read before QuillaModel changes, because afterwards Trainer is the player of the
        // new model.
        var before = Trainer;
        QuillaModel = model;
        Trainer.StandLike(before);
        TrainerSkinRenderer_Shoes.Enabled = model == QUILLA_MODEL.SHOES;
        TrainerSkinRenderer_Socks.Enabled = model == QUILLA_MODEL.SOCKS;
    }

    public void AddExplanationAnimations(bool clearPreviousClips, params IReadOnlyList<string> explanationNames)
    {
        // Clearing comes first, or it would remove the clips loaded below. Without it, new clips
        // join those already held.
        if (clearPreviousClips)
            ClearPreviousAnimationClips();
        foreach (var bundle in BundlesFor(explanationNames))
            LoadAnimationsFromAssetBundle(bundle);
    }

    /// <summary>Has the clips of these scripts read on other threads, so that loading them later holds up no frame.</summary>
    public static void PrepareAnimations(params IReadOnlyList<string> explanationNames) =>
        ClipBundle.PrepareInBackground(
            BundlesFor(explanationNames)
                .Select(name => AssetBundleUtil.FindAssetBundle(AssetBundleUtil.GetBundleNameFromActivity(name))?.Name)
                .OfType<string>()
        );

    /// <summary>The bundles whose clips these scripts can play.</summary>
    public static IEnumerable<string> BundlesFor(params IReadOnlyList<string> explanationNames)
    {
        // Comes first even when no names are given.
        yield return ClipBundle.Default;
        foreach (var name in explanationNames)
            yield return "animations_" + Utilities.GetCoreActivityName(name);
        // Any adds the extra bundle once, however many names match; a repeated name does repeat
        // its own bundle above.
        if (explanationNames.Any(name => name.Contains("tai_chi")))
            yield return "animations_tai_chi_holding_ball";
        if (explanationNames.Any(name => name.Contains("sit_to_stand")))
            yield return "animations_breathing";
    }

    public void ClearPreviousAnimationClips()
    {
        TrainerWithShoes.RemoveAllClips();
        TrainerWithSocks.RemoveAllClips();
    }

    /// <summary>Loading halts whatever she was doing.</summary>
    public void LoadAnimationsFromAssetBundle(string activityName)
    {
        // With no bundle found, both players keep their clips and go on playing.
        if (AssetBundleUtil.GetAssetBundleFromActivityName(activityName) is not { } found)
            return;
        var bundle = ClipBundle.Named(found.Name);
        // Errors are logged without stopping the load, so the clips that were read are still
        // added.
        bundle.Errors.ForEach(Log.Error);
        LoadAnimationsFromFBX(bundle.Clips.Values);
    }

    /// <summary>Gives both models clips that need not come from a bundle, and stops them.</summary>
    public void LoadAnimationsFromFBX(IReadOnlyCollection<TrainerClip> clips)
    {
        // Both players get every clip, so one found on the active model is still there after a
        // switch.
        foreach (var player in new[] { TrainerWithSocks, TrainerWithShoes })
        {
            player.Stop();
            foreach (var clip in clips)
                player.AddClip(clip);
        }
    }

    /// <summary>
    /// Asks the active model only; PlayClip uses the answer to choose its fallback.
    /// </summary>
    public bool TrainerAnimExists(string animName) => Trainer[animName] != null;

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = this;
            return;
        }

        Log.Info("Too many ExerciseRigs");
        // A later rig destroys itself and leaves the first in charge.
        Object.DestroyNow();
    }

    protected override void OnDestroy()
    {
        // The check keeps a surplus rig's destruction from clearing the reference to the first.
        if (Instance == this)
            Instance = null;
    }
}
