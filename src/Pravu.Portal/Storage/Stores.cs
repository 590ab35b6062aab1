/*
 * Builds the one database over "portal.db" in the data folder and hands it to each store, so that
 * they all read and write the same file. The constructor's order matters: the database comes
 * before the stores that take it, and the quota before the outbox that counts against it.
 */
namespace Pravu.Portal;

/// <summary>Everything that the portal keeps in its data folder.</summary>
internal sealed class Stores
{
    public Stores(PortalOptions options)
    {
        Database = new Database(Path.Combine(options.DataFolder, "portal.db"), durable: !options.Throwaway);
        // One iteration keeps hashing quick in a throwaway portal; otherwise the full count
        // applies.
        Patients = new PatientStore(Database, new Passwords(options.Throwaway ? 1 : Passwords.SafeIterations));
        Keys = new KeyStore(Database);
        Records = new RecordStore(Database);
        Uploads = new UploadStore(Database);
        Tasks = new TaskStore(Database);
        Quota = new DailyQuota(Database, options.DailyLimits);
        Outbox = new Outbox(Path.Combine(options.DataFolder, "outbox"), Quota);
        Clock = options.Clock;
    }

    public Func<DateTimeOffset> Clock { get; }

    /// <summary>The diaries that demo patients find at their first sign-in, by user name.</summary>
    public Dictionary<string, HistorySeed> DiaryHistories { get; } = [];

    public Database Database { get; }
    public PatientStore Patients { get; }
    public KeyStore Keys { get; }
    public RecordStore Records { get; }
    public UploadStore Uploads { get; }
    public TaskStore Tasks { get; }
    public Outbox Outbox { get; }
    public DailyQuota Quota { get; }
}
