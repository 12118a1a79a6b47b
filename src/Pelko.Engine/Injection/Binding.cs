using Autofac;
using Autofac.Builder;

namespace Pelko.Engine.Injection;

/// <summary>How a container provides one class. By default: one shared instance, made when first needed.</summary>
public sealed class Binding
{
    private readonly Type implementation;
    private object[] arguments = [];
    private Func<Container, object>? source;
    private bool isTransient;

    internal Binding(Type implementation, params Type[] services)
    {
        this.implementation = implementation;
        Services = services;
    }

    internal Type[] Services { get; }
    internal object? Instance { get; private set; }
    internal bool IsNone { get; private set; }
    internal bool IsNonLazy { get; private set; }
    internal int Order { get; private set; }

    /// <summary>Creates it when the container starts, even if nothing asks for it.</summary>
    public Binding NonLazy() => Set(() => IsNonLazy = true);

    /// <summary>Creates a new instance for every user.</summary>
    public Binding Transient() => Set(() => isTransient = true);

    /// <summary>Lower numbers are initialised earlier and disposed later.</summary>
    public Binding WithOrder(int order) => Set(() => Order = order);

    /// <summary>Constructor arguments, matched by type, that only this binding gets.</summary>
    public Binding WithArguments(params object[] values) => Set(() => arguments = values);

    public Binding From(Func<Container, object> create) => Set(() => source = create);

    public Binding FromInstance(object instance) => Set(() => Instance = instance);

    /// <summary>Whoever asks for it is given null.</summary>
    public Binding AsNone() => Set(() => IsNone = true);

    internal void Register(ContainerBuilder builder, Container owner)
    {
        var registration = RegistrationBuilder.ForDelegate(implementation, (_, _) => Create(owner)).As(Services).Keyed<object>(this).ExternallyOwned();
        if (!isTransient)
            registration.SingleInstance();
        builder.RegisterComponent(registration.CreateRegistration());
    }

    private object Create(Container owner) => Instance ?? source?.Invoke(owner) ?? owner.Create(implementation, arguments);

    private Binding Set(Action change)
    {
        change();
        return this;
    }
}
