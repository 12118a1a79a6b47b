using System.Runtime.InteropServices;
using Pelko.DragSystem;
using Pelko.EffectsSystem;
using Pelko.General;
using Pelko.UpdateSystem;

namespace MiniGamesSystem.Games.ToysClean;

/// <summary>The board: it throws down the pile, keeps the toys within reach and counts the pairs that are left.</summary>
public sealed class ToysCleanController : Component, ITriggerListener
{
    private const float RowSpacing = 1.2f;
    private const float ColumnSpacing = 1.5f;

    public DragArea DragArea = null!;

    /// <summary>The parent and the middle of the pile. It is on the drag area's object, whose children alone can be picked up.</summary>
    public Area DragRestrictionArea = null!;
    public Transform DragPlane = null!;
    public ToyBoxController toyBox = null!;

    /// <summary>A trigger on this object.</summary>
    public BoxCollider gameVolumeCollider = null!;

    private readonly List<ToyView> generatedToys = [];
    private readonly Dictionary<ToyView, Stack<ToyView>> toysPool = [];
    private UpdateManager updater = null!;
    private ToysCleanBehaviour.Settings settings = null!;
    private float toySize = 0.7f;
    private bool isGameEnabled;

    public event Action? OnToysMergeBegin;

    public event Action? OnToysMerged;

    public event Action? OnToysMismatch;

    public ToyBoxController ToyBox => toyBox;

    /// <summary>The toys of the level that have not merged yet.</summary>
    public IReadOnlyList<ToyView> GeneratedToys => generatedToys;

    public int PairsRemain { get; private set; }

    public bool IsGameEnabled => isGameEnabled;

    public void Initialize(EffectsManager effectsManager, ToysCleanBehaviour.Settings settings, UpdateManager updater)
    {
        (this.settings, this.updater, toySize) = (settings, updater, settings.ToySize);
        toyBox.Initialize(effectsManager, settings);
        toyBox.OnToysMergeBegin += OnBoxMergeBegin;
        toyBox.OnToysMerged += OnBoxMerged;
        toyBox.OnToysDisappeared += OnBoxClosed;
        toyBox.OnToysMismatch += OnBoxMismatch;
    }

    public void Deinitialize()
    {
        toyBox.OnToysMergeBegin -= OnBoxMergeBegin;
        toyBox.OnToysMerged -= OnBoxMerged;
        toyBox.OnToysDisappeared -= OnBoxClosed;
        toyBox.OnToysMismatch -= OnBoxMismatch;
        RemoveToys();
    }

    public void SetGameState(bool state)
    {
        isGameEnabled = state;
        toyBox.SetGameState(state);
    }

    public void Generate(int numPairs, bool beauty)
    {
        var templates = settings.ToysTemplates.ToArray();
        Rng.Source.Shuffle(templates);
        generatedToys.Clear();
        foreach (var template in templates.Take(numPairs))
        {
            AddToy(template);
            AddToy(template);
        }

        PairsRemain = numPairs;
        if (beauty)
            PlaceToysBeauty();
        else
            ThrowPile(toysPerLayer: Math.Max(1, 2 * numPairs / settings.GenerateNumLayers));
    }

    /// <summary>Also empties the box, which must not wait for the twin of a toy that is gone.</summary>
    public void RemoveToys()
    {
        toyBox.Deinitialize();
        foreach (var toy in generatedToys)
        {
            updater.RemoveTickable(toy);
            ReturnToPool(toy);
        }

        generatedToys.Clear();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<ToyView>() is { } toy && !gameVolumeCollider.Bounds.Contains(toy.Transform.Position))
            toy.Transform.Position = DragArea.Transform.Position;
    }

    private void AddToy(ToyView template)
    {
        var toy = GetToyFromPool(template);
        generatedToys.Add(toy);
        toy.Initialize(settings.DropCoolDown, settings.DragScale, settings.LerpSpeed);
        updater.AddTickable(toy);
        toy.Transform.SetParent(DragRestrictionArea.Transform);
    }

    // Each layer is one toy in the middle and a ring round it, and everything falls inwards.
    private void ThrowPile(int toysPerLayer)
    {
        Rng.Source.Shuffle(CollectionsMarshal.AsSpan(generatedToys));
        foreach (var (number, toy) in generatedToys.Index())
        {
            var (layer, slot) = Math.DivRem(number, toysPerLayer);
            var offset = Vector3.Up * (toySize * layer);
            if (slot > 0)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (slot - 1) / (toysPerLayer - 1));
                offset += new Vector3(sin, 0f, cos) * (settings.FirstLayerWidthCoef * toySize + offset.Y);
            }

            toy.Transform.Position = DragRestrictionArea.Transform.Position + offset;
            toy.Body.Velocity = -offset;
        }
    }

    // The number of columns is even, so that twins stay side by side.
    private void PlaceToysBeauty()
    {
        var columns = (int)MathF.Sqrt(generatedToys.Count);
        columns += columns % 2;
        var rows = columns == 0 ? 0 : generatedToys.Count / columns;
        foreach (var (number, toy) in generatedToys.Take(rows * columns).Index())
        {
            var (row, column) = Math.DivRem(number, columns);
            toy.Transform.LocalPosition = new(RowSpacing * (row - rows / 2f), 0f, ColumnSpacing * (column - (columns - 1) / 2f));
            toy.Transform.LocalEulerAngles = toy.Rotation;
            toy.Transform.Rotate(new(0f, 90f, 0f));
            toy.Body.Velocity = toy.Body.AngularVelocity = Vector3.Zero;
        }
    }

    private ToyView GetToyFromPool(ToyView template)
    {
        var toy = toysPool.GetValueOrDefault(template) is { Count: > 0 } idle ? idle.Pop() : template.Instantiate();
        toy.SourceTemplate = template;
        toy.Transform.SetParent(null);
        toy.Transform.LocalScale = template.Transform.LocalScale;
        toy.SceneObject.SetActive(true);
        (toy.Body.IsKinematic, toy.CanBeDragged) = (false, true);
        return toy;
    }

    private void ReturnToPool(ToyView toy)
    {
        toy.SceneObject.SetActive(false);
        if (toy.SourceTemplate is not { } template)
            return;

        toysPool.TryAdd(template, []);
        toysPool[template].Push(toy);
    }

    private void OnBoxMergeBegin(ToyView first, ToyView second) => OnToysMergeBegin?.Invoke();

    // Also while the play is off: the pair is gone, and a level that still counted it could not be won.
    private void OnBoxMerged(ToyView first, ToyView second)
    {
        PairsRemain--;
        foreach (var toy in (ToyView[])[first, second])
        {
            generatedToys.Remove(toy);
            updater.RemoveTickable(toy);
        }

        OnToysMerged?.Invoke();
    }

    private void OnBoxClosed(ToyView first, ToyView second)
    {
        ReturnToPool(first);
        ReturnToPool(second);
    }

    private void OnBoxMismatch(ToyView? placed, ToyView rejected) => OnToysMismatch?.Invoke();
}
