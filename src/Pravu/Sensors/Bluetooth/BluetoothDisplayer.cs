namespace Pravu.Sensors;

/// <summary>A live reading in a tab at the edge of the screen.</summary>
public partial class BluetoothDisplayer : UIElement
{
    public bool ExerciseClickButtonEnabled { get; set; }

    public void StopAnimation() => StopAllRoutines();

    public void ShowPartial() => Display(true);

    public void FullyOpen() => Display(true);

    public void Close() => Display(false);

    public void FullyClose() => Display(false);
}
