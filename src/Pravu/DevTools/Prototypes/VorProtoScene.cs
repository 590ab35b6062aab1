using Pravu.VestibularGames;

namespace Pravu.DevTools;

/// <summary>The research version has no way in from the patient's menus: a developer opens it by its scene's name.</summary>
public static class VorProtoScene
{
    public const string SceneName = "VorPrototype";

    [Scene(SceneName)]
    private static Node Build() =>
        DeveloperScene.Of(
            new Node(
                nameof(VorProtoMain),
                new Node(nameof(VorProtoMain.Game)).With<VorProtoGame>(),
                new Node("InstructionsLeftRight").With<ExplanationVorProtoLeftRight>(),
                new Node("InstructionsUpDown").With<ExplanationVorProtoUpDown>()
            ).With<VorProtoMain>()
        );
}
