/*
 * Holds a quest's state, Upcoming at first; no order of states is enforced.
 */
namespace Torvello.Gameplay.Meta;

public sealed class Quest
{
    public enum QuestState { Upcoming, Actived, Completed, Failed }
    public QuestState State { get; set; }
}
