namespace Pravu.Explanation;

/// <summary>Where on the canvas the trainer moves and her words stand, so that guided help can keep clear of both.</summary>
public static class TrainerOnScreen
{
    private static CameraController? s_camera;

    /// <summary>
    /// While the camera on the trainer is on, tips over her routine go where these are not. The next scene's camera may
    /// come on before the last one goes.
    /// </summary>
    public static void Watch(CameraController camera, bool on)
    {
        if (on)
            (s_camera, PopoversUI.ActivityAreas) = (camera, Areas);
        else if (s_camera == camera)
            (s_camera, PopoversUI.ActivityAreas) = (null, null);
    }

    private static IEnumerable<Rect> Areas()
    {
        if (Hud.Existing<ExplanationText>("MainExplanationText") is { IsActiveAndEnabled: true } text)
            yield return text.Child("Background").WorldRect;
        // A menu over her hides her.
        if (!ExplanationBase.PausedForMenu && Moving() is { } trainer)
            yield return trainer;
    }

    /// <summary>The box that the camera keeps in sight, which holds every pose of the exercise, as it shows now.</summary>
    private static Rect? Moving()
    {
        if (
            s_camera.Alive() is not { CurrentTargetCam: { } target } controller
            || !Enum.TryParse<CameraPosition>(target.Object.Name, out var position)
            || !CameraFramings.All.TryGetValue(position, out var framing)
            || target.Object.Parent is not { } rig
        )
            return null;
        if (framing.InPanel)
            return Screen.CanvasRect;

        var corners = framing
            .Subject.Corners.Select(corner => Vector3.Transform(corner * StageLayout.UnitsPerMetre, rig.WorldMatrix))
            .Select(controller.Camera.WorldToScreenPoint)
            .Where(point => point.Z > 0)
            .Select(point => Screen.ToCanvas(new(point.X, Screen.Size.Y - point.Y)))
            .ToList();
        return corners.Count == 0 ? null : new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
