/*
 * Selects a level in AudioOutput.BusDecibels, whose two slots are indexed by these values.
 */
namespace Pelko.Engine;

public enum AudioBus
{
    Sound,
    Music,
}
