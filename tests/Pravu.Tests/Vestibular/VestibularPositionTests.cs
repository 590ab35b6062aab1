/*
 * Brings in the picture of each vestibular position in turn and checks through Shown that it is
 * the one picture showing. It then checks that hiding takes away just the picture brought in last.
 */
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VestibularPositionTests
{
    [Fact]
    public void Each_position_shows_its_own_picture_and_hides_it_again()
    {
        using var patient = Patient.OnEmptyScreen();
        var backing = Vestibular_RoutineUI.Instance.PositionBacking;
        foreach (var position in Enum.GetValues<VestibularPositions>())
        {
            backing.BringInPositionBacking(position);
            patient.Settle().Screenshot($"vor_position_{(int)position}");
            Assert.Equal([position], Shown(backing));
            backing.HideBacking();
        }

        // The one brought in last is the one hidden, whatever was shown before it.
        backing.BringInPositionBacking(VestibularPositions.StandingOneLegLeft);
        // Displayed directly, not brought in, so HideBacking still takes StandingOneLegLeft away
        // and leaves Sitting showing.
        backing.Picture(VestibularPositions.Sitting).Display(true);
        backing.HideBacking();
        Assert.Equal([VestibularPositions.Sitting], Shown(backing));
    }

    private static List<VestibularPositions> Shown(VOR_PositionBacking backing) =>
        [.. Enum.GetValues<VestibularPositions>().Where(position => backing.Picture(position).Showing)];
}
