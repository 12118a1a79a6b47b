namespace Pelko.Baby.Drag;

/// <summary>The baby stays where it landed.</summary>
public sealed class DoNotReturnBehavior : ReturnBehavior
{
    protected override void OnBegin() => CompleteReturn();

    protected override void OnDone() { }
}
