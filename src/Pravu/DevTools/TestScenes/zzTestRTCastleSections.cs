/*
 * Builds a castle, knocks it down and builds the next in an endless loop. Each round picks a
 * random section, shows the marker at one of its spawn points for a second, then applies one point
 * of damage to the castle's current target. When all sections are destroyed, the loop waits a
 * second, counts the rebuild and starts over.
 */
using Pravu.VestibularGames;

namespace Pravu.DevTools;

/// <summary>Knocks a castle down section by section, marking where each section puts its targets; then builds it again.</summary>
public sealed class zzTestRTCastleSections : Component
{
    public const string CastleID = RememberedTarget_GameplayUI.DefaultCastleID;

    public RememberedTarget_Castle? Castle { get; private set; }
    public SceneObject SpawnPointTestImage => Child(nameof(SpawnPointTestImage));
    public int Rebuilds { get; private set; }

    /// <summary>
    /// Shows numberOfTests points for timePerTest seconds each, so 4 tests of 0.5 take about two
    /// seconds. A count of zero ends at once.
    /// </summary>
    public Routine TestGetSpawnPointFromSection(
        RememberedTarget_CastleSection section,
        int numberOfTests,
        float timePerTest
    )
    {
        for (var test = 0; test < numberOfTests; test++)
        {
            // X and Y come from the section, while the marker keeps its own Z and so its depth.
            SpawnPointTestImage.Position = section.GetTargetSpawnPoint() with { Z = SpawnPointTestImage.Position.Z };
            yield return Wait.Seconds(timePerTest);
        }
    }

    protected override void OnStart() => Run(TestCastleSectionSetHealth());

    private Routine TestCastleSectionSetHealth()
    {
        while (true)
        {
            // Null on the first pass; later the fallen castle is removed before the next one is
            // built under the same parent.
            Castle?.Object.DestroyNow();
            Castle = RememberedTarget_Castles
                .Build(RememberedTarget_GameplayUI.GetCastlePrefab(CastleID))
                .Instantiate<RememberedTarget_Castle>(Child("CastleParent"))
                .Init(CastleID);
            Castle.Display(true);
            SpawnPointTestImage.BringToFront();
            while (!Castle.AllSectionsDestroyed)
            {
                var section = Castle.SetNextTargetSectionRandom()!;
                yield return Wait.For(TestGetSpawnPointFromSection(section, 1, 1));
                // The target is read again after the wait, and no damage is dealt if there is
                // none.
                Castle.TargetSection?.ApplyDamage(1);
            }
            yield return Wait.Seconds(1);
            Rebuilds++;
        }
    }

    [Scene(nameof(zzTestRTCastleSections))]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_castle_sections",
            "Castle",
            new Node(
                "Tool",
                new Node("CastleParent").Fill(),
                Kit.Icon(nameof(SpawnPointTestImage), "Crosshairs", Theme.Danger, 60).PassesPointer()
            ).With<zzTestRTCastleSections>()
        );
}
