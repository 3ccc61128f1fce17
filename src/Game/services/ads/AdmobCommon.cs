using System.Collections;
using Engine.Timing;
using Game.Services.HouseAds;

namespace Game.Services.Ads;

/// <summary>
/// What the ad slots share. Ad events may come on the network's thread, so they only set the volatile flags
/// here; the slot's per-frame update turns them into the callers' completions on the main thread.
/// </summary>
public abstract class AdmobCommon : Component
{
    /// <summary>Tries of a wait loop, one second each.</summary>
    public const int WaitTries = 5;

    public string AdmobAppID = "";
    public volatile bool isSuccese;
    public Coroutine? cashingCoroutine;

    /// <summary>
    /// The slots' wait loop: each second for WaitTries seconds, show the ad once it has loaded or ask for it
    /// again; when the last try still finds nothing, give up.
    /// </summary>
    private protected IEnumerator WaitForLoad(Func<bool> loaded, Action show, Action reload, Action giveUp)
    {
        for (var count = 1; count <= WaitTries; count++)
        {
            yield return new WaitForSeconds(1f);
            if (loaded())
            {
                show();
                break;
            }
            reload();
            if (count == WaitTries) giveUp();
        }
        cashingCoroutine = null;
    }

    /// <summary>The manager's shared request (event handlers reload with it from the network thread).</summary>
    private protected static AdRequest Request =>
        AdmobManager.instance is { } m ? m.GetRequest() : new AdRequest.Builder().Build();
}
