namespace Torvello.Gameplay.Meta;

/// <summary>An accessory that came as a gift and that the player has not looked at yet.</summary>
public readonly record struct sGift(eCar Car, eAccesory Accesory, int Index);
