using Pravu.Explanation;

namespace Pravu.ClinicalTests;

// The trainer's clips that a test plays.
public partial class ExplanationTest
{
    /// <summary>The bundles of the trainer's clips that this test plays; none for a test without the trainer.</summary>
    public virtual IReadOnlyList<string> ClipBundles => [];

    // A test is made when its series is laid out, well before it begins. Its clips are read on other threads from then
    // on, so that working out their poses, which takes a second or more on a new computer, does not hold up the frame
    // at the test's start and leave her looking at a bare room.
    protected override void OnCreate()
    {
        base.OnCreate();
        ClipBundle.PrepareInBackground(ClipBundles);
    }

    private void LoadClips()
    {
        foreach (var bundle in ClipBundles)
            ExerciseRig.Instance?.LoadAnimationsFromAssetBundle(bundle);
    }
}
