namespace Torvello.Gameplay.Meta;

/// <summary>The packs that the store offers to one category of player, in the order shown.</summary>
public sealed record PackList(ePlayerStatType PlayerType, IReadOnlyList<eStorePack> Idpack);
