namespace Pelko.HelpSystem.Helpers;

/// <summary>For an activity that needs no hint of its own.</summary>
public sealed class EmptyStep : HelpBehavior
{
    protected override void OnStart() => Stop();

    protected override void OnStop() { }
}
