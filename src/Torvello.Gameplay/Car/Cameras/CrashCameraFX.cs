/*
 * Polls the car's collision state each frame, and sets an opacity when a contact begins. While
 * that contact lasts, and after it, the opacity fades and goes to setColor, which disables the
 * overlay pieces at zero. OnFrame looks the car up again whenever the one it holds is not alive.
 */
namespace Torvello.Gameplay.Car;

/// <summary>Flashes an overlay when the player's car hits something, the brighter the harder.</summary>
public sealed class CrashCameraFX : Component
{
    private const float OpacityPerCrashFactor = 5, FadeRate = 10, Faintest = 0.01f;

    private CarCollision? _car;
    private bool _carCollided;
    private float _alphaEfectoChoque;

    public required Visual[] EfectochoqueRenderers { get; init; }

    public void setColor(float alpha)
    {
        foreach (var piece in EfectochoqueRenderers)
        {
            piece.Colour = piece.Colour.WithAlpha(alpha);
            piece.Enabled = alpha > 0;
        }
    }

    protected override void OnStart() => setColor(0);

    protected override void OnFrame()
    {
        if (!_car.IsAlive())
        {
            SetCar();
        }
        if (_car.IsAlive())
        {
            UpdateEfectoChoque(_car);
        }
    }

    private void SetCar() => _car = World.Find<Game>()?.CarObject?.Get<CarCollision>();

    private void UpdateEfectoChoque(CarCollision car)
    {
        bool newContact = car.InCollision && !_carCollided;
        _carCollided = car.InCollision;
        if (newContact)
        {
            // A factor of 0.1 gives 0.5; from 0.2 up the opacity is full.
            _alphaEfectoChoque = Maths.Clamp01(car.LastCollisionFactor * OpacityPerCrashFactor);
            return;
        }
        _alphaEfectoChoque = Maths.Lerp(_alphaEfectoChoque, 0, Clock.Delta * FadeRate);
        // Fading by a share of what is left need not reach zero, so a remainder of 0.01 or less is
        // drawn as 0.
        setColor(_alphaEfectoChoque > Faintest ? _alphaEfectoChoque : 0);
    }
}
