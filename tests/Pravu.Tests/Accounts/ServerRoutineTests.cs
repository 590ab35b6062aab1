/*
 * Checks how the attributes of a routine reply turn into the flags, scales and guided-help
 * interval that the app reads. Each test hands an attribute string to With, which feeds it to the
 * shared ServerRoutine and returns that same instance, so a second call replaces the state that
 * the first one left.
 */
using Pravu.Accounts;
using Pravu.Core;
using static Pravu.Records.RopsType;
using static Pravu.UI.PopoverTriggerInfo;

namespace Pravu.Tests;

public class ServerRoutineTests
{
    [Fact]
    public void Scales_and_languages_are_read_from_the_attributes()
    {
        var flags = With("rops='o, pxpe' enable_language_spanish='1'");

        // The single code pxpe stands for two scales, so two codes give three entries.
        Assert.Equal([Oxygen, Pain, Exertion], flags.UserRops);
        Assert.True(ParamsLoader.Instance.HasLanguageSelectAccess);

        Assert.False(With("enable_language_spanish='0'").HasLanguageAccess(LanguagePreference.SPANISH));
        Assert.False(ParamsLoader.Instance.HasLanguageSelectAccess || Account.Instance.HasROPSToken);
    }

    [Theory]
    [InlineData("m", PopoverRetriggerType.Monthly, DayOfWeek.Sunday)]
    [InlineData("3", PopoverRetriggerType.Weekly, DayOfWeek.Wednesday)]
    [InlineData("often", PopoverRetriggerType.Never, DayOfWeek.Sunday)]
    public void Guided_help_returns_as_the_server_says(string rule, PopoverRetriggerType interval, DayOfWeek day)
    {
        var flags = With($"popover='{rule}'");

        Assert.Equal((interval, day), (flags.PopoverRetriggerInterval, flags.PopoverRetriggerDay));
    }

    /// <summary>
    /// A mandatory attribute wins over a refusal, as in the last row, while a wish without
    /// permission stays off, as in the third.
    /// </summary>
    [Theory]
    [InlineData("rops='p' enable_autoplay='1'", true, true)]
    [InlineData("rops='p' enable_autoplay='1'", false, false)]
    [InlineData("", true, false)]
    [InlineData("rops='p' auto_rops_mandatory='1' autoplay_mandatory='1'", false, true)]
    public void A_choice_holds_only_within_what_is_allowed(string attributes, bool wanted, bool enabled)
    {
        var flags = With(attributes);

        flags.EnableROPS(wanted);
        flags.EnableAutoplay(wanted);

        Assert.Equal((enabled, enabled), (flags.IsROPSEnabled, flags.IsAutoplayEnabled));
    }

    private static ServerRoutine With(string attributes)
    {
        // The singletons outlive a test, so the account is signed out before the new reply is
        // read.
        Account.Instance.LogOut();
        ServerRoutine.Instance.OnDownloadRoutine(true, $"<routine {attributes}/>");
        return ServerRoutine.Instance;
    }
}
