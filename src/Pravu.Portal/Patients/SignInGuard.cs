namespace Pravu.Portal;

/// <summary>
/// Slows the guessing of passwords. After a few wrong ones in a row for a name from one address, that name's next
/// guess from there waits longer and longer before it is even checked; an address that gets many names wrong waits
/// alike for all of them. The patient herself is not held back: a password that has already signed her in is let
/// through at once, and her own computer is another address. Names that no patient has are treated alike, so as not
/// to tell them apart.
/// </summary>
internal sealed class SignInGuard(PatientStore patients, Func<DateTimeOffset> clock)
{
    public const int FreeFailures = 3;

    /// <summary>Wrong passwords in a row from one address, across all names, before it waits.</summary>
    public const int FreeFailuresFromAnAddress = 10;

    /// <summary>The most addresses and names remembered; beyond it, those that failed least lately go first.</summary>
    public const int MostRemembered = 10_000;

    public static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    // Only names and addresses with wrong passwords in a row are here.
    private readonly Dictionary<string, Failures> failures = new(StringComparer.OrdinalIgnoreCase);

    // One password is checked at a time from each address, so that guesses sent side by side still wait their
    // turn. They wait without holding a thread, which the other patients' requests need. Addresses share these few.
    private readonly SemaphoreSlim[] turns = [.. Enumerable.Range(0, 64).Select(_ => new SemaphoreSlim(1))];

    /// <summary>How many addresses and names are remembered.</summary>
    internal int Remembered
    {
        get
        {
            lock (failures)
                return failures.Count;
        }
    }

    /// <param name="source">The address that the request came from.</param>
    public async Task<Patient> AuthenticateAsync(string username, string password, string source)
    {
        if (patients.Recognise(username, password) is { } known)
            return known;

        var name = $"{source} {username}";
        RefuseWhileWaiting(name, source);
        var turn = turns[(uint)StringComparer.OrdinalIgnoreCase.GetHashCode(source) % (uint)turns.Length];
        await turn.WaitAsync();
        try
        {
            RefuseWhileWaiting(name, source);
            // Her app sends a few requests at once as she signs in: the first to be checked lets the others in.
            if ((patients.Recognise(username, password) ?? patients.Authenticate(username, password)) is { } patient)
            {
                Forget(name, source);
                return patient;
            }

            Fail(name, FreeFailures);
            Fail(source, FreeFailuresFromAnAddress);
            throw new Refusal("invalid_credentials", 401);
        }
        finally
        {
            turn.Release();
        }
    }

    public Patient Authenticate(string username, string password, string source) =>
        AuthenticateAsync(username, password, source).GetAwaiter().GetResult();

    /// <summary>Lets every name try again at once.</summary>
    public void Forgive()
    {
        lock (failures)
            failures.Clear();
    }

    private void RefuseWhileWaiting(string name, string address)
    {
        var now = clock();
        lock (failures)
            if (
                failures.TryGetValue(name, out var forName) && now < forName.NextTry
                || failures.TryGetValue(address, out var forAddress) && now < forAddress.NextTry
            )
                throw new Refusal("too_many_attempts", 429);
    }

    private void Fail(string key, int free)
    {
        var now = clock();
        lock (failures)
        {
            if (!failures.TryGetValue(key, out var entry))
            {
                if (failures.Count >= MostRemembered)
                    ForgetTheLeastLately();
                failures[key] = entry = new Failures();
            }
            entry.Fail(now, free);
        }
    }

    private void Forget(string name, string address)
    {
        lock (failures)
        {
            failures.Remove(name);
            failures.Remove(address);
        }
    }

    // Whoever guesses now is kept: what goes is what failed longest ago.
    private void ForgetTheLeastLately()
    {
        var oldest = failures.OrderBy(pair => pair.Value.LastFailure).Take(MostRemembered / 10).ToList();
        foreach (var (key, _) in oldest)
            failures.Remove(key);
    }

    private sealed class Failures
    {
        private int count;

        public DateTimeOffset NextTry { get; private set; } = DateTimeOffset.MinValue;
        public DateTimeOffset LastFailure { get; private set; }

        public void Fail(DateTimeOffset now, int free)
        {
            LastFailure = now;
            if (++count >= free)
                NextTry = now + Wait(count - free);
        }

        private static TimeSpan Wait(int beyondFree) =>
            beyondFree >= 10
                ? LongestWait
                : TimeSpan.FromTicks(Math.Min(LongestWait.Ticks, FirstWait.Ticks << beyondFree));
    }
}
