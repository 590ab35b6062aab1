/*
 * Tests how the portal slows down password guessing without shutting out the patient herself.
 * `Post` signs in from the test's usual address and `PostFrom` from another loopback address, so
 * that one portal sees two computers. Moving `Now` forward lets the waits run out without real
 * delay. A wrong password that was checked answers `invalid_credentials`, while an attempt refused
 * during a wait answers `too_many_attempts`, whatever password it carries.
 */
using System.Net;
using System.Net.Sockets;

namespace Pravu.Portal.Tests;

public class SignInTests : PortalTest
{
    /// <summary>Another computer than her own, as the portal sees it.</summary>
    protected const string Elsewhere = "127.0.0.2";

    // A name that no patient has is slowed alike, so as not to tell the two apart.
    [Theory]
    [InlineData("demo")]
    [InlineData("nobody")]
    public void Three_wrong_passwords_from_one_computer_hold_back_its_guesses_and_not_her_own_computer(string name)
    {
        for (var tries = 0; tries < 3; tries++)
            Assert.Equal("failure,invalid_credentials", PostFrom(Elsewhere, $"username={name}", "password=guess"));

        // The name in capitals shares the count of the three failures before it, so changing case
        // wins no fresh guesses.
        Assert.Equal("failure,too_many_attempts", PostFrom(Elsewhere, $"username={name.ToUpperInvariant()}"));
        Assert.StartsWith(
            name == "demo" ? "success" : "failure,invalid_credentials",
            Post("pravu/login", $"username={name}")
        );
        // Three failures for one name do not yet hold back another name from the same computer.
        Assert.StartsWith("success", PostFrom(Elsewhere, "username=lucia", "password=lucia"));
    }

    [Fact]
    public void A_sign_in_that_the_portal_knows_gets_in_while_the_guesses_beside_it_wait()
    {
        // This success is what makes the sign-in known. Without it the right password would have
        // to wait too, as the next test shows.
        Assert.StartsWith("success", Post("pravu/login"));
        for (var minutes = 0; minutes < 30; minutes += 5)
        {
            // Five minutes let some guesses be checked again, but by the fifth in each of the six
            // rounds the wait is back.
            Now = Now.AddMinutes(5);
            for (var tries = 0; tries < 4; tries++)
                Post("pravu/login", "password=guess");

            Assert.Equal("failure,too_many_attempts", Post("pravu/login", "password=guess"));
            Assert.StartsWith("success", Post("pravu/login"));
            Assert.Equal("success", Upload(Record("trial", "Tests", "h_value=1")));
        }
    }

    [Fact]
    public void Each_wrong_password_beyond_those_doubles_the_wait_and_the_right_one_starts_again()
    {
        for (var tries = 0; tries < 3; tries++)
            Post("pravu/login", "password=guess");

        // The wait after three failures is over within 2 seconds, so this fourth guess is checked.
        // Its failure brings a longer wait: the right password is refused after 2 seconds and
        // accepted after 4.
        Now = Now.AddSeconds(2);
        Assert.Equal("failure,invalid_credentials", Post("pravu/login", "password=guess"));
        Now = Now.AddSeconds(2);
        Assert.Equal("failure,too_many_attempts", Post("pravu/login"));
        Now = Now.AddSeconds(2);
        Assert.StartsWith("success", Post("pravu/login"));

        Assert.Equal("failure,invalid_credentials", Post("pravu/login", "password=guess"));
        Assert.StartsWith("success", Post("pravu/login"));
    }

    [Fact]
    public void Guesses_across_many_names_from_one_computer_are_checked_only_a_few_times()
    {
        // Each name is tried once, so no name reaches a limit of its own and only the count for
        // the address can stop them. Sixteen at a time shows that the count holds exactly under
        // parallel requests.
        var replies = Enumerable
            .Range(0, 200)
            .AsParallel()
            .WithDegreeOfParallelism(16)
            .Select(n => PostFrom(Elsewhere, $"username=name{n}", "password=guess"))
            .ToList();

        Assert.Equal(SignInGuard.FreeFailuresFromAnAddress, replies.Count(r => r == "failure,invalid_credentials"));
        Assert.All(replies, reply => Assert.StartsWith("failure,", reply));
        Assert.StartsWith("success", Post("pravu/login", "username=lucia", "password=lucia"));
    }

    [Fact]
    public void The_portal_remembers_a_bounded_number_of_computers_and_names()
    {
        // Each attempt brings a new name and a new address: n = 300 gives `name300` from
        // 10.0.1.44.
        for (var n = 0; n < 3 * SignInGuard.MostRemembered; n++)
            Assert.Throws<Refusal>(() => Portal.SignIns.Authenticate($"name{n}", "guess", $"10.0.{n >> 8}.{n & 255}"));

        Assert.InRange(Portal.SignIns.Remembered, 1, SignInGuard.MostRemembered);
    }

    /// <summary>Posts a sign-in from another address of this machine.</summary>
    protected string PostFrom(string address, params string[] fields)
    {
        using var handler = new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                // Binding before connecting fixes the source address that the portal sees; port 0
                // lets the system pick a free one.
                socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        using var client = new HttpClient(handler);
        using var response = client.PostAsync(Portal.ServerUrl + "pravu/login", Form(fields)).GetAwaiter().GetResult();
        return response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }
}
