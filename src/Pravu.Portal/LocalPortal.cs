using System.Net;
using System.Net.Sockets;

namespace Pravu.Portal;

/// <summary>The stand-in for the care team's server, run in this process on a loopback port.</summary>
public sealed class LocalPortal : IDisposable
{
    private readonly Stores stores;
    private readonly SeedFile seed;
    private readonly Router router;
    private readonly Task seeding;
    private readonly CancellationTokenSource closing = new();
    private Listener? listener;
    private Socket? holding;

    /// <summary>Opens the data folder, and begins to fill it from the seed file. Nothing listens until <see cref="Start"/>.</summary>
    public LocalPortal(PortalOptions options)
    {
        PrivateFiles.Folder(options.DataFolder);
        Port = options.Port;
        ServerKey = KeyFile.ReadOrCreate(options.DataFolder);
        stores = new Stores(options);
        seed = SeedFile.Read(options.SeedFile);
        // Hashing the passwords of new patients is slow by design, and only requests need to wait for it.
        seeding = Task.Run(() => seed.ApplyTo(stores, closing.Token), closing.Token);
        router = new Router(stores, seeding, ServerKey, options);
    }

    public int Port { get; private set; }
    public string ServerKey { get; }
    public string SiteUrl => $"http://127.0.0.1:{Port}/";
    public string ServerUrl => SiteUrl + "data/";
    public bool IsRunning => listener != null;
    public string OutboxFolder => stores.Outbox.Folder;

    /// <summary>The demo patients' sign-ins, for the console.</summary>
    public string DemoSignIns => seed.DescribeSignIns();

    private Stores Seeded
    {
        get
        {
            seeding.GetAwaiter().GetResult();
            return stores;
        }
    }

    /// <summary>Starts listening; after a <see cref="Stop"/>, on the same port as before.</summary>
    public LocalPortal Start()
    {
        holding?.Dispose();
        holding = null;
        listener ??= new Listener(Port, router.Answer);
        Port = listener.Port;
        return this;
    }

    public void Stop()
    {
        listener?.Dispose();
        listener = null;
        if (Port != 0)
            holding ??= Hold(Port);
    }

    /// <summary>
    /// Keeps a stopped portal's port bound and not listening, so that a request is refused as by a server that is
    /// down. Let go, the port could be taken by another portal on this machine, a test's beside it, which would answer
    /// in its place with a refusal. A port that cannot be held at once is let go.
    /// </summary>
    private static Socket? Hold(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Past the server's closed connections, which would refuse the port to a plain socket for a minute. The
            // system gives no socket asking for any port one that is bound like this.
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>
    /// An app that quits soon after its first start need not wait for the whole seed: it stops after the patient
    /// under way, and the next start seeds them all again.
    /// </summary>
    public void Dispose()
    {
        closing.Cancel();
        Stop();
        holding?.Dispose();
        Task.WaitAny(seeding);
        stores.Database.Dispose();
    }

    /// <summary>The uploaded records, oldest first; of every activity and patient unless one is named.</summary>
    public IReadOnlyList<SessionRecord> Records(string? activity = null, string? username = null) =>
        Seeded.Records.All(activity, username);

    /// <summary>Stores records as though the patient had uploaded them.</summary>
    public void AddRecords(string username, IEnumerable<string> documents)
    {
        var patient = Find(username);
        Seeded.Database.Transaction(() =>
        {
            foreach (var document in documents)
                Seeded.Records.Add(patient, SessionRecord.Parse(document));
        });
    }

    /// <summary>The patient's whole key store.</summary>
    public IReadOnlyDictionary<string, string> Keys(string username) =>
        Seeded.Keys.Find(Find(username), "%").ToDictionary();

    public void SetKey(string username, string key, string value) => Seeded.Keys.Set(Find(username), [(key, value)]);

    /// <summary>One for each skipped task; empty where the patient rated no pain.</summary>
    public IReadOnlyList<string> PainOfSkips(string username) => Seeded.Tasks.PainOfSkips(Find(username));

    /// <summary>The pictures and crash reports that the patient sent, oldest first.</summary>
    public IReadOnlyList<Upload> Uploads(string username) => Seeded.Uploads.Of(Find(username));

    /// <summary>Changes a patient's flags, tokens, message or branding, as the care team would.</summary>
    public void EditProfile(string username, Action<Profile> edit)
    {
        var patient = Find(username);
        edit(patient.Profile);
        Seeded.Patients.SaveProfile(patient);
    }

    /// <summary>Lets a patient who was made to wait after wrong passwords try again at once, as the care team would.</summary>
    public void ForgiveSignIns() => router.SignIns.Forgive();

    internal SignInGuard SignIns => router.SignIns;

    /// <summary>Replaces the tasks that the care team has assigned to the patient.</summary>
    public void Assign(string username, params TaskGroup[] program) => Seeded.Tasks.Assign(Find(username), program);

    /// <summary>A routine's title as the patient sees it: the care team's Spanish one where it gave one.</summary>
    public string TitleIn(string username, string title, bool spanish) =>
        spanish && Seeded.Tasks.Of(Find(username)).Find(task => task.GroupTitle == title) is { } task
            ? task.Fields.GetValueOrDefault(DailyTask.SpanishTitleField, title)
            : title;

    private Patient Find(string username) =>
        Seeded.Patients.Find(username) ?? throw new ArgumentException($"There is no patient \"{username}\".");
}
