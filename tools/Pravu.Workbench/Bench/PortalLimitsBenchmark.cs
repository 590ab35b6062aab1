using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Text;
using System.Threading;
using Pravu.Portal;

namespace Pravu.Workbench;

/// <summary>
/// What one signed-in patient, or anyone who reaches the port, can do to the portal, and how long another patient
/// waits meanwhile. The portal hashes passwords and waits for the disk as an installation does; only its daily limits
/// are off, which the uploads here pass many times over.
/// </summary>
public sealed class PortalLimitsBenchmark : Benchmark
{
    private const int LargestBodies = 40;
    private const int Patterns = 100;

    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = 64 })
    {
        Timeout = TimeSpan.FromMinutes(30),
    };

    // Another patient's own computer, whose requests do not queue behind the guesser's connections.
    private readonly HttpClient herClient = new(new SocketsHttpHandler { UseProxy = false });

    private LocalPortal portal = null!;

    public override IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("pravu-bench-").FullName;
        try
        {
            using (portal = new LocalPortal(new PortalOptions(folder) { DailyLimits = false }).Start())
            {
                // The patients have signed in before, so the wrong passwords below hold neither of them back.
                foreach (var name in (string[])["demo", "lucia"])
                    Post("pravu/login", Form(name, name));
                yield return Memory("with a wrong password", "wrong");
                yield return Memory("signed in", "demo");
                yield return DeepRecord();
                foreach (var figure in ElementBomb())
                    yield return figure;
                foreach (var figure in LargeRecords())
                    yield return figure;
                foreach (var figure in WritesBesideTheLargest())
                    yield return figure;
                foreach (var figure in ManyPatterns())
                    yield return figure;
                yield return Guesses();
                foreach (var figure in GuessesAcrossNames())
                    yield return figure;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The most that the process holds while the posts are answered, over what it held before them.</summary>
    private Figure Memory(string who, string password)
    {
        using var process = Process.GetCurrentProcess();
        var before = process.WorkingSet64;
        var most = before;
        var posts = Task.WhenAll(
            Enumerable
                .Range(0, LargestBodies)
                .Select(n => Task.Run(() => Post("data/image", With(Form(password), "image", new Zeros(19 << 20)))))
        );
        while (!posts.IsCompleted)
        {
            Thread.Sleep(5);
            process.Refresh();
            most = Math.Max(most, process.WorkingSet64);
        }
        posts.GetAwaiter().GetResult();
        return new Figure(
            $"Memory gained during {LargestBodies} pictures of 19 MB at once, {who}",
            (most - before) / (double)(1 << 20),
            300,
            "MB"
        );
    }

    private Figure DeepRecord()
    {
        var nested =
            string.Concat(Enumerable.Repeat("<a>", 100_000)) + string.Concat(Enumerable.Repeat("</a>", 100_000));
        var document = Record(0, 1).Replace("</Pravu_trial>", nested + "</Pravu_trial>");
        var milliseconds = Milliseconds(() => Upload("demo", document));
        return new Figure("A record nested 100,000 deep, until it is answered", milliseconds, 1000, "ms");
    }

    /// <summary>
    /// A record larger than most, and the largest taken, each sent again and again beside another patient's searches.
    /// The largest is the research game's, which is sent once a game, while she reads her results.
    /// </summary>
    private IEnumerable<Figure> LargeRecords()
    {
        foreach (
            var (name, parameters, limit) in (ValueTuple<string, int, double>[])
                [
                    ("A record of 5,000 parameters", 5_000, 2000),
                    ("The largest record, of 400,000 parameters", 400_000, 15_000),
                ]
        )
        {
            var sent = 0;
            var storing = new List<double>();
            var searches = Beside(() => storing.Add(Milliseconds(() => Upload("lucia", Record(++sent, parameters)))));
            yield return new Figure($"{name}, until it is answered", Median(storing), limit, "ms");
            yield return new Figure("Another patient's search meanwhile, at its slowest", searches.Max(), 500, "ms");
        }
    }

    /// <summary>Another patient's small writes, alone and while the largest record that is taken is written.</summary>
    private IEnumerable<Figure> WritesBesideTheLargest()
    {
        var values = Enumerable
            .Range(0, 399_000)
            .Select(n => $"<parameter type=\"h_sample_{n % 1000}\">0.123456789,{n, 42}</parameter>");
        var large = Record(-10, 0).Replace("<event>", "<event>" + string.Concat(values));
        var sent = 0;
        double SmallWrite() => Milliseconds(() => Upload("demo", Record(200_000 + ++sent, 5, "demo")));

        var alone = Enumerable.Range(0, 50).Select(_ => SmallWrite()).ToList();
        var writing = Task.Run(() => Milliseconds(() => Upload("lucia", large)));
        var beside = new List<double>();
        while (!writing.IsCompleted)
            beside.Add(SmallWrite());
        yield return Figure.ForInformation(
            $"A record of {large.Length >> 20} MB with 399,000 parameters, until it is stored",
            writing.GetAwaiter().GetResult(),
            "ms"
        );
        yield return Figure.ForInformation("Another patient's small write alone, at its slowest", alone.Max(), "ms");
        yield return new Figure("The same meanwhile, at its slowest", beside.Max(), 100, "ms");
    }

    private IEnumerable<Figure> ManyPatterns()
    {
        var repeated = string.Join(",", Enumerable.Repeat("%e%", Patterns));
        var distinct = string.Join(',', Enumerable.Range(0, Patterns).Select(n => $"%z{n}%"));
        var asking = new List<double>();
        var searches = Beside(() => asking.Add(Milliseconds(() => Search("lucia", repeated))));
        yield return Figure.ForInformation(
            $"A search for \"%e%\" {Patterns} times: every value, until it is answered",
            Median(asking),
            "ms"
        );
        yield return new Figure("Another patient's search meanwhile, at its slowest", searches.Max(), 500, "ms");

        var answer = "";
        var refusing = MedianMilliseconds(() => answer = Search("lucia", distinct), runs: 11);
        if (answer != "failure,bad_datatype")
            refusing = double.NaN;
        yield return new Figure(
            $"A search for {Patterns} different patterns, until it is refused",
            refusing,
            100,
            "ms"
        );
    }

    /// <summary>A record of the largest size made of empty elements, as against a record of the usual size.</summary>
    private IEnumerable<Figure> ElementBomb()
    {
        var elements = new StringBuilder().Insert(0, "<event/>", (39 << 20) / 8).ToString();
        var bomb = Record(-1, 1).Replace("<event>", "<event><event><event>" + elements + "</event></event>");
        var usual = Record(-2, 150);
        var (usualGain, _) = MostMemory(() => Upload("lucia", usual));
        var reply = "";
        var (gain, milliseconds) = MostMemory(() => reply = Upload("lucia", bomb));
        yield return Figure.ForInformation("Memory gained while a record of the usual size is stored", usualGain, "MB");
        yield return new Figure(
            $"Memory gained while 39 MB of empty elements are refused ({reply})",
            reply == "failure,too_large" ? gain : double.NaN,
            300,
            "MB"
        );
        yield return new Figure("The same, until it is refused", milliseconds, 1000, "ms");
    }

    /// <summary>Guesses at a new name each time from 64 threads, while another patient who has signed in works.</summary>
    private IEnumerable<Figure> GuessesAcrossNames()
    {
        Upload("demo", Record(-3, 1, "demo"));
        var alone = MedianMilliseconds(() => Search("demo", "h_value_1", herClient), runs: 51);
        portal.ForgiveSignIns();
        var (checkedGuesses, sent) = (0, 0);
        var guessing = Stopwatch.StartNew();
        // The guesser waits for its answers without holding threads, as a program of its own would.
        async Task Guess()
        {
            while (guessing.Elapsed < TimeSpan.FromSeconds(5))
            {
                using var form = Form("guess", $"name{Interlocked.Increment(ref sent)}");
                using var response = await client.PostAsync(portal.ServerUrl + "pravu/login", form);
                if (await response.Content.ReadAsStringAsync() == "failure,invalid_credentials")
                    Interlocked.Increment(ref checkedGuesses);
            }
        }
        var flood = Task.WhenAll(Enumerable.Range(0, 64).Select(_ => Task.Run(Guess)));
        var times = new List<double>();
        while (!flood.IsCompleted)
        {
            times.Add(Milliseconds(() => Search("demo", "h_value_1", herClient)));
            Thread.Sleep(20);
        }
        flood.GetAwaiter().GetResult();
        yield return Figure.ForInformation("Another patient's search with no guessing", alone, "ms");
        yield return new Figure(
            $"The same during 5 s of guesses at {sent:N0} names on 64 connections at once, at its slowest",
            times.Max(),
            500,
            "ms"
        );
        yield return new Figure("Of those guesses, checked", checkedGuesses, 20, "guesses");
    }

    /// <summary>The most that the process holds during the work, over what it held before, and how long it took.</summary>
    private static (double Megabytes, double Milliseconds) MostMemory(Action work)
    {
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        process.Refresh();
        var before = process.WorkingSet64;
        var most = before;
        var time = Stopwatch.StartNew();
        var working = Task.Run(work);
        while (!working.IsCompleted)
        {
            Thread.Sleep(2);
            process.Refresh();
            most = Math.Max(most, process.WorkingSet64);
        }
        working.GetAwaiter().GetResult();
        return ((most - before) / (double)(1 << 20), time.Elapsed.TotalMilliseconds);
    }

    /// <summary>How many of one name's guesses are checked while they are sent as fast as they are answered.</summary>
    private Figure Guesses()
    {
        portal.ForgiveSignIns();
        var checkedGuesses = 0;
        var guessing = Stopwatch.StartNew();
        Parallel.For(
            0,
            4,
            _ =>
            {
                while (guessing.Elapsed < TimeSpan.FromSeconds(10))
                    if (Post("pravu/login", Form("guess", "omar")) == "failure,invalid_credentials")
                        Interlocked.Increment(ref checkedGuesses);
            }
        );
        return new Figure("Wrong passwords of one name checked in 10 s of guessing", checkedGuesses, 10, "guesses");
    }

    /// <summary>Runs the work again and again for 5 s, while another patient searches; the searches' times.</summary>
    private List<double> Beside(Action work)
    {
        // The searcher has a history of a few hundred records, as after a year of use.
        portal.AddRecords("demo", Enumerable.Range(0, 300).Select(n => Record(-n - 1, 40, "demo")));
        var until = Stopwatch.StartNew();
        var worker = Task.Run(() =>
        {
            while (until.Elapsed < TimeSpan.FromSeconds(5))
                work();
        });
        var times = new List<double>();
        while (!worker.IsCompleted)
        {
            times.Add(Milliseconds(() => Search("demo", "h_value_1")));
            Thread.Sleep(20);
        }
        worker.GetAwaiter().GetResult();
        return times;
    }

    private string Upload(string username, string document) =>
        Post("data", With(Form(username, username), "xml", new MemoryStream(Encoding.UTF8.GetBytes(document))));

    private string Search(string username, string patterns, HttpClient? from = null)
    {
        var form = Form(username, username);
        form.Add(new StringContent(patterns), "datatype");
        return Post("data_get", form, from);
    }

    private MultipartFormDataContent Form(string password, string username = "demo") =>
        new()
        {
            { new StringContent(username), "username" },
            { new StringContent(password), "password" },
            { new StringContent(portal.ServerKey), "secret_key" },
        };

    /// <summary>A file after the fields, as the app sends it.</summary>
    private static MultipartFormDataContent With(MultipartFormDataContent form, string name, Stream content)
    {
        form.Add(new StreamContent(content), name, "file");
        return form;
    }

    private string Post(string path, HttpContent form, HttpClient? from = null)
    {
        try
        {
            using (form)
            using (var response = (from ?? client).PostAsync(portal.ServerUrl + path, form).GetAwaiter().GetResult())
                return response.StatusCode == HttpStatusCode.RequestEntityTooLarge
                    ? "failure,too_large"
                    : response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        }
        catch (HttpRequestException)
        {
            // A body far over its limit is refused before it is read, and the rest of it is not waited for.
            return "failure,closed";
        }
    }

    /// <summary>A record of the shape that the app uploads, a minute apart from the others.</summary>
    private static string Record(int number, int parameters, string username = "lucia")
    {
        var time = new DateTime(2025, 1, 1).AddMinutes(number + 100_000);
        var values = Enumerable
            .Range(0, parameters)
            .Select(n => $"<parameter type=\"h_value_{n}\">{n * 1.5:0.0}</parameter>");
        return $"<Pravu_trial guid=\"{username}\" datetime=\"{time.ToString("yyyy-MM-dd HH-mm-ss-fff", CultureInfo.InvariantCulture)} +0000\" complete=\"True\"><event>{string.Concat(values)}</event></Pravu_trial>";
    }

    /// <summary>Bytes that cost the sender no memory.</summary>
    private sealed class Zeros(long size) : Stream
    {
        private long left = size;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length { get; } = size;
        public override long Position
        {
            get => Length - left;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            var read = (int)Math.Min(count, left);
            Array.Clear(buffer, offset, read);
            left -= read;
            return read;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
