/*
 * Answers for an attribution service from memory: Start fills in the user id and network after a
 * delay and then reports the change, while Track works at once, even before Start.
 */
namespace Tavrosk.Platform;

/// <summary>Keeps the latest events in memory, for the log viewer. Its ids come from the installation's random one.</summary>
public sealed class LocalAttribution : IAttributionProvider
{
    private const int MostEvents = 200;
    private const double SecondsToAnswer = 0.5;

    private readonly Queue<TrackedEvent> events = new();

    public string? UserId { get; private set; }
    public string? Network { get; private set; }
    public IReadOnlyCollection<TrackedEvent> RecentEvents => events;

    public void Start(AttributionSetup setup)
    {
        setup.Message($"Attribution for {setup.AppToken} runs locally{(setup.IsTest ? ", as a test" : "")}.");
        // The delayed call needs a component to run on, and its object must outlive scene loads,
        // or the answer could be lost with the scene.
        new SceneObject("Attribution") { SurvivesSceneLoads = true }.Add<Caller>().CallAfter(SecondsToAnswer, () =>
        {
            (UserId, Network) = ("user-" + Device.Id, "Organic");
            setup.AttributionChanged();
        });
    }

    public void Track(TrackedEvent happening)
    {
        // With 200 held, the oldest leaves before the next comes in, so the count stays at 200.
        if (events.Count == MostEvents)
            events.Dequeue();
        events.Enqueue(happening);
    }

    public void RequestAdvertisingId(Action<string> answer) =>
        ThreadPool.QueueUserWorkItem(answer, "ad-" + Device.Id, preferLocal: false);

    /// <summary>Always refused: nothing here follows the player.</summary>
    public void RequestTrackingId(Action<string?> answer) => answer(null);

    private sealed class Caller : Component;
}
