/*
 * Sends the portal requests that are too large, too deep, too slow or wrongly signed, and checks
 * the reply and, in several tests, what was stored. Requests go through the PortalTest helpers,
 * which fill in the sign-in from User, except in two tests that open a raw TcpClient because they
 * must hold back part of a body. The tests of concurrent work change User while a task is running,
 * so the place of those assignments matters. Times are written to the output without being
 * asserted, while the memory gained is held to a bound.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using System.Xml.Linq;
using Xunit.Abstractions;

namespace Pravu.Portal.Tests;

/// <summary>What one signed-in patient, or anyone who can reach the port, could do to hold up the others.</summary>
public class LimitTests(ITestOutputHelper output) : PortalTest
{
    /// <summary>
    /// The first three rows keep one parameter and step the depth over 64; the last two keep the
    /// depth at 2 and step the parameters over 400,000. The two limits answer differently, so a
    /// record refused for the wrong reason fails too.
    /// </summary>
    [Theory]
    [InlineData(64, 1, "success")]
    [InlineData(65, 1, "failure,bad_record")]
    [InlineData(100_000, 1, "failure,bad_record")]
    [InlineData(2, 400_000, "success")]
    [InlineData(2, 400_001, "failure,too_large")]
    public void A_record_deeper_or_longer_than_the_app_makes_is_refused_at_once(int depth, int parameters, string reply)
    {
        var record = Record("trial", "Tests", [.. Enumerable.Range(0, parameters).Select(n => $"h_value_{n}={n}")]);
        var text = record.ToString(SaveOptions.DisableFormatting);
        var nested =
            string.Concat(Enumerable.Repeat("<event>", depth - 1))
            + string.Concat(Enumerable.Repeat("</event>", depth - 1));
        // The last '<' opens the root's closing tag, so the nested events go in beside the
        // record's own event. At depth 64 there are 63 of them inside one another, which makes 64
        // with the root.
        var document = text.Insert(text.LastIndexOf('<'), nested);

        var time = Stopwatch.StartNew();
        Assert.Equal(reply, PostFile("data", "xml", Encoding.UTF8.GetBytes(document)));
        output.WriteLine($"{depth} deep with {parameters} parameters: {time.ElapsedMilliseconds} ms");
    }

    [Theory]
    [InlineData("<a/>", "failure,bad_record")]
    [InlineData("<event/>", "failure,too_large")]
    [InlineData("<event a='' b='' c=''/>", "failure,too_large")]
    public void A_record_of_millions_of_empty_elements_is_refused_before_the_portal_builds_it(
        string element,
        string reply
    )
    {
        var record = Record("trial", "Tests", "h_value=1").ToString(SaveOptions.DisableFormatting);
        var opening = record.IndexOf("<event>", StringComparison.Ordinal) + "<event>".Length;
        // The bomb has to stay under the size limit, or its length alone would have it refused.
        // The two event wrappers take 30 characters, and leaving out 30 elements makes up for
        // them: with <a/> that is 120 characters, so the whole ends 1,114 or a few more below
        // LargestRecord.
        var room = Routes.LargestRecord - record.Length - 1024;
        var bomb = Encoding.UTF8.GetBytes(
            record.Insert(
                opening,
                $"<event><event>{new StringBuilder().Insert(0, element, room / element.Length - 30)}</event></event>"
            )
        );
        // The normal record is sent once before anything is measured, so what a first request
        // loads or compiles is not counted as memory gained by the later ones.
        var normal = Encoding.UTF8.GetBytes(Record("trial", "Tests", "h_value=1").ToString());
        Assert.Equal("success", PostFile("data", "xml", normal));

        var (normalGain, normalTime) = MostMemoryGained(() => Assert.Equal("success", PostFile("data", "xml", normal)));
        var (gain, time) = MostMemoryGained(() => Assert.Equal(reply, PostFile("data", "xml", bomb)));

        output.WriteLine($"A normal record: {normalGain} MB more at most, {normalTime} ms");
        output.WriteLine($"{bomb.Length >> 20} MB of {element}: {gain} MB more at most, {time} ms");
        // Before, the portal built the whole tree: a gigabyte for ten million elements.
        Assert.InRange(gain, 0, 250);
    }

    [Fact]
    public void Three_minutes_of_the_research_games_samples_at_sixty_frames_a_second_are_taken()
    {
        // 10,800 frames with seven parameters each: five names from the array and the two gaze
        // values, 75,600 in all.
        var frames = Enumerable
            .Range(1, 3 * 60 * 60)
            .SelectMany(n =>
                new[] { "num", "datetime", "tracker_movement_direction", "head_speed_ontarget", "head_speed" }
                    .Select(field => $"h_vorx1_prototype_tracker_frame_{n}_{field}=2026-12-30T18:51:34.1234567Z")
                    .Concat([
                        $"h_vorx1_prototype_tracker_frame_{n}_gaze_stability_ontarget=True",
                        $"h_vorx1_prototype_tracker_frame_{n}_gaze_position=0.50,0.50",
                    ])
            );
        // Head samples come at 120 a second, twice the rate of the frames: 21,600 samples with
        // eight parameters each, 172,800 in all.
        var head = Enumerable
            .Range(1, 3 * 60 * 120)
            .SelectMany(n =>
                new[] { "num", "timestamp", "time_difference", "quaternion_xyzw", "euler_xyz", "angle_difference" }
                    .Select(field => $"h_vorx1_prototype_sample_{n}_head_rotation_{field}=-0.12,0.71,-0.03,0.69")
                    .Concat([
                        $"h_vorx1_prototype_sample_{n}_head_rotation_velocity=-0.123456,0.123456",
                        $"h_vorx1_prototype_sample_{n}_head_rotation_calculation_used=False",
                    ])
            );
        var gaze = Enumerable
            .Range(1, 3 * 60 * 60)
            .SelectMany(n =>
                new[] { "num", "timestamp", "time_difference", "xy", "ontarget" }.Select(field =>
                    $"h_vorx1_prototype_sample_{n}_gaze_{field}=0.512,0.498"
                )
            );
        // With the gaze's 54,000 the record holds 302,400 parameters, which must stay within the
        // 400,000 that a record may have.
        var record = Record("vorx1_prototype", "vorx1_prototype", [.. frames, .. head, .. gaze]);
        output.WriteLine(
            $"{record.ToString().Length >> 20} MB with {record.Descendants("parameter").Count()} parameters"
        );

        Assert.Equal("success", Upload(record));
        Assert.Single(Portal.Records("vorx1_prototype"));
    }

    [Fact]
    public async Task Another_patients_small_write_goes_in_while_the_largest_record_is_written()
    {
        // Record writes User into the guid, so User is lucia while the large record is built and
        // demo again before the small writes, which take both guid and sign-in from it.
        User = "lucia";
        // 399,000 parameters stay just within the limit. The names repeat after 1,000, so each is
        // used 399 times, and padding the number to 42 places makes every value 54 characters
        // long.
        var large = Encoding.UTF8.GetBytes(
            Record(
                    "trial",
                    "Tests",
                    [.. Enumerable.Range(0, 399_000).Select(n => $"h_sample_{n % 1000}=0.123456789,{n, 42}")]
                )
                .ToString(SaveOptions.DisableFormatting)
        );
        User = "demo";
        var alone = Enumerable.Range(0, 20).Select(_ => SmallWrite()).Max();

        // The sign-in is given in full because User is demo by now, and Form would otherwise sign
        // lucia's record in as him.
        var writing = Task.Run(() => PostFile("data", "xml", large, "username=lucia", "password=lucia"));
        var beside = new List<double>();
        // Small writes follow one another for as long as the large one runs; awaiting it
        // afterwards gives its reply, or throws what it threw.
        while (!writing.IsCompleted)
            beside.Add(SmallWrite());
        Assert.Equal("success", await writing);

        output.WriteLine($"{large.Length >> 20} MB with 399,000 parameters");
        output.WriteLine($"Another patient's small write alone, at its slowest: {alone:0.0} ms");
        output.WriteLine($"The same beside it ({beside.Count} writes), at its slowest: {beside.Max():0.0} ms");
        // How long hers waited is a figure for `./dev bench PortalLimits`, which sets it beside its limit: a test
        // never asserts a time, which a busy machine lengthens.
        Assert.Equal(399_000, Assert.Single(Portal.Records("trial", "lucia")).Parameters.Count);
        // Record moves the clock on a minute each time, so no two small writes are the same
        // record, and the count shows that none was lost.
        Assert.Equal(20 + beside.Count, Portal.Records("trial", "demo").Count);
        // The last parameter, number 398,999, is named h_sample_999, so this search reaches the
        // end of the large record.
        Assert.Contains(
            "<data>0.123456789,",
            Post("data_get", "datatype=h_sample_999", "username=lucia", "password=lucia")
        );

        double SmallWrite()
        {
            // The record is built before the clock starts, so the time covers the upload and not
            // the making of it.
            var record = Record("trial", "Tests", "h_value=1");
            var took = Stopwatch.StartNew();
            Assert.Equal("success", Upload(record));
            return took.Elapsed.TotalMilliseconds;
        }
    }

    [Fact]
    public void A_record_larger_than_forty_megabytes_is_refused()
    {
        // The note alone is 41 × 1,048,576 characters of one byte each, over the limit before any
        // markup is added.
        var record = Record("trial", "Tests", $"h_note={new string('a', 41 << 20)}");
        Assert.Equal("failure,too_large", Upload(record));
        Assert.Empty(Portal.Records("trial"));
    }

    /// <summary>The most memory that this process, and so the portal in it, held during the work, over what it held before.</summary>
    private static (long Megabytes, long Milliseconds) MostMemoryGained(Action work)
    {
        // Garbage left by earlier work is collected first, so that the starting figure is not
        // raised by it and the gain made to look smaller.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        var before = process.WorkingSet64;
        var most = before;
        var time = Stopwatch.StartNew();
        // The work runs on another thread so that this one can sample the working set about every
        // two milliseconds; a peak shorter than that can be missed.
        var working = Task.Run(work);
        while (!working.IsCompleted)
        {
            Thread.Sleep(2);
            // Process keeps the figures it has read until Refresh is called; without it each
            // sample would repeat the first.
            process.Refresh();
            most = Math.Max(most, process.WorkingSet64);
        }
        // Rethrows a failed assertion from the work as it was, not wrapped in an
        // AggregateException. Since the peak starts at the first figure, the gain is never below
        // zero.
        working.GetAwaiter().GetResult();
        return ((most - before) >> 20, time.ElapsedMilliseconds);
    }

    [Fact]
    public void A_search_takes_its_patterns_once_and_not_too_many()
    {
        Upload(Record("trial", "Tests", "h_zone=1"));

        // A hundred copies of one pattern are taken as one and give a single row, while a hundred
        // different patterns are refused, though both lists have the same number of entries.
        var repeated = string.Join(',', Enumerable.Repeat("%_zone", 100));
        var many = string.Join(',', Enumerable.Range(0, 100).Select(n => $"%_zone{n}"));

        Assert.Single(XElement.Parse(Post("data_get", $"datatype={repeated}")).Elements("row"));
        Assert.Equal("failure,bad_datatype", Post("data_get", $"datatype={many}"));
    }

    [Fact]
    public async Task A_search_does_not_wait_for_another_patients_long_write()
    {
        Upload(Record("trial", "Tests", "h_walk_score=3"));
        using var writing = new ManualResetEventSlim();
        using var finish = new ManualResetEventSlim();
        // Slowly is an iterator, so none of it runs until AddRecords enumerates it on the task's
        // thread. It signals when a second record is asked for, after lucia's first has been
        // handed over.
        var write = Task.Run(() => Portal.AddRecords("lucia", Slowly()));
        writing.Wait();

        var search = Task.Run(() => Post("data_get", "datatype=h_walk_score"));
        // A search that is held up loses to the delay after 20 seconds. The write is released
        // before the result is asserted, so a failure is reported instead of leaving both tasks
        // hanging.
        var answered = await Task.WhenAny(search, Task.Delay(TimeSpan.FromSeconds(20))) == search;
        finish.Set();
        await write;

        Assert.True(answered, "The search waited for the write to end.");
        Assert.Contains("<data>3</data>", await search);

        // Records are added in one transaction, which this holds open until the search has been answered.
        IEnumerable<string> Slowly()
        {
            // User is shared with the test's thread. It must be demo again before writing is set,
            // because the search reads its sign-in from User as soon as the wait ends.
            User = "lucia";
            yield return Record("trial", "Tests", "h_walk_score=1").ToString();
            User = "demo";
            writing.Set();
            finish.Wait();
        }
    }

    [Theory]
    [InlineData("password=wrong", "failure,invalid_credentials")]
    [InlineData("secret_key=guess", "failure,invalid_server_key")]
    public void A_sender_is_refused_before_the_file_that_follows_the_fields_is_read(string field, string reply)
    {
        // The body says 19 MB, but only its fields and the start of its file are sent: the answer comes first.
        using var socket = new TcpClient("127.0.0.1", Portal.Port);
        using var stream = socket.GetStream();
        var boundary = "----pravu";
        // Form puts the given field in place of the right one and keeps the other sign-in fields,
        // so one thing is wrong in each row. The parts are written out by hand because the file
        // after them is never completed.
        var fields = Form(field)
            .Select(part =>
                (Name: part.Headers.ContentDisposition!.Name!.Trim('"'), Value: part.ReadAsStringAsync().Result)
            )
            .Select(part =>
                $"--{boundary}\r\nContent-Disposition: form-data; name=\"{part.Name}\"\r\n\r\n{part.Value}\r\n"
            );
        var head =
            string.Concat(fields)
            + $"--{boundary}\r\nContent-Disposition: form-data; name=\"image\"; filename=\"a.png\"\r\n\r\n";
        var length = head.Length + (19 << 20);
        stream.Write(
            Encoding.ASCII.GetBytes(
                $"POST /data/data/image HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: multipart/form-data; boundary={boundary}\r\nContent-Length: {length}\r\n\r\n{head}"
            )
        );
        // Only 64 KB of the 19 MB promised are sent. A portal that waited for the whole file would
        // not answer, and the read below would throw after 20 seconds.
        stream.Write(new byte[64 * 1024]);

        socket.ReceiveTimeout = 20_000;
        var answer = new byte[4096];
        var read = stream.Read(answer);

        Assert.EndsWith(reply, Encoding.UTF8.GetString(answer, 0, read));
        Assert.Empty(Portal.Uploads("demo"));
    }

    [Fact]
    public void A_body_longer_than_its_path_takes_is_refused_before_it_is_read()
    {
        // Three values of 600,000 characters make about 1.8 MB. The form has no sign-in fields,
        // yet the reply is about its size, so the size is judged first.
        var huge = string.Join('&', Enumerable.Range(0, 3).Select(n => $"key[]=k{n}&val[]={new string('v', 600_000)}"));
        using var form = new StringContent(huge, Encoding.UTF8, "application/x-www-form-urlencoded");

        Assert.Equal("failure,too_large", Encoding.UTF8.GetString(Send("user_keystore_set", form)));
        // These 42 MB are zeros and no XML at all; too_large in place of bad_record shows that the
        // content was not looked at.
        Assert.Equal("failure,too_large", PostFile("data", "xml", new byte[42 << 20]));
    }

    /// <summary>
    /// On a busy machine the app may send a small form's body seconds after the portal asked for it: the form is read
    /// and answered, not refused as a form that is not one.
    /// </summary>
    [Fact]
    public void A_form_whose_body_comes_seconds_after_it_was_asked_for_is_still_answered()
    {
        using var socket = new TcpClient("127.0.0.1", Portal.Port) { ReceiveTimeout = 60_000 };
        using var stream = socket.GetStream();
        // The key is escaped because characters such as '+' and '&' have a meaning in a form. What
        // results is counted in characters for Content-Length, which holds while the body is
        // ASCII.
        var body = $"username=demo&password=demo&secret_key={Uri.EscapeDataString(Portal.ServerKey)}";
        stream.Write(
            Encoding.ASCII.GetBytes(
                "POST /data/pravu/login HTTP/1.1\r\nHost: 127.0.0.1\r\nConnection: close\r\nExpect: 100-continue\r\n"
                    + $"Content-Type: application/x-www-form-urlencoded\r\nContent-Length: {body.Length}\r\n\r\n"
            )
        );
        var answer = new byte[4096];
        // The body may go only after this interim answer has been read, which also keeps it out of
        // the final reply.
        Assert.Contains("100 Continue", Encoding.ASCII.GetString(answer, 0, stream.Read(answer)));

        Thread.Sleep(TimeSpan.FromSeconds(7));
        stream.Write(Encoding.ASCII.GetBytes(body));

        // The request asked for the connection to be closed, so reading to the end stops once the
        // answer is complete; the text after the blank line is its body.
        var reply = new StreamReader(stream).ReadToEnd();
        Assert.StartsWith("success", reply[(reply.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]);
    }
}
