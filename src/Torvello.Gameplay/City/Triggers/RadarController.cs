namespace Torvello.Gameplay.City;

/// <summary>A speed camera. While a quest has armed it, it blinks, and pays once for being passed fast enough.</summary>
public sealed class RadarController : Component, ITriggerListener
{
    /// <summary>The game's km/h that must be exceeded.</summary>
    public const float SpeedToBeat = 200;

    private const float BlinkSeconds = 0.5f;

    private bool _active;
    private Routine? _blinking;

    /// <summary>The number of its quest switch, from 0 to 9.</summary>
    public required int Id { get; init; }

    /// <summary>Silver coins.</summary>
    public required int Reward { get; init; }

    /// <summary>Holds <see cref="Red"/> and <see cref="Blue"/>.</summary>
    public required SceneObject Lights { get; init; }

    public required SceneObject Red { get; init; }
    public required SceneObject Blue { get; init; }

    public bool isActive() => _active;

    /// <summary>Reads the quest switch anew.</summary>
    public void Init()
    {
        Lights.Active = _active = QuestManager.GetRadarActive(Id);
        _blinking?.Stop();
        _blinking = Run(Blink());
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (!_active || other.Object.Tag != Tags.Car || Game.Instance.CarController is not { VeloKmh: var speed })
        {
            return;
        }

        var popup = GuiManager.Instance.AddGui("GuiSpeedRadar").Require<GuiSpeedRadar>();
        World.Find<SoundManager>()?.PlayCamera();
        bool beaten = speed > SpeedToBeat;
        popup.setVelocity((int)speed, beaten ? Reward : 0, beaten);
        if (beaten)
        {
            PayOut();
        }
    }

    protected override void OnStart() => Init();

    private void PayOut()
    {
        Lights.Active = _active = false;
        QuestManager.SetRadarActive(Id, false);
        GameMessenger.Broadcast(GameMessageType.radar, 1);
        World.Find<FadeScreen>()?.Flash();
        MyStore.Instance.GiveCoins(Reward, eCurrency.coin1);
        World.Find<GuiMinimap>()?.removeRadar();
    }

    private IEnumerable<Wait> Blink()
    {
        for (bool red = true; _active; red = !red)
        {
            yield return Wait.Seconds(BlinkSeconds);
            (Red.Active, Blue.Active) = (red, !red);
        }
    }
}
