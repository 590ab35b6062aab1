namespace Pravu.Lessons;

// An answer takes no press while the chat carries it into place: the last answers of a quiz slid up under her pointer
// for three seconds after they could first be pressed. They wake once the balloon has its size and they have stood
// still a moment.
public sealed partial class Bubble_Response
{
    private const float StillSeconds = 0.3f;

    private Vector2 _placeWas;
    private float _stillFor;
    private bool _isSized;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var place = _responseButtons.Aggregate(Vector2.Zero, (sum, button) => sum + button.Object.WorldRect.Center);
        _stillFor = Vector2.Distance(place, _placeWas) < 0.5f ? _stillFor + Time.Delta : 0;
        _placeWas = place;
        if (Answered)
            return;
        var still = _isSized && _stillFor >= StillSeconds;
        foreach (var button in _responseButtons)
            button.EnableButton(still);
        SkipButton?.EnableButton(still);
    }
}
