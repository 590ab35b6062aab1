namespace Pravu.Core;

public sealed partial class ParamsLoader
{
    /// <summary>
    /// Adds the parameters of a part of a scene to those of the scene. Unlike <see cref="LoadParams"/> it clears
    /// nothing, so a screen that opens in the middle of a lesson leaves the lesson's parameters and texts as they are.
    /// </summary>
    public void LoadParamsBeside(string partName)
    {
        if (ParamFile(partName + "Params", required: false) is { } part)
            AddParams(part);
    }
}
