/*
 * Names one animation, as the value in a character's animation table.
 */
namespace MiniGamesSystem.Games.Towers.Content;

public readonly record struct CustomAnimation(string Animation);
