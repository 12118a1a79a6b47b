namespace Pelko.Engine;

/// <summary>Something a routine can yield in order to sleep until it is over: a tween, a scene load, another routine.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}
