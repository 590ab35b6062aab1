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

    protected override void OnStart() =>
        Child<RichText>("OutputText").Text = CheckHostData(StateVariables.HostDataLoader);

    public const string SceneName = nameof(TestHostData);

    [Scene(SceneName)]
    private static Node Build() =>
        DeveloperScene.Framed(
            "dev_tools_host_data",
            "Server",
            new Node(
                "Tool",
                Kit.SheetCard("Card", Kit.Body("OutputText").Centered()).Size(Theme.DialogWidth, 0).With<TestHostData>()
            )
        );
}
