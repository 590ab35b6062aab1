/*
 * Passes on the platform's own answer, for PushRegistration to test.
 */
namespace Pravu.Accounts;

public static class PushNotificationsPlatform
{
    public static bool IsMobile => Platform.IsMobile;
}
