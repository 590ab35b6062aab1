using Pravu.Diary;

namespace Pravu.Tests;

/// <summary>
/// The profile's health-events block on a card of its own, rebuilt whenever it says that its content changed, as
/// the profile menu rebuilds it.
/// </summary>
internal sealed class HealthEventsSectionHost
{
    private const float MenuWidth = 1180;

    private readonly SceneObject _content;
    private readonly HealthProfileInfo _profile;

    public HealthEventsSectionHost(HealthProfileInfo profile)
    {
        _profile = profile;
        var card = Kit.TallDialog<UIElement>(
                Kit.ScrollArea("EventsHost", Kit.Column("Content").Spaced(0).Padded(new(10, 0, 20, 0))).Grows()
            )
            .CardWidth(MenuWidth + 200)
            .Build(AdaptiveHUDCamera.Instance.ForegroundLayer);
        card.Get<UIElement>()!.Display(true);
        _content = card.Find("EventsHost")!.Get<ScrollView>()!.Content;
        Rebuild();
    }

    public HealthProfileHealthEventsSection Section { get; private set; } = null!;

    private void Rebuild()
    {
        Section?.Object.Destroy();
        Section = SpawnableObject
            .SpawnAndParent<HealthProfileHealthEventsSection>("HealthProfileHealthEventsSection", _content)!
            .Init(MenuWidth, _profile, Rebuild, then => then());
    }
}
