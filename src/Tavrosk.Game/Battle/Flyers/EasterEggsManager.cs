/*
 * Each Create method draws a flyer from the shared pool and runs its Init before handing it back.
 * Flyers read isLoadScene in their own unpaused frames and switch themselves off, so nothing here
 * keeps track of them.
 */
namespace Tavrosk.Game;

/// <summary>Places the bonus flyers.</summary>
public sealed class EasterEggsManager
{
    public const string BatPath = TargetManager.ModelFolder + "Bat";

    /// <summary>An environment is loading, so the flyers leave.</summary>
    public bool isLoadScene;

    private readonly Template _bat = Resources.Require<Template>(BatPath);
    private readonly Template _envelope = Resources.Require<Template>(TargetManager.ModelFolder + "信封");
    private readonly Template _balloon = Resources.Require<Template>(TargetManager.ModelFolder + "气球");

    public static EasterEggsManager Instance => Run.Current.State<EasterEggsManager>();

    public BalloonController CreateBalloon(Vector3 _pos) => Place<BalloonController>(_balloon, _pos);

    public EnvelopeController CreateEnvelope(Vector3 _pos) => Place<EnvelopeController>(_envelope, _pos);

    public BatController CreateBat(Vector3 _pos)
    {
        var bat = Place<BatController>(_bat, _pos);
        bat.NumberMovers(first: 1);
        return bat;
    }

    private static T Place<T>(Template template, Vector3 position) where T : EasterEggsInfo
    {
        var flyer = GameObjectPool.Instance.CreateObject(template, position, Quaternion.Identity).Require<T>();
        // Runs on every placement, not just the first: a reused envelope gets its one hit point
        // and its pause state set again here.
        flyer.Init();
        return flyer;
    }
}
