/*
 * Slides two fog banks between places far out to the sides and places near the middle, with one
 * routine at a time. FogRollIn and FogRollOut each stop the routine held in FogRoutine before
 * starting their own, since both write the same two positions. RolledIn turns true only once the
 * inward slide has ended, and stays true until an outward slide ends or FogReset clears it.
 */
namespace Pravu.VestibularGames;

/// <summary>Two banks of fog that close over the castle in button mode, so that she must remember the target.</summary>
public sealed class RememberedTarget_Fog : Component
{
    public SceneObject LeftFog => field ??= Child("LeftFog");
    public SceneObject RightFog => field ??= Child("RightFog");
    public Vector2 LeftFogInPos { get; set; } = new(-330, 40);
    public Vector2 LeftFogOutPos { get; set; } = new(-1700, 40);
    public Vector2 RightFogInPos { get; set; } = new(330, 40);
    public Vector2 RightFogOutPos { get; set; } = new(1700, 40);
    public RoutineHandle? FogRoutine { get; private set; }
    public bool RolledIn { get; private set; }

    public void FogRollIn()
    {
        FogRoutine?.Stop();
        FogRoutine = Run(RollIn());
    }

    public void FogRollOut()
    {
        FogRoutine?.Stop();
        FogRoutine = Run(RollOut());
    }

    public void FogReset()
    {
        FogRoutine?.Stop();
        FogRoutine = null;
        RolledIn = false;
        (LeftFog.AnchoredPosition, RightFog.AnchoredPosition) = (LeftFogOutPos, RightFogOutPos);
    }

    public Routine MoveFog(bool moveIn, float moveTime)
    {
        for (var elapsed = 0f; ; )
        {
            elapsed += Time.Delta;
            var k = Math.Clamp(elapsed / moveTime, 0, 1);
            // Both directions blend between the same fixed ends, and only the share is reversed:
            // 0.2 s into the 0.4 s roll-in it is 0.5, which puts the left bank's X at -1700 + 0.5
            // * 1370 = -1015.
            var share = moveIn ? k : 1 - k;
            LeftFog.AnchoredPosition = Vector2.Lerp(LeftFogOutPos, LeftFogInPos, share);
            RightFog.AnchoredPosition = Vector2.Lerp(RightFogOutPos, RightFogInPos, share);
            yield return Wait.Frame;
            // Tested after the wait, so the end position stands for a frame before the caller goes
            // on.
            if (k >= 1)
                yield break;
        }
    }

    private Routine RollIn()
    {
        yield return Wait.For(MoveFog(true, 0.4f));
        RolledIn = true;
    }

    private Routine RollOut()
    {
        (LeftFog.Active, RightFog.Active) = (true, true);
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(MoveFog(false, 1));
        RolledIn = false;
        FogRoutine = null;
    }
}
