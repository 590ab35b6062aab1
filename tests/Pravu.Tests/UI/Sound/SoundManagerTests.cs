/*
 * Checks how SoundManager plays, fades, pauses and mutes music and effects, and how an activity's
 * name leads to its asset bundle. Music has one source of its own, while an effect plays from an
 * AudioSource on the scene object given as its host, which is where the tests look for it. Fades
 * and playback move on only as _patient lets time pass, so each test starts a sound, waits, and
 * then reads the source.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SoundManagerTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly SceneObject _host = new("Host");

    private static SoundManager Sounds => SoundManager.Instance;

    [Fact]
    public void Music_fades_in_to_the_square_of_its_setting_and_a_later_fade_takes_over()
    {
        Sounds.PlayMusicFromAssetBundle("music_calm");
        Assert.Equal(0, Sounds.MusicSource.Volume);
        _patient.Wait(2.1f);
        // The fade is over within 2.1 seconds and ends at 0.25 × 0.25 = 0.0625, the square of the
        // setting.
        Assert.Equal(0.0625f, Sounds.MusicSource.Volume);

        Sounds.PlayMusic("music_beach");
        // Half a second leaves the fade-in unfinished. If it kept running beside the new fade, the
        // volume would not end at 0. Fading to 0 does not stop the music, which still counts as
        // playing.
        _patient.Wait(0.5f);
        Sounds.FadeMusic(0);
        _patient.Wait(2.1f);
        Assert.Equal((0, true), (Sounds.MusicSource.Volume, Sounds.MusicSource.IsPlaying));
    }

    [Fact]
    public void An_effect_replaces_the_one_on_its_host_and_follows_the_volume_setting()
    {
        Sounds.PlaySoundEffectFromAssetBundle("sfx_pause", _host, loop: true);
        // Played on the same host, this takes the place of the looping effect; Assert.Single below
        // would fail if a second source were left behind.
        Sounds.PlaySoundEffect("sfx_CorrectAnswerSound", _host);
        KYVPlayerSettings.Instance.SoundVolume = 0.9f;
        // Carries the changed setting to a source that is already playing. An effect takes the
        // setting as it is, 0.9, not squared as music does.
        Sounds.UpdateAllVolumeValues();

        Assert.False(Sounds.IsSoundEffectPlaying("sfx_pause", _host));
        Assert.True(Sounds.IsSoundEffectPlaying("sfx_CorrectAnswerSound", _host));
        Assert.Equal(0.9f, Assert.Single(_host.FindAll<AudioSource>()).Volume);

        Sounds.FadeSfx(0.2f);
        _patient.Wait(2.1f);
        Assert.Equal(0.2f, _host.Child<AudioSource>().Volume);
    }

    [Fact]
    public void Resuming_and_unmuting_restore_each_effect_as_it_was()
    {
        var other = new SceneObject("Other");
        Sounds.PlaySoundEffect("sfx_pause", _host);
        Sounds.PlaySoundEffect("sfx_button_press_on", other);
        var (ringing, ended) = (_host.Child<AudioSource>(), other.Child<AudioSource>());
        // The effect on the other host is muted by hand and has ended before everything is paused.
        // Resuming must not start it again, and unmuting must not lift its own mute.
        ended.Mute = true;
        _patient.Wait(0.5f);

        Sounds.MuteAllSounds();
        Sounds.PauseAllSounds();
        // Ten seconds of pause must not count: the effect goes on from 0.5, where it stood when it
        // was paused.
        _patient.Wait(10);
        Assert.Equal((false, true), (ringing.IsPlaying, ringing.Mute));
        Sounds.ResumeAllSounds();
        Sounds.UnMuteAllSounds();

        Assert.Equal(0.5f, ringing.Position, 0.01f);
        Assert.Equal((true, false, false, true), (ringing.IsPlaying, ringing.Mute, ended.IsPlaying, ended.Mute));
    }

    [Fact]
    public void A_missing_sound_is_reported_and_leaves_the_music_playing()
    {
        // The expected reports are announced before the calls that cause them. The music is asked
        // for by a missing name while another tune plays, and that tune must stay.
        Sandbox.Expect("sound: no_such_tune");
        Sandbox.Expect("sound: no_such_click");
        Sounds.PlayMusic("music_calm");
        Sounds.PlayMusicFromAssetBundle("no_such_tune");
        Sounds.PlaySoundEffect("no_such_click", _host);

        Assert.Equal("music_calm", Sounds.MusicSource.Clip!.Name);
    }

    /// <summary>
    /// The start of the name decides the bundle: an exercise goes under "exercises_" even in
    /// Spanish, a lesson under "lessons_spanish_" in Spanish, and a conversation under "lessons_".
    /// A name that begins with "animations_" is left as it is.
    /// </summary>
    [Theory]
    [InlineData("exercise_quadsets", LanguagePreference.SPANISH, "exercises_exercise_quadsets")]
    [InlineData("latest_results", LanguagePreference.ENGLISH, "tests_latest_results")]
    [InlineData("lesson_knee", LanguagePreference.SPANISH, "lessons_spanish_lesson_knee")]
    [InlineData(
        "conversation_copd_exercise_programs",
        LanguagePreference.ENGLISH,
        "lessons_conversation_copd_exercise_programs"
    )]
    [InlineData("animations_test_tug", LanguagePreference.ENGLISH, "animations_test_tug")]
    [InlineData("exp_ready_set_go", LanguagePreference.ENGLISH, "explanations_exp_ready_set_go")]
    public void An_activity_names_its_bundle(string activity, LanguagePreference language, string bundle)
    {
        ParamsLoader.Instance.SetLanguagePreference(language);
        Assert.Equal(bundle, AssetBundleUtil.GetBundleNameFromActivity(activity));
    }
}
