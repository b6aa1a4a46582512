namespace Torvello.Gameplay.City;

/// <summary>The frame-rate governor: it gives up scenery, one object at a time, while the game runs slowly, and brings it back.</summary>
public sealed class ActivableObjects : Component
{
    /// <summary>The name of the object that holds the lamp posts.</summary>
    public const string LampPostsName = "Postes";

    private const float SlowFps = 30;
    private const float FastFps = 40;
    private const float SecondsPerChange = 2.5f;
    private const float Smoothing = 0.1f;

    private float _frameSeconds;
    private float _secondsSlow;
    private float _secondsFast;

    /// <summary>In the order in which they are given up.</summary>
    public required IReadOnlyList<SceneObject> Objects { get; init; }

    /// <summary>How many of <see cref="Objects"/> have been given up, or passed over for a quest.</summary>
    public int Index { get; private set; }

    protected override void OnFrame()
    {
        _frameSeconds = float.Lerp(_frameSeconds, Clock.Delta, Smoothing);
        float fps = 1 / _frameSeconds;
        if (fps < SlowFps && Index < Objects.Count)
        {
            if (HasLasted(ref _secondsSlow))
            {
                GiveUp(Objects[Index++]);
            }

            return;
        }

        _secondsSlow = 0;
        if (fps <= FastFps || Index == 0)
        {
            _secondsFast = 0;
        }
        else if (HasLasted(ref _secondsFast))
        {
            Objects[--Index].Active = true;
        }
    }

    private bool HasLasted(ref float seconds)
    {
        seconds += Clock.Delta;
        if (seconds <= SecondsPerChange)
        {
            return false;
        }

        seconds = 0;
        return true;
    }

    private void GiveUp(SceneObject scenery)
    {
        bool questNeedsIt = (scenery.Get<PeopleController>() is not null && IsRunningQuest(Common.IDQuest_carmaggedon))
            || (scenery.Name == LampPostsName && IsRunningQuest(Common.IDQuest_pandemonium));
        if (!questNeedsIt)
        {
            scenery.Active = false;
        }
    }

    private bool IsRunningQuest(string id) => World.Find<TqQuestManager>()?.getQuest(id)?.State == Quest.QuestState.Actived;
}
