/*
 * Carries one patient's stored row and compares usernames ignoring case.
 */
namespace Pravu.Portal;

internal sealed record Patient(long Id, string Username, string PasswordHash, Profile Profile)
{
    public bool IsNamed(string name) => Username.Equals(name, StringComparison.OrdinalIgnoreCase);
}
