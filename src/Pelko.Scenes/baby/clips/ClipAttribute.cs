using Pelko.Baby;

namespace Pelko.Scenes.Baby;

/// <summary>
/// On <c>static Performance Name(Performance act)</c>, which writes that clip. A clip is played from whichever stance the baby
/// is in; the one named here is the stance that it was made for.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ClipAttribute(BabyAnimation id, Stance home = Stance.Floor) : Attribute
{
    public BabyAnimation Id => id;
    public Stance Home => home;
}
