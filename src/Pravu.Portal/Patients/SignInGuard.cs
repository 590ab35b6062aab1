using System.Collections.Concurrent;

namespace Pravu.Portal;

/// <summary>
/// Slows the guessing of passwords: after a few wrong ones in a row, a user name waits longer and longer before
/// its next try is even checked. Names that no patient has are treated alike, so as not to tell them apart.
/// </summary>
internal sealed class SignInGuard(PatientStore patients, Func<DateTimeOffset> clock)
{
    public const int FreeFailures = 3;
    public static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    private readonly ConcurrentDictionary<string, Failures> failures = new(StringComparer.OrdinalIgnoreCase);

    public Patient Authenticate(string username, string password)
    {
        // One try at a time for each name, so that guesses sent side by side still wait their turn.
        var known = failures.GetOrAdd(username, _ => new Failures());
        lock (known)
        {
            var now = clock();
            if (now < known.NextTry)
                throw new Refusal("too_many_attempts", 429);

            if (patients.Authenticate(username, password) is { } patient)
            {
                known.Count = 0;
                failures.TryRemove(username, out _);
                return patient;
            }

            known.Count++;
            if (known.Count >= FreeFailures)
                known.NextTry = now + Wait(known.Count - FreeFailures);
            throw new Refusal("invalid_credentials", 401);
        }
    }

    /// <summary>Lets every name try again at once.</summary>
    public void Forgive() => failures.Clear();

    private static TimeSpan Wait(int beyondFree) =>
        beyondFree >= 10 ? LongestWait : TimeSpan.FromTicks(Math.Min(LongestWait.Ticks, FirstWait.Ticks << beyondFree));

    private sealed class Failures
    {
        public int Count { get; set; }
        public DateTimeOffset NextTry { get; set; } = DateTimeOffset.MinValue;
    }
}
