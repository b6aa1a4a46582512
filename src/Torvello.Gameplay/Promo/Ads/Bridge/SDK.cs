namespace Torvello.Gameplay.Promo;

/// <summary>The older way to the ad layer: by the name of a screen, with no placements and no gates.</summary>
public sealed class SDK : Component
{
    public const string Rewarded = "1";
    public const string NotRewarded = "0";

    public event Action? GetReward;
    public event Action? NoReward;

    public static SDK GetInstence() => World.Current.Find<SDK>() ?? World.Current.Spawn(new SceneObject("SDK")).Add(new SDK());

    public IAdLayer GetSdk() => QRVGlobal.Manager.qrvBridge.Layer;

    public void JavaCall(string method)
    {
        try
        {
            GetSdk().Call(method);
        }
        catch (Exception failure)
        {
            World.Log.Warning($"The ad layer failed in {method}: {failure.Message}");
        }
    }

    public void ShowAD(ADType place)
    {
        World.Log.Debug($"广告名称：  {place}");
        JavaCall(place.ToString());
    }

    public void ShowADVideo(Action? rewarded, Action? notRewarded)
    {
        World.Log.Debug("广告名称：  视频");
        GetReward += rewarded;
        NoReward += notRewarded;
        JavaCall(nameof(ADType.AD_Video));
    }

    /// <summary>The layer's answer to a video. Whatever it says, everybody who waited is forgotten.</summary>
    public void ADCallBackCS(string answer)
    {
        var waiting = answer switch
        {
            Rewarded => GetReward,
            NotRewarded => NoReward,
            _ => null,
        };
        GetReward = NoReward = null;
        waiting?.Invoke();
    }
}
