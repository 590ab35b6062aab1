namespace Pravu.Accounts;

/// <summary>Says that the app is waiting for the server. Activate its object to show it.</summary>
public sealed class VUQ_LoadingSection : Component
{
    public static Node Build(string name) =>
        Kit.Row(name, Kit.Busy("LoadingIcon", 56), Kit.Body("LoadingLabel").Reads("server_loading_label").Muted())
            .KeepsHeight()
            .Align(Anchor.Center)
            .Size(560, 100)
            .With<VUQ_LoadingSection>()
            .Inactive();
}
