/*
 * Pictures quests, achievements, leaderboards and gifts in two ways. The menu screens each get a
 * fresh world from ShootInMenu, with quest progress or a score put in before the screen opens.
 * TakeInCity instead keeps one drive per language and shoots it many times, moving from quest
 * cards to the pause menu and on to the gifts and prizes in the city. Its steps share that world,
 * so each must leave the road clear for the next: a card has to be gone and the game resumed
 * before driving goes on.
 */
using Torvello.Content;

namespace Torvello.Playtest;

/// <summary>Pictures of the quests, achievements, leaderboards and gifts.</summary>
public static class RewardShots
{
    public static void Take(Studio studio)
    {
        studio.ShootInMenu("GuiQuests", OpenQuests);
        studio.ShootInMenu("GuiQuests-end", world =>
        {
            OpenQuests(world);
            // Scrolls five cards along the list, towards its end.
            world.Require<GuiQuests>().Scroller.CenterOnTarget(-5 * GuiQuests.CardStep);
        });
        studio.ShootInMenu("GuiQuestRewardClaim", world =>
        {
            OpenQuests(world);
            world.Press("btnClaim");
        });
        studio.ShootInMenu("UiQuest", world =>
        {
            PlayHalfAWeek(world);
            GuiManager.Instance.AddGui<UiQuest>();
        });
        studio.ShootInMenu("GuiNewGift", _ => GuiManager.Instance.AddGui<GuiNewGift>());
        studio.ShootInMenu("GuiAchievements", world =>
        {
            // These are unlocked before the list opens, so that it has earned achievements to
            // show.
            Array.ForEach([AchievementNames.FirstMission, AchievementNames.Drowned, AchievementNames.QuickWreck], AnalyticsUtils.SendUnlockAchievement);
            world.Press("btnAchievements");
        });
        studio.ShootInMenu("GuiLeaderboards", world => world.Press("btnLeaderBoard"));
        studio.ShootInMenu("GuiLeaderboards-score", world =>
        {
            // The score is reported first, so the board has it when it opens.
            new Scores().reportScore(184_350);
            world.Press("btnLeaderBoard");
            world.Press("btnLbScore");
        });
        TakeInCity(studio, eLanguague.En);
        TakeInCity(studio, eLanguague.Zh);
    }

    private static void OpenQuests(World world)
    {
        PlayHalfAWeek(world);
        world.Press("btnQuest");
    }

    /// <summary>Leaves quests in every state, on a Thursday.</summary>
    private static void PlayHalfAWeek(World world)
    {
        var quests = TqQuestManager.Instance;
        quests.getQuest(Common.IDQuest_pandemonium)!.addPoints(QuestEventKeys.LampPosts, 25);
        ((SimulatedTime)world.WallClock).Advance(TimeSpan.FromDays(1));
        // The lamp posts above count for the first day's quest. Reloading after the clock has
        // moved brings in the new day, so the events below go to the quests that are active then.
        quests.reloadQuest();
        quests.IncrementEvent(QuestEventKeys.CrashedCars, 13);
        quests.IncrementEvent(QuestEventKeys.HangTimePoints, 410);
    }

    private static void TakeInCity(Studio studio, eLanguague language)
    {
        // These are the beginnings of the names shot below; a new picture must start with one of
        // them, or asking for it alone builds no world. Wants compares prefixes both ways:
        // "screen-GuiPause-gifts-en" passes as it starts with a subject, and "screen-" passes as a
        // subject starts with it.
        string[] subjects = ["screen-GuiQuestComplete", "screen-GuiQuestProgress", "screen-GuiPause-gifts", "screen-GuiSecretObject", "pickup"];
        if (!subjects.Any(studio.Wants))
        {
            return;
        }

        // The fixed seed gives both languages the same city.
        using var world = Outing.Start(seed: 1, prepare: _ => Configuration.Instance.setLanguague(language));
        world.RunSeconds(1.5f);
        TqQuestManager.Instance.IncrementEvent(QuestEventKeys.LampPosts, 25);
        ShootScreen("GuiQuestComplete", 1);
        // The completion card must go before the next event, or it would still be there in the
        // progress picture.
        world.Skip(() => world.Find<GuiQuestComplete>() is null);
        TqQuestManager.Instance.IncrementEvent(QuestEventKeys.CrashedCars, 22);
        GuiManager.Instance.AddGui<GuiQuestProgress>().SetProgress();
        ShootScreen("GuiQuestProgress", 2.2f);
        Game.Instance.GoPause();
        ShootScreen("GuiPause-gifts", 0.6f);
        world.Press("btnResume");
        // Zip stops at the shorter list: 3 types and 5 spots would give 3 pairs. ToList takes the
        // active spots before the loop starts to collect them.
        foreach (var (type, spot) in Enum.GetValues<eGiftType>().Zip(world.Require<SecretsGiftsManager>().getSecretGiftsActives().ToList()))
        {
            spot.setGiftType(type);
            Approach(spot, type.ToString());
            // Approach stops short of the gift; putting the car on the spot picks it up, which
            // opens the screen shot next.
            world.PutCar(spot.Transform.Position, Game.Instance.CarObject!.Transform.Rotation);
            ShootScreen(type == eGiftType.bills ? "GuiSecretObject" : $"GuiSecretObject-{type}", 0.6f);
            world.Press("btnAccept");
            // This type has a second stage after Accept, pictured 3.2 seconds later, before the
            // wait for the screen to close.
            if (type == eGiftType.mysteryObject)
            {
                ShootScreen("GuiSecretObject-unwrapped", 3.2f);
            }

            world.Skip(() => world.Find<GuiSecretObject>() is null);
        }

        // Prizes are only approached, not collected. The list is taken before the car moves.
        foreach (var prize in world.Require<SecretObject>().Object.Root.AllBelow<SecretObject>().Take(2).ToList())
        {
            Approach(prize, prize.Car ? "prize-car" : "prize-paint");
        }

        void Approach(Component pickUp, string name)
        {
            var place = pickUp.Transform.Position;
            // The direction runs from the centre of the lot to the pick-up, so the car stands on
            // the lot's side of it. First throws if no lot contains the place.
            var way = (place.OnMap() - CityPlaces.Lots.First(lot => lot.Contains(place.OnMap())).Centre).Unit();
            // The car faces along that direction, with the pick-up 11 ahead and 3.5 to the right,
            // about 11.5 away in a straight line, so the car does not hide it.
            world.PutCar(place - (way * 11 + way.Right() * 3.5f).AtHeight(), Turn.Yaw(way.Heading()));
            world.RunSeconds(1.6f);
            // The name has no language tag, so a second shot in Chinese would overwrite the first.
            if (language == eLanguague.En)
            {
                studio.Shoot(world, $"pickup-{name}");
            }
        }

        void ShootScreen(string name, float after)
        {
            // Time runs on in this same world, so the seconds count from the previous step; the
            // name follows the pattern of ScreenShots.ShootScreen.
            world.RunSeconds(after);
            studio.Shoot(world, $"screen-{name}-{language.ToString().ToLowerInvariant()}");
        }
    }
}
