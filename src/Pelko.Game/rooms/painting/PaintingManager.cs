using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Pelko.CurrencySystem;
using Pelko.PreferenceSystem;

namespace Pelko.Coloring;

/// <summary>The catalogue of the colouring book: its pictures, their files, and the rental of pencil sets.</summary>
public sealed class PaintingManager
{
    public sealed class Settings
    {
        public ColoringDataBase ColoringDataBase = null!;
        public PencilDataBase PencilDataBase = null!;
        public Vector2Int TextureSize = new(1024, 1024);
        public int BoughtPencilsAvailableHours = 24;
        public Painting PaintingPrefab = null!;
    }

    public sealed class SaveData
    {
        /// <summary>UTC.</summary>
        public DateTime BoughtData;
    }

    private const string SelectedKey = "SELECTED_PAINTING";

    private readonly Settings settings;
    private readonly IPreferenceManager preferenceManager;
    private PencilSetInfo? lockedPencilSetInfo;

    public PaintingManager(Settings settings, IPreferenceManager preferenceManager)
    {
        (this.settings, this.preferenceManager) = (settings, preferenceManager);
        Ids = [.. settings.ColoringDataBase.Ids];
        ReorderItems();
        LoadSelectedPainting();
        this.Log("On board. PersistentDataPath: " + Application.DataFolder);
    }

    /// <summary>In the order in which they are shown: the selected picture, the unlocked ones, the locked ones.</summary>
    public IReadOnlyList<string> Ids { get; private set; }

    /// <summary>Shared by everything that shows the selected picture, as are its lines.</summary>
    public Texture? SelectedTexture { get; private set; }

    public Texture? SelectedLines { get; private set; }

    public Vector2Int TextureSize => settings.TextureSize;

    public Painting PaintingPrefab => settings.PaintingPrefab;

    public PencilDataBase PencilDataBase => settings.PencilDataBase;

    /// <summary>It names a file, so a saved id that could lead out of the data folder is replaced by the default.</summary>
    public string SelectedPainting
    {
        get
        {
            var first = Ids.Count > 0 ? Ids[0] : "";
            var id = preferenceManager.LoadValue(SelectedKey, first);
            if (id == first || DataFiles.IsSafeName(id))
                return id;

            this.LogError($"The selected painting \"{id}\" is not a plain name, so it was dropped.");
            return SelectedPainting = first;
        }
        set => preferenceManager.SaveValue(SelectedKey, value);
    }

    public void SetSelectedPainting(Painting painting)
    {
        SelectedPainting = painting.Id;
        SetSelectedTextures(painting.Texture, painting.Lines);
    }

    public void SetSelectedTextures(Texture? texture, Texture? lines) => (SelectedTexture, SelectedLines) = (texture, lines);

    public bool TryGetInfo(string id, [NotNullWhen(true)] out ColoringInfo? info) => settings.ColoringDataBase.TryGetInfo(id, out info);

    public bool IsPaintingUnlocked(string id) =>
        (TryGetInfo(id, out var info) && (info.IsFree || info.Price.CurrencyType == CurrencyType.None)) || WasUnlocked(id);

    public bool IsPaintingAvailable(string id) =>
        (TryGetInfo(id, out var info) && (info.Price.CurrencyType == CurrencyType.None || info.Price.Value <= 0f)) || WasUnlocked(id);

    public void SetPaintingUnlocked(string id)
    {
        preferenceManager.SaveValue(UnlockedKey(id), true);
        ReorderItems();
    }

    public void ReorderItems()
    {
        var selected = SelectedPainting;
        var others = Ids.Where(id => id != selected)
            .OrderByDescending(IsPaintingUnlocked)
            .ThenBy(id => TryGetInfo(id, out var info) ? info.Price.Value : 0f);
        Ids = selected == "" ? [.. others] : [selected, .. others];
    }

    public bool TryGetPencilSetInfo(string id, [NotNullWhen(true)] out PencilSetInfo? info)
    {
        if (PencilDataBase.TryGetInfo(id, out info))
            return true;

        this.LogError($"There is no pencils set with id \"{id}\"");
        return false;
    }

    public bool IsPencilsSetAvailable(string setId) =>
        (PencilDataBase.TryGetInfo(setId, out var info) && info.IsFree)
        || (Time.UtcNow - preferenceManager.LoadValue(PencilsKey(setId), new SaveData()).BoughtData).TotalHours <= settings.BoughtPencilsAvailableHours;

    /// <summary>Names the set that <see cref="SetPencilsSetBought"/> will grant.</summary>
    public void PreparePencilsSet(PencilSetInfo info) => lockedPencilSetInfo = info;

    public void SetPencilsSetBought()
    {
        if (lockedPencilSetInfo is { } set)
            preferenceManager.SaveValue(PencilsKey(set.Id), new SaveData { BoughtData = Time.UtcNow });
    }

    public Painting ClonePainting(string id)
    {
        var painting = PaintingPrefab.SceneObject.Instantiate().Require<Painting>();
        painting.Name = painting.Id = id;
        painting.SetLines(GetLinesTexture(id));
        return painting;
    }

    /// <summary>A new texture, unless the picture is the selected one.</summary>
    public Texture GetImageTexture(string id)
    {
        if (SelectedTexture is { } shared && id == SelectedPainting)
            return shared;

        // A page takes megabytes, so it is read when it comes into view, and forgotten once the graphics card has its copy.
        return new Texture(TextureSize.X, TextureSize.Y, pixels => LoadImage(id, pixels));
    }

    /// <summary>A new texture, unless the picture is the selected one; null for an id without a row.</summary>
    public Texture? GetLinesTexture(string id)
    {
        if (SelectedLines is { } shared && id == SelectedPainting)
            return shared;

        return TryGetInfo(id, out var info) ? info.Sprite.Texture.Copy() : null;
    }

    /// <summary>Frees the textures that were made for this painting. The selected pair stays.</summary>
    public void ReleaseTextures(Painting painting)
    {
        if (painting.Texture != SelectedTexture)
            painting.Texture?.Destroy();
        if (painting.Lines != SelectedLines)
            painting.Lines?.Destroy();
    }

    public string GetPath(string id) => Path.Combine(Application.DataFolder, FileName(id));

    public bool IsPaintingSaved(string id) => preferenceManager.LoadValue(SavedKey(id), false);

    public void SetPaintingSaved(string id, bool value) => preferenceManager.SaveValue(SavedKey(id), value);

    public void SaveImage(string id, ReadOnlySpan<byte> pixels)
    {
        SetPaintingSaved(id, true);
        var isFirstFault = !DataFiles.IsOwing;
        try
        {
            DataFiles.WriteText(FileName(id), Convert.ToBase64String(pixels));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The picture is kept and written as soon as a file can be; the fault is told once.
            if (isFirstFault)
                this.LogError($"Can't write {GetPath(id)}, so it is kept and written as soon as it can be: {exception.Message}");
        }
    }

    private static string FileName(string id) => $"Coloring{id}.sav";

    private static string UnlockedKey(string id) => $"PAINTING_UNLOCKED:{id}";

    private static string SavedKey(string id) => $"PAINTING_SAVED:{id}";

    private static string PencilsKey(string id) => $"PENCILS_SET_BOUGHT:{id}";

    private bool WasUnlocked(string id) => preferenceManager.LoadValue(UnlockedKey(id), false);

    private void LoadSelectedPainting() => SetSelectedTextures(GetImageTexture(SelectedPainting), GetLinesTexture(SelectedPainting));

    private void LoadImage(string id, Span<Color32> pixels)
    {
        var bytes = MemoryMarshal.AsBytes(pixels);
        if (!IsPaintingSaved(id) || !TryReadImage(id, bytes))
            bytes.Fill(byte.MaxValue);
    }

    private bool TryReadImage(string id, Span<byte> pixels)
    {
        try
        {
            if (DataFiles.ReadText(FileName(id)) is not { } text)
                return false;
            if (Convert.TryFromBase64String(text, pixels, out var length) && length == pixels.Length)
                return true;

            this.LogError($"{GetPath(id)} is damaged, so the picture starts white.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            this.LogError($"Can't read {GetPath(id)}: {exception.Message}");
        }

        return false;
    }
}
