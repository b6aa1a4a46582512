namespace Torvello.Gameplay.Flow;

/// <summary>Whether the start-up shows (si) or skips (no) the cross-promotion (CP) and an ad (AD).</summary>
public enum eInitType
{
    siCPnoAD,
    siCPsiAD,
    noCPsiAD,
    noCPnoAD,
}
