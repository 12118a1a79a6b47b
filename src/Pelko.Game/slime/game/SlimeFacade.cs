/*
 * Joins the simulated mesh, its view and the glued decorations into one slime that the game can
 * dress, show, save and load. The constructor hands the view's mesh to the simulation and sets the
 * frame rate; DeInitialize must be called at the end to restore the rate and release the rest.
 * Basis, Color and AddDecoration build up the look. GetSaveData turns that look into a record and
 * LoadFromData rebuilds it, finding base and decorations again through their providers.
 */
using System.Globalization;
using Pelko.StageSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.DataBase;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure.Installers;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.SaveSystem;
using Velmoor.MetaGamesSystem.MetaGames.SlimeGame.StaticData;
using Velmoor.SlimeSimulation.DecorationSystemModule;
using Velmoor.SlimeSimulation.DeformationSystemModule;
using Velmoor.SlimeSimulation.ViewModule;

namespace Velmoor.MetaGamesSystem.MetaGames.SlimeGame.Infrastructure;

/// <summary>The one slime on the table: its look, its softness and its decorations.</summary>
public sealed class SlimeFacade
{
    public static class Installer
    {
        public sealed class Settings;

        public static void Install(Container container, SlimeMetaGameInstaller.SlimeSettings slime, Transform group)
        {
            container.Bind<SlimeFacade>();
            // The view wraps the renderer found in a fresh copy of the template, which must
            // therefore contain a MeshRenderer.
            container.Bind<SlimeView>().From(owner => new SlimeView(
                owner.Instantiate(slime.Template, group).GetComponentInChildren<MeshRenderer>()!, slime.SlimeSpawnPosition));
            container.Bind<SlimeMesh>();
            container.Bind<SlimeDecorationSystem.Factory>();
        }
    }

    /// <summary>The soft body's spring and damping act once a frame, and are tuned for this rate.</summary>
    private const int FrameRate = 60;

    /// <summary>
    /// About 0.00001 squared. One step of 1/255 in a single channel already gives about 0.000015,
    /// far above it, so only practically equal colours match.
    /// </summary>
    private const float SameColorDistanceSquared = 9.9999994e-11f;

    private readonly StageManager stageManager;
    private readonly SlimeMesh mesh;
    private readonly SlimeView view;
    private readonly SlimeDecorationSystem.Factory decorationFactory;
    private readonly ISlimeIngredientsManager<SlimeIngredientInfo> stock;
    /// <summary>
    /// The index is the group number that GetDecorations and RemoveDecorationGroup take; removing a
    /// group shifts the later ones down.
    /// </summary>
    private readonly List<(string Name, SlimeDecorationSystem System)> decorations = [];
    /// <summary>
    /// Read before the constructor body sets its own rate, so that DeInitialize can put the old one
    /// back.
    /// </summary>
    private readonly int previousFrameRate = Application.TargetFrameRate;
    private PlayRoomView? playRoom;

    public SlimeFacade(
        Camera camera, StageManager stageManager, SlimeMesh mesh, SlimeView view, SlimeDecorationSystem.Factory decorationFactory,
        SlimeMetaGameInstaller.SlimeSettings slimeSettings, SlimeMetaGameInstaller.SlimeCameraSettings slimeCameraSettings,
        ISlimeIngredientsManager<SlimeIngredientInfo> stock)
    {
        (this.stageManager, this.mesh, this.view, this.decorationFactory, this.stock) = (stageManager, mesh, view, decorationFactory, stock);
        (Camera, SlimeSettings, SlimeCameraSettings) = (camera, slimeSettings, slimeCameraSettings);
        (Size, Height) = (view.Size.X, view.Size.Y);
        Application.TargetFrameRate = FrameRate;
        // Must be set before decorations are added, as a decoration system scatters nothing
        // without a mesh.
        mesh.Mesh = view.Mesh;
    }

    public Camera Camera { get; }

    public SlimeMetaGameInstaller.SlimeSettings SlimeSettings { get; }

    public SlimeMetaGameInstaller.SlimeCameraSettings SlimeCameraSettings { get; }

    public string? SlimeId { get; set; }

    public float SlimePlayProgress { get; set; }

    /// <summary>
    /// Taken once from the view's width at construction, so it does not follow later changes of
    /// shape.
    /// </summary>
    public float Size { get; }

    public float Radius => Size / 2f;

    public float Height { get; }

    public int DecorationsCount => decorations.Count;

    public Transform Transform => view.RendererTransform;

    public Quaternion Rotation => view.Rotation;

    public Material Material => view.Material;

    public Vector3 Position
    {
        get => view.Position;
        set => view.Position = value;
    }

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    public SlimeMesh.Settings DeformationSettings
    {
        get => mesh.DeformationSettings;
        set => mesh.DeformationSettings = value;
    }

    /// <summary>Setting it also gives the slime the base's own colour and softness.</summary>
    public BasisStaticData? Basis
    {
        get;
        set
        {
            field = value;
            // Null clears only the basis: the material and softness stay as they were.
            if (value is null)
                return;

            // This replaces the colour too, so a chosen colour must be set after the basis, as
            // LoadFromData does.
            Material.CopyPropertiesFrom(value.CachedMaterial);
            DeformationSettings = value.SlimeSettings;
        }
    }

    public void Show() => view.Enabled = mesh.Enabled = true;

    public void Hide() => view.Enabled = mesh.Enabled = false;

    public void SetDeformationEnabled(bool value) => mesh.SetDeformationEnabled(value);

    public void SetInteractable(bool value) => mesh.IsInteractionEnabled = value;

    public void AddDecoration(DecorationStaticData data, Action<SceneObject>? onDecorationCreate = null) =>
        decorations.Add((data.Type, decorationFactory.Create(data.DecorationGroup, onDecorationCreate)));

    public IReadOnlyList<SceneObject> GetDecorations(int group) => decorations[group].System.Decorations;

    public void RemoveDecorationGroup(int index)
    {
        // Disposing destroys the pieces and leaves the mesh's events; dropping the entry alone
        // would leave them on the slime.
        decorations[index].System.Dispose();
        decorations.RemoveAt(index);
    }

    public void RemoveDecorations()
    {
        // From the end, so that no remaining index shifts.
        while (DecorationsCount > 0)
            RemoveDecorationGroup(DecorationsCount - 1);
    }

    /// <summary>A base or a decoration that the game does not know is reported and left out.</summary>
    public void LoadFromData(SlimeSaveData record, BasisStaticDataProvider bases, DecorStaticDataProvider decorationProvider)
    {
        SlimeId = record.Id;
        RemoveDecorations();
        Basis = bases.GetStaticDataForType(record.Basis);
        if (Basis is null)
            this.LogError($"There is no slime basis \"{record.Basis}\"");

        Color = record.Color;
        foreach (var name in record.Decorations ?? [])
        {
            if (decorationProvider.GetStaticDataForType(name ?? "") is { } decoration)
                AddDecoration(decoration);
            else
                this.LogError($"There is no slime decoration \"{name}\"");
        }
    }

    /// <summary>
    /// A slime with no basis is saved as Base, the enum's zero.
    /// </summary>
    public SlimeSaveData GetSaveData()
    {
        // The id comes from the clock, not from SlimeId: the low and high 32 bits are XORed, so
        // ticks of 2 * 2^32 + 5 give 5 ^ 2 = 7. It can be negative.
        var ticks = Time.LocalNow.Ticks;
        return new()
        {
            Id = ((int)ticks ^ (int)(ticks >> 32)).ToString(CultureInfo.InvariantCulture),
            Basis = Basis?.Type ?? default,
            Color = new(Color),
            Decorations = [.. decorations.Select(decoration => decoration.Name)],
        };
    }

    /// <summary>
    /// Null without a basis, as no stock entry's type equals null.
    /// </summary>
    public SlimeBasisInfo? GetBasicsInfo() => FindInStock<SlimeBasisInfo>(info => info.BasisStaticData.Type == Basis?.Type);

    public SlimeColorInfo? GetColorInfo() =>
        FindInStock<SlimeColorInfo>(info => Vector4.DistanceSquared(info.ColorStaticData.Color.ToVector(), Color.ToVector()) < SameColorDistanceSquared);

    /// <summary>
    /// Decorations missing from the stock are left out, so the list can be shorter than
    /// DecorationsCount and its indexes need not match the group numbers.
    /// </summary>
    public List<SlimeDecorationInfo> GetDecorationInfos() =>
        [.. decorations.Select(glued => FindInStock<SlimeDecorationInfo>(info => info.DecorationStaticData.Type == glued.Name)).OfType<SlimeDecorationInfo>()];

    /// <summary>False outside the playroom.</summary>
    public bool SetCraftTableEnvironmentVisible(bool value)
    {
        // Looked up until a playroom is found, then kept even if the stage changes its view.
        playRoom ??= stageManager.CurrentView as PlayRoomView;
        if (playRoom is null)
            return false;

        foreach (var thing in (SceneObject[])[playRoom.PlayRoomCarpet, playRoom.Stool, playRoom.PlayRoomCraftTableTop, playRoom.LightWindow])
            thing.SetActive(value);
        return true;
    }

    public void DeInitialize()
    {
        Application.TargetFrameRate = previousFrameRate;
        // The decorations go before the mesh, because their systems still have to unsubscribe from
        // it.
        RemoveDecorations();
        mesh.Dispose();
        mesh.Log("~SlimeMesh()");
    }

    private T? FindInStock<T>(Func<T, bool> matches)
        where T : SlimeIngredientInfo => stock.GetIngredientsCollection<T>().FirstOrDefault(matches);
}
