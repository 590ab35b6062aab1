using Pravu.Diary;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The way to the injury photos, and what a journey looks at there.</summary>
internal static class CaptureRoad
{
    public const string UploadFailed = "DataRepository.SendImage() onReply - request failed";

    /// <summary>Signs in with the simulated camera plugged in, and opens the photo screen from the diary.</summary>
    public static Patient OpenPhotos(
        out SimulatedCamera camera,
        bool connected = true,
        bool allowed = true,
        bool spanish = false,
        Action<Patient>? prepare = null
    )
    {
        var plugged = SimulatedCamera.Install();
        (plugged.IsConnected, plugged.IsAllowed, camera) = (connected, allowed, plugged);
        return DiaryRoad.SignIn(spanish: spanish, prepare: prepare).OpenDiary().Press("ButtonInjuryPhotos").Wait(1);
    }

    /// <summary>In the run after a restart: the same camera, the diary as before, and the photo screen open.</summary>
    public static Patient OpenPhotosAgain(this Patient again)
    {
        SimulatedCamera.Install();
        again.Portal.EditProfile(
            "demo",
            profile => Array.ForEach(DiaryRoad.AllFlags, flag => profile.Flags[flag] = "1")
        );
        return again.Launch().SignInAgain("demo").OpenDiary().Press("ButtonInjuryPhotos").Wait(1);
    }

    /// <summary>Takes a photo and describes it, ready to be sent.</summary>
    public static Patient TakePhoto(this Patient patient, string description) =>
        patient.Press("CaptureButton").Wait(0.5f).Type("MediaTextField", description);

    /// <summary>The files of photos, and of their descriptions, that wait on the device, whoever's they are.</summary>
    public static string[] WaitingFiles =>
        Directory.Exists(CapturedMedia.Directory)
            ?
            [
                .. Directory
                    .GetFiles(CapturedMedia.Directory, "*", SearchOption.AllDirectories)
                    .Where(file =>
                        Path.GetExtension(file) is CapturedMedia.PhotoExtension or CapturedMedia.DescriptionExtension
                    ),
            ]
            : [];

    public static CaptureMenu Menu => Hud.Get<CaptureMenu>();
}
