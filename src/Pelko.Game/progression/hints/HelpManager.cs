using System.Diagnostics.CodeAnalysis;
using Pelko.Engine.Injection;
using Pelko.Signals.General;

namespace Pelko.HelpSystem;

/// <summary>Owns the hints that lead an idle child, and the game-wide tutorial mode.</summary>
public sealed class HelpManager : IInitializable
{
    public sealed class Settings
    {
        /// <summary>The rooms guide must come after every room helper.</summary>
        public List<HelpBehavior> HelpList = [];
    }

    private readonly Settings settings;
    private readonly SignalBus signalBus;

    public HelpManager(Settings settings, SignalBus signalBus, Container container)
    {
        (this.settings, this.signalBus) = (settings, signalBus);
        foreach (var help in settings.HelpList)
        {
            container.Inject(help);
            help.SetManager(this);
        }
    }

    /// <summary>Every write is announced, also one that changes nothing.</summary>
    public bool IsTutorialEnabled
    {
        get;
        set
        {
            field = value;
            this.Log($"IsTutorialEnabled -> {value}");
            signalBus.Fire(new OnTutorialModeChanged(value));
        }
    }

    public void Initialize() => settings.HelpList.ForEach(help => help.Initialize());

    public List<T> GetHelpers<T>() => [.. settings.HelpList.OfType<T>()];

    public bool TryGetHelper<T>([NotNullWhen(true)] out T? helper)
        where T : HelpBehavior => (helper = settings.HelpList.OfType<T>().FirstOrDefault()) is not null;
}
