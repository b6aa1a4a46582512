namespace Torvello.Gameplay.Meta;

// A gift that holds an accessory for the car being driven, and how it is unwrapped.
public sealed partial class GuiSecretObject
{
    private const float RevealStepSeconds = 1;
    private const float LingeringSteps = 1.5f;

    private static readonly eAccesory[] Kinds = [eAccesory.paint, eAccesory.spoiler, eAccesory.exhaust, eAccesory.wheel];

    private eCar _car;
    private eAccesory _accesoryType;

    /// <summary>What takes the place of the wrapped gift, by kind. Like that, each has a <see cref="Group"/> to fade it by.</summary>
    public required IReadOnlyDictionary<eAccesory, (SceneObject Icon, SceneObject Picture)> Reveals { get; init; }

    public static void alphacero(SceneObject thing)
    {
        thing.Active = false;
        thing.Require<Group>().Opacity = 0;
    }

    public IEnumerable<Wait> ShowNHide2(float stepSeconds, SceneObject giftIcon, SceneObject kindIcon, SceneObject picture)
    {
        picture.Active = giftIcon.Active = kindIcon.Active = true;
        var steps = Fade(stepSeconds, to: 0, giftIcon)
            .Append(Wait.Seconds(stepSeconds))
            .Concat(Fade(stepSeconds, to: 1, picture, kindIcon))
            .Append(Wait.Seconds(LingeringSteps * stepSeconds));
        foreach (var wait in steps)
        {
            yield return wait;
        }

        Close();
    }

    private IEnumerable<Wait> Fade(float seconds, float to, params SceneObject[] things)
    {
        float from = things[0].Require<Group>().Opacity;
        for (float passed = 0; passed < seconds;)
        {
            yield return Wait.NextFrame;
            passed += Clock.Delta;
            foreach (var thing in things)
            {
                thing.Require<Group>().Opacity = float.Lerp(from, to, Math.Min(passed / seconds, 1));
            }
        }
    }

    /// <summary>False when the car has every item of the kind that came up.</summary>
    private bool DrawAccesoryKind()
    {
        _accesoryType = World.Random.Pick(Kinds);
        var shop = MyStore.Instance;
        return Enumerable.Range(0, shop.accesoryesCount(_car, _accesoryType))
            .Any(index => shop.FindAccesory(_car, _accesoryType, index) is { stock: 0 });
    }

    private void GiveAccesory()
    {
        if (MyStore.Instance.GiveRandomAccesory(_car, _accesoryType) is { } item)
        {
            Configuration.Instance.setGiftsForCar(_car, _accesoryType, item.Index);
        }
    }
}
