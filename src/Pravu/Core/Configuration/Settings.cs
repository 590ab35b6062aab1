namespace Pravu.Core;

/// <summary>
/// What differs from one deployment to the next. The values come from content/settings.json; an environment
/// variable overrides each (<c>PRAVU_SERVER_URL</c> for "server_url"), and the host may set them at start-up.
/// </summary>
public static class Settings
{
    private static readonly SettingsSource s_source = new(
        Resources.FindFile("settings", ".json") is { } path ? File.ReadAllText(path) : null,
        Environment.GetEnvironmentVariable
    );

    /// <summary>The care team's server, as in "https://host/data/". When empty, the app starts its own.</summary>
    public static string ServerUrl { get; set; } = s_source.BaseAddress("server_url");
    public static string ServerKey { get; set; } = s_source.Text("server_key");

    /// <summary>The root of the web pages and pictures. When empty, the root of <see cref="ServerUrl"/>.</summary>
    public static string SiteUrl { get; set; } = s_source.BaseAddress("site_url");
    public static string PrivacyGuidanceUrl { get; set; } = s_source.Text("privacy_guidance_url");
    public static string TreasureTrunkUrl { get; set; } = s_source.BaseAddress("treasure_trunk_url");

    /// <summary>
    /// What is stored on a device can only be read with the key and vector that wrote it. When both are empty, each
    /// installation makes its own.
    /// </summary>
    public static string EncryptionKey { get; set; } = s_source.Text("encryption_key");
    public static string EncryptionIV { get; set; } = s_source.Text("encryption_iv");

    /// <summary>
    /// The key and vector that earlier versions shipped with, which everyone knows: only read with, so that what
    /// was stored under them is still sent.
    /// </summary>
    public static string FormerEncryptionKey { get; set; } = s_source.Text("former_encryption_key");
    public static string FormerEncryptionIV { get; set; } = s_source.Text("former_encryption_iv");

    public static string OfflineLogin { get; set; } = s_source.Text("offline_login");
    public static string OfflinePassword { get; set; } = s_source.Text("offline_password");
    public static bool HasOfflineSignIn => OfflineLogin.Length > 0 && OfflinePassword.Length > 0;

    /// <summary>This machine is the desktop platform of the posture sensor.</summary>
    public static bool FlexPlatform { get; set; } = s_source.Flag("flex_platform");
    public static string FlexHubUrl { get; set; } = s_source.BaseAddress("flex_hub_url");

    /// <summary>The file that starts the sensor's motion hub. When empty, something else has to start it.</summary>
    public static string FlexHubProgram { get; set; } = s_source.Text("flex_hub_program");
    public static string FlexSimulatorProgram { get; set; } = s_source.Text("flex_simulator_program");

    /// <summary>The port on this machine to which a head-tracking program sends the head's pose.</summary>
    public static int HeadTrackerPort { get; set; } = s_source.Number("head_tracker_port", 4242);

    /// <summary>
    /// How far the head was from the screen, in millimetres, when the head-tracking program was centred: it tells
    /// the head's position from there.
    /// </summary>
    public static int HeadTrackerCentreDistanceMm { get; set; } =
        s_source.Number("head_tracker_centre_distance_mm", 762);

    /// <summary>Turns on the developer's tools and short cuts.</summary>
    public static bool Developer { get; set; } = s_source.Flag("developer");

    /// <summary>The account that the developer's test scenes sign in with. None is built in.</summary>
    public static string DeveloperTestLogin { get; set; } = s_source.Text("developer_test_login");

    public static string DeveloperTestPassword { get; set; } = s_source.Text("developer_test_password");
}
