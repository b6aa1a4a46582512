namespace Torvello.Gameplay.Flow;

/// <summary>The marker at the football pitch.</summary>
public sealed class AccessMissionFootball() : AccessMarker("GuiAccessFootball");
