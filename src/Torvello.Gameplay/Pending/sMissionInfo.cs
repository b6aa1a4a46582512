/*
 * Pairs a mission's type and number; assignment copies, and equality compares both.
 */
namespace Torvello.Gameplay.Flow;

public record struct sMissionInfo(eMission MissionType, int Number);
