using System.Globalization;
using Pravu.Accounts;
using Pravu.Core;

namespace Pravu.DevTools;

/// <summary>Shows whether the host data file was loaded, and which server is in force.</summary>
public sealed class TestHostData : Component
{
    /// <summary>The key itself is never shown.</summary>
    public static string CheckHostData(Wemk_HostData host) =>
        host.LoadedFromFile
            ? $"Wemk Host Data Loaded\n\nServerURL\n{host.ServerURL}\n\nSecretKey\n{new string('*', host.SecretKey.Length)}\n\n"
            : "Wemk Host Data Not Found.";

    protected override void OnStart()
    {
        var host = StateVariables.HostDataLoader;
        Child<RichText>("OutputText").Text = CheckHostData(host);
        // The fixed line alone leaves the developer guessing which server is in force.
        Child("WhereText").Active = !host.LoadedFromFile;
        Child<RichText>("WhereText").Text = string.Format(
            CultureInfo.CurrentCulture,
            Texts.Get("dev_tools_host_data_where"),
            Path.Combine(AppContext.BaseDirectory, "hosturl.dat"),
            host.ServerURL
        );
    }

    public const string SceneName = nameof(TestHostData);

    [Scene(SceneName)]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_host_data",
            "Server",
            new Node(
                "Tool",
                Kit.SheetCard("Card", Kit.Body("OutputText").Centered(), Kit.Caption("WhereText").Verbatim().Centered())
                    .Spaced(Theme.Gap)
                    .Size(Theme.DialogWidth, 0)
                    .With<TestHostData>()
            )
        );
}
