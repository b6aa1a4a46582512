/*
 * Picks the challenges on offer in free ride. loadMissionsFreeride compares the stored date with
 * the clock and calls activeMissionsFreeRide, which can also be called directly for a new draw at
 * once. A draw stores its date, switches the challenges off, then switches random ones on until
 * two are on. The count is read back from the templates each time, not kept here.
 */
using System.Globalization;

namespace Torvello.Gameplay.Flow;

// Which challenges are on offer in free ride.
public sealed partial class MissionManager
{
    private const int ChallengesOnOffer = 2;
    private static readonly TimeSpan RotationPeriod = TimeSpan.FromHours(1);

    private IEnumerable<MissionTemplate> AllChallenges => MissionKinds.Challenges.SelectMany(TemplatesOf);

    /// <summary>Draws new challenges when the last draw is an hour old, or its date is missing or cannot be read.</summary>
    public void loadMissionsFreeride()
    {
        string stored = World.Preferences.GetString(Common.keyLastMissionFreerideDate);
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var lastDraw) || World.Now - lastDraw >= RotationPeriod)
        {
            activeMissionsFreeRide();
        }
    }

    public void activeMissionsFreeRide()
    {
        World.Preferences.SetString(Common.keyLastMissionFreerideDate, World.Now.ToString("G", CultureInfo.InvariantCulture));
        desactiveAllMissions();
        // With fewer than two challenges the loop below could never reach its count and would not
        // end.
        if (AllChallenges.Count() <= ChallengesOnOffer)
        {
            activeAllMissions();
            return;
        }
        while (getMissionsFreerideActives().Count < ChallengesOnOffer)
        {
            var ofKind = TemplatesOf(World.Random.Pick(MissionKinds.Challenges));
            var drawn = ofKind.ElementAtOrDefault(World.Random.Range(0, ofKind.Length));
            // If the drawn challenge is already on, the first one of its kind that is off takes
            // its place. If the kind has none left, nothing changes and the loop picks a kind
            // again.
            var chosen = drawn?.getIsActive() == false ? drawn : Array.Find(ofKind, challenge => !challenge.getIsActive());
            chosen?.setIsActive(true);
        }
    }

    public void desactiveAllMissions() => SwitchAllChallenges(false);

    public void activeAllMissions() => SwitchAllChallenges(true);

    public List<MissionTemplate> getMissionsFreerideActives() => [.. AllChallenges.Where(challenge => challenge.getIsActive())];

    private void SwitchAllChallenges(bool on)
    {
        foreach (var challenge in AllChallenges)
        {
            challenge.setIsActive(on);
        }
    }
}
