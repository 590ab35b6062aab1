using System.Collections.Concurrent;

namespace Pravu.Explanation;

/// <summary>The environments, which are loaded beside a scene that has the trainer in it.</summary>
internal static class RoomScenes
{
    private static readonly ConcurrentDictionary<Mesh, Lazy<PlacedMesh>> s_shadows = [];

    /// <summary>Out of the main camera's sight, so that she shows in the demonstration panel only.</summary>
    private static readonly Vector3 s_demonstrationSpot = new(20 * StageLayout.UnitsPerMetre, 0, 0);

    /// <summary>Builds the rooms' meshes and casts their shadows, which are kept for the next time.</summary>
    public static void Prepare()
    {
        Gym();
        Clinic();
    }

    [Scene("Gym_Scene")]
    private static Node Gym() =>
        Park(
            Location(
                "GYM0",
                Vector3.Zero,
                [Furniture(RoomMeshes.GymFurniture), .. RoomMeshes.GymViews.Select(View), Shell(RoomMeshes.GymShell)]
            )
        );

    [Scene("ClinicalTestScene")]
    private static Node Clinic() =>
        Park(
            Location(
                "CLINICAL_ORANGE0",
                Vector3.Zero,
                Furniture(RoomMeshes.ClinicFurniture),
                Shell(RoomMeshes.ClinicShell)
            ),
            Location("CLINICAL_ORANGE1", s_demonstrationSpot, Shell(RoomMeshes.DemonstrationRoom))
        );

    private static Node Park(params Node[] locations) =>
        new Node("ExercisePark", locations)
            .With<ExercisePark>()
            .Add(
                Lights(1, LightingSets.Daylight),
                Lights(2, LightingSets.Studio).Inactive(),
                Lights(3, LightingSets.Afternoon).Inactive()
            );

    private static Node Location(string name, Vector3 position, params Node[] scenery) =>
        new Node(name, scenery).Place(self => self.LocalPosition = position).With<ExerciseLocation>();

    /// <summary>Listed last, so that what is hidden of it need not be painted.</summary>
    private static Node Shell(Mesh mesh) => Scenery("Room", mesh);

    private static Node View(Mesh mesh) => Scenery("View", mesh).With<RandomGymBackground>();

    private static Node Scenery(string name, Mesh mesh) =>
        new Node(name)
            .Scale(StageLayout.UnitsPerMetre)
            .With<MeshRenderer>(renderer =>
                (renderer.Mesh, renderer.Material.Unlit, renderer.CastsShadow) = (mesh, true, false)
            );

    /// <summary>It never moves, so its shadow along the back wall is cast once.</summary>
    private static Node Furniture(Mesh mesh)
    {
        var shadow = s_shadows.GetOrAdd(mesh, ShadowAlongBackWall).Value;
        return Scenery("Furniture", mesh)
            .Add(
                new Node("Shadow").With<MeshRenderer>(renderer =>
                    (renderer.Mesh, renderer.Offset, renderer.Material) = shadow
                )
            );
    }

    private static Lazy<PlacedMesh> ShadowAlongBackWall(Mesh mesh) =>
        new(() =>
        {
            var strip = Matrix4x4.CreateTranslation(0, 0, RoomShell.BackZ + 0.6f);
            return new SoftShadow(cell: 0.055f)
                .Cast([new(mesh, Matrix4x4.Identity, new())], strip, new(RoomShell.HalfWidth, 0.6f))!
                .Value;
        });

    private static Node Lights(int number, Lighting lighting) =>
        new Node($"LightingSet{number}")
            .With<LightingSetup>(set => set.SetNumber = number)
            .With<SceneLight>(light => light.Lighting = lighting);
}
