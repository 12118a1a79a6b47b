using System.Reflection;
using System.Runtime.ExceptionServices;
using Autofac;
using Autofac.Core;

namespace Pelko.Engine.Injection;

/// <summary>
/// Binds services, constructs them and injects objects. Plain classes take their collaborators in their constructor;
/// components and data assets take them in a method named <c>Construct</c>. A child sees everything bound in its parents.
/// </summary>
public sealed class Container : IDisposable
{
    private static readonly string[] InjectionMethodNames = ["Construct", "AssetInject"];
    private static readonly Dictionary<Type, MethodInfo[]> InjectionMethods = [];

    private readonly List<Binding> bindings = [];
    private readonly List<Type> underConstruction = [];
    private ILifetimeScope? scope;

    public Container(Container? parent = null)
    {
        Parent = parent;
        BindInstance(this);
    }

    public Container? Parent { get; }

    /// <summary>Binds the class under its own type only, so it gets no life-cycle calls.</summary>
    public Binding Bind<T>() => Add(new(typeof(T), typeof(T)));

    public Binding Bind<TService, TImplementation>()
        where TImplementation : TService => Add(new(typeof(TImplementation), typeof(TService)));

    /// <summary>Binds the class under its own type and its interfaces, the life-cycle ones among them.</summary>
    public Binding BindWithInterfaces<T>() => BindWithInterfaces(typeof(T));

    public Binding BindWithInterfaces(Type type) => Add(new(type, [type, .. type.GetInterfaces()]));

    public void BindInstance<T>(T instance)
        where T : notnull => Bind<T>().FromInstance(instance);

    public void BindInstanceAs(Type service, object instance) => Add(new(service, service)).FromInstance(instance);

    public void BindInstanceIfMissing<T>(T instance)
        where T : notnull
    {
        if (!HasBinding(typeof(T)))
            BindInstance(instance);
    }

    public void InstallSignalBus() => BindInstance(new SignalBus());

    public void DeclareSignal<T>()
        where T : struct => Resolve<SignalBus>().Declare<T>();

    public bool HasBinding(Type service) => FindBinding(service) is not null;

    /// <summary>Ends installation and creates the non-lazy services in binding order.</summary>
    public void Build()
    {
        scope = Parent is null ? BuildRoot() : Parent.Scope.BeginLifetimeScope(RegisterAll);
        foreach (var binding in bindings.Where(binding => binding.IsNonLazy))
            Resolve(binding);
    }

    /// <summary>A built child container. Nothing in it is initialised or ticked.</summary>
    public Container CreateChild(Action<Container> install)
    {
        var child = new Container(this);
        install(child);
        child.Build();
        return child;
    }

    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>While installers still run, only instances that were bound already can be resolved.</summary>
    public object Resolve(Type service)
    {
        if (FindBinding(service) is var (owner, binding))
            return owner.Resolve(binding);
        if (IsDeferred(service) || ElementOf(service) is not null)
            return Unwrapped(() => Scope.Resolve(service));

        throw new InvalidOperationException($"Nothing is bound as {service}. {string.Join(" needs ", underConstruction.Select(type => type.Name))}");
    }

    public T? TryResolve<T>()
        where T : class => HasBinding(typeof(T)) ? Resolve<T>() : null;

    /// <summary>Constructs a class that need not be bound. The arguments go to the first parameters that fit them.</summary>
    public T Create<T>(params object[] arguments) => (T)Create(typeof(T), arguments);

    public object Create(Type type, params object[] arguments)
    {
        if (underConstruction.Contains(type))
            throw new InvalidOperationException($"Circular dependency: {string.Join(" needs ", underConstruction.Append(type).Select(link => link.Name))}.");

        underConstruction.Add(type);
        try
        {
            var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
                ?? throw new InvalidOperationException($"{type} has no public constructor.");
            var instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Supply(constructor, arguments), null);
            Inject(instance);
            return instance;
        }
        finally
        {
            underConstruction.Remove(type);
        }
    }

    /// <summary>Copies a template or a live object and injects the copy before it wakes.</summary>
    public T Instantiate<T>(T template, Transform? parent = null)
        where T : SceneEntity => template.Instantiate(parent, InjectObject);

    /// <summary>Calls the target's <c>Construct</c> methods, the base class's first.</summary>
    public void Inject(object target)
    {
        foreach (var method in InjectionMethodsOf(target.GetType()))
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Supply(method, []), null);
    }

    /// <summary>Injects every component on and below the object, inactive ones too.</summary>
    public void InjectObject(SceneEntity root) => root.GetComponentsInChildren<Component>(includeInactive: true).ForEach(Inject);

    /// <summary>Drops the bindings. Disposing the services themselves is the business of whoever initialised them.</summary>
    public void Dispose() => scope?.Dispose();

    /// <summary>This container's own services of a kind, in binding order or by order number first.</summary>
    internal T[] Collect<T>(bool byOrderNumber = false) =>
    [
        .. bindings.Where(binding => binding.Services.Contains(typeof(T)))
            .OrderBy(binding => byOrderNumber ? binding.Order : 0)
            .Select(binding => (T)Resolve(binding)),
    ];

    private ILifetimeScope Scope => scope ?? throw new InvalidOperationException("Services cannot be resolved while installers still run.");

    private Binding Add(Binding binding)
    {
        if (scope is not null)
            throw new InvalidOperationException("The container is built already; bind in a child instead.");

        bindings.Add(binding);
        return binding;
    }

    private (Container Owner, Binding Binding)? FindBinding(Type service)
    {
        for (var i = bindings.Count - 1; i >= 0; i--)
        {
            if (Array.IndexOf(bindings[i].Services, service) >= 0)
                return (this, bindings[i]);
        }

        return Parent?.FindBinding(service);
    }

    private object Resolve(Binding binding) => binding.IsNone ? null! : binding.Instance ?? Unwrapped(() => Scope.ResolveKeyed<object>(binding));

    private IContainer BuildRoot()
    {
        var builder = new ContainerBuilder();
        RegisterAll(builder);
        return builder.Build();
    }

    private void RegisterAll(ContainerBuilder builder) => bindings.ForEach(binding => binding.Register(builder, this));

    private object?[] Supply(MethodBase method, object[] arguments)
    {
        var spare = arguments.ToList();
        return Array.ConvertAll(method.GetParameters(), parameter =>
        {
            if (spare.FindIndex(parameter.ParameterType.IsInstanceOfType) is >= 0 and var index)
            {
                var given = spare[index];
                spare.RemoveAt(index);
                return given;
            }

            return parameter.HasDefaultValue && !HasBinding(parameter.ParameterType) ? parameter.DefaultValue : Resolve(parameter.ParameterType);
        });
    }

    private static bool IsDeferred(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>);

    private static Type? ElementOf(Type type) => type.IsArray ? type.GetElementType()
        : type is { IsInterface: true, GenericTypeArguments: [var element] } && type.IsAssignableFrom(element.MakeArrayType()) ? element : null;

    private static object Unwrapped(Func<object> resolve)
    {
        try
        {
            return resolve();
        }
        catch (DependencyResolutionException exception) when (exception.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }

    private static MethodInfo[] InjectionMethodsOf(Type type)
    {
        if (InjectionMethods.TryGetValue(type, out var known))
            return known;

        var own = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(method => InjectionMethodNames.Contains(method.Name) && method.GetBaseDefinition() == method);
        return InjectionMethods[type] = type.BaseType is null ? [] : [.. InjectionMethodsOf(type.BaseType), .. own];
    }
}
