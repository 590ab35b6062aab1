/*
 * Checks the meshes made from distance functions and the skin that bends with the trainer's pose.
 * The ball test counts calls of its distance function to tell a mesh read from the folder from one
 * built anew; the body test compares edges, first for closure and then for stretching.
 */
using Pravu.Explanation;

namespace Pravu.Tests;

public class SculptureTests
{
    [Fact]
    public void A_kept_mesh_is_used_again_unless_it_is_damaged_or_the_shape_has_changed()
    {
        var folder = Path.Combine(Platform.DataFolder, "meshes");
        // Distance captures both variables: changing radius alters the shape under the same name,
        // and probes counts how often it is sampled.
        var (radius, probes) = (0.1f, 0);
        var ball = new Sculpture("ball", Distance, new(-0.2f), new(0.2f), 0.01f, 400);
        AssertBall(ball.ToMesh(folder), 0.1f);

        probes = 0;
        AssertBall(ball.ToMesh(folder), 0.1f);
        // At least one probe shows that the kept mesh is checked against the shape, and the low
        // limit that it is not rebuilt.
        Assert.InRange(probes, 1, 200);

        radius = 0.12f;
        AssertBall(ball.ToMesh(folder), 0.12f);

        var file = Directory.GetFiles(folder).Single();
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..999]);
        AssertBall(ball.ToMesh(folder), 0.12f);

        float Distance(Vector3 p)
        {
            probes++;
            return p.Length() - radius;
        }
    }

    [Fact]
    public void Her_body_has_no_holes_and_no_skin_is_left_behind_by_a_limb()
    {
        var body = BodyShape.Sculpture.ToMesh(Path.Combine(Platform.CacheFolder, "trainer"));
        var edges = Edges(body).ToHashSet();
        // In a closed surface two neighbouring triangles run along their shared edge in opposite
        // directions, so an edge without its reverse borders a hole.
        Assert.DoesNotContain(edges, edge => !edges.Contains((edge.To, edge.From)));

        var stretch =
            "clip a = hold standing, arms_overhead, fist, left.hip.flexion 120, left.knee.flexion 140, neck.rotation left 70";
        var key = ClipReader.Read(ClipLine.Parse("test", stretch)).Clips["a"].Keys[0].Pose;
        var skin = new TrainerSkin(QUILLA_MODEL.SOCKS);
        skin.Take(key.Pose, key.Figure);
        var (rest, bent) = (TrainerMeshes.Of(QUILLA_MODEL.SOCKS).Mesh.Positions, skin.Body.Positions);
        // Finds the edge that lengthens most from rest to bent. The lower bound proves that the
        // pose moved the skin; skin left behind by a limb would exceed the upper one.
        var growth = Edges(skin.Body)
            .Max(edge =>
                Vector3.Distance(bent[edge.From], bent[edge.To]) - Vector3.Distance(rest[edge.From], rest[edge.To])
            );
        Assert.InRange(growth, 0.001f, 0.09f);
    }

    private static IEnumerable<(int From, int To)> Edges(Mesh mesh) =>
        mesh.Indices.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) });

    private static void AssertBall(Mesh mesh, float radius)
    {
        Assert.Equal(400, mesh.Indices.Length / 3);
        Assert.All(mesh.Positions, p => Assert.Equal(radius, p.Length(), 0.0005f));
        // The ball is centred on the origin, so a corner's position points outwards, and a
        // positive product means that the triangle faces out.
        Assert.All(
            mesh.Indices.Chunk(3).Select(t => Array.ConvertAll(t, i => mesh.Positions[i])),
            t => Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0]) > 0)
        );
    }
}
