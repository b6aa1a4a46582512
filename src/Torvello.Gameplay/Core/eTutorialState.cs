/*
 * Lists the tutorial's steps, numbered from 0 in order of declaration, so inserting a member
 * shifts the values after it.
 */
namespace Torvello.Gameplay.Core;

public enum eTutorialState
{
    cashbuycar,
    buycar,
    goselectmission,
    godrive,
    missioncomplete,
    missionfailed,
    gogarage,
    buyupgrade,
    goHome,
    readytoplay,
    tutorialFinished,
}
