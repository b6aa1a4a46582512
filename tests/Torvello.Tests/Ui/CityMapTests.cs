/*
 * Checks the two maps against the city itself: the round minimap of the drive and the map in the
 * pause menu. The first test moves the car about, works out where each mission icon should lie,
 * and looks up the pixel of the painted map beneath it. The second pauses a race and follows its
 * map, its switches and the countdown through pause, resume and restart.
 */
using Torvello.Content;

namespace Torvello.Tests;

public sealed class CityMapTests : WorldTest
{
    [Fact]
    public void TheMinimapsIconsLieOnTheStreetsOfItsPictureOrOnTheRimTowardsThem()
    {
        var world = Watch(Outing.Start());
        world.RunSeconds(1.2f);
        var map = world.Require<GuiMinimap>();
        var disc = map.Object.AllBelow<Sprite>().Single(sprite => sprite.Picture == CityMap.Picture);
        var icons = world.All<MissionsLocalization>().ToList();
        using var picture = CityMap.Picture.Paint();
        Assert.Equal(5, icons.Count);
        foreach (var icon in icons)
        {
            // Puts the car at the junction nearest the mission, turned by 70 degrees so that a
            // mistake in the map's rotation cannot hide behind a straight heading.
            world.PutCar(CityPlan.JunctionNear(icon.Position.OnMap()).Position.AtHeight(0.2f), Turn.Yaw(70));
            world.RunSeconds(0.3f);
            float cameraYaw = Game.Instance.CarCamerasController.Transform.Angles.Y;
            var offset = (icon.Transform.Position - disc.Transform.Position).AsVector2();
            var towards = icon.Position - Game.Instance.CarObject!.Transform.Position;
            // The map turns with the camera, so the icon's direction on it is the true heading
            // less the camera's yaw.
            Assert.Equal(0, Maths.AngleBetween(towards.Heading() - cameraYaw, offset.AtHeight().Heading()), 0.5f);
            // The distance is scaled to the map and held at the rim: a mission farther away than
            // the rim still shows its direction.
            Assert.Equal(Math.Min(RoundMap.RimRadius, towards.OnMap().Length() * map.UnitsPerMetre), offset.Length(), 0.01f);
            // An icon held at the rim does not lie on its true place, so its pixel is checked only
            // further in.
            if (offset.Length() < RoundMap.RimRadius - 0.01f)
            {
                // Turns an offset from the disc's centre into a place on the picture. Y is flipped
                // because picture rows run downwards, and the half moves the origin from the
                // centre to the corner: an offset of zero gives (0.5, 0.5) before the mapping.
                var uv = Vector2.Transform(offset / disc.Size * new Vector2(1, -1) + new Vector2(0.5f), disc.PictureMapping);
                // Multiplying by the span turns the distance on the picture into metres, of which
                // one is allowed.
                Assert.InRange(Vector2.Distance(CityMap.UvOf(icon.Position), uv) * CityMap.Span, 0, 1);
                // The range of red tells a street from what surrounds it.
                Assert.InRange(picture.GetPixel((int)(uv.X * picture.Width), (int)(uv.Y * picture.Height)).Red, 190, 255);
            }
        }
    }

    [Fact]
    public void ThePauseMenuFreezesTheRaceStoresItsSwitchesAndKeepsItsMapInTheWindow()
    {
        var world = Watch(Outing.Start(type: eMission.race));
        world.Tap(Key.P);
        // P must not open the pause menu at this point, before Enter is tapped.
        Assert.Null(world.Screen("GuiPause"));
        world.Tap(Key.Enter);
        world.RunSeconds(0.6f);
        world.Press("btnPause");
        var map = world.Require<PauseMap>();
        Assert.Equal(["GuiPause"], world.OpenScreens());
        Assert.False(map.RaceCheckpointPointer.Active);
        // The route drawn on the map ends at the first checkpoint.
        Assert.Equal(world.Require<RaceCarWayPoints>().GetWaypoint(0).Position.OnMap() * map.UnitsPerMetre, map.Ruta.Points[^1].AsVector2());

        var (middle, before) = (world.PointOf(map.Object), map.Minimap.Transform.LocalPosition);
        world.Swipe(middle, middle + new Vector2(400, -50), frames: 40);
        // Dragged far to the right, the map stops where its edge meets the window's edge, at the
        // difference of the two half sizes.
        Assert.Equal(map.MapHalfSize.X - map.WindowHalfSize.X, map.Minimap.Transform.LocalPosition.X, 0.11f);
        // Downwards there is room, so the map follows the finger: 50 pixels make 0.5 units.
        Assert.Equal(before.Y - 0.5f, map.Minimap.Transform.LocalPosition.Y, 0.01f);

        world.Press("btnMusic");
        world.Press("btnSideLeft");
        // Longer than the 2.2 seconds allowed for the start after resuming, so a countdown that
        // ran on during the pause would be caught by the next assertion.
        world.RunSeconds(3);
        Assert.False(Game.Instance.MissionManager.MissionInstance!.Initated);
        world.Tap(Key.PadStart);
        var saved = Configuration.Instance;
        Assert.Equal((false, eControlSide.Right, 2), (saved.getMusic(), saved.getControlSide(), saved.GetControlsChanged()));
        Assert.Equal(["GuiMinimap", "GuiSemaforo", "GuiMission", "GuiJoystick"], world.OpenScreens());
        Assert.True(world.RunUntil(() => Game.Instance.MissionManager.MissionInstance!.Initated, seconds: 2.2f));

        world.Press("btnRestart");
        world.RunFrames(3);
        // The restart puts the race back before its start, so the countdown has to run again.
        Assert.False(Game.Instance.MissionManager.MissionInstance!.Initated);
        Assert.True(world.Require<GuiJoystick>().Instruments.BgTimer.IsActiveInScene);
    }
}
