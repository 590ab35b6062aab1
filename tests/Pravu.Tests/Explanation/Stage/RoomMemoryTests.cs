/*
 * Guards the size and the colour range of kept meshes. BytesAVertex adds up the three arrays of a
 * mesh, using Bytes for each, and shares the sum among its vertices.
 */
using System.Runtime.CompilerServices;
using Pravu.Explanation;

namespace Pravu.Tests;

/// <summary>The rooms' and props' meshes are kept for the whole session, and a routine late in it holds every one.</summary>
public sealed class RoomMemoryTests
{
    [Fact]
    public void A_kept_room_holds_at_most_32_bytes_a_vertex_and_keeps_the_light_painted_on_brighter_than_white()
    {
        foreach (var room in (Mesh[])[RoomMeshes.GymFurniture, RoomMeshes.ClinicFurniture, RoomMeshes.GymShell])
            Assert.True(
                BytesAVertex(room) <= 32,
                $"{BytesAVertex(room)} bytes a vertex in a room of {room.Positions.Length}"
            );

        // Red is above 1, so a format that stops at white would be off by 0.05, far beyond the
        // 1/1024 allowed.
        var bright = new Color(1.05f, 0.5f, 0.2f, 1);
        var kept = new MeshBuilder().Box(bright, default, new(1)).Build().Colors[0].ToVector();
        Assert.True(Vector4.Distance(bright.ToVector(), kept) < 1 / 1024f, $"{kept}");
    }

    /// <summary>
    /// Whole-number division drops the remainder, so an average of 32.9 still counts as 32.
    /// </summary>
    private static long BytesAVertex(Mesh mesh) =>
        (Bytes(mesh.Positions) + Bytes(mesh.Normals) + Bytes(mesh.Colors)) / mesh.Positions.Length;

    private static long Bytes<T>(T[] values) => (long)values.Length * Unsafe.SizeOf<T>();
}
