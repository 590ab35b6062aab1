/*
 * Shows, hides and animates the floor markers, knee scars, quad overlays and flex sensors. Plain
 * methods act at once, while the Play and Start methods hand a routine to Run that spreads its
 * steps over frames. Floor markers are hidden by a zero scale, scars and sensors by disabling
 * their renderers, and overlays by deactivating their objects. Two things set elsewhere steer the
 * result: CurrentConfiguration decides whether the course routine may still show props, and
 * QuillaModel decides which sensor is found.
 */
using Pravu.Records;

namespace Pravu.Explanation;

// The markers on the floor for the clinical tests, and those on her legs.
public sealed partial class ExerciseRig
{
    private static readonly Color s_sensorFlash = Color.FromBytes(187, 187, 255);
    private static readonly Color s_sensorBorder = Color.FromBytes(82, 185, 236);

    public FloorMarker TUGIntro => field ??= Child<FloorMarker>("TUG_marker_intro");
    public FloorMarker TUGIdle => field ??= Child<FloorMarker>("TUG_marker_idle");
    public FloorMarker TUGOutro => field ??= Child<FloorMarker>("TUG_marker_outro");
    public FloorMarker STSTMarker => field ??= Child<FloorMarker>("STST_chair_marker");
    /// <summary>
    /// Both overlays are looked up under the socks model, by a name equal to the property's own, so
    /// renaming the property changes the lookup.
    /// </summary>
    public TrainerRigOverlay Left_QuadSetOverlay =>
        field ??= Socks.Child<TrainerRigOverlay>(nameof(Left_QuadSetOverlay));
    public TrainerRigOverlay Right_QuadSetOverlay =>
        field ??= Socks.Child<TrainerRigOverlay>(nameof(Right_QuadSetOverlay));

    /// <summary>
    /// Evaluated at each read, so a routine notices a stage that was cleared while it waited.
    /// </summary>
    private bool HasProps => CurrentConfiguration != StageConfiguration.HIDE_ALL;

    public void ShowChairMarker(bool show)
    {
        STSTMarker.Object.LocalScale = ScaleFor(show);
        // The renderer is set along with the scale because ChairMarkerSequence switches it off,
        // and scale alone would not bring the marker back.
        STSTMarker.Child<MeshRenderer>().Enabled = show;
    }

    public void ShowTUGMarkers(bool show)
    {
        TUGIdle.Object.LocalScale = new(show ? RigTemplate.CourseScale : 0);
        if (show)
            TUGIdle.Play();
        else
            TUGIdle.Stop();
    }

    public void PlayTUGSequence() => Run(TUGSequence());

    public void PlayChairMarkerSequence() => Run(ChairMarkerSequence());

    /// <summary>An exercise brings an overlay back by activating its object.</summary>
    public void TurnOffOverlays() => Left_QuadSetOverlay.Object.Active = Right_QuadSetOverlay.Object.Active = false;

    public void ToggleKneeScars(bool show)
    {
        foreach (var side in BodySides.Both)
            Child<MeshRenderer>(RigTemplate.Scar(side)).Enabled = show;
    }

    public void TurnOnFlexSensors(ExerciseSide side, FlexSensorPosition position)
    {
        if (FlexSensor(side, position) is not { } sensor)
            return;
        // TurnOffFlexSensors only disables the renderer, so this scale outlasts it.
        sensor.Object.LocalScale = new(RigTemplate.SensorScale);
        sensor.Enabled = true;
    }

    public void TurnOffFlexSensors()
    {
        // Matching by name prefix reaches sensors whatever the current model, side or position.
        foreach (var renderer in FindAll<MeshRenderer>())
            if (renderer.Object.Name.StartsWith(RigTemplate.SensorPrefix, StringComparison.Ordinal))
                renderer.Enabled = false;
    }

    public void StartSensorBlinking(ExerciseSide side, FlexSensorPosition position)
    {
        // Blinking only changes colours; the sensor must already be enabled to be seen.
        if (FlexSensor(side, position) is { } sensor)
            Run(SensorBlinkingSequence(sensor));
    }

    /// <summary>In the world, as she is posed now.</summary>
    public Vector3 CentreOfSensor(ExerciseSide side, FlexSensorPosition position)
    {
        // Zero stands for a missing sensor or mesh.
        if (FlexSensor(side, position) is not { } sensor || sensor.MeshSource?.Invoke() is not { } mesh)
            return Vector3.Zero;
        // The plain mean of the vertices, so densely meshed areas weigh more. The mesh needs at
        // least one position.
        var centre = mesh.Positions.Aggregate(Vector3.Add) / mesh.Positions.Length;
        return Vector3.Transform(centre, sensor.Offset * sensor.Object.WorldMatrix);
    }

    private MeshRenderer? FlexSensor(ExerciseSide side, FlexSensorPosition position) =>
        Find<MeshRenderer>(RigTemplate.Sensor(QuillaModel, position, side));

    private void HideMarkers()
    {
        ShowChairMarker(false);
        ShowTUGMarkers(false);
        TUGIntro.Object.LocalScale = TUGOutro.Object.LocalScale = Vector3.Zero;
    }

    /// <summary>Measures out the course, marks its end and rolls the tape up again, unless the stage is cleared meanwhile.</summary>
    private Routine TUGSequence()
    {
        // Leaving out single frames, the end mark appears at 2.5 s, the outro replaces the intro
        // at 3.5 s, and the outro goes at 6 s.
        var endMark = TUGIntro.Child<MeshRenderer>(RigTemplate.CourseEndMark);
        endMark.Enabled = false;
        yield return Wait.Frame;
        TUGIntro.Object.LocalScale = new(RigTemplate.CourseScale);
        TUGIntro.Play();
        yield return Wait.Frame;
        yield return Wait.Seconds(2.5f);
        endMark.Enabled = HasProps;
        yield return Wait.Seconds(1);
        if (HasProps)
        {
            TUGOutro.Object.LocalScale = new(RigTemplate.CourseScale);
            TUGIntro.Object.LocalScale = Vector3.Zero;
            TUGOutro.Play();
            yield return Wait.Frame;
            ShowTUGMarkers(true);
        }

        yield return Wait.Seconds(2.5f);
        // Outside the condition, so the outro is hidden even if the stage was cleared.
        TUGOutro.Object.LocalScale = Vector3.Zero;
    }

    private Routine ChairMarkerSequence()
    {
        // Keeps the marker unseen for a frame; ShowChairMarker enables it again.
        STSTMarker.Child<MeshRenderer>().Enabled = false;
        yield return Wait.Frame;
        ShowChairMarker(true);
        STSTMarker.Play();
        yield return Wait.Frame;
    }

    private static Routine SensorBlinkingSequence(MeshRenderer sensor)
    {
        yield return Wait.Seconds(1);
        yield return Wait.Frame;
        sensor.Material.OutlineColor = s_sensorBorder;
        // Eight halves of 0.5 s make four blinks in 4 s. Even halves flash and odd ones are white,
        // so the last, 7, leaves the sensor white.
        for (var half = 0; half < 8; half++)
        {
            sensor.Material.Color = half % 2 == 0 ? s_sensorFlash : Color.White;
            yield return Wait.Seconds(0.5f);
        }

        sensor.Material.OutlineColor = Color.Clear;
    }
}
