/*
 * Stages a live scene with the trainer and takes shots of it for set-ups, camera positions and
 * rooms. Load builds the world that Arrange and Take rely on, so it must come first; Take then
 * arranges a clip, sets light and camera, and takes the shot. The sequences are lazy and share
 * that one world, so finish one before starting another.
 */
using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>A real scene with the trainer in it, arranged for one picture after another.</summary>
internal sealed class StageStudio
{
    private const string Gym = "Gym_Scene";
    private const string Clinic = "ClinicalTestScene";

    public ClipBundle Poses { get; } =
        ClipReader.Read(ClipLine.OfFiles([Repository.PathOf("tools/Pravu.Workbench/Stage/stage.clips")]));

    /// <summary>Replaces whatever is loaded.</summary>
    public static void Load(string room = Gym)
    {
        World.Reset();
        Catalog.Register(typeof(TrainerStage).Assembly);
        new Node("Studio", RigTemplate.Build(), TrainerStage.Cameras()).Build();
        Scenes.LoadAdditive(room);
        World.Step(0);
    }

    /// <summary>Sets the stage that the clip was written for, and plays it.</summary>
    public static void Arrange(TrainerClip clip)
    {
        // The rig exists only once a room has been loaded.
        var (rig, staging) = (ExerciseRig.Instance!, clip.Staging);
        rig.ConfigureStageFromExerciseScript(
            staging.Stage,
            [.. staging.Props],
            staging.Model,
            useScars: false,
            lightingSet: 2
        );
        // Comes after the stage is configured, so that the search covers the props this clip asked
        // for.
        foreach (var prop in rig.FindAll<MovingProp>())
            prop.Play(clip.Name);
        rig.Trainer.AddClip(clip);
        rig.Trainer.Play(clip.Name);
        CameraController.MainCameraAspect!.SnapToTargetCamera(TargetCamera.For(staging.Camera));
    }

    public IEnumerable<(string Name, Shot Shot)> Setups()
    {
        // Runs at the call, while the shots are taken only as the result is enumerated.
        Load();
        return Poses.Clips.Values.Select(pose => (pose.Name, Take(pose, pose.Staging.Camera)));
    }

    public IEnumerable<(string Name, Shot Shot)> Cameras()
    {
        Load();
        return CameraFramings.All.Keys.Select(position => (position.ToString(), Take(PoseFor(position), position)));
    }

    public IEnumerable<(string Name, Shot Shot)> Rooms()
    {
        foreach (var (view, pose) in new[] { "standing", "reclined", "cycling" }.Index())
        {
            // Set before Load, so that the gym is loaded with this background already chosen.
            RandomGymBackground.BackgroundIndex = view;
            Load();
            yield return ($"gym-{view + 1}", Take(Poses.Clips[pose], Poses.Clips[pose].Staging.Camera));
        }

        Load(Clinic);
        yield return ("clinic", Take(Poses.Clips["standing"], CameraPosition.TRAINER));
        yield return ("clinic-side", Take(Poses.Clips["chair_stand"], CameraPosition.STS_Test, lightingSet: 3));
        // Moves the rig for the last picture only; the two clinic shots before it have been taken
        // by then.
        ExerciseRig.Instance!.Object.Position = Scenes.Find("CLINICAL_ORANGE1")!.Position;
        yield return ("clinic-demonstration", Take(Poses.Clips["standing"], CameraPosition.MMST_FULL_BODY));
    }

    private static Shot Take(TrainerClip pose, CameraPosition position, int lightingSet = 2)
    {
        // Arrange asks for lighting set 2 and the clip's own camera, so the wanted light and
        // position must be applied after it.
        Arrange(pose);
        ExercisePark.Instance!.EnableLightingSet(lightingSet, enable: true);
        CameraController.MainCameraAspect!.SnapToTargetCamera(TargetCamera.For(position));
        World.Step(0);
        return Camera.Main!.TakeShot();
    }

    private TrainerClip PoseFor(CameraPosition position)
    {
        var (poses, subject) = (Poses.Clips.Values, CameraFramings.All[position].Subject);
        // Prefers a clip staged for this very camera, then one whose camera has the same subject,
        // then simply the first; with no clips at all, First throws.
        return poses.FirstOrDefault(pose => pose.Staging.Camera == position)
            ?? poses.FirstOrDefault(pose => CameraFramings.All[pose.Staging.Camera].Subject == subject)
            ?? poses.First();
    }
}
