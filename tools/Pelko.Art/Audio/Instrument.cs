namespace Pelko.Art.Audio;

/// <summary>Plays one note. What is struck or plucked may ring on beyond <paramref name="seconds"/>.</summary>
public delegate Sound Instrument(float hertz, float seconds);
