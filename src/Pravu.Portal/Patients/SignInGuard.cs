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

    /// <summary>The most addresses and names remembered; beyond it the longest forgotten go first.</summary>
    public const int MostRemembered = 10_000;

    public static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    private readonly Dictionary<string, Failures> failures = new(StringComparer.OrdinalIgnoreCase);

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
    public Patient Authenticate(string username, string password, string source)
    {
        if (patients.Recognise(username, password) is { } known)
            return known;

        var (name, address) = ($"{source} {username}", source);
        var (forName, forAddress) = Take(name, address);
        // One try at a time from each address, so that guesses sent side by side still wait their turn.
        lock (forAddress)
        {
            var now = clock();
            lock (failures)
                if (now < forName.NextTry || now < forAddress.NextTry)
                    throw new Refusal("too_many_attempts", 429);

            // Her app sends a few requests at once as she signs in: the first to be checked lets the others in.
            if ((patients.Recognise(username, password) ?? patients.Authenticate(username, password)) is { } patient)
            {
                Forget(name, address);
                return patient;
            }

            lock (failures)
            {
                forName.Fail(now, FreeFailures);
                forAddress.Fail(now, FreeFailuresFromAnAddress);
            }
            throw new Refusal("invalid_credentials", 401);
        }
    }

    /// <summary>Lets every name try again at once.</summary>
    public void Forgive()
    {
        lock (failures)
            failures.Clear();
    }

    private (Failures Name, Failures Address) Take(string name, string address)
    {
        lock (failures)
        {
            if (failures.Count >= MostRemembered - 1)
                ForgetTheOldest();
            var now = clock();
            return (Entry(name, now), Entry(address, now));
        }
    }

    private Failures Entry(string key, DateTimeOffset now)
    {
        if (!failures.TryGetValue(key, out var entry))
            failures[key] = entry = new Failures();
        entry.LastTry = now;
        return entry;
    }

    private void Forget(string name, string address)
    {
        lock (failures)
        {
            failures.Remove(name);
            failures.Remove(address);
        }
    }

    // Whoever must wait longest is kept: what is dropped was tried least lately, and it waits for nothing or little.
    private void ForgetTheOldest()
    {
        var now = clock();
        foreach (var key in failures.Where(pair => pair.Value.NextTry <= now).Select(pair => pair.Key).ToList())
            failures.Remove(key);
        foreach (var key in failures.OrderBy(pair => pair.Value.LastTry).Take(MostRemembered / 10).Select(p => p.Key))
            failures.Remove(key);
    }

    private sealed class Failures
    {
        private int count;

        public DateTimeOffset NextTry { get; private set; } = DateTimeOffset.MinValue;
        public DateTimeOffset LastTry { get; set; }

        public void Fail(DateTimeOffset now, int free)
        {
            if (++count >= free)
                NextTry = now + Wait(count - free);
        }

        private static TimeSpan Wait(int beyondFree) =>
            beyondFree >= 10
                ? LongestWait
                : TimeSpan.FromTicks(Math.Min(LongestWait.Ticks, FirstWait.Ticks << beyondFree));
    }
}
