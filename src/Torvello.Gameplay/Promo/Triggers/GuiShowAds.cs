namespace Torvello.Gameplay.Promo;

/// <summary>After five minutes of free ride, counts down to a video. The next five begin when the video has paid out.</summary>
public sealed class GuiShowAds : Component, ITqListener
{
    public const string TextAnimation = "AnimationText";

    private const float PopupTime = 3;

    private float _played;
    private float _countedDown;
    private bool _showAd;

    /// <summary>In scaled seconds of play.</summary>
    public float TimeToShowAds { get; set; } = 300;

    public required Text TextAdvertisment { get; init; }
    public required SceneObject Container { get; init; }

    /// <summary>Without a video to offer the prompt never shows.</summary>
    public required bool HayVideo { get; init; }

    public void onAdRewardedClosed(bool completedVideo)
    {
        if (_showAd && completedVideo)
        {
            (_showAd, _played, _countedDown, Container.Active) = (false, 0, 0, false);
        }
    }

    protected override void OnStart()
    {
        Object.Get<Animator>()?.Play(TextAnimation);
        Container.Active = false;

        // Asking settles the player's category, although the prompt is the same for all.
        GooglePlayServicesHandler.Instance.GetPlayerStatType(_ => { });
    }

    protected override void OnFrame()
    {
        if (Game.Instance.MissionManager.MissionInfo.MissionType != eMission.freeride)
        {
            Object.Destroy();
        }
        else if ((_played += Clock.Delta) > TimeToShowAds && !_showAd)
        {
            CountDown();
        }
    }

    private void CountDown()
    {
        if (_countedDown >= PopupTime)
        {
            _showAd = true;
            QRVGlobal.StartAds().CallAds("video", () => onAdRewardedClosed(true));
        }
        else if (Container.Active)
        {
            _countedDown += Clock.Delta;
            var texts = Configuration.Instance;
            TextAdvertisment.Set((int)(PopupTime - _countedDown), texts.GetLanguageValue("show_ad_in"), texts.GetLanguageValue("seconds"));
        }
        else if (HayVideo)
        {
            Container.Active = true;
        }
        else
        {
            _played = 0;
        }
    }
}
