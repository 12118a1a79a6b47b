namespace Pelko.Playtest;

/// <summary>On <c>static void Play(Tour tour)</c>, which starts a driver and plays to the places that are worth showing.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourAttribute(string name) : Attribute
{
    public string Name => name;
}
