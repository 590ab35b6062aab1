namespace Pravu.Accounts;

public static class PushOSPermissions
{
    private const string RejectedKey = "push_os_permission_rejected";

    /// <summary>The patient said no to the system's question, which is then not asked again.</summary>
    public static bool OSPermissionRejected
    {
        get => Preferences.GetString(RejectedKey) == bool.TrueString;
        set => Preferences.SetString(RejectedKey, value.ToString());
    }
}
