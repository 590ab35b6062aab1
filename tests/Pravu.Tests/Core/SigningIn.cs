namespace Pravu.Tests;

/// <summary>Signs in without the screens.</summary>
internal static class SigningIn
{
    public static Patient As(this Patient patient, string user, string? password = null)
    {
        _ = patient.Portal;
        return patient.Finish(Account.Instance.TryLogin(user, password ?? user, (_, _, _) => { }));
    }
}
