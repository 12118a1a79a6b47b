namespace Pelko.Engine.Injection;

/// <summary>Makes a new <typeparamref name="T"/> through the container. Derive from it to name the factory, and bind that class.</summary>
public class Factory<T>(Container container)
{
    public virtual T Create() => container.Create<T>();
}

/// <summary>A factory whose product also takes one argument from the caller.</summary>
public class Factory<TArgument, T>(Container container)
    where TArgument : notnull
{
    public virtual T Create(TArgument argument) => container.Create<T>(argument);
}
