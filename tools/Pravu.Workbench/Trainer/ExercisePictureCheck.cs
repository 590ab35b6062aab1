/*
 * Reports each exercise picture whose Clip is null, and yields nothing when all of them have one.
 */
using Pravu.Exercises;

namespace Pravu.Workbench;

public sealed class ExercisePictureCheck : ContentCheck
{
    public override IEnumerable<string> Problems() =>
        ExercisePictures
            .All.Where(portrait => portrait.Clip is null)
            .Select(portrait => $"{portrait.Exercise}: its picture names no clip of its bundle");
}
