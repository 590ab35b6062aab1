namespace Pravu.UI;

// A turn of a wheel, by its arrow, the mouse wheel or a key, on a number that the wheels refuse or that she emptied
// never makes a value out of her refused digits, the blanks, and the step: a 9 on an oxygen level turned down is not
// 89. The wheels of that number first go back to what they showed before she typed it, as Backspace over all her
// digits puts them, and then turn: 100 turned down is 99, and a pressure's bottom number turned up from 080 is 090 with
// every wheel as she sees it. A wheel of a date or a height, which holds one part of the number, goes back alone to the
// value that it opened at, or that she turned it to since: a year that she emptied is never an earlier date's year come
// back, and a year that she turned up to 1960 before typing a refused 2040 turns up to 1961, never the 1957 next to the
// 1956 that it opened at.
public abstract partial class FlexibleSpinnerBase
{
    /// <summary>The row each wheel showed when the wheels opened, or that she last turned it to.</summary>
    private int[] _openedRows = [];

    /// <summary>The wheels that she has turned since her last key; their rows are taken once they have come to rest.</summary>
    private readonly HashSet<int> _turnedWheels = [];

    /// <summary>The wheels that her turn under way sends back first, and the rows they go to.</summary>
    private List<(int Wheel, int Row)> _returnOnTurn = [];

    private void NoteOpenedRows()
    {
        _openedRows = [.. SpinnerColumns.Select(column => column.ClosestItemIndex)];
        _turnedWheels.Clear();
    }

    /// <summary>The rows that she turned wheels to are where they go back to from her digits.</summary>
    private void NoteTurnedRows()
    {
        foreach (var wheel in _turnedWheels.Where(wheel => wheel < _openedRows.Length))
            _openedRows[wheel] = SpinnerColumns[wheel].ClosestItemIndex;
        _turnedWheels.Clear();
    }

    /// <summary>The wheels that a turn of this wheel sends back before it turns, and their rows; none while it shows a value.</summary>
    private List<(int Wheel, int Row)> ToReturnOnTurn(int at)
    {
        if (MakesSeveralNumbers || IsOneNumber || SpinnerColumns.Count == 1)
        {
            var (first, count) = MakesSeveralNumbers ? WheelsOf(NumberAt(at)) : (0, SpinnerColumns.Count);
            var wheels = Enumerable.Range(first, count).ToList();
            var typedHere = !MakesSeveralNumbers || NumberAt(_focus) == NumberAt(at);
            // One wheel keeps her digits itself; digit wheels leave them to the number that they make.
            var typed = _typed != "" || SpinnerColumns.Count == 1;
            var refused = typed && typedHere && Refusal() is not null || wheels.Exists(_erasedWheels.Contains);
            return refused && _beforeTyping is { } before
                ? [.. wheels.Select(wheel => (wheel, before.Rows[wheel]))]
                : [];
        }
        var column = SpinnerColumns[at];
        var blank = _erasedWheels.Contains(at) || column.Refuses || column.OnlyShows == "";
        return blank && at < _openedRows.Length ? [(at, _openedRows[at])] : [];
    }

    /// <summary>Each wheel's arrows say what a turn of it would do, from the row that the turn first sends it back to.</summary>
    private void ArrowsFromReturn()
    {
        foreach (var (column, at) in SpinnerColumns.Select((column, at) => (column, at)))
            column.TurnsFrom = ToReturnOnTurn(at)
                .Where(back => back.Wheel == at)
                .Select(back => (int?)back.Row)
                .FirstOrDefault();
    }

    private void ReturnOnTurn(List<(int Wheel, int Row)> wheels)
    {
        foreach (var (wheel, row) in wheels)
        {
            SpinnerColumns[wheel].OnlyShows = null;
            SpinnerColumns[wheel].ScrollToIndex(row, 0.12f);
        }
    }
}
