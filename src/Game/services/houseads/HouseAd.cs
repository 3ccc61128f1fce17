namespace Game.Services.HouseAds;

/// <summary>
/// What the house ads share: a load state safe to touch from any thread (event handlers reload from the
/// network thread), and the network round trip that fills it.
/// </summary>
public abstract class HouseAd
{
    private protected enum State { Idle, Loading, Loaded, Showing, Destroyed }

    private protected readonly object Gate = new();
    private protected State state = State.Idle;

    public string AdUnitId { get; private protected set; }

    private protected HouseAd(string adUnitId) => AdUnitId = adUnitId;

    public event EventHandler<EventArgs>? OnAdLoaded;
    public event EventHandler<EventArgs>? OnAdFailedToLoad;

    public bool IsLoaded()
    {
        lock (Gate) return state == State.Loaded;
    }

    public bool IsDestroyed
    {
        get { lock (Gate) return state == State.Destroyed; }
    }

    /// <summary>Ask the network for an ad; nothing when one is loading, loaded or on screen.</summary>
    private protected void RequestAd()
    {
        lock (Gate)
        {
            if (state != State.Idle) return;
            state = State.Loading;
        }
        HouseAdsNetwork.RequestLoad(this, filled =>
        {
            lock (Gate)
            {
                if (state != State.Loading) return;
                state = filled ? State.Loaded : State.Idle;
            }
            (filled ? OnAdLoaded : OnAdFailedToLoad)?.Invoke(this, EventArgs.Empty);
        });
    }

    /// <summary>Main thread: take the loaded ad for showing; false when there is none.</summary>
    private protected bool TakeForShow()
    {
        lock (Gate)
        {
            if (state != State.Loaded) return false;
            state = State.Showing;
            return true;
        }
    }

    /// <summary>The shown ad is used up; the next one must be loaded.</summary>
    private protected void Finished()
    {
        lock (Gate)
            if (state == State.Showing) state = State.Idle;
    }

    public virtual void Destroy()
    {
        lock (Gate) state = State.Destroyed;
        HouseAdsNetwork.CancelLoad(this);
    }
}
