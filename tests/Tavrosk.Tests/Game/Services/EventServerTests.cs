/*
 * Checks what is sent to the event server and how the time played is logged. LoopbackServer
 * records or shapes the answers, Launch points the game at it, and PlayTenMinutes moves the game's
 * clock up to the next post of periods. Periods holds those not yet accepted plus the one now
 * running, so a count of 1 means that everything sent was taken. Network answers arrive in their
 * own time, so tests use LoopbackServer.Await before they go on.
 */
using System.Text.Json.Nodes;

namespace Tavrosk.Tests;

public sealed class EventServerTests
{
    /// <summary>
    /// Looked up through the SaveData instance on each use, so after a relaunch it shows the log of
    /// the new run.
    /// </summary>
    private static List<Dictionary<string, int>> Periods => SaveData.Instance.OnlineTimeLog.time_log_list;
    private static long Now => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    [Fact]
    public void The_server_gets_the_launch_and_the_time_played()
    {
        // Declared before the game so that it is disposed after it, and the game has a server to
        // talk to until its end.
        using var server = new LoopbackServer();
        using var game = Launch(server);
        var (start, id, version) = (Now, Device.Id, Device.AppVersion);
        // The launch record must have arrived before time is moved on, or the order of the two
        // requests would not be certain.
        LoopbackServer.Await(game.Host, () => server.Requests.Count == 1);
        var end = PlayTenMinutes(game);
        LoopbackServer.Await(game.Host, () => Periods.Count == 1);

        // With three dollar signs only triple braces insert a value, and the braces of the JSON
        // stay as they are. The line breaks are just for reading and are taken out, because the
        // body is compared as one line.
        var launch = $$$"""
            {"event":{"name":"启动游戏","uid":"{{{id}}}","uid_field":"adid","app_name":"Tavrosk","phone_platform":"android",
            "value":0,"income":0,"version":"{{{version}}}","created":{{{start}}}}}
            """.ReplaceLineEndings("");
        var played = $$$"""
            {"onlinedata":{"times":[{"start":{{{start}}},"end":{{{end}}}}],"app_name":"Tavrosk","phone_platform":"android",
            "uid":"{{{id}}}","uid_field":"adid","version":"{{{version}}}","created":{{{end}}}}}
            """.ReplaceLineEndings("");
        Assert.Equal(
            [("POST", "/event/", "application/json", launch), ("POST", "/event/online_time/", "application/json", played)],
            server.Requests);
    }

    [Fact]
    public void A_stage_record_has_its_fields_in_the_servers_order()
    {
        using var server = new LoopbackServer();
        using var game = Launch(server);
        LoopbackServer.Await(game.Host, () => server.Requests.Count == 1);
        (LogServerManager.Instance.levelTime, LogServerManager.Instance.EventValue) = (40, 3);
        // Four dollar signs here, because the text ends in three closing braces in a row, which
        // three dollar signs would take for the end of an inserted value.
        var stage = $$$$"""
            {"stage":{"sid":null,"uid":"{{{{Device.Id}}}}","app_name":"Tavrosk","uid_field":"adid","created":{{{{Now}}}},
            "phone_platform":"android","stage_version":"{{{{Device.AppVersion}}}}","time":40,"result":3,"custom":{}}}
            """.ReplaceLineEndings("");

        LogServerManager.Instance.SendUrlLevelMessage();
        LoopbackServer.Await(game.Host, () => server.Requests.Count == 2);

        Assert.Equal(("POST", "/event/", "application/json", stage), server.Requests.Last());
    }

    /// <summary>A redirect is refused too: following it would send the records wherever the answer points.</summary>
    [Theory]
    [InlineData(503)]
    [InlineData(307)]
    public void Periods_that_the_server_refused_go_with_the_next_post(int refusal)
    {
        // The server's handler reads this variable on each request, so setting it to false below
        // lets later posts through.
        var isDown = true;
        using var elsewhere = new LoopbackServer();
        using var server = new LoopbackServer((request, response) =>
        {
            response.StatusCode = isDown && request.RawUrl == "/event/online_time/" ? refusal : 200;
            // Points at a second server that must stay without requests. A 307 asks the client to
            // repeat the same method and body there, which would hand over the periods.
            response.RedirectLocation = elsewhere.Address + request.RawUrl;
        });
        using var game = Launch(server);
        // The wait below finds the refusal in the log, so logging has to be on before the post.
        Log.Enabled = true;
        PlayTenMinutes(game);
        LoopbackServer.Await(game.Host, () => Log.Recent.Any(line => line.Text == $"Status Code: {refusal}"));

        isDown = false;
        PlayTenMinutes(game);
        LoopbackServer.Await(game.Host, () => Periods.Count == 1);

        // The last post carries the refused period together with the new one.
        Assert.Equal(2, JsonNode.Parse(server.Requests.Last().Body)!["onlinedata"]!["times"]!.AsArray().Count);
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_nothing_and_loses_nothing()
    {
        // Each request is held in the server until this is completed, so no answer arrives while
        // the game plays and relaunches.
        var silence = new TaskCompletionSource();
        using var server = new LoopbackServer((_, _) => silence.Task.Wait());
        using var game = Launch(server);

        PlayTenMinutes(game);
        game.Relaunch();
        silence.SetResult();

        // The ten minutes that were never acknowledged, the short period up to the relaunch, and
        // the one that now runs.
        Assert.Equal(3, Periods.Count);
    }

    [Fact]
    public void Time_away_is_not_counted_and_the_log_stays_bounded()
    {
        using var game = Playthrough.Launch();
        game.Host.Clock.Advance(TimeSpan.FromSeconds(30));
        // Losing focus and pausing come as a pair but must close only one period, and coming back
        // must open only one.
        game.Host.Run.NotifyFocus(false);
        game.Host.Run.NotifyPause(true);
        game.Host.Clock.Advance(TimeSpan.FromHours(1));
        game.Host.Run.NotifyPause(false);
        game.Host.Run.NotifyFocus(true);
        game.Relaunch(after: TimeSpan.FromHours(8));
        // The 30 seconds before the pause, then the period after it, then the new launch. Neither
        // the hour nor the eight hours appear.
        Assert.Equal([30, 0, 0], Periods.Select(period => period["end"] - period["start"]));

        // Brings the log to 1203 periods. The relaunch cuts it to 1000, and the index must then
        // point at the last of them, 999.
        Periods.AddRange(Enumerable.Repeat(Periods[0], 1200));
        game.Relaunch();
        Assert.Equal((1000, 999), (Periods.Count, SaveData.Instance.OnlineTimeLog.online_time_log_index));
    }

    [Fact]
    public void A_level_is_reported_with_its_whole_seconds()
    {
        using var game = Playthrough.Launch();
        LogServerManager.Instance.LogStartBattle();
        // The fraction is cut off, not rounded, so 125.9 is reported as 125.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(125.9));
        LogServerManager.Instance.LogMissionPassEvent("7", 3);

        Assert.Equal("ev_stage_end id=7 time=125 result=3", Providers.Attribution.RecentEvents.Last().ToString());
    }

    private static Playthrough Launch(LoopbackServer server) =>
        Playthrough.Launch(configure: settings => settings with { EventServer = server.Address });

    /// <summary>Skips nine minutes and plays the last, up to the post. Gives the time of that.</summary>
    private static long PlayTenMinutes(Playthrough game)
    {
        // The period now running. A dictionary is compared by reference, so the wait ends when a
        // new period has taken the last place.
        var before = Periods[^1];
        // 541 seconds leave 59 of the ten minutes to be played frame by frame, within the 61
        // allowed below.
        game.Host.Clock.Advance(TimeSpan.FromSeconds(541));
        game.WaitUntil(() => Periods[^1] != before, seconds: 61);
        return Now;
    }
}
