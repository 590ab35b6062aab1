namespace Pravu.Engine;

/// <summary>
/// The machine that the app runs on. The host installs its adapters at start-up; a port that it leaves
/// empty is something that this machine does not have.
/// </summary>
public static class Platform
{
    private const string DeviceIdKey = "device_id";

    public static PlatformKind Kind { get; set; } =
        OperatingSystem.IsWindows() ? PlatformKind.Windows
        : OperatingSystem.IsMacOS() ? PlatformKind.Mac
        : PlatformKind.Linux;

    public static bool IsMobile => Kind is PlatformKind.Android or PlatformKind.IOS;

    /// <summary>Where everything that outlives a run is kept: the user's own folder, or <c>PRAVU_DATA</c>.</summary>
    public static string DataFolder
    {
        get => field ??= Path.GetFullPath(DefaultDataFolder());
        set => field = Path.GetFullPath(value);
    }

    /// <summary>For what can be made again. Several copies of the app may share it: use <see cref="SafeFile"/>.</summary>
    public static string CacheFolder
    {
        get => field ?? Path.Combine(DataFolder, "Cache");
        set;
    }

    public static string DesktopFolder
    {
        get => field ?? UserFolder(Environment.SpecialFolder.DesktopDirectory);
        set;
    }

    /// <summary>A random name for this installation, which says nothing about the machine or its user.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Preferences.HasKey(DeviceIdKey))
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(DeviceIdKey);
        }
    }

    /// <summary>The two-letter code of the language that the user's system is set to, such as "en" or "es".</summary>
    public static string SystemLanguage { get; set; } =
        System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>Keeps the display from going to sleep for the rest of the run. Null where the host cannot.</summary>
    public static Action? KeepAwake { get; set; }

    /// <summary>Only the host sets this. Everything else calls <see cref="OpenAddress"/>, which checks.</summary>
    public static IAddressOpener? AddressOpener { private get; set; }

    public static IDisplay? Display { get; set; }

    /// <summary>The mouse pointer, where there is one that the app may hide.</summary>
    public static IMousePointer? MousePointer { get; set; }

    public static IShareSheet? ShareSheet { get; set; }
    public static IVideoDecoder? Video { get; set; }
    public static IDeviceCameras? Cameras { get; set; }
    public static IPushService? Push { get; set; }
    public static IBleBridge? BleBridge { get; set; }
    public static IBleCentral? BleCentral { get; set; }
    public static IHeartRatePlugin? HeartRatePlugin { get; set; }
    public static ISystemSettings? SystemSettings { get; set; }
    public static IPrograms? Programs { get; set; }

    /// <summary>A head or eye tracker, where the patient has one; the vestibular activities fall back to buttons.</summary>
    public static IEyeTracker? EyeTracker { get; set; }

    /// <summary>
    /// Shows a web page in the user's browser. Addresses come from the server and from links in texts, and
    /// the system's opener would just as well start a program, so anything but http and https is refused.
    /// </summary>
    public static bool OpenAddress(string? address)
    {
        if (Http.ParseAddress(address) is { } uri)
            return AddressOpener?.Open(uri) ?? false;

        Log.Warning("Platform.OpenAddress() - Failure - not a web address.");
        return false;
    }

    private static string DefaultDataFolder() =>
        Environment.GetEnvironmentVariable("PRAVU_DATA") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), "Pravu");

    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
