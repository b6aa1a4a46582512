/*
 * Carries mission results and car choices out of the save and back in. Export empties keyList,
 * refills it from the save and serializes it; import decodes a blob, checks each entry and only
 * then writes. As zeros are left out, importing cannot set a key back to 0: what the save holds
 * there stays.
 */
namespace Torvello.Gameplay.Core;

// The missions and the car choices as a blob. A value is a letter for its kind followed by its number; zeros are left out.
public sealed partial class Configuration
{
    /// <summary>
    /// The marks belong to the blob's form: 3 is written as "i3". Were a letter changed, entries in
    /// existing blobs would pass for an unknown kind and be skipped.
    /// </summary>
    private const char IntMark = 'i';
    private const char FloatMark = 'f';

    private static readonly eMission[] ExportedMissions = [eMission.arrive, eMission.checkpoints, eMission.truck, eMission.park, eMission.race];
    private static readonly string[] ExportedItems = [Common.keyCarPaint, Common.keyCarWheel, Common.keyCarExhaust, Common.keyCarSpoiler];

    /// <summary>What the last export held.</summary>
    public OrderedDictionary<string, string> keyList { get; } = [];

    public byte[] getByteSave()
    {
        // ListInt never lists a zero, so without this a value that has dropped to 0 since the last
        // export would keep its old entry.
        keyList.Clear();
        Array.ForEach(ExportedMissions, addMissionKeys);
        addCarKeys();
        return new ConfigurationSerializer { configurationkeys = keyList }.SerializeToByteArray();
    }

    /// <summary>Merges a blob into the save key by key. Entries of an unknown kind are skipped.</summary>
    /// <exception cref="InvalidDataException">The blob is damaged; nothing was stored.</exception>
    public void setByteSave(byte[] blob)
    {
        var serializer = new ConfigurationSerializer();
        serializer.DeserializeFromByteArray(blob);
        // ToList runs the checks on all entries before the first write, so a bad entry throws
        // while the save is still untouched.
        var writes = serializer.configurationkeys.Select(entry => CheckedWrite(entry.Key, entry.Value)).ToList();
        // Writes go straight to the save, past the rule in setMissionPrize, so a worse medal in
        // the blob replaces a better one.
        writes.ForEach(write => write?.Invoke());
    }

    public void addMissionKeys(eMission mission)
    {
        int last = _world.Require<MissionManager>().GetMaxMissionNumber(mission);
        // The last number is included: with a maximum of 2, missions 0, 1 and 2 are listed.
        for (int number = 0; number <= last; number++)
        {
            ListInt(generateStateKey(mission, number));
            if (getMissionTime(mission, number) is not 0 and var seconds)
            {
                keyList[generateTimeKey(mission, number)] = FloatMark + StoredNumber.Write(seconds);
            }
            ListInt(generatePrizeKey(mission, number));
        }
    }

    public void addCarKeys()
    {
        ListInt(Common.keyCar);
        for (eCar car = 0; car < eCar.max; car++)
        {
            foreach (string prefix in ExportedItems)
            {
                ListInt(CarConfigurations.ItemKey(prefix, car));
            }
            // Kept out of ExportedItems because its key ends in the car's name instead of its
            // number.
            ListInt(CarConfigurations.UpgradesKey(car));
        }
    }

    private void ListInt(string key)
    {
        if (Save.GetInt(key) is not 0 and var value)
        {
            keyList[key] = IntMark + StoredNumber.Write(value);
        }
    }

    /// <summary>
    /// Returns the write without doing it. "i12" gives a SetInt of 12, "x5" gives null, and "ix" or
    /// an empty value throws. The throwing case must stay below the two that read numbers, or it
    /// would catch good values too.
    /// </summary>
    private Action? CheckedWrite(string key, string value) => value switch
    {
        [IntMark, .. var digits] when StoredNumber.TryRead(digits, out int number) => () => Save.SetInt(key, number),
        [FloatMark, .. var digits] when StoredNumber.TryRead(digits, out float number) => () => Save.SetFloat(key, number),
        [] or [IntMark or FloatMark, ..] => throw new InvalidDataException($"The value of \"{key}\" is no number."),
        _ => null,
    };
}
