/*
 * Answers each lookup with null, so callers must handle a quest not found.
 */
namespace Torvello.Gameplay.Meta;

public sealed class TqQuestManager : Component
{
    public Quest? getQuest(string id) => null;
}
