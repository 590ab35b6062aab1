/*
 * Declares the garden's partial methods, which the garden code implements.
 */
namespace Pravu.Vestibular;

public abstract partial class Explanation_VestibularExercise_VOR_Base
{
    partial void AddGardenEvents();

    partial void PrepareGarden();

    partial void SkipGarden();
}
