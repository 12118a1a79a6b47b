/*
 * Connects the pencil panel's signals to the drawing tool, the rental and the drawing sound.
 * AttachPencils subscribes, and has the panel built if this run has not done so. Picking a set
 * stores it in selectedPencilSetInfo and signals whether it is available; picking a pencil reads
 * that set to load a colour or pattern into the coloring manager. Buying and watching an ad both
 * prepare the set first and end in UnlockPencils. One sound loop serves the strokes: the tool sets
 * its clip, and the start and end of drawing play and stop it.
 */
using Pelko.AdsSystem;
using Pelko.AdsSystem.Signals;
using Pelko.Coloring;
using Pelko.Coloring.Signals;
using Pelko.CurrencySystem;
using Pelko.Signals.Bedroom;
using Pelko.SoundSystem;

namespace Pelko.ScreenSystem;

// The pencil sets, their rental, and the sound of drawing.
public sealed partial class PaintingScreen
{
    /// <summary>The panel builds its pencils once in a run.</summary>
    private static bool isInitialized;

    private PencilSetInfo? selectedPencilSetInfo;
    /// <summary>
    /// Null until the first pencil is taken; from then on one loop is reused for pencil and eraser.
    /// </summary>
    private Guid? soundDrawingId;
    private bool isPencilSelected;
    private bool isPencilActive;
    private bool isFirstTouch = true;

    static PaintingScreen() => Application.ResetAfterEachRun(() => isInitialized = false);

    private static Color32 ToBytes(Color color)
    {
        return new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

        // Clamped first, as a value above 1 would overflow the byte; 0.2 becomes 51 and 1.5
        // becomes 255.
        static byte Channel(float value) => (byte)Mathf.RoundToInt(Mathf.Clamp01(value) * byte.MaxValue);
    }

    private void AttachPencils()
    {
        signals.Add<OnPencilSetSelected>(signal => OnPencilSetSelected(signal.Id));
        signals.Add<OnPencilSelected>(signal => OnColorSelected(signal.Index));
        signals.Add<OnSetBuyClick>(OnSetBuyClick);
        signals.Add<OnSetAdWatchClick>(OnSetAdWatchClick);
        coloringManager.OnDrawingBegin += OnDrawingBegin;
        coloringManager.OnDrawingEnd += StopDrawingSound;
        if (!isInitialized)
            InitializePencils();
    }

    private void InitializePencils()
    {
        // TryGetPencilSetInfo logs an unknown id, which turns into null here and is dropped by
        // OfType below.
        var sets = paintingManager.PencilDataBase.Ordered.Select(id => paintingManager.TryGetPencilSetInfo(id, out var set) ? set : null);
        signalBus.Fire(new OnPencilsInitialize([.. sets.OfType<PencilSetInfo>()]));
        isInitialized = true;
    }

    private void OnPencilSetSelected(string id)
    {
        soundManager.PlayClickSound();
        if (!paintingManager.TryGetPencilSetInfo(id, out var set))
        {
            this.LogError($"Can't get Pencil Set Info with id \"{id}\"!");
            return;
        }

        selectedPencilSetInfo = set;
        UpdateAdState();
    }

    private void UpdateAdState()
    {
        if (selectedPencilSetInfo is not { } set)
            return;

        var isAvailable = paintingManager.IsPencilsSetAvailable(set.Id);
        // The ad is offered only for a set that is still locked, and only while a rewarded ad is
        // ready.
        signalBus.Fire(new UpdateAdState(isAvailable, !isAvailable && adsManager.IsAdReady(AdType.Rewarded), set.Price));
        isPencilActive = isAvailable;
    }

    private void OnSetBuyClick()
    {
        soundManager.PlayOneShot(SoundId.button);
        if (selectedPencilSetInfo is not { Price.CurrencyType: not CurrencyType.None } set)
        {
            this.LogError("Price can't be Null!");
            return;
        }

        // Must come before TryBuy: UnlockPencils grants whatever set was prepared last.
        paintingManager.PreparePencilsSet(set);
        tradeManager.TryBuy(set.Price, UnlockPencils);
    }

    private void OnSetAdWatchClick()
    {
        soundManager.PlayOneShot(SoundId.button);
        signalBus.Fire(new RewardAdsRequest(OnShown, OnWatched, adsManager.AdsPlacements.ColoringPencils));

        void OnShown(bool isShown)
        {
            // Fixed when the ad is shown, so a change of selection while it runs does not change
            // the set that is granted.
            if (isShown && selectedPencilSetInfo is { } set)
                paintingManager.PreparePencilsSet(set);
        }

        void OnWatched(bool isWatched)
        {
            if (isWatched)
                UnlockPencils();
        }
    }

    private void UnlockPencils()
    {
        paintingManager.SetPencilsSetBought();
        UpdateAdState();
    }

    private void OnColorSelected(int index)
    {
        if (index == OnPencilSelected.Eraser)
        {
            coloringManager.SetPencil(settings.EraseColor);
            SetPaintingProcessing(isPencil: false);
        }
        else if (selectedPencilSetInfo is { Pencils: var pencils } && index >= 0 && index < pencils.Length)
        {
            TakePencil(pencils[index], index);
        }
        else
        {
            coloringManager.SetNothing();
        }
    }

    private void TakePencil(Pencil pencil, int index)
    {
        switch (pencil)
        {
            // A pattern pencil without its tile falls to the default case, which leaves the tool
            // as it was.
            case { Type: PencilType.Pattern, Pattern: { } tile }:
                coloringManager.SetPattern(tile);
                break;
            case { Type: PencilType.Color }:
                coloringManager.SetPencil(ToBytes(pencil.Color));
                break;
            default:
                this.LogError($"Pencils[{index}] type is {pencil.Type}!");
                return;
        }

        SetPaintingProcessing(isPencil: true);
    }

    private void SetPaintingProcessing(bool isPencil)
    {
        isPencilActive = true;
        soundManager.PlayOneShot(isPencil ? SoundId.paint_pencil_turnon : SoundId.button);
        // Another colour is still a pencil, so the loop keeps its clip.
        if (isPencil == isPencilSelected)
            return;

        isPencilSelected = isPencil;
        var sound = isPencil ? SoundId.paint_pencil_processing : SoundId.paint_eraser_processing;
        if (soundDrawingId is null)
        {
            // Started only to get an id, then stopped at once, so that it stays silent until a
            // stroke begins.
            soundDrawingId = soundManager.PlaySoundLoop(sound);
            StopDrawingSound();
        }

        if (soundDrawingId is { } loop)
            soundManager.ChangeClip(loop, sound, keepPlaying: false, saveTime: false);
    }

    private void OnDrawingBegin()
    {
        PlayDrawingSound();
        if (isFirstTouch)
            signalBus.Fire<OnColoringFirstTouch>();
        isFirstTouch = false;
    }

    private void PlayDrawingSound()
    {
        // Played without self-destruction so that the same id can be used again at the next
        // stroke.
        if (isPencilActive && soundDrawingId is { } loop)
            soundManager.Play(loop, useSelfDestruction: false);
    }

    private void StopDrawingSound()
    {
        if (soundDrawingId is { } loop)
            soundManager.Stop(loop);
    }
}
