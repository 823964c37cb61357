/*
 * Starts the game's services, in a bare Sandbox or as a whole game through Playthrough, and checks
 * what they have done after a given time. The sandboxed tests put a provider, preferences or a
 * configuration in place before they first read SDK.Instance, so that the services start with
 * them. Answers that come from another thread are waited for with LoopbackServer.Await, which
 * plays frames meanwhile; everything else is reached by playing a set time or by clicking.
 */
using Tavrosk.Game.Kelda;

namespace Tavrosk.Tests;

public sealed class ServiceStartTests
{
    [Fact]
    public void Without_a_user_id_advertisements_start_after_ten_seconds()
    {
        using var sandbox = new Sandbox();
        sandbox.Run.Provide<IAttributionProvider>(new SilentAttribution());
        // The stored text breaks off after its key and the other is an empty array, so neither
        // yields a user id. With a provider that never answers, only the passing of time is left
        // to start the advertisements: not at 9.9 seconds, but by 10.1.
        Preferences.Set(MAttributionMgr.PLAYERPREFS_DEVICEID, """{"userid":""");
        Preferences.Set(MAttributionMgr.PLAYERPREFS_ATTR, "[]");
        var sdk = SDK.Instance;

        sandbox.Seconds(9.9);
        Assert.False(sdk.ADMgr.IsInit);
        sandbox.Seconds(0.2);
        Assert.True(sdk.ADMgr.IsInit);
        Assert.Null(sdk.AttrMgr.AttrData);
    }

    [Fact]
    public void A_listed_device_gets_the_debug_menu_once_its_advertising_id_arrives()
    {
        using var sandbox = new Sandbox();
        sandbox.Run.Provide(ConfigManager.FromText($$"""{"device_list":["ad-{{Device.Id}}"]}"""));
        _ = SDK.Instance;
        Assert.Empty(Scene.FindAll<MDebugView>());

        LoopbackServer.Await(sandbox, () => Scene.FindAll<MDebugView>().Count > 0);
        // Two more seconds give a second menu the time to appear, which Assert.Single would then
        // catch.
        sandbox.Seconds(2);
        Assert.Single(Scene.FindAll<MDebugView>());
        Assert.Matches("""^\{"deviceid":.*"androidid":.*"userid":.*"gaid":""",
            Preferences.GetText(MAttributionMgr.PLAYERPREFS_DEVICEID));
    }

    [Fact]
    public void The_debug_button_can_be_moved_and_its_switches_are_kept()
    {
        using var game = Playthrough.Launch(configure: settings => settings with { Debug = true }).WaitForAds();
        var button = Scene.Find("btn_Debug")!.Transform;
        var start = button.Position;
        game.Drag("btn_Debug", new Vector2(0, -240));
        Assert.InRange(start.Y - button.Position.Y, 200, 240);

        // The entry's caption carries the current value, so choosing it by "False" also shows that
        // the switch was off. The relaunch proves that the new value was stored, and clearing the
        // save then resets it.
        game.Click("btn_Debug").ChooseDebugEntry("激励免广告:False").Relaunch();
        Assert.True(MAdMgrEx.IsRVPass);
        game.Click("btn_Debug").ChooseDebugEntry("清空存档");
        Assert.False(MAdMgrEx.IsRVPass);
    }

    [Fact]
    public void A_link_among_the_arguments_is_stored_and_leaves_the_log_as_it_was()
    {
        using var game = Playthrough.Launch(configure: settings => settings with { Arguments = ["--fast", "tavrosk://gift"] });
        Assert.Equal(("tavrosk://gift", false), (SaveData.Instance.DeepLinkUri, Log.Enabled));

        // The log is switched on by hand first, so that an empty link which reset either value
        // would show.
        Log.Enabled = true;
        Scene.FindAll<DeepLink>().Single().ReceiveURI("");
        Assert.Equal(("tavrosk://gift", true), (SaveData.Instance.DeepLinkUri, Log.Enabled));
    }

    [Fact]
    public void The_log_viewer_shows_the_tracked_events_and_gives_the_game_back_when_closed()
    {
        using var game = Playthrough.Launch(configure: settings => settings with { Debug = true });
        game.Click("btn_Debug").ChooseDebugEntry("日志开关").Click("btn_Events").Wait(0.1);
        var viewer = Scene.FindAll<LogViewer>().Single();
        Assert.Equal(2, Scene.FindAll<Label>().Count(label => label.Text == "ev_open"));
        Assert.False(game.CanClick("btn_Debug"));

        game.Click(viewer.close.Owner);
        Assert.True(game.CanClick("btn_Debug"));
    }

    [Fact]
    public void The_deferred_link_is_tracked_and_the_advertising_id_kept_when_they_arrive()
    {
        using var sandbox = new Sandbox();
        _ = new MFBHelper(SDK.Instance);
        Assert.Empty(GetADID.ADID);

        sandbox.Frames(2);
        LoopbackServer.Await(sandbox, () => GetADID.Adid.Length > 0);

        Assert.Equal("ev_deeplink", Providers.Attribution.RecentEvents.Last().Token);
    }

    /// <summary>
    /// Takes every request for an id and never calls back, as if the service could not be reached.
    /// </summary>
    private sealed class SilentAttribution : IAttributionProvider
    {
        public string? UserId => null;
        public string? Network => null;
        public IReadOnlyCollection<TrackedEvent> RecentEvents => [];

        public void Start(AttributionSetup setup) { }
        public void Track(TrackedEvent happening) { }
        public void RequestAdvertisingId(Action<string> answer) { }
        public void RequestTrackingId(Action<string?> answer) { }
    }
}
