using Pravu.Accounts;

namespace Pravu.Workbench;

public sealed partial class Patient
{
    /// <summary>Signs a demo patient in and fetches their flags, for a test that has no use for the sign-in screen.</summary>
    public Patient SignInWithoutScreens(string username = "demo")
    {
        Portal.Start();
        Finish(Account.Instance.TryLogin(username, username, Check));
        return Finish(Account.Instance.RefreshUsersVuqInfo());

        static void Check(bool signedIn, string message, int session)
        {
            if (!signedIn)
                throw new JourneyFailure($"The sign-in failed: {message}");
        }
    }
}
