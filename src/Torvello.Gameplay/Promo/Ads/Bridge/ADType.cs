namespace Torvello.Gameplay.Promo;

/// <summary>The places from which <see cref="SDK"/> asks for an ad. Each name is that of a method of the ad layer.</summary>
public enum ADType
{
    AD_Screen_MainUI,
    AD_Screen_Lose,
    AD_Screen_Pause,
    AD_Screen_Setting,
    AD_Screen_Play,
    AD_Screen_Statistics,
    AD_Screen_Achievement,
    AD_Screen_Store,
    AD_Screen_Win,
    AD_QuitGame,
    AD_MoreGame,
    AD_Video,
}
