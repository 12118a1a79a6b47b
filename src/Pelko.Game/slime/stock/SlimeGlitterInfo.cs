/*
 * A decoration by inheritance, so a stock query for SlimeDecorationInfo returns glitters as well.
 */
namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;

public sealed class SlimeGlitterInfo : SlimeDecorationInfo;
