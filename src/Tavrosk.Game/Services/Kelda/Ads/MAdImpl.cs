/*
 * Tracks by unit id which advertisements are loading, playing or waiting for another try, while
 * subclasses do the platform work in LoadAdImpl, IsAdLoadedImpl and ShowAdImpl. They report back
 * through OnAdPlatformEvent, which updates those marks, starts the next load where one is due and
 * passes the event to the listener. The listener has to be set before OnInit is raised, since a
 * call without a listener is dropped.
 */
namespace Tavrosk.Game.Kelda;

/// <summary>
/// An adapter to an advertisement platform. It keeps every unit loaded, and tells its listener what happens to them.
/// </summary>
public abstract class MAdImpl(Component behaviour)
{
    /// <summary>The seconds before a failed load of any type is tried again.</summary>
    private const float interstitialRequestDelay = 10;

    public IAdPlatformListener? listener1;

    /// <summary>
    /// Subclasses fill this. The overloads that take no unit id index it directly, so a type
    /// without an entry throws.
    /// </summary>
    protected readonly Dictionary<MAdType, string> _DefaultAdUnitId = [];
    protected readonly Component mBehaviour = behaviour;

    /// <summary>The tag of each unit's latest show request.</summary>
    private readonly Dictionary<string, string> _userData = [];

    /// <summary>
    /// Holds a unit from its delayed LoadAd until the wait ends or an immediate load takes over.
    /// </summary>
    private readonly Dictionary<string, Routine> isAdRequestingDelayed = [];
    private readonly HashSet<string> isAdLoading = [];
    /// <summary>
    /// Filled by AdStart and emptied by AdClose; ShowAd refuses a unit that is in here.
    /// </summary>
    private readonly HashSet<string> isAdPlaying = [];

    public void SetListener(IAdPlatformListener listener) => listener1 = listener;

    public bool IsAdLoaded(MAdType adType) => IsAdLoadedImpl(adType, _DefaultAdUnitId[adType]);

    public bool ShowAd(MAdType adType, string adUserId) => ShowAd(adType, _DefaultAdUnitId[adType], adUserId);

    public bool ShowAd(MAdType adType, string adUnitId, string adUserId)
    {
        Log.Info(adUnitId);
        if (isAdPlaying.Contains(adUnitId))
            return false;
        // Stored before the loaded check, so that AdNotReady already carries this request's tag. A
        // request refused above leaves the playing advertisement's tag alone.
        _userData[adUnitId] = adUserId;
        var isLoaded = IsAdLoadedImpl(adType, adUnitId);
        if (isLoaded)
            ShowAdImpl(adType, adUnitId);
        else
            OnAdPlatformEvent(adType, MAdEvent.AdNotReady, adUnitId, null);
        return isLoaded;
    }

    public void LoadAd(MAdType adType) => LoadAd(adType, _DefaultAdUnitId[adType], delay: false);

    /// <summary>False when there was nothing to start. A load without delay replaces one that is waiting.</summary>
    public bool LoadAd(MAdType adType, string adUnitId, bool delay)
    {
        if (IsAdLoadedImpl(adType, adUnitId) || isAdLoading.Contains(adUnitId)
            || (delay && isAdRequestingDelayed.ContainsKey(adUnitId)))
            return false;
        if (delay)
        {
            isAdRequestingDelayed[adUnitId] = mBehaviour.StartRoutine(LoadAdDelayed(adType, adUnitId));
            return true;
        }
        if (isAdRequestingDelayed.Remove(adUnitId, out var waiting))
            waiting.Stop();
        // Marked before the call because an adapter may report the result inside LoadAdImpl, as
        // MStubAdImpl does. Marked afterwards, the unit would stay in the set and later loads
        // would be refused.
        isAdLoading.Add(adUnitId);
        LoadAdImpl(adType, adUnitId);
        return true;
    }

    /// <summary>Opens the platform's test tools.</summary>
    public abstract void EnableDebug();

    public virtual void OnApplicationPause(bool isPaused) { }

    public virtual void HideBanner() { }

    protected abstract void LoadAdImpl(MAdType adType, string adUnitId);

    protected abstract bool IsAdLoadedImpl(MAdType adType, string adUnitId);

    protected abstract void ShowAdImpl(MAdType adType, string adUnitId);

    protected virtual void OnInit() => listener1?.onInit();

    protected virtual void OnAdPlatformEvent(MAdType adType, MAdEvent adEvent, string adUnitId, string? error)
    {
        var tag = _userData.GetValueOrDefault(adUnitId);
        Log.Error($"OnAdPlatformEvent: adType:{adType}, adEvent:{adEvent}, adUnitId:{adUnitId}, adUserId:{tag}");
        switch (adEvent)
        {
            case MAdEvent.AdNotReady:
                listener1?.onAdNotReady(adType, adUnitId, tag);
                break;
            case MAdEvent.AdLoaded:
                isAdLoading.Remove(adUnitId);
                listener1?.onAdLoaded(adType, adUnitId);
                break;
            case MAdEvent.AdLoadedFail:
                // Has to come before LoadAd, which returns false for a unit that is still marked
                // as loading.
                isAdLoading.Remove(adUnitId);
                LoadAd(adType, adUnitId, delay: true);
                listener1?.AdLoadedFail(adType, adUnitId, error);
                break;
            case MAdEvent.AdStart:
                isAdPlaying.Add(adUnitId);
                listener1?.onAdStart(adType, adUnitId, tag);
                break;
            case MAdEvent.AdShowFailed:
                LoadAd(adType, adUnitId, delay: false);
                listener1?.onAdShowFailed(adType, adUnitId, tag, error);
                break;
            case MAdEvent.AdExpired:
                LoadAd(adType, adUnitId, delay: false);
                break;
            case MAdEvent.AdClose:
                // Playing ends here but the tag stays, because AdReward may follow the close and
                // still needs it.
                isAdPlaying.Remove(adUnitId);
                LoadAd(adType, adUnitId, delay: false);
                listener1?.onAdClosed(adType, adUnitId, tag);
                break;
            case MAdEvent.AdReward:
                listener1?.onAdRewarded(adType, adUnitId, tag);
                // With the tag gone, a repeated AdReward before the next show request carries null
                // and matches no placement.
                _userData.Remove(adUnitId);
                break;
        }
    }

    private IEnumerable<Wait> LoadAdDelayed(MAdType adType, string adUnitId)
    {
        yield return Wait.Seconds(interstitialRequestDelay);
        // The entry goes first, so that the immediate LoadAd below does not find this running
        // routine and stop it.
        isAdRequestingDelayed.Remove(adUnitId);
        LoadAd(adType, adUnitId, delay: false);
    }
}
