/*
 * Misuses the event centre, the single-instance managers and the resource loader inside a sandbox,
 * and compares the exact text of the exception or log line. Misuses pairs a key with the expected
 * message, and the theory turns that key into the faulty call. The other tests read Log.Recent,
 * since those mistakes are logged and not thrown.
 */
namespace Tavrosk.Tests;

/// <summary>What the foundation says when it is used wrongly: the developers find a mistake by these words.</summary>
public sealed class MisuseTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// The type names come from typeof, so the messages follow the delegates; the registered one
    /// takes a bool in all three cases.
    /// </summary>
    public static TheoryData<string, string> Misuses => new()
    {
        { "add", $"尝试为事件Center添加不同类型的委托，当前事件所对应的委托是{typeof(CallBack<bool>)}，要添加的委托类型为{typeof(CallBack)}" },
        { "remove", $"移除监听错误：尝试为事件Center移除不同类型的委托，当前委托类型为{typeof(CallBack<bool>)}，要移除的委托类型为{typeof(CallBack<int>)}" },
        { "broadcast", "广播事件错误：事件Center对应委托具有不同的类型" },
    };

    [Theory, MemberData(nameof(Misuses))]
    public void A_call_of_the_wrong_type_is_refused_in_words_that_name_the_event_and_the_types(string misuse, string message)
    {
        var heard = 0;
        EventCenter.AddListener<bool>(EventTypeEnum.Center, _ => heard++);
        // The last arm serves "broadcast" and also any key not listed above it, so a new misuse
        // needs an arm of its own.
        Action call = misuse switch
        {
            "add" => () => EventCenter.AddListener(EventTypeEnum.Center, () => { }),
            "remove" => () => EventCenter.RemoveListener<int>(EventTypeEnum.Center, _ => { }),
            _ => () => EventCenter.Broadcast(EventTypeEnum.Center),
        };

        var thrown = Assert.Throws<Exception>(call);
        // A correct broadcast after the refusal must reach the first listener exactly once, which
        // shows that its registration survived and that the refused call did not run it.
        EventCenter.Broadcast(EventTypeEnum.Center, true);
        Assert.Equal((message, 1), (thrown.Message, heard));
    }

    [Fact]
    public void Two_managers_of_one_type_are_reported_once_and_the_first_is_used()
    {
        var first = new SceneObject("First").Add<GameObjectPool>();
        new SceneObject("Second").Add<GameObjectPool>();

        Assert.Same(first, GameObjectPool.Instance);
        // The second read must not log again: Assert.Single below fails on two matching lines.
        Assert.Same(first, GameObjectPool.Instance);
        var complaint = Assert.Single(Log.Recent, line => line.Text.Contains("的实例在当前场景不唯一", StringComparison.Ordinal));
        Assert.Equal(new LogLine(LogLevel.Error, "GameObjectPool的实例在当前场景不唯一"), complaint);
    }

    [Fact]
    public void A_resource_that_is_not_there_is_none_and_its_path_is_logged()
    {
        Assert.Null(AssetManager.LoadAssetsFormResource<Template>("Prefabs/Sound/Nothing"));
        var complaint = new LogLine(LogLevel.Error, "Assets file path not be found in Resources: Prefabs/Sound/Nothing");
        Assert.Contains(complaint, Log.Recent);
    }
}
