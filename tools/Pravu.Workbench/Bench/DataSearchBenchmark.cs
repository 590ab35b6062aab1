/*
 * Fills a sandbox portal with generated records and times form posts to its data_get over HTTP.
 * Measure stores what Record makes before it searches; Search then checks one reply's row count
 * and times repeated calls of Ask.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Pravu.Workbench;

/// <summary>The portal's search, from the request to the last byte of the reply, for a patient with years of records.</summary>
public sealed class DataSearchBenchmark : Benchmark
{
    private const int Records = 10_000;
    private const int Exercises = 20;
    /// <summary>
    /// With time_taken and reps_completed, a record has 40 parameters.
    /// </summary>
    private const int OtherParameters = 38;

    public override IEnumerable<Figure> Measure()
    {
        using var sandbox = Sandbox.Open(nameof(DataSearchBenchmark));
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        sandbox.Portal.AddRecords("demo", Enumerable.Range(0, Records).Select(Record));

        // Exercises are dealt out in turn, so each has 10,000 / 20 = 500 records.
        yield return Search("one exercise's history", "exp_exercise_7", Records / Exercises);
        yield return Search("a value of every record", "", Records);

        Figure Search(string name, string subGame, int rows)
        {
            // Checked before the timing, so that a reply with missing rows cannot pass for a fast
            // search.
            if (XElement.Load(new MemoryStream(Ask(subGame))).Elements("row").Count() != rows)
                throw new InvalidOperationException($"The search did not find its {rows} rows.");
            return new Figure(
                $"data_get over 10,000 records: {name}",
                MedianMilliseconds(() => Ask(subGame), runs: 31),
                50,
                "ms"
            );
        }

        // Blocks until the whole body is read, since the timed work is a synchronous Action that
        // must not return early.
        byte[] Ask(string subGame)
        {
            using var form = new FormUrlEncodedContent([
                new("username", "demo"),
                new("password", "demo"),
                new("type", "exercise"),
                new("sub_game", subGame),
                new("datatype", "%completed,%secs_held_total"),
                new("incomplete", "0"),
            ]);
            using var response = client.PostAsync(sandbox.Portal.ServerUrl + "data_get", form).Result;
            return response.Content.ReadAsByteArrayAsync().Result;
        }
    }

    private static string Record(int number)
    {
        // Record 27, for example, is of exercise 7 and dated 54 hours after the start, 2024-01-03
        // 06:00; all 10,000 span about 833 days.
        var exercise = number % Exercises;
        var time = new DateTime(2024, 1, 1).AddHours(number * 2);
        // Only reps_completed ends in "completed" and none in "secs_held_total", in keeping with
        // the one row per record that the searches expect.
        var names = Enumerable
            .Range(0, OtherParameters)
            .Select(n => $"value_{n}")
            .Append("time_taken")
            .Append("reps_completed");
        return new XElement(
            $"Pravu_exp_exercise_{exercise}",
            new XAttribute("datetime", time.ToString("yyyy-MM-dd HH-mm-ss-fff +0000", CultureInfo.InvariantCulture)),
            new XAttribute("complete", "True"),
            names.Select(name => new XElement("parameter", new XAttribute("type", $"h_e{exercise}_set_1_{name}"), 10))
        ).ToString();
    }
}
