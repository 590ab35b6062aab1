/*
 * Gets a push token from the platform and writes it to the account's key store, under a key that
 * ends in the device's id.
 */
namespace Pravu.Accounts;

/// <summary>Tells the server where it can send this patient's reminders.</summary>
public static class PushRegistration
{
    private const string TokenKeyPrefix = "push_device_token_";

    /// <summary>
    /// The null test here is what lets Register use Platform.Push without one.
    /// </summary>
    public static bool CanOffer =>
        PushNotificationsPlatform.IsMobile
        && Platform.Push != null
        && !PushOSPermissions.OSPermissionRejected
        && ServerRoutine.Instance.Has_PushNotifications_Access;

    /// <param name="onDone">Gets whether the server now has the device's token.</param>
    public static void Register(Action<bool> onDone)
    {
        if (!CanOffer)
        {
            onDone(false);
            return;
        }

        // Taken before the wait, so that a token that arrives after a sign-out is not stored for
        // whoever is signed in by then.
        var (account, signOuts) = (Account.Instance, Account.Instance.SignOuts);
        Platform.Push!.Register(token =>
        {
            PushOSPermissions.OSPermissionRejected = token == null;
            if (token == null || account.SignOuts != signOuts)
                onDone(false);
            else
                account.Requestinator.SetUserKeyStore(
                    TokenKeyPrefix + Platform.DeviceId,
                    token,
                    (success, _) => onDone(success)
                );
        });
    }
}
