namespace Pravu.Portal;

/// <param name="DataFolder">Holds the database, the server key and the e-mail outbox.</param>
public sealed record PortalOptions(string DataFolder)
{
    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>The patients and their programs, read at every start.</summary>
    public string SeedFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "demo-patients.json");

    /// <summary>Decides which day is today.</summary>
    public Func<DateTimeOffset> Clock { get; init; } = () => DateTimeOffset.Now;

    /// <summary>For throwaway data only: hashes passwords cheaply and does not wait for the disk.</summary>
    public bool Throwaway { get; init; }

    /// <summary>Whether each patient may store and send only so much a day; off only to measure the portal under load.</summary>
    public bool DailyLimits { get; init; } = true;

    /// <summary>Told of every fault in the portal itself.</summary>
    public Action<Exception> OnError { get; init; } = error => Console.Error.WriteLine($"Portal: {error}");
}
