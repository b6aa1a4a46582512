/*
 * Checks how settings are stored as preferences: under which keys, in what text form, and what is
 * read back when the stored value is missing or unusable. The tests write through Configuration
 * and read the raw preferences, or the other way round, so an error made equally in writing and
 * reading cannot cancel itself out.
 */
using System.Globalization;

namespace Torvello.Tests;

public sealed class ConfigurationTests : WorldTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts with the world made in the
    /// constructor.
    /// </summary>
    private readonly World _world;

    public ConfigurationTests() => _world = EmptyWorld();

    private static Configuration Settings => Configuration.Instance;

    [Fact]
    public void OnlyABetterMedalReplacesTheStoredOne()
    {
        ePrize[] won = [ePrize.bronze, ePrize.silver, ePrize.bronze, ePrize.gold];
        // Select is lazy: the medals are stored when ToList runs in the assertion, one at a time,
        // and each is read back before the next is set.
        var kept = won.Select(prize =>
        {
            Settings.setMissionPrize(eMission.park, 4, prize);
            return (ePrize)_world.Preferences.GetInt("M1N4P");
        });
        Assert.Equal([ePrize.bronze, ePrize.silver, ePrize.silver, ePrize.gold], kept.ToList());
    }

    [Fact]
    public void ChoicesAreStoredUnderTheKeysThatOldSavesHave()
    {
        var save = _world.Preferences;
        Assert.Equal((true, true, eControls.Arrows), (Settings.getMusic(), Settings.getVibrations(), Settings.getControls()));

        Assert.False(Settings.changeSound());
        Settings.setControls(eControls.Max);
        Settings.Car.setPaint(eCar.carTesla, 3);
        Settings.setGiftsForCar(eCar.carAstonMartin, eAccesory.wheel, 2);
        Settings.setGiftsForCar(eCar.carAstonMartin, eAccesory.paint, 11);
        save.SetInt("Vibration", 2);

        // Max is not a usable choice and is stored as 0. The default of -1 tells a stored 0 from a
        // missing key.
        Assert.Equal((0, 0, 3), (save.GetInt("Sound", -1), save.GetInt("Controls", -1), save.GetInt("CP15")));
        // Each gift is one digit for the accessory, two for its number and a closing mark: wheel 2
        // becomes 302# and paint 11 becomes 011#.
        Assert.Equal("302#011#", save.GetString("R05"));
        Assert.False(Settings.getVibrations());
    }

    /// <summary>
    /// Stored dates have twelve digits: year, month, day, hour and minute. The cases include one
    /// digit too few, a month 13 and letters in place of the minutes.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("20261305070")]
    [InlineData("202613050704")]
    [InlineData("2026030507ab")]
    public void AStoredDateOrTimeSpanThatCannotBeReadCountsAsAbsent(string stored)
    {
        _world.Preferences.SetString("LastGPSSave", stored);
        _world.Preferences.SetString("GPSPlayedTime", stored);

        Assert.Equal((DateTime.MinValue, TimeSpan.Zero), (Settings.getGPSLastSaveTime(), Settings.getTotalPlayedTime()));
        Assert.Null(_world.Preferences.GetDate("LastGPSSave"));
    }

    [Fact]
    public void DatesAndNumbersIgnoreTheCultureOfTheDevice()
    {
        var date = new DateTime(2026, 3, 5, 7, 4, 0);
        var culture = CultureInfo.CurrentCulture;
        // This culture uses a different calendar by default, so a date written with the device's
        // settings would get another year.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ar-SA");
        Settings.setGPSLastSaveTime(date);
        _world.Preferences.SetDate("date", date);
        string number = Settings.NumberToString(1_234_567.5f, 2);
        // Restored before the assertions, so that a failing one cannot leave the thread with the
        // changed culture.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("202603050704", _world.Preferences.GetString("LastGPSSave"));
        Assert.Equal((date, date), (Settings.getGPSLastSaveTime(), _world.Preferences.GetDate("date")));
        Assert.Equal("1,234,567.50", number);
    }

    [Fact]
    public void PlayedTimeAddsUpFromTheStartOfItsCount()
    {
        // The first call just starts the count. The second adds the 25 hours that passed, stored
        // as one day and one hour, and the third adds nothing because the clock has not moved
        // since.
        Settings.UpdateTotalPlayedTime();
        ((SimulatedTime)_world.WallClock).Advance(TimeSpan.FromHours(25));
        Settings.UpdateTotalPlayedTime();
        Settings.UpdateTotalPlayedTime();
        Assert.Equal("1.01:00:00", _world.Preferences.GetString("GPSPlayedTime"));
    }
}
