using Pravu.Core;

namespace Pravu.Accounts;

/// <summary>
/// The sign-in page shows nothing of the patient before: not the clinic's branding, nor the language that she spoke.
/// A patient whom the device remembers is the exception, since the page is hers until she says otherwise.
/// </summary>
public static class LastPatient
{
    public static void ForgetUnlessRemembered()
    {
        if (RememberedLogin.Read().Username != "")
            return;

        WhiteLabel.Instance.Forget();
        ParamsLoader.Instance.ForgetChosenLanguage();
    }
}
