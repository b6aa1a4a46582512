namespace Torvello.Gameplay.Ui;

/// <summary>The drift challenge's banner. It has no behaviour.</summary>
public sealed class GuiMissionDrift : Component;
