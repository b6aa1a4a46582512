namespace Torvello.Gameplay.Promo;

/// <summary>Asks for the menu ad after 40 seconds outside missions, and every 60 from then on.</summary>
public sealed class zdc_ : Component
{
    private const float FirstSeconds = 40;
    private const float LaterSeconds = 60;

    private float _counted;
    private bool _hasAsked;

    public static zdc_? ins => World.Current.Find<zdc_>();

    /// <summary>Holds the count while the player is in a mission.</summary>
    public bool Entergame { get; set; }

    protected override void OnCreate() => Object.SurvivesSceneLoads = ins == this;

    protected override void OnFrame()
    {
        if (!Entergame && (_counted += Clock.Delta) >= (_hasAsked ? LaterSeconds : FirstSeconds))
        {
            (_counted, _hasAsked) = (0, true);
            QRVGlobal.StartAds().CallAds("zdc");
        }
    }
}
