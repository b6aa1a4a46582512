namespace Torvello.Gameplay.Meta;

/// <summary>The gifted accessories that the dealer and the garage mark as new.</summary>
public sealed class GiftManager
{
    private const int EntryLength = 3;

    private readonly List<sGift> _gifts = [];

    public static GiftManager Instance => World.Current.Shared<GiftManager>();

    public void AddAccesory(eCar car, eAccesory kind, int index) => _gifts.Add(new(car, kind, index));

    /// <summary>Adds the car's stored gifts, whether they are held already or not. Entries that name none of its accessories are passed over.</summary>
    public void GetGiftsFromPreferences(eCar car)
    {
        foreach (string entry in Configuration.Instance.getGiftsForCar(car).Split(Common.ConstantGiftNumeral))
        {
            if (entry.Length >= EntryLength && StoredNumber.TryRead(entry.AsSpan(0, 1), out int kind) && StoredNumber.TryRead(entry.AsSpan(1, 2), out int index)
                && MyStore.Instance.FindAccesory(car, (eAccesory)kind, index) is not null)
            {
                AddAccesory(car, (eAccesory)kind, index);
            }
        }
    }

    public void DeleteGiftInPreferences(eCar car, eAccesory kind, int index)
    {
        string rest = Configuration.Instance.getGiftsForCar(car).Replace(Configuration.GiftEntry(kind, index), "", StringComparison.Ordinal);
        World.Current.Preferences.SetString(Configuration.GiftsKey(car), rest);
        Delete(car, kind, index);
    }

    /// <summary>Forgets one copy of a gift.</summary>
    public void Delete(eCar car, eAccesory kind, int index) => _gifts.Remove(new(car, kind, index));

    public bool Exist(eCar car, eAccesory kind, int index) => _gifts.Contains(new(car, kind, index));

    public bool isGiftFromCategory(eCar car, eAccesory kind) => _gifts.Exists(gift => gift.Car == car && gift.Accesory == kind);

    public bool isGift(eCar car) => _gifts.Exists(gift => gift.Car == car);
}
