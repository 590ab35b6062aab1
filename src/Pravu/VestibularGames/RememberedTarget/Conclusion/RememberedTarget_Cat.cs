namespace Pravu.VestibularGames;

/// <summary>The castle's cat, who comes out to cheer when the whole castle is down.</summary>
public sealed class RememberedTarget_Cat : Component
{
    public const string HappyTrigger = "Happy";

    public SceneObject RectTransform => Object;
    public Animator Animator => field ??= Get<Animator>()!;
}
