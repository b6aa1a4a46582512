/*
 * Shapes the callback that takes the outcome of creating a game.
 */
namespace Torvello.Gameplay.Flow;

public delegate void GameCreated(bool success, string id, string opponentName, string creator);
