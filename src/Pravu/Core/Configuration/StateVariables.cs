using Pravu.Accounts;

namespace Pravu.Core;

/// <summary>The app's global constants, and the addresses that follow from its <see cref="Settings"/>.</summary>
public static partial class StateVariables
{
    public const string VERSION_NUMBER = "6.0.0-0";
    public const string EULA_VERSION_NUMBER = "1.7";
    public const string PROJECT_NAME = "Pravu";
    public const string COMMON_NAME = "Common";
    public const string DEFAULT_MAIN_SCENE = "IntroLoginScreen";
    public const string FAKE_LOGIN_USERNAME = "fakeLogin";

    public static bool ONSCREEN_DEBUGGER_ENABLED { get; set; }
    public static bool ONSCREEN_DEBUGGER_SHOW_ALL_LOGS { get; set; }
    public static bool ONSCREEN_DEBUGGER_FILL_FROM_THE_TOP { get; set; }
    public static bool VIDEO_CAPTURE_ENABLED { get; set; }
    public static bool ANDROID_BUILD => Platform.Kind == PlatformKind.Android;
    public static bool FLEX_PLATFORM => Settings.FlexPlatform;

    /// <summary>Empty unless the deployment sets it, and then there is no offline sign-in.</summary>
    public static string OFFLINE_MODE_LOGIN => Settings.OfflineLogin;
    public static string OFFLINE_MODE_PASSWORD => Settings.OfflinePassword;

    public static string LIVE_VUQ_URL => Settings.ServerUrl;
    public static string DEFAULT_SERVER_URL => LIVE_VUQ_URL;
    public static string DEFAULT_SECRET_KEY => Settings.ServerKey;

    /// <summary>Read once a run, at the first request, so the settings must be complete by then.</summary>
    public static Wemk_HostData HostDataLoader => field ??= new(LIVE_VUQ_URL, DEFAULT_SECRET_KEY);
    public static string STANDARD_SERVER_URL => HostDataLoader.ServerURL;
    public static string SERVER_SECRET_KEY => HostDataLoader.SecretKey;
    public static bool HOST_DATA_LOADED => HostDataLoader.LoadedFromFile;

    public static string LIVE_VUQ_URL_SOURCE => Settings.SiteUrl.Length > 0 ? Settings.SiteUrl : RootOf(LIVE_VUQ_URL);
    public static string URL_SOURCE => LIVE_VUQ_URL_SOURCE;
    public static string WEBSITE_CORVANE => URL_SOURCE + "kyv_content/tovq_home.html";
    public static string WEBSITE_CONTACT_US => URL_SOURCE + "kyv_content/tovq_contact.html";
    public static string WEBSITE_TRAINING_VIDEOS => URL_SOURCE + "kyv_content/tovq_training_videos.html";
    public static string WEBSITE_SUS => URL_SOURCE + "kyv_content/tovq_feedback.html";
    public static string RECOVER_ACCOUNT_URL => URL_SOURCE + "account/forgot";

    /// <summary>{0} is the video's name.</summary>
    public static string WEB_EXERCISE_VIDEO_ADDRESS => URL_SOURCE + "account/video/Pravu_{0}.mp4";
    public static string WEBSITE_GOVERNMENT => Settings.PrivacyGuidanceUrl;

    /// <summary>"~" stands for the last number of the hub's address.</summary>
    public static string TREASURE_TRUNK_URL => Settings.TreasureTrunkUrl;

    private static string RootOf(string address) =>
        Http.ParseAddress(address) is { } uri ? new Uri(uri, "/").AbsoluteUri : "";
}
