namespace Pravu.Explanation;

/// <summary>Pictures of the stage without a scene: icons and contact sheets.</summary>
public static class StageShot
{
    /// <summary>The meshes, in the stage's units, with their shadow on a transparent ground.</summary>
    public static Shot Of(Viewpoint view, IReadOnlyList<PlacedMesh> meshes)
    {
        var shot = new Shot(view) { Lighting = LightingSets.Studio };
        if (new SoftShadow(cell: 0.5f).Cast(meshes, Matrix4x4.Identity) is { } shadow)
            shot.Add(shadow);
        foreach (var mesh in meshes)
            shot.Add(mesh);
        return shot;
    }

    /// <summary>The meshes in the gym, with her spot where the set-up stands it, as a patient sees them from the camera position.</summary>
    public static Shot Of(CameraPosition position, IReadOnlyList<PlacedMesh> meshes, StageConfiguration stage)
    {
        var metres =
            Matrix4x4.CreateTranslation(-StageSetups.SpotInRoom(stage))
            * Matrix4x4.CreateScale(StageLayout.UnitsPerMetre);
        var shot = Of(CameraFramings.All[position].Solve(), meshes);
        shot.Background = RoomMeshes.GymFloor;
        foreach (var view in RoomMeshes.GymViews)
            shot.Add(view, metres, new() { Unlit = true, Texture = RandomGymBackground.Chosen });
        return shot.Add(RoomMeshes.GymFurniture, metres, new() { Unlit = true })
            .Add(RoomMeshes.GymShell, metres, new() { Unlit = true });
    }
}
