namespace Torvello.Gameplay.Core;

/// <summary>The numbers are saved. Only <see cref="En"/> and <see cref="Zh"/> have texts; every other language reads as Chinese.</summary>
public enum eLanguague { En, Es, Pt, Ru, It, Fr, De, Ar, Zh, Nl, Hi, Id, Ja, Ko, Pl, Th, Tr, Max }
