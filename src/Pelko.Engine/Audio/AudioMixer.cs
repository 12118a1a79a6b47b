namespace Pelko.Engine;

/// <summary>Sets the level of the two buses through named parameters, in decibels.</summary>
public sealed class AudioMixer : DataAsset
{
    public Dictionary<string, AudioBus> Parameters = [];

    public void SetFloat(string parameter, float decibels) => AudioOutput.BusDecibels[(int)Parameters[parameter]] = decibels;

    public float GetFloat(string parameter) => AudioOutput.BusDecibels[(int)Parameters[parameter]];
}
