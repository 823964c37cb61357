using Tavrosk.Game.Kelda;

namespace Tavrosk.Tests;

public sealed class ServiceStartTests
{
    [Fact]
    public void WithoutAUserIdAdvertisementsStartAfterTenSeconds()
    {
        using var sandbox = new Sandbox();
        sandbox.Run.Provide<IAttributionProvider>(new SilentAttribution());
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
    public void AListedDeviceGetsTheDebugMenuOnceItsAdvertisingIdArrives()
    {
        using var sandbox = new Sandbox();
        sandbox.Run.Provide(ConfigManager.FromText($$"""{"device_list":["ad-{{Device.Id}}"]}"""));
        _ = SDK.Instance;
        Assert.Empty(Scene.FindAll<MDebugView>());

        LoopbackServer.Await(sandbox, () => Scene.FindAll<MDebugView>().Count > 0);
        sandbox.Seconds(2);
        Assert.Single(Scene.FindAll<MDebugView>());
        Assert.Matches("""^\{"deviceid":.*"androidid":.*"userid":.*"gaid":""", Preferences.GetText(MAttributionMgr.PLAYERPREFS_DEVICEID));
    }

    [Fact]
    public void TheDebugButtonCanBeMovedAndItsSwitchesAreKept()
    {
        using var game = Playthrough.Launch(configure: settings => settings with { Debug = true }).WaitForAds();
        var button = Scene.Find("btn_Debug")!.Transform;
        var start = button.Position;
        game.Drag("btn_Debug", new Vector2(0, -240));
        Assert.InRange(start.Y - button.Position.Y, 200, 240);

        game.Click("btn_Debug").ChooseDebugEntry("激励免广告:False").Relaunch();
        Assert.True(MAdMgrEx.IsRVPass);
        game.Click("btn_Debug").ChooseDebugEntry("清空存档");
        Assert.False(MAdMgrEx.IsRVPass);
    }

    [Fact]
    public void ALinkAmongTheArgumentsIsStoredAndLeavesTheLogAsItWas()
    {
        using var game = Playthrough.Launch(configure: settings => settings with { Arguments = ["--fast", "tavrosk://gift"] });
        Assert.Equal(("tavrosk://gift", false), (SaveData.Instance.DeepLinkUri, Log.Enabled));

        Log.Enabled = true;
        Scene.FindAll<DeepLink>().Single().ReceiveURI("");
        Assert.Equal(("tavrosk://gift", true), (SaveData.Instance.DeepLinkUri, Log.Enabled));
    }

    [Fact]
    public void TheLogViewerShowsTheTrackedEventsAndGivesTheGameBackWhenClosed()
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
    public void TheDeferredLinkIsTrackedAndTheAdvertisingIdKeptWhenTheyArrive()
    {
        using var sandbox = new Sandbox();
        _ = new MFBHelper(SDK.Instance);
        Assert.Empty(GetADID.ADID);

        sandbox.Frames(2);
        LoopbackServer.Await(sandbox, () => GetADID.Adid.Length > 0);

        Assert.Equal("ev_deeplink", Providers.Attribution.RecentEvents.Last().Token);
    }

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
