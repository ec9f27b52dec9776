/*
 * Runs the catalogue export, GenerationManager, against a loopback server and checks both the
 * requests it sends and the lines it logs. Each test starts an export routine, steps frames until
 * it is done, then compares the server's recorded requests or the collected log lines. The
 * constructor builds the server, the export and its scene, and Dispose takes them down. The nested
 * classes Refusing and Reading wrap an instance of the outer class with other answers, to cover
 * refusals and the reading of records.
 */
using System.Text.Json;
using PonyTamer.Content.Catalogue;
using PonyTamer.Game.DevTools.Export;

namespace PonyTamer.Tests.Game.DevTools;

/// <summary>The catalogue export against a real web server on this machine.</summary>
public sealed class ExportTests : IDisposable
{
    readonly Driver driver = new();
    readonly List<LogEntry> logged = [];
    readonly LoopbackServer server;
    readonly GenerationManager export;

    /// <summary>
    /// The test runner needs a single public constructor. The private one takes the answers and
    /// stays within reach of the nested classes.
    /// </summary>
    public ExportTests() : this(_ => (200, "")) { }

    ExportTests(Func<LoopbackServer.Request, (int, string)?> answer)
    {
        server = new LoopbackServer(answer);
        export = new GenerationManager { APIRoute = server.Address + "/api", DataManager = GameCatalogue.Build() };
        // The export sits on a node in a shown scene, so that stepping the driver's frames moves
        // its routines on.
        SceneLoader.Show("Export", new Node("Export").With(export));
        driver.Frames();
        // Subscribed last, so messages from the setup do not get into the collected lines.
        Log.Logged += logged.Add;
    }

    public void Dispose()
    {
        // Removes the handler although this is a new delegate, because delegates with the same
        // target and method are equal. The event is static and would otherwise keep feeding this
        // list.
        Log.Logged -= logged.Add;
        server.Dispose();
        driver.Dispose();
    }

    string[] Lines => [.. logged.Select(entry => entry.Message)];

    /// <summary>The requests take real time, which the stepped clock does not wait for.</summary>
    void Finish(Routine routine)
    {
        // A wall clock limits the wait to 30 seconds, so a routine that hangs fails the assertion
        // below instead of blocking the run.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!routine.IsDone && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            driver.Frames();
            Thread.Sleep(1);
        }
        Assert.True(routine.IsDone, "The routine did not finish.");
    }

    List<string> FinishExpectingErrors(Routine routine) => driver.ExpectErrors(() => Finish(routine));

    [Fact]
    public void Abilities_go_one_record_per_value_without_None_with_blanks_for_underscores()
    {
        Finish(export.SetAbilities());
        LoopbackServer.Request[] sent = [.. server.Requests];
        Assert.Equal(Enum.GetValues<BattleAbilities>().Length - 1, sent.Length);
        Assert.All(sent, request => Assert.Equal(("POST", "/api/Ability", "application/json"), (request.Method, request.Path, request.ContentType)));
        // None is left out, so the record at index 4 has id 5. Its name, Battle_Ready in the enum,
        // is sent with a blank.
        Assert.Equal("""{"id":5,"name":"Battle Ready"}""", sent[4].Body);
        Assert.Contains("Created Ability", Lines);
    }

    [Fact]
    public void Publishing_everything_sends_the_kinds_in_order_and_each_match_up_entry_on_its_own()
    {
        Finish(export.SetAll());
        // Distinct keeps the order of first appearance, so this gives the order in which the kinds
        // begin.
        string[] controllers = [.. server.Requests.Select(request => request.Path).Distinct()];
        Assert.Equal(["/api/Ability", "/api/Class", "/api/MoveGroup", "/api/MoveType", "/api/Move", "/api/ClassMatchup", "/api/Pony", "/api/PonyStat"], controllers);

        DataManager catalogue = export.DataManager;
        ClassMatch_Data first = catalogue.ClassMatchDataArray[0];
        API.ClassMatchup[] matchups = [.. server.Requests.Where(r => r.Path == "/api/ClassMatchup").Select(r => Read<API.ClassMatchup>(r.Body))];
        // A catalogue record holds one attacking class with a list of matches, and each match
        // becomes a request. The expected number is therefore the sum of the list lengths.
        Assert.Equal(catalogue.ClassMatchDataArray.Sum(record => record.ClassMatches.Count), matchups.Length);
        Assert.All(matchups.Take(first.ClassMatches.Count), matchup => Assert.Equal((int)first.SelectedMoveClass, matchup.attackingClassId));

        API.PonyStat[] stats = [.. server.Requests.Where(r => r.Path == "/api/PonyStat").Select(r => Read<API.PonyStat>(r.Body))];
        Assert.Equal(catalogue.PonyDataArray.Length, stats.Length);
        Assert.All(stats, stat => Assert.Equal(0, stat.id));
        Assert.Equal(catalogue.PonyDataArray[0].ATK, stats[0].atk);
        // One line per kind, not per record, which makes eight.
        Assert.Equal(8, Lines.Count(line => line.StartsWith("Created ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Clearing_deletes_the_referring_kinds_first()
    {
        Finish(export.ClearAll());
        // A single DELETE goes out per kind. PonyStat goes before Pony, and Move before MoveGroup
        // and MoveType, so that no record is left pointing at a deleted one.
        Assert.Equal(
            ["/api/PonyStat", "/api/Pony", "/api/ClassMatchup", "/api/Move", "/api/MoveGroup", "/api/MoveType", "/api/Ability", "/api/Class"],
            server.Requests.Select(request => request.Path));
        Assert.All(server.Requests, request => Assert.Equal("DELETE", request.Method));
        Assert.Contains("Deleted PonyStat", Lines);
        Assert.Contains("Deleted Class", Lines);
    }

    /// <summary>
    /// The serializer skips public fields unless told otherwise, and the API records would then
    /// come back with default values.
    /// </summary>
    static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, new JsonSerializerOptions { IncludeFields = true })!;

    /// <summary>
    /// Holds an ExportTests instead of deriving from it, since a derived class would inherit the
    /// outer tests and run them against the refusing server.
    /// </summary>
    public sealed class Refusing() : IDisposable
    {
        readonly ExportTests refused = new(_ => (500, "no"));

        public void Dispose() => refused.Dispose();

        [Fact]
        public void A_refused_publish_or_delete_is_never_said_to_be_done()
        {
            List<string> errors = refused.FinishExpectingErrors(refused.export.SetMoveType());
            // One error per value except None: a refused record does not stop the ones after it.
            Assert.Equal(Enum.GetValues<MoveHit>().Length - 1, errors.Count);
            Assert.All(errors, error => Assert.StartsWith($"Failed to send data to {refused.server.Address}/api/MoveType", error));
            Assert.Single(refused.FinishExpectingErrors(refused.export.DeletePony()));
            Assert.DoesNotContain(refused.Lines, line => line.StartsWith("Created", StringComparison.Ordinal) || line.StartsWith("Deleted", StringComparison.Ordinal));
        }
    }

    public sealed class Reading : IDisposable
    {
        /// <summary>
        /// Picks the answer by path. Any path not listed gets text that is not JSON, which is what
        /// the abilities test relies on.
        /// </summary>
        readonly ExportTests reading = new(request => request.Path switch
        {
            "/api/Pony" => (200, """[{"id":3,"name":"Simber"},{"id":4,"name":"Orscina"}]"""),
            "/api/PonyStat" => (200, """[{"ponyId":7}]"""),
            "/api/ClassMatchup" => (200, """[{"attackingClassId":1,"defendingClassId":2,"value":1.5}]"""),
            "/api/Move" => (200, "null"),
            _ => (200, "not json"),
        });

        public void Dispose() => reading.Dispose();

        [Fact]
        public void Read_records_are_logged_one_line_each()
        {
            reading.Finish(reading.export.GetPony());
            reading.Finish(reading.export.GetPonyStat());
            reading.Finish(reading.export.GetClassMatchup());
            // A pony is logged by name, a stat by its pony id and a match-up as its three values
            // joined by commas. Comparing the whole list also rules out extra lines.
            Assert.Equal(["Simber", "Orscina", "7", "1,2,1.5"], reading.Lines);
        }

        [Fact]
        public void A_null_answer_or_one_that_is_not_json_logs_a_failure_and_nothing_else()
        {
            // The text null is valid JSON and gives a null result without an exception, so it is
            // reported as a failed retrieval, unlike the broken text below, which fails in the
            // deserializer.
            Assert.Equal([$"Failed to retrieve: {reading.server.Address}/api/Move"], reading.FinishExpectingErrors(reading.export.GetMove()));
            Assert.StartsWith("Failed to deserialize", Assert.Single(reading.FinishExpectingErrors(reading.export.GetAbilities())));
            Assert.DoesNotContain(reading.Lines, line => !line.StartsWith("Failed", StringComparison.Ordinal));
        }
    }
}
