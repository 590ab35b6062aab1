using System.Text.Json.Nodes;
using Pravu.Core;

namespace Pravu.Accounts;

/// <summary>
/// A clinic's own name, pictures and contact for the app. They stay on the device after a sign-out, for the splash
/// and the sign-in screen, only while the device remembers the patient whose clinic it is.
/// </summary>
public sealed class WhiteLabel
{
    private const string PreferenceKey = "PLAYER_USING_WHITELABEL";
    private const string ContactKey = "PLAYER_USING_WHITELABEL_CONTACT";
    private const string NamePlaceholder = "{APPLICATION_NAME}";
    private const string Splash = "splash";
    private const string LoginHeader = "login_header";
    private const string MainMenuHeader = "main_menu_header";
    private const string LoadingIcon = "loading_icon";

    private static readonly string[] Pictures = [Splash, LoginHeader, MainMenuHeader, LoadingIcon];

    private readonly Dictionary<string, Sprite?> _sprites = [];

    public static WhiteLabel Instance { get; } = new();

    public static bool UserHasWhiteLabel => Preferences.HasKey(PreferenceKey);

    public static string ApplicationName => Preferences.GetString(PreferenceKey, StateVariables.PROJECT_NAME);

    /// <summary>The desktop folder for saved reports. The name comes from the server, so it is made safe.</summary>
    public static string SaveFolderName => SafeFile.Name(ApplicationName);

    /// <summary>How to reach the clinic, as its branding writes it: a phone number or an address. Empty without one.</summary>
    public static string Contact => UserHasWhiteLabel ? Preferences.GetString(ContactKey) : "";

    public static string WhiteLabelText(string text) => text.Replace(NamePlaceholder, ApplicationName);

    public Sprite? GetSplash() => Picture(Splash);

    public Sprite? GetLoginHeader() => Picture(LoginHeader);

    public Sprite? GetMainMenuHeader() => Picture(MainMenuHeader);

    public Sprite? GetLoadingHeader() => Picture(LoadingIcon);

    /// <summary>Takes the signed-in patient's branding. Without one, or without a reply, the app looks like itself.</summary>
    public Routine Download()
    {
        JsonNode? branding = null;
        yield return Account.Instance.Requestinator.SendWhiteLabelRequest(
            (_, reply) => branding = JSONUtil.Parse(reply)
        );

        var downloads = Pictures
            .Select(picture => (picture, request: Request(JSONUtil.GetValue(branding, picture))))
            .ToList();
        yield return Wait.Until(() => downloads.All(download => download.request?.IsDone != false));

        _sprites.Clear();
        foreach (var (picture, request) in downloads)
            Keep(picture, request?.Reply is { Succeeded: true } reply ? reply.Bytes : null);

        if (JSONUtil.GetValue(branding, "application_name") is { Length: > 0 } name)
            Preferences.SetString(PreferenceKey, name);
        else
            Preferences.DeleteKey(PreferenceKey);
        Preferences.SetString(ContactKey, JSONUtil.GetValue(branding, "contact").Trim());
    }

    /// <summary>The app looks like itself again, and keeps nothing of the clinic.</summary>
    public void Forget()
    {
        Preferences.DeleteKey(PreferenceKey);
        Preferences.DeleteKey(ContactKey);
        _sprites.Clear();
        foreach (var picture in Pictures)
            Keep(picture, null);
    }

    private static HttpRequest? Request(string path) =>
        path == "" ? null : Http.Get(StateVariables.URL_SOURCE + path.TrimStart('/'));

    private Sprite? Picture(string name)
    {
        if (UserHasWhiteLabel && !_sprites.ContainsKey(name))
            _sprites[name] = ReadSaved(name);
        return (UserHasWhiteLabel ? _sprites[name] : null) ?? Sprite.Load("default_banner");
    }

    /// <summary>Null when the branding has no such picture, or when it is damaged, which is logged.</summary>
    private static Sprite? ReadSaved(string picture)
    {
        var path = PathOf(picture);
        try
        {
            if (!File.Exists(path))
                return null;
            if (Sprite.FromBytes(File.ReadAllBytes(path), picture) is { } sprite)
                return sprite;
            Log.Warning($"Could not read {path}: it is not a picture. The app's own is shown instead.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"Could not read {path}: {error.Message}");
        }
        return null;
    }

    private static void Keep(string picture, byte[]? bytes)
    {
        try
        {
            if (bytes != null)
                SafeFile.Write(PathOf(picture), bytes);
            else if (File.Exists(PathOf(picture)))
                File.Delete(PathOf(picture));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"WhiteLabel.Keep({picture}) - Failure - {error.Message}");
        }
    }

    public static string PictureFolder => Path.Combine(Platform.DataFolder, "WhiteLabel");

    private static string PathOf(string picture) => Path.Combine(PictureFolder, picture + ".png");
}
