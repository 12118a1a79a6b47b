namespace Pelko.Engine;

public enum ForceMode
{
    /// <summary>Acts for one fixed step.</summary>
    Force,
    Impulse,

    /// <summary>Acts for one fixed step, whatever the mass.</summary>
    Acceleration,
    VelocityChange,
}
