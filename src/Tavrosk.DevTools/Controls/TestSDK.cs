/*
 * Registers itself with the current run, then starts the SDK with its own tracking and
 * advertisement managers.
 */
using Tavrosk.Game.Kelda;

namespace Tavrosk.DevTools;

/// <summary>The services with managers of their own, for a scene without the game's <see cref="SDK"/>.</summary>
public sealed class TestSDK : KeldaSdkBehaviour
{
    public static TestSDK Instance => Run.Current.Require<TestSDK>();

    public override void Init(KeldaSdkBuilder? builder)
    {
        // Both managers must be in the builder before base.Init receives it; those of a builder
        // passed in are replaced.
        builder ??= new KeldaSdkBuilder();
        (builder.eventMgr, builder.adMgr) = (new MyTrackingMgr(), new MyAdMgr());
        base.Init(builder);
    }

    protected override void OnCreate()
    {
        // Comes before Init, so that Instance can already be found while Init runs.
        Run.Current.Provide(this);
        Init(new KeldaSdkBuilder());
    }

    public sealed class MyTrackingMgr : MTrackingMgrEx
    {
        protected override (string, string)[] OnTrackingGlobalParams() => [("test", "test")];
    }

    public sealed class MyAdMgr : MAdMgrEx;
}
