using Pravu.Play;

namespace Pravu.ClinicalTests;

// The minute's rest between the two tries: its clock counts the minute down, and Next is hers all the while, since a
// rested patient may go on sooner and a tired one later.
public sealed partial class ExplanationTest_SitToStand
{
    private const float RestSeconds = 60;

    public void CountDownTheRest() =>
        Screen.StartTimer(RestSeconds, UIContext.TUTORIAL, null, false, RestSeconds, false);

    public void EndTheRest() => Screen.DismissTimer();
}
