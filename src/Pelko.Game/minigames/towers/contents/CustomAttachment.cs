/*
 * Pairs an attachment with the slot of the figure that takes it.
 */
namespace MiniGamesSystem.Games.Towers.Content;

public readonly record struct CustomAttachment(string Attachment, string SlotName);
