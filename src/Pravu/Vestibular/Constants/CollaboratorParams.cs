namespace Pravu.Vestibular;

/// <summary>Loads both sets of tuning values before the patient can start a vestibular routine or the acuity test.</summary>
public static class CollaboratorParams
{
    [OnSignIn]
    public static void LoadBoth()
    {
        DVA_Constants.Instance.Init();
        VOR_Constants.Instance.Init();
    }
}
