/*
 * Keeps one gift spot in step with the save and hands its gift over on contact.
 * SecretsGiftsManager either draws a spot, through setGiftType and setIsActive, or restores it
 * through manageActivation. When a car touches an active spot in free ride, the spot is switched
 * off in the save, the reward popup opens and the manager drops it from its list.
 */
namespace Torvello.Gameplay.Meta;

/// <summary>A place where a gift may be waiting. The save knows it by its position, so a spot that is moved is a new one.</summary>
public sealed class SecretGift : CameraFacing, ITriggerListener
{
    private const float IconHeight = 1.5f;

    private bool _isActive;
    private SceneObject? _icon;

    public required eZone Zone { get; init; }

    /// <summary>Builds what floats over the spot.</summary>
    public required Func<eGiftType, SceneObject> Icon { get; init; }

    public eGiftType GiftType { get; private set; }

    /// <summary>
    /// Rounded to tenths and independent of the device's language: a spot at (12.34, 0, -5.06)
    /// gives "(12.3, 0.0, -5.1)". Spots that round alike would share their saved state.
    /// </summary>
    private string Place => FormattableString.Invariant($"({Transform.Position.X:F1}, {Transform.Position.Y:F1}, {Transform.Position.Z:F1})");
    private string ActiveKey => "SecretGift" + Place;
    private string TypeKey => "SecretGiftType" + Place;

    public eZone getZone() => Zone;

    public bool getIsActive() => _isActive;

    public void setIsActive(bool active)
    {
        World.Preferences.SetFlag(ActiveKey, active);
        Object.Active = _isActive = active;
    }

    /// <summary>Shows the spot as the save has it.</summary>
    public void manageActivation()
    {
        setIsActive(World.Preferences.GetFlag(ActiveKey));
        if (_isActive)
        {
            var stored = (eGiftType)World.Preferences.GetInt(TypeKey, (int)eGiftType.ingots);
            // A stored number that names no kind falls back to gold.
            setIcon(Enum.IsDefined(stored) ? stored : eGiftType.ingots);
        }
    }

    public void setGiftType(eGiftType type)
    {
        World.Preferences.SetInt(TypeKey, (int)type);
        setIcon(type);
    }

    public void setIcon(eGiftType type)
    {
        GiftType = type;
        // A spot can be given a kind repeatedly, so the previous icon goes first, or they would
        // pile up.
        _icon?.Destroy();
        _icon = Object.AddChild(Icon(type));
        _icon.Transform.LocalPosition = Vector3.UnitY * IconHeight;
    }

    void ITriggerListener.OnTriggerBegin(Collider other)
    {
        if (!_isActive || other.Object.Tag != Tags.Car || !SecretsGiftsManager.InFreeRide(World))
        {
            return;
        }

        // Comes first, so that another contact stops at the check above and the gift is not
        // offered again after a restart.
        setIsActive(false);
        World.Find<SoundManager>()?.PlayPickUp();
        GuiManager.Instance.AddGui<GuiSecretObject>().setGiftType(GiftType);
        Object.GetAbove<SecretsGiftsManager>()?.removeSecretGiftActive(this);
    }
}
