namespace Pravu.Portal.Tests;

public sealed class DatabaseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pravu-database-").FullName;

    /// <summary>
    /// Searches read on connections of their own: a sort there in a temporary file, on a disk that other work keeps
    /// busy, held up another patient's search by half a second where a sort in memory takes milliseconds.
    /// </summary>
    [Fact]
    public void A_search_sorts_in_memory_on_every_connection()
    {
        using var database = new Database(Path.Combine(folder, "portal.db"), durable: false);
        const long memory = 2;

        Assert.Equal(memory, database.Number("PRAGMA temp_store"));
        Assert.Equal(memory, database.WriteReturning("PRAGMA temp_store"));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
