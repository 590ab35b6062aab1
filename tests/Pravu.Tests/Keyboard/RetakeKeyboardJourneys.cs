using static Pravu.Tests.CaptureRoad;

namespace Pravu.Tests;

/// <summary>
/// "Take it again" throws away the photo under review: by keys alone the ring never comes to it by itself once the
/// photo is taken, and stray Returns keep the photo; her Tab takes the ring there.
/// </summary>
public class RetakeKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_after_a_photo_never_throw_it_away(bool spanish)
    {
        using var patient = OpenPhotos(out _, spanish: spanish, prepare: p => p.KeysOnly = true);
        patient.KeyPress("CaptureButton").Wait(1);
        patient.Sees("ReviewLabel").Screenshot("focus-photo-taken" + (spanish ? "-es" : ""));
        Assert.False(patient.HasFocus("RetakeButton"), "The ring came to Take it again by itself");
        patient.PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(1);
        Assert.True(patient.CanSee("ReviewLabel"), "Stray Returns threw the photo away");
        Assert.Single(WaitingFiles, file => file.EndsWith(Pravu.Diary.CapturedMedia.PhotoExtension));
        patient.TabTo("RetakeButton").Wait(0.6f).PressKey(Key.Enter).Wait(1);
        Assert.False(patient.CanSee("ReviewLabel"), "Her Tab and Return did not take the photo again");
    }
}
