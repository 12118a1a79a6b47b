/*
 * Keeps the ColoringInfo rows, with all behaviour inherited from ItemsDataBase.
 */
using Pelko.Database;

namespace Pelko.Coloring;

public sealed class ColoringDataBase : ItemsDataBase<ColoringInfo>;
