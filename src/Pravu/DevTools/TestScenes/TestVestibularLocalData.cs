using Pravu.Vestibular;

namespace Pravu.DevTools;

/// <summary>For the developer: writes a few events, one a frame, and saves them, to try the local log's folder.</summary>
public sealed class TestVestibularLocalData : Component
{
    private static readonly string[] s_animals = ["dogs", "cats", "birds", "reptiles", "other"];

    protected override void OnStart()
    {
        DVA_Constants.Instance.Init();
        Run(WriteAnimals());
    }

    private static Routine WriteAnimals()
    {
        foreach (var animal in s_animals)
        {
            VestibularLocalDataSaver.Write("animal", animal);
            yield return Wait.Frame;
        }
        VestibularLocalDataSaver.SaveData("AnimalTime");
    }

    [Scene(nameof(TestVestibularLocalData))]
    private static Node Build() =>
        DeveloperScene.Of(
            Kit.SheetCard("Card", Kit.Body("OutputText").Centered().Saying("Writing five events to the local log."))
                .Size(Theme.DialogWidth, 0)
                .With<TestVestibularLocalData>()
        );
}
