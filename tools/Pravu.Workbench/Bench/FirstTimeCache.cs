using Pravu.Explanation;

namespace Pravu.Workbench;

/// <summary>
/// A cache folder as on a computer where the app has never worked out the trainer's poses. Her meshes are copied in,
/// and they and the rooms are made before the patient signs in, since the app makes them in the background from its
/// start on, and a first sign-in takes longer than that.
/// </summary>
internal sealed class FirstTimeCache : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("pravu-cache-");

    public FirstTimeCache()
    {
        var meshes = Repository.PathOf("artifacts/cache/trainer");
        var copies = Directory.CreateDirectory(Path.Combine(_folder.FullName, "trainer")).FullName;
        if (Directory.Exists(meshes))
            foreach (var file in Directory.GetFiles(meshes))
                File.Copy(file, Path.Combine(copies, Path.GetFileName(file)));
        Platform.CacheFolder = _folder.FullName;
        TrainerMeshes.Of(QUILLA_MODEL.SHOES);
        TrainerMeshes.Of(QUILLA_MODEL.SOCKS);
        TrainerStage.PrepareInBackground().Wait();
    }

    public void Dispose()
    {
        Platform.CacheFolder = Repository.PathOf("artifacts/cache");
        _folder.Delete(recursive: true);
    }
}
